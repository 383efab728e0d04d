namespace Plinkaroo.Levels.CombingCatHair;

sealed class CombingCatHairWalkthrough : Walkthrough<CombingCatHairPage>
{
    protected override void Play()
    {
        var comb = One<CatCombController>();
        Press(comb);
        // From the top of the cat down: set the teeth above each tuft and stroke straight down through it, stopping short of the eyes.
        foreach (var tuft in All<CatHairController>().OrderByDescending(tuft => tuft.Node.Position.y))
        {
            if (tuft.isFade)
                continue;
            // Lift the comb clear of the face before going across to the next tuft.
            var teeth = page.Node.ToLocal(comb.TriggerRT.Position).XY;
            float above = page.Node.ToLocal(tuft.Node.Position).y + 200;
            if (above > teeth.y)
                MoveBy((0, above - teeth.y));
            MoveTo(((Spot)tuft.Node).Offset((0, 200)), comb.TriggerRT);
            MoveTo(((Spot)tuft.Node).Offset((0, -140)), comb.TriggerRT, speed: 1400);
            Until(() => tuft.isFade);
        }
        Release();
    }
}
