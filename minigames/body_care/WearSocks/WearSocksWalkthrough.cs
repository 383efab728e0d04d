namespace Plinkaroo.Levels.WearSocks;

sealed class WearSocksWalkthrough : Walkthrough<WearSocksPage>
{
    protected override void Play()
    {
        var legs = new[] { page.legLCol, page.legRCol };
        // Push each old sock up the leg by its rolled edge, stroke after stroke, until it flies off the toes.
        foreach (var leg in legs)
            Repeat(() => DragBy(leg.maskRT, (0, 800), speed: 1000), () => leg.IsOut);
        // The clean socks drop onto the toes: pull each down the leg.
        Until(() => legs.All(leg => leg.isState02 && !leg.IsInAnim));
        foreach (var leg in legs)
            Repeat(() => DragBy(leg.maskRT_02, (0, -450), speed: 1000), () => leg.IsOk);
    }
}
