namespace Plinkaroo.Levels.PeelingMelonSeed;

sealed class PeelingMelonSeedWalkthrough : Walkthrough<PeelingMelonSeedPage>
{
    protected override void Play()
    {
        var mouth = page._rtCheckRange;
        foreach (var seed in All<PeelingMelonSeedController>().ToList())
        {
            // Lift the seed over the hopper and bring it down into it, so that it drops into the slot.
            Press(seed);
            MoveTo(((Spot)mouth).Offset((0, 300)), tip: seed);
            MoveTo(mouth, tip: seed, speed: 900);
            Release();
            // Then push it down in short strokes until it cracks.
            while (!seed.IsOk)
            {
                Until(() => !seed.IsLocked);
                Press(seed.Rt["model"]);
                MoveBy((0, -480));
                Release();
            }
        }
    }
}
