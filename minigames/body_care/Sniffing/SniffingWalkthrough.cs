namespace Plinkaroo.Levels.Sniffing;

sealed class SniffingWalkthrough : Walkthrough<sniffingPage>
{
    protected override void Play()
    {
        // Sniff briskly up the left nostril until its drip is in, then up the right. The finger taps high on the nose,
        // left of its bridge, and out on the right wing, so that the hand leaves the drip that is being sniffed in view.
        var left = One<sniffingController_L>();
        var right = One<sniffingController_R>();
        Repeat(() => { Tap(((Spot)left).Offset((80, 104))); Wait(0.06f); }, () => left.isOk);
        Until(() => right.canClick);
        Repeat(() => { Tap(((Spot)right).Offset((26, -64))); Wait(0.06f); }, () => page.IsWin);
    }
}
