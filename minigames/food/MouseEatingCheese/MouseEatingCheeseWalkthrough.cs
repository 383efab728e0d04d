namespace Plinkaroo.Levels.MouseEatingCheese;

sealed class MouseEatingCheeseWalkthrough : Walkthrough<MouseEatingCheesePage>
{
    protected override void Play()
    {
        // Take the mouse and sweep its mouth back and forth over the cheese until nearly all of it is eaten; then let go.
        var mouse = One<MouseEatingController>();
        // Held by its back, so that its head and the bites stay in view.
        Press(mouse.Node["back"]);
        Rub(mouse.cheeseRawImg.Node, () => mouse.GetEraseCompletionRatio() > MouseEatingController.EatenAbove, tip: mouse.pos);
        Release();
    }
}
