namespace Plinkaroo.Levels.ParrotPuzzle;

/// <summary>Lay the paper feathers on the card until the parrot spreads its wings. Won with the last piece.</summary>
sealed class ParrotPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node[1]);
}
