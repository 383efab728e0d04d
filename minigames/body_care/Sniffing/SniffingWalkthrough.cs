namespace Plinkaroo.Levels.Sniffing;

sealed class SniffingWalkthrough : Walkthrough<sniffingPage>
{
    protected override void Play()
    {
        // Sniff briskly up the left nostril until its drip is in, then up the right. The hand comes from below on the
        // right, so the left half of the nose is pressed at its top, above the nostril, and the right one low on its
        // outer wing: either way the drip being sniffed and his mouth stay in view.
        var left = One<sniffingController_L>();
        var right = One<sniffingController_R>();
        var high = page.Named("sniffHintAt");
        Repeat(() => { Tap(high); Wait(0.06f); }, () => left.isOk);
        Until(() => right.canClick);
        Repeat(() => { Tap(page.Named("sniffRightAt")); Wait(0.06f); }, () => page.IsWin);
    }
}
