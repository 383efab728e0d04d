namespace Plinkaroo.Levels.AnimalCookiePuzzle;

/// <summary>Tear the packet open, tap the paper until it is unfolded and lay each biscuit on its print. Won with the last.</summary>
sealed class AnimalCookiePuzzlePage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin() => WinIfAllOk(Node["cookiesRT"]);
}
