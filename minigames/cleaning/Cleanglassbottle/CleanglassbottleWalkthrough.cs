namespace Plinkaroo.Levels.Cleanglassbottle;

sealed class CleanglassbottleWalkthrough : Walkthrough<CleanglassbottlePage>
{
    protected override void Play()
    {
        // Down by the toggle until the cork pops, then let go.
        Press(One<PullRing>());
        Repeat(() => MoveBy((0, -60), speed: 900), () => page.plugCol.IsLocked);
        Release();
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
