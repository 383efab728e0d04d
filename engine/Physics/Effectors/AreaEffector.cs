namespace Plinkaroo.Engine;

/// <summary>A wind: the same force everywhere in the zone.</summary>
public sealed class AreaEffector : Effector
{
    /// <summary>Degrees counter-clockwise from the object's x axis.</summary>
    public float ForceAngle { get; set; }

    /// <summary>Measures the angle from the world's x axis instead.</summary>
    public bool GlobalAngle { get; set; }

    private protected override void Act(Collider zone, Collider target, Body body)
    {
        body.AddForce(Vector2.FromAngle(ForceAngle + (GlobalAngle ? 0 : Frame.Of(Node).Angle), DrawForce()));
        body.Slow(Drag, AngularDrag);
    }
}
