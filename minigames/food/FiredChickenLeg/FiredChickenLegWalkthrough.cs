namespace Plinkaroo.Levels.FiredChickenLeg;

sealed class FiredChickenLegWalkthrough : Walkthrough<FiredChickenLegPage>
{
    protected override void Play()
    {
        var chicken = One<FiredChickenLegPart01ChickenController>();
        Press(chicken);
        Scrub((160, 0), () => chicken.isok);
        Release();

        var basket = One<FiredChickenLegPart02BasketController>();
        Until(() => basket.drumstickCtrl is not null && !basket.isInAnim);
        // The press on the basket's rod dips it; the finger rides the rod down and keeps hold of it, above the
        // drumstick, while it browns, and lets go once the pointer is in the green to lift it out with a tap.
        var rod = ((Spot)basket.Node).Offset((40, 280));
        Press(rod);
        Until(() => !basket.isInAnim);
        MoveTo(rod);
        Until(() => basket.drumstickCtrl!.InOkWindow && !basket.isInAnim);
        Release();
        Tap(rod);
    }
}
