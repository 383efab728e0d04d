namespace Plinkaroo.Levels.Cleanglassbottle;

sealed class CleanglassbottleWalkthrough : Walkthrough<CleanglassbottlePage>
{
    protected override void Play()
    {
        // Down by the toggle until the cork pops, then let go.
        Press(One<PullRing>());
        Repeat(() => MoveBy((4, -60), speed: 900), () => page.plugCol.IsLocked);
        Release();
        Until(() => page.brushCol.canClick);
        Press(page.brushCol);
        MoveTo(Mouth.Offset((0, -70)));
        Repeat(ScrubUpwards, () => page.brushCol.dirt.IsCleanEnough);
        Release();
        Wait(0.8f);
        var label = One<StickerGlassLabelController>();
        Drag(label, label.slot, speed: 700);
    }

    /// <summary>The bottle's mouth as it hangs neck down.</summary>
    Spot Mouth => page.glass["glassPos01"];

    // From the mouth up past the deepest place, from side to side in uneven strokes, as a hand scrubs.
    void ScrubUpwards()
    {
        for (int row = 0; row < 10; row++)
        {
            float side = row % 2 == 0 ? -55 : 55;
            MoveTo(Mouth.Offset((side, 34 * row + (row * 29 % 40) - 20)), speed: 260);
            MoveTo(Mouth.Offset((side * 0.2f, 34 * row + (row * 17 % 50) - 5)), speed: 260);
        }
    }
}
