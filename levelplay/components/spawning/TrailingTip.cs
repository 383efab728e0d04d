namespace Plinkaroo.LevelPlay;

/// <summary>Turns a body so that its top points against its motion, as a falling drop's does.</summary>
public sealed class TrailingTip : Component
{
    /// <summary>The angle at which up opposes the velocity; 0 at rest.</summary>
    public static float AngleFor(Vector2 velocity) => velocity == Vector2.Zero ? 0 : Vector2.SignedAngle(Vector2.Up, -velocity);

    protected override void OnFixedStep()
    {
        var body = Node.Get<Body>();
        body.Angle = AngleFor(body.Velocity);
    }
}
