namespace Plinkaroo.Levels.Toothpaste;

sealed class ToothpasteWalkthrough : Walkthrough<ToothpastePage>
{
    // Press each place at the tube's outer edge, so the hand leaves the tube in view.
    protected override void Play()
    {
        foreach (var point in All<TouchPoint>())
            Hold(point.Node.Position + (-1.6f * point.Inwards, 0, 0), () => !point.IsAlive());
    }
}
