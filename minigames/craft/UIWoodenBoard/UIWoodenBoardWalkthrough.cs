namespace Plinkaroo.Levels.UIWoodenBoard;

sealed class UIWoodenBoardWalkthrough : Walkthrough<UIWoodenBoardPage>
{
    protected override void Play()
    {
        // From the top board down: hold each screw, low on its head so that it shows turning, until its board drops.
        foreach (var board in All<WoodenBoardController>().OrderByDescending(board => board.Node.Y))
            Hold(((Spot)board.Node["screw"]).Offset((0, -45)), () => board.IsDrop);
    }
}
