namespace Plinkaroo.Levels.CookieCutter;

sealed class CookieCutterWalkthrough : Walkthrough<CookieCutterPage>
{
    protected override void Play()
    {
        var cutters = All<CookieCutterController>();
        // Two rows of three, from the dashed star at the top left.
        var spots = Layout.Grid(3, 2, (380, 570), center: CookieCutterScene.FirstCut + (380, -285));
        foreach (var (i, spot) in spots.Index())
        {
            var cutter = cutters[i % cutters.Count];
            // Held a moment over the place, so that its shadow can be seen lying on the dough.
            Press(cutter);
            MoveTo(spot, tip: cutter._bindShadowImg, speed: 1200);
            Wait(0.6f);
            Release();
            // The cutter goes back to the tray and the cookie hops away before the next is taken.
            Until(() => !cutter.IsLocked);
            Wait(0.3f);
        }
        Until(() => All<CookieCutterTouchController>().Count(cookie => cookie.Node.HitTarget) == CookieCutterPage.CookieCount);
        foreach (var cookie in All<CookieCutterTouchController>())
        {
            Tap(cookie);
            // It hops off the tray before the next is taken.
            Wait(0.4f);
        }
    }
}
