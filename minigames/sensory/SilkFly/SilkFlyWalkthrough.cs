namespace Plinkaroo.Levels.SilkFly;

sealed class SilkFlyWalkthrough : Walkthrough<SilkFlyPage>
{
    /// <summary>A little more than the pull that tears a bug free.</summary>
    const float Pull = 680;

    /// <summary>
    /// From the lowest bug up, each is held by its lower edge and pulled straight down off the web, towards the meadow,
    /// then watched as it tumbles down and turns up glad in the grass.
    /// </summary>
    protected override void Play()
    {
        foreach (var bug in All<SilkFlyController>().OrderBy(bug => bug.Node.Position.y).ToList())
        {
            Press(((Spot)bug.Node).Offset((0, -90)));
            MoveBy((0, -Pull));
            Release();
            Wait(0.9f);
        }
    }
}
