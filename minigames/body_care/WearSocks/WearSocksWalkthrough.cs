namespace Plinkaroo.Levels.WearSocks;

sealed class WearSocksWalkthrough : Walkthrough<WearSocksPage>
{
    protected override void Play()
    {
        var legs = new[] { page.legLCol, page.legRCol };
        // Stroke each leg up from just under the old sock's rolled edge until it bunches at the toes; then from low on
        // the thigh, so that the finger stays under the bundle as it is drawn up off the toes and flies.
        foreach (var leg in legs)
            Repeat(() => DragBy(((Spot)leg.maskRT).Offset((0, leg.isReachedTop ? -470 : -110)), (0, 800), speed: 1000), () => leg.IsOut);
        // The clean socks drop onto the toes: pull each down the leg.
        Until(() => legs.All(leg => leg.isState02 && !leg.IsInAnim));
        foreach (var leg in legs)
            Repeat(() => DragBy(leg.maskRT_02, (0, -450), speed: 1000), () => leg.IsOk);
    }
}
