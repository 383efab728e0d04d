namespace Plinkaroo.Levels.PlantPotsPuzzle;

/// <summary>Stand every potted plant on its own shadow on the rack. Won with the last pot.</summary>
sealed class PlantPotsPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
