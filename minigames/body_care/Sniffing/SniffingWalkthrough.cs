namespace Plinkaroo.Levels.Sniffing;

sealed class SniffingWalkthrough : Walkthrough<sniffingPage>
{
    protected override void Play()
    {
        // Sniff briskly up his left nostril (on the right as we face him) until its drip is in, then up the other. Each is
        // pressed below the arrow under its drip, so that the hand lies over his chest and the nose and drip stay in view.
        var left = One<sniffingController_L>();
        var right = One<sniffingController_R>();
        var high = page.Named("sniffHintAt");
        Repeat(() => { Tap(high); Wait(0.06f); }, () => left.isOk);
        Until(() => right.canClick);
        Repeat(() => { Tap(page.Named("sniffRightAt")); Wait(0.06f); }, () => page.IsWin);
    }
}
