namespace Plinkaroo.Levels.UIWoodenBoard;

sealed class UIWoodenBoardWalkthrough : Walkthrough<UIWoodenBoardPage>
{
    protected override void Play()
    {
        // From the top board down: hold each screw until its board drops.
        foreach (var board in All<WoodenBoardController>().OrderByDescending(board => board.Node.Y))
            Hold(board.Node["screw"], () => board.IsDrop);
    }
}
