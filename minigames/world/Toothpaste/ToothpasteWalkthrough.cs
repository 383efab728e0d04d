namespace Plinkaroo.Levels.Toothpaste;

sealed class ToothpasteWalkthrough : Walkthrough<ToothpastePage>
{
    protected override void Play()
    {
        foreach (var point in All<TouchPoint>())
            Hold(point.Node.Position, () => !point.IsAlive());
    }
}
