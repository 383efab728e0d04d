namespace Plinkaroo.Levels.LobsterPuzzle;

/// <summary>Clip the toy lobster together in its rock pool, from claws to tail. Won with the last part.</summary>
sealed class LobsterPuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node);
}
