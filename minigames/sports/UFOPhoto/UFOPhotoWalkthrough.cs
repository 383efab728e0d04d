namespace Plinkaroo.Levels.UFOPhoto;

sealed class UFOPhotoWalkthrough : Walkthrough<UFOPhotoPage>
{
    /// <summary>Where the last photo caught the saucer: the next one waits for a new spot.</summary>
    Vector2? lastShot;

    protected override void Play() => Repeat(Snap, until: () => page.IsWin);

    /// <summary>Waits by the shutter until the UFO stops somewhere new in the frame, then snaps.</summary>
    void Snap()
    {
        MoveTo(page.btnTake);
        Until(() => page.Inside.Contains(page.ufoRt.Anchored) && page.ufoRt.Anchored != lastShot && IsHovering());
        lastShot = page.ufoRt.Anchored;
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
