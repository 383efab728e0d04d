namespace Plinkaroo.Levels.SilkFly;

sealed class SilkFlyWalkthrough : Walkthrough<SilkFlyPage>
{
    /// <summary>A little more than the pull that tears a bug free.</summary>
    const float Pull = 680;

    /// <summary>From the lowest bug up, each is pulled straight down off the web, towards the meadow.</summary>
    protected override void Play()
    {
        foreach (var bug in All<SilkFlyController>().OrderBy(bug => bug.Node.Position.y).ToList())
        {
            Press(bug);
            MoveBy((0, -Pull));
            Release();
        }
    }
}
