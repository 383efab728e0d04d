namespace Plinkaroo.Levels.UIPuzzle;

/// <summary>Click the plastic jigsaw pieces into their tray to show the rocket. Won with the twelfth.</summary>
sealed class UIPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node["chipNode"]);
}
