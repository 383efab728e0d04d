namespace Plinkaroo.Levels.PokingTheMilkBottle;

sealed class PokingTheMilkBottleWalkthrough : Walkthrough<PokingTheMilkBottlePage>
{
    protected override void Play()
    {
        // Lift the straw up beside the bottle, bring its tip over the foil to stand it up, then push it down hard through the foil.
        var straw = One<PokingTheMilkStrawController>();
        var lid = page.bottle["strawRef_start"];
        Press(straw);
        MoveTo(((Spot)lid).Offset((400, 0)), tip: straw);
        MoveTo(lid, tip: straw);
        Release();
        Until(() => straw.isAttached && !straw.isInAnim);
        DragBy(straw, (0, -420), speed: 500);
    }
}
