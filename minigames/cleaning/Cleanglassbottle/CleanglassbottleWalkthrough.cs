namespace Plinkaroo.Levels.Cleanglassbottle;

sealed class CleanglassbottleWalkthrough : Walkthrough<CleanglassbottlePage>
{
    protected override void Play()
    {
        Drag(One<PullRing>(), (0, -1235), speed: 900);
        Until(() => page.brushCol.canClick);
        Press(page.brushCol);
        MoveTo((0, -100));
        Repeat(ScrubUpwards, () => page.brushCol.dirt.IsCleanEnough);
        Release();
        Wait(0.8f);
        var label = One<StickerGlassLabelController>();
        Drag(label, label.slot, speed: 700);
    }

    void ScrubUpwards()
    {
        for (int row = 0; row < 10; row++)
            MoveTo((row % 2 == 0 ? -55 : 55, -30 + 45 * row), speed: 260);
    }
}
