namespace Plinkaroo.Levels.UFOPhoto;

sealed class UFOPhotoWalkthrough : Walkthrough<UFOPhotoPage>
{
    protected override void Play() => Repeat(Snap, until: () => page.IsWin);

    /// <summary>Waits by the shutter until the UFO stops in the frame, then snaps.</summary>
    void Snap()
    {
        MoveTo(page.btnTake);
        Until(() => page.Inside.Contains(page.ufoRt.Anchored) && IsHovering());
        Tap(Pointer);
        Until(() => page.canTake);
    }

    bool IsHovering()
    {
        var before = page.ufoRt.Anchored;
        Wait(0.05f);
        return page.ufoRt.Anchored == before;
    }
}
