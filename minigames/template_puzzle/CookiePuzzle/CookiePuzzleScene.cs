namespace Plinkaroo.Levels.CookiePuzzle;

[Template("CookiePuzzlePage")]
sealed class CookiePuzzleScene : LevelScene<CookiePuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").At(0, -120);
        var puzzle = new PuzzleBuilder<CookiePieceController>(page) { WholeAtWin = true };
        puzzle.Cut("cookie", at: tray.Anchored, Cuts.Shards(CookiePuzzlePage.PieceCount, seed: 3, jag: 22));
        // grandma waits by the tray for her cookie to be whole again
        var grandma = page.Person("grandmaCalm", (-500, -1235)).Scaled(0.42f).NoHit();
        grandma.SmilesOnWin();
        puzzle.KeepClear(tray, grandma);
        puzzle.Scatter(tilt: 30);

        // The page looks for the pieces among its first children; their own sorting order keeps them in front.
        foreach (var piece in puzzle.Pieces.Reverse())
            piece.Node.ToBack();
    }
}
