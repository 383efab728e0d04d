namespace Plinkaroo.Levels.CookiePuzzle;

[Template("CookiePuzzlePage")]
sealed class CookiePuzzleScene : LevelScene<CookiePuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var tray = page.Image("tray").At(0, 170);
        var puzzle = new PuzzleBuilder<CookiePieceController>(page) { WholeAtWin = true };
        puzzle.Cut("cookie", at: tray.Anchored, Cuts.Shards(CookiePuzzlePage.PieceCount, seed: 3, jag: 22));

        // Grandma stands by her table and gasps at every piece that fits.
        var grandma = page.Person("grandmaCalm", (-440, -1230)).Scaled(0.62f).NoHit()
            .With(new BackToCalm { seconds = 0.5f }).With<GrandmaWatches>();
        grandma.SmilesOnWin();
        var cat = page.Image("cat").At(480, -1050).NoHit().IsAFace(120);
        puzzle.KeepClear(tray, grandma, cat);
        puzzle.Scatter(tilt: 30);

        // The page looks for the pieces among its first children; their own sorting order keeps them in front.
        foreach (var piece in puzzle.Pieces.Reverse())
            piece.Node.ToBack();
    }
}

/// <summary>Grandma's gasp each time another piece settles.</summary>
sealed class GrandmaWatches : Controller<CookiePuzzlePage>
{
    int settled;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = page.Node.Children.Count(child => child.GetOrNull<CookiePieceController>() is { isOk: true });
        if (now > settled)
            Node.Rejoice("grandmaWow");
        settled = now;
    }
}
