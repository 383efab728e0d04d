namespace Plinkaroo.Levels.Sniffing;

sealed class SniffingWalkthrough : Walkthrough<sniffingPage>
{
    protected override void Play()
    {
        // Sniff briskly up the left nostril until its strand is in, then up the right. The finger taps the outer side of
        // each nostril's wing, so that the hand leaves some of his mouth and the end of the strand in view.
        var left = One<sniffingController_L>();
        var right = One<sniffingController_R>();
        Repeat(() => { Tap(((Spot)left).Offset((-17, -46))); Wait(0.06f); }, () => left.isOk);
        Until(() => right.canClick);
        Repeat(() => { Tap(((Spot)right).Offset((36, -30))); Wait(0.06f); }, () => page.IsWin);
    }
}
