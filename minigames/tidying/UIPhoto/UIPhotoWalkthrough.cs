namespace Plinkaroo.Levels.UIPhoto;

sealed class UIPhotoWalkthrough : Walkthrough<UIPhotoPage>
{
    protected override void Play()
    {
        var photo = Root["photo"];
        // Held by the lower part of the frame, slid slowly sideways while watching it come level.
        Press(((Spot)photo).Offset((0, -900)));
        Repeat(() => MoveBy((Maths.Wrap180(photo.Angle) < 0 ? 36 : -36, 0), speed: 300),
            () => MathF.Abs(Maths.Wrap180(photo.Angle)) < 2);
        Release();
    }
}
