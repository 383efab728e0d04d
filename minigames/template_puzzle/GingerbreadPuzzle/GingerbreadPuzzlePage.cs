namespace Plinkaroo.Levels.GingerbreadPuzzle;

/// <summary>Build the gingerbread house and its garden from the biscuits. Won with the last.</summary>
sealed class GingerbreadPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
