namespace Plinkaroo.Levels.CombingCatHair;

sealed class CombingCatHairWalkthrough : Walkthrough<CombingCatHairPage>
{
    protected override void Play()
    {
        var comb = One<CatCombController>();
        Press(comb);
        // From the top of the cat down: set the teeth above each tuft and stroke straight down through it.
        foreach (var tuft in All<CatHairController>().OrderByDescending(tuft => tuft.Node.Position.y))
        {
            if (tuft.isFade)
                continue;
            MoveTo(((Spot)tuft.Node).Offset((0, 200)), comb.TriggerRT);
            MoveTo(((Spot)tuft.Node).Offset((0, -200)), comb.TriggerRT, speed: 1400);
            Until(() => tuft.isFade);
        }
        Release();
    }
}
