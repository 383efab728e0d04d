namespace Plinkaroo.Levels.CookieCutter;

sealed class CookieCutterWalkthrough : Walkthrough<CookieCutterPage>
{
    protected override void Play()
    {
        var cutters = All<CookieCutterController>();
        foreach (var (i, spot) in Layout.Grid(3, 2, (380, 620), center: (0, -400)).Index())
        {
            var cutter = cutters[i % cutters.Count];
            Carry(cutter, spot, tip: cutter._bindShadowImg);
            Wait(0.4f);
        }
        Until(() => All<CookieCutterTouchController>().Count(cookie => cookie.Node.HitTarget) == CookieCutterPage.CookieCount);
        foreach (var cookie in All<CookieCutterTouchController>())
            Tap(cookie, pause: 0.25f);
    }
}
