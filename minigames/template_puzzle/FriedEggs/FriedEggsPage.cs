namespace Plinkaroo.Levels.FriedEggs;

/// <summary>Lay each fried egg on the mark of its own shape in the pan. Won with the last.</summary>
sealed class FriedEggsPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
