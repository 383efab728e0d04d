namespace Plinkaroo.Levels.UIRope;

sealed class UIRopeWalkthrough : Walkthrough<UIRopePage>
{
    protected override void Play()
    {
        // Pull the higher end down by half the gap between the two ends, then let go.
        while (!page.IsWin)
        {
            float gap = page.right_rope.Height - page.left_rope.Height;
            var rope = gap > 0 ? page.left_rope : page.right_rope;
            DragBy(rope["hold"], (0, -MathF.Abs(gap) / 2), speed: 600);
        }
    }
}
