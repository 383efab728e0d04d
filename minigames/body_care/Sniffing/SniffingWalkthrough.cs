namespace Plinkaroo.Levels.Sniffing;

sealed class SniffingWalkthrough : Walkthrough<sniffingPage>
{
    protected override void Play()
    {
        // Sniff briskly up the left nostril until its strand is in, then up the right. The finger taps high on each half of
        // the nose, so that the hand rests on the nose and the strand and his mouth stay in view below it.
        var left = One<sniffingController_L>();
        var right = One<sniffingController_R>();
        Repeat(() => { Tap(((Spot)left).Offset((-40, 66))); Wait(0.06f); }, () => left.isOk);
        Until(() => right.canClick);
        Repeat(() => { Tap(((Spot)right).Offset((40, 66))); Wait(0.06f); }, () => page.IsWin);
    }
}
