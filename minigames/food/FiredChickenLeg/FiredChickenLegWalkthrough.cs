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
        // A tap on the basket's rim, clear of the drumstick, so that its browning shows.
        var rim = ((Spot)basket.Node).Offset((250, -200));
        Tap(rim);
        Until(() => basket.drumstickCtrl!.InOkWindow && !basket.isInAnim);
        Tap(rim);
    }
}
