namespace Plinkaroo.Levels.Sniffing;

sealed class SniffingWalkthrough : Walkthrough<sniffingPage>
{
    protected override void Play()
    {
        // Sniff briskly up the left nostril until its drip is in, then up the right. Each nostril is tapped from its right,
        // low on the nose, so that the hand, coming from below on the right, leaves the drip being sniffed in view.
        var left = One<sniffingController_L>();
        var right = One<sniffingController_R>();
        Repeat(() => { Tap(((Spot)left).Offset((87, -69))); Wait(0.06f); }, () => left.isOk);
        Until(() => right.canClick);
        Repeat(() => { Tap(((Spot)right).Offset((100, -70))); Wait(0.06f); }, () => page.IsWin);
    }
}
