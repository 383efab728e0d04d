namespace Plinkaroo.Levels.RecorderPunching;

sealed class RecorderPunchingWalkthrough : Walkthrough<RecorderPunchingPage>
{
    protected override void Play()
    {
        var drill = One<RecorderPunchController>();
        var grip = ((Spot)drill.Node).Offset((120, -40));
        // The holes from the bottom up, the nearest first: carry the drill's tip to the mark, then push it in with long strokes to the left.
        foreach (var hole in Root["Recorder"].Children.Where(child => child.Name.StartsWith("hole", StringComparison.Ordinal)).OrderBy(child => child.Position.y).ToList())
        {
            int done = page.count;
            Press(grip);
            MoveTo(hole, tip: drill.Node["tip"]);
            Until(() => drill.canDrag);
            Release();
            while (page.count == done)
            {
                Press(grip);
                MoveBy((-800, 0));
                Release();
                if (drill.isInAnim)
                    Until(() => page.count > done);
            }
            Until(() => !drill.isInAnim);
        }
        // The pieces drop onto the bench; the head and then the foot go onto the body.
        var head = page.part_02;
        var foot = page.part_03;
        var body = page.part_01;
        Until(() => head.canClick && foot.canClick && body.canClick);
        Carry(head, body.Node["head"]);
        Until(() => !page.hasObj);
        Carry(foot, body.Node["down"]);
    }
}
