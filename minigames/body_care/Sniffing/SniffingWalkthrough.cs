namespace Plinkaroo.Levels.Sniffing;

sealed class SniffingWalkthrough : Walkthrough<sniffingPage>
{
    protected override void Play()
    {
        // Sniff briskly up his left nostril (on the right as we face him) until its drip is in, then up the other. Each is
        // pressed on its drip just under the nostril, so that the nostril and its ring stay in view above the finger.
        var left = One<sniffingController_L>();
        var right = One<sniffingController_R>();
        var high = page.Named("sniffHintAt");
        Repeat(() => { Tap(high); Wait(0.06f); }, () => left.isOk);
        Until(() => right.canClick);
        Repeat(() => { Tap(page.Named("sniffRightAt")); Wait(0.06f); }, () => page.IsWin);
    }
}
