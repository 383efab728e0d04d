namespace Plinkaroo.Levels.UIPhoto;

sealed class UIPhotoWalkthrough : Walkthrough<UIPhotoPage>
{
    protected override void Play()
    {
        var photo = Root["photo"];
        // Held by the bottom rail of the frame, slid sideways in short steps while watching it come level.
        Press(((Spot)photo).Offset((0, -1000)));
        Repeat(() => MoveBy((Maths.Wrap180(photo.Angle) < 0 ? 36 : -36, 0), speed: 420),
            () => MathF.Abs(Maths.Wrap180(photo.Angle)) < 2);
        Release();
    }
}
