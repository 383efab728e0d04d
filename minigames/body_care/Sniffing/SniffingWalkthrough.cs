namespace Plinkaroo.Levels.Sniffing;

sealed class SniffingWalkthrough : Walkthrough<sniffingPage>
{
    protected override void Play()
    {
        // Sniff briskly up the left nostril until its strand is in, then up the right.
        var left = One<sniffingController_L>();
        var right = One<sniffingController_R>();
        Repeat(() => { Tap(left); Wait(0.06f); }, () => left.isOk);
        Until(() => right.canClick);
        Repeat(() => { Tap(right); Wait(0.06f); }, () => page.IsWin);
    }
}
