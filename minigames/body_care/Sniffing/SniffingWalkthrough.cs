namespace Plinkaroo.Levels.Sniffing;

sealed class SniffingWalkthrough : Walkthrough<sniffingPage>
{
    protected override void Play()
    {
        // Sniff briskly up the left nostril until its drip is in, then up the right. The finger taps high on the left half
        // and low on the right wing, so that the hand never hides the drip that is being sniffed.
        var left = One<sniffingController_L>();
        var right = One<sniffingController_R>();
        Repeat(() => { Tap(((Spot)left).Offset((35, 35))); Wait(0.06f); }, () => left.isOk);
        Until(() => right.canClick);
        Repeat(() => { Tap(((Spot)right).Offset((15, -60))); Wait(0.06f); }, () => page.IsWin);
    }
}
