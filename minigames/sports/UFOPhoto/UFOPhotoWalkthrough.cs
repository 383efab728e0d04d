namespace Plinkaroo.Levels.UFOPhoto;

sealed class UFOPhotoWalkthrough : Walkthrough<UFOPhotoPage>
{
    protected override void Play() => Repeat(Snap, until: () => page.IsWin);

    /// <summary>The shutter fires on release, so it is held until the UFO stops in the frame.</summary>
    void Snap()
    {
        Hold(page.btnTake, until: () => page.Inside.Contains(page.ufoRt.Anchored) && IsHovering());
        Until(() => page.canTake);
    }

    bool IsHovering()
    {
        var before = page.ufoRt.Anchored;
        Wait(0.05f);
        return page.ufoRt.Anchored == before;
    }
}
