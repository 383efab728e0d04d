namespace Plinkaroo.Levels.ExplodeCave;

sealed class ExplodeCaveWalkthrough : Walkthrough<ExplodeCavePage>
{
    protected override void Play()
    {
        var match = One<ExplodeCaveController>();
        var flame = match.Node["fire"];
        var fireworks = All<ExplodeCaveFireworkController>().OrderBy(f => f.Node["tip"].Position.y).ToList();
        // The match is held just under its head and carried from one glowing fuse end to the next without letting go.
        Press(((Spot)match.Node).Offset((0, 60)));
        foreach (var firework in fireworks)
        {
            if (firework.IsBurning)
                continue;
            MoveTo(firework.Node["tip"], tip: flame, speed: 1400);
            Wait(0.3f);
        }
        // Held until the match is done with and hops away.
        Until(() => !match.Node.HitTarget);
        Release();
    }
}
