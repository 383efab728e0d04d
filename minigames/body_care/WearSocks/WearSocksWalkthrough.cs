namespace Plinkaroo.Levels.WearSocks;

sealed class WearSocksWalkthrough : Walkthrough<WearSocksPage>
{
    protected override void Play()
    {
        var legs = new[] { page.legLCol, page.legRCol };
        // Short strokes up from just under the old sock's rolled edge, so the finger stays under it as it climbs and
        // bunches at the toes; then one long pull from low on the thigh that draws the bundle up off the toes.
        foreach (var leg in legs)
            Repeat(() => DragBy(((Spot)leg.maskRT).Offset((0, leg.isReachedTop ? -470 : -110)), (0, leg.isReachedTop ? 800 : 300), speed: 1000), () => leg.IsOut);
        // The clean socks drop onto the toes: pull each down the leg.
        Until(() => legs.All(leg => leg.isState02 && !leg.IsInAnim));
        foreach (var leg in legs)
            Repeat(() => DragBy(leg.maskRT_02, (0, -450), speed: 1000), () => leg.IsOk);
    }
}
