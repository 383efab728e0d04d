namespace Plinkaroo.Levels.UIPhoto;

sealed class UIPhotoWalkthrough : Walkthrough<UIPhotoPage>
{
    /// <summary>Tilt, in degrees, at which the first slide stops short: still crooked, so the photo stays where it is let go.</summary>
    const float Halfway = 8;

    protected override void Play()
    {
        var photo = Root["photo"];
        var rail = Root["photo/bottomRail"];
        // A first slide by the left of the bottom rail, let go halfway while the level's bubble is still off its marks.
        SlideUntil(rail, photo, Halfway);
        Wait(0.4f);
        // Then a fresh grip at the same place and a slide on until the bubble sits between the marks.
        SlideUntil(rail, photo, 2);
    }

    void SlideUntil(Node rail, Node photo, float within)
    {
        Press(rail);
        Repeat(() => MoveBy((Maths.Wrap180(photo.Angle) < 0 ? 36 : -36, 0), speed: 900),
            () => MathF.Abs(Maths.Wrap180(photo.Angle)) < within);
        Release();
    }
}
