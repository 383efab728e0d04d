namespace Plinkaroo.Levels.FortuneCookies;

sealed class FortuneCookiesWalkthrough : Walkthrough<FortuneCookiesPage>
{
    protected override void Play()
    {
        Repeat(Next, until: () => page.IsWin, seconds: 150);
    }

    /// <summary>A note that shows goes to the fortune first; else the next whole cookie that has landed is cracked open.</summary>
    void Next()
    {
        var live = All<FortuneCookiesController>().Where(cookie => cookie.Node.ActiveInTree).ToList();
        if (live.FirstOrDefault(cookie => cookie.rtPuzzle != null && cookie.stage == 6 && cookie.rtPuzzle.HitTarget) is { } real)
        {
            Tap(real.rtPuzzle!);
            return;
        }
        if (live.Where(cookie => !cookie.IsComplete && cookie.Node.HitTarget).MinBy(cookie => Vector2.Distance(cookie.Node.Anchored, Pointer)) is { } next)
            Tap(next, times: 6 - next.stage, pause: 0.12f);
    }
}
