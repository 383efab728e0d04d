namespace Plinkaroo.Levels.UIBrickWall;

sealed class UIBrickWallWalkthrough : Walkthrough<UIBrickWallPage>
{
    protected override void Play()
    {
        var brick = One<BrickWallController>();
        // Up to the end of the middle course, where it lines up beside the gap.
        Carry(brick, Root["lineUp"]);
        Until(() => brick.isIn);
        Wait(0.3f);
        // Then short pushes on its outer end, to the right, until it slides home; the gap's dark end stays in sight.
        while (!page.IsWin)
        {
            DragBy(((Spot)brick.Node).Offset((-140, 0)), (80, 0));
            Wait(0.25f);
        }
    }
}
