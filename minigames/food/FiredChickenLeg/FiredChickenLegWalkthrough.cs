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
        Tap(basket.drumstickRT!);
        Until(() => basket.drumstickCtrl!.InOkWindow && !basket.isInAnim);
        Tap(basket.drumstickRT!);
    }
}
