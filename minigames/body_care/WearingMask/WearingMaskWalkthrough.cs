namespace Plinkaroo.Levels.WearingMask;

sealed class WearingMaskWalkthrough : Walkthrough<WearingMaskPage>
{
    protected override void Play()
    {
        // Lift the mask and bring its left loop to his left ear: it hooks on and the mask swings onto his face.
        var mask = One<WearingMaskMaskController>();
        Press(mask);
        Repeat(() => Steer(page.LeftTargetPoint, tip: mask.LeftAnchor, speed: 1000), () => mask.IsHanging);
        Until(() => !mask.IsSwinging);
        Release();
        // Then pull it across his face, steadily, until the right loop reaches the other ear; it straightens on the way.
        Press(mask);
        Repeat(() => Steer(page.RightTargetPoint, tip: mask.RightAnchor, speed: 500), () => mask.IsOk, seconds: 20);
        Release();
    }
}
