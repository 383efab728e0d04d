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
            // Then push it down from its top in short strokes until it cracks, the finger staying on the hopper above the face.
            while (!seed.IsOk)
            {
                Until(() => !seed.IsLocked);
                Press(((Spot)seed.Rt["model"]).Offset((0, 70)));
                MoveBy((0, -160));
                Release();
            }
        }
    }
}
