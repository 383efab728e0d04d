namespace Plinkaroo.Levels.MouseEatingCheese;

sealed class MouseEatingCheeseWalkthrough : Walkthrough<MouseEatingCheesePage>
{
    protected override void Play()
    {
        // Take the mouse and sweep its mouth back and forth over the cheese until nearly all of it is eaten; then let go.
        var mouse = One<MouseEatingController>();
        Press(mouse);
        Rub(mouse.cheeseRawImg.Node, () => mouse.GetEraseCompletionRatio() > MouseEatingController.EatenAbove, tip: mouse.pos);
        Release();
    }
}
