namespace Plinkaroo.Levels.PokingTheMilkBottle;

sealed class PokingTheMilkBottleWalkthrough : Walkthrough<PokingTheMilkBottlePage>
{
    protected override void Play()
    {
        // Pick the straw up by its tip, stand it on the gold foil, then press down on its top until the foil gives.
        var straw = One<PokingTheMilkStrawController>();
        var lid = page.bottle["strawRef_start"];
        Press(straw.Node["grip"]);
        MoveTo(lid, tip: straw, speed: 1200);
        Release();
        Until(() => straw.isAttached && !straw.isInAnim);
        DragBy(((Spot)straw.Node).Offset((0, 330)), (0, -420), speed: 500);
    }
}
