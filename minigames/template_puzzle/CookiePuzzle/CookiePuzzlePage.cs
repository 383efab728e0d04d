namespace Plinkaroo.Levels.CookiePuzzle;

/// <summary>Put the broken cookie together again on its baking paper. Won with the last of its thirteen pieces.</summary>
sealed class CookiePuzzlePage : NormalPuzzlePageTemplate
{
    public const int PieceCount = 13;

    protected override void LevelCheckWin()
    {
        if (IsWin)
            return;
        var pieces = Node.Children.Take(PieceCount).Where(child => child.Name.StartsWith("piece", StringComparison.Ordinal));
        if (!pieces.All(piece => piece.Get<CookiePieceController>().isOk))
            return;
        Win();
    }
}
