namespace Plinkaroo.Levels.ExplodeCave;

sealed class ExplodeCaveWalkthrough : Walkthrough<ExplodeCavePage>
{
    protected override void Play()
    {
        var match = One<ExplodeCaveController>();
        var flame = match.Node["fire"];
        // Nearest fuse end first, and the flame held on it until the fuse catches.
        foreach (var firework in All<ExplodeCaveFireworkController>().OrderBy(f => -f.Node.Anchored.y).Reverse())
        {
            Press(match);
            MoveTo(firework.Node["tip"], tip: flame, speed: 1400);
            Release();
            Wait(0.3f);
        }
    }
}
