namespace Plinkaroo.Levels.Sniffing;

sealed class SniffingWalkthrough : Walkthrough<sniffingPage>
{
    protected override void Play()
    {
        // Sniff briskly up his left nostril (on the right as we face him) until its drip is in, then up the other. Each is
        // pressed on the ring's rim below and outside its drop, following it up, so that the nostril, the ring and the
        // drip all stay in view above the finger.
        var left = One<sniffingController_L>();
        var right = One<sniffingController_R>();
        var high = page.Named("sniffHintAt");
        Repeat(() => { Tap(high); Wait(0.06f); }, () => left.isOk);
        Until(() => right.canClick);
        Repeat(() => { Tap(page.Named("sniffRightAt")); Wait(0.06f); }, () => page.IsWin);
    }
}
