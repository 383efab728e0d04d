namespace Plinkaroo.LevelPlay;

/// <summary>Turns the first child of a flying body so that its top points against the motion.</summary>
public class DropParMono : Component
{
    protected override void OnFrame() => Node[0].Angle = TrailingTip.AngleFor(Node.Get<Body>().Velocity);
}

/// <inheritdoc/>
public sealed class DropParController : DropParMono;
