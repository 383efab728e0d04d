namespace Plinkaroo.Levels.WearSocks;

sealed class WearSocksWalkthrough : Walkthrough<WearSocksPage>
{
    protected override void Play()
    {
        var legs = new[] { page.legLCol, page.legRCol };
        // Stroke each leg up from just under the old sock's rolled edge, so that the sock stays in sight as it bunches at
        // the toes, stroke after stroke, until it flies off.
        foreach (var leg in legs)
            Repeat(() => DragBy(((Spot)leg.maskRT).Offset((0, -110)), (0, 800), speed: 1000), () => leg.IsOut);
        // The clean socks drop onto the toes: pull each down the leg.
        Until(() => legs.All(leg => leg.isState02 && !leg.IsInAnim));
        foreach (var leg in legs)
            Repeat(() => DragBy(leg.maskRT_02, (0, -450), speed: 1000), () => leg.IsOk);
    }
}
