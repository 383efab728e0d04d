namespace Plinkaroo.Levels.SpaceJump;

/// <summary>A spinning planet. Its child "pos" marks how far from its middle the astronaut stands.</summary>
sealed class SpaceJumpSpaceController : Component
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speed = 100;
    public float radius;

    Body rb = null!;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        radius = Vector2.Distance(Node.Position, Node["pos"].Position);
    }

    protected override void OnFixedStep() => rb.MoveRotation(rb.Angle + speed * Time.FixedStep);
}
