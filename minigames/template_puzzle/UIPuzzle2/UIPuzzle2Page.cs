namespace Plinkaroo.Levels.UIPuzzle2;

/// <summary>Piece a torn drawing together on its clipboard. Won with the last scrap.</summary>
sealed class UIPuzzle2Page : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node["chipNode"]);
}
