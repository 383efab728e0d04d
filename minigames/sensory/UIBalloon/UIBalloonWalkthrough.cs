namespace Plinkaroo.Levels.UIBalloon;

sealed class UIBalloonWalkthrough : Walkthrough<UIBalloonPage>
{
    /// <summary>Quick squeezes of the bulb outpace its shrinking until it bursts.</summary>
    protected override void Play()
    {
        while (Root["balloon"].Active)
            Tap(Root["balloon"]["pump/bulb/press"], times: 1, pause: 0.05f);
    }
}
