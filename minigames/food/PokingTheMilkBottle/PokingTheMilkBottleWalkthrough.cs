namespace Plinkaroo.Levels.PokingTheMilkBottle;

sealed class PokingTheMilkBottleWalkthrough : Walkthrough<PokingTheMilkBottlePage>
{
    protected override void Play()
    {
        // Carry the straw's tip onto the foil, let it stand up, then push it down hard through the foil.
        var straw = One<PokingTheMilkStrawController>();
        Carry(straw, page.bottle["strawRef_start"]);
        Until(() => straw.isAttached && !straw.isInAnim);
        DragBy(straw, (0, -420), speed: 500);
    }
}
