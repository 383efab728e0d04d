namespace Plinkaroo.Levels.UIBalloon;

sealed class UIBalloonWalkthrough : Walkthrough<UIBalloonPage>
{
    /// <summary>Quick taps on the balloon outpace its shrinking until it bursts.</summary>
    protected override void Play()
    {
        while (Root["balloon"].Active)
            Tap(Root["balloon"]["grow/look/side"], times: 1, pause: 0.05f);
    }
}
