namespace Plinkaroo.Levels.CurryStirring;

[Template("CurryStirringPage")]
sealed class CurryStirringScene : LevelScene<CurryStirringPage>
{
    /// <summary>Each vegetable, where it lies on the board, and its pieces with the places they spring to.</summary>
    static readonly (string Name, Vector2 At, string Piece, Vector2[] Pieces)[] Vegetables =
    [
        ("carrot", (-400, 40), "carrotSlice", [(-120, 150), (60, 170), (-90, -150), (100, -130)]),
        ("potato", (0, 20), "potatoChunk", [(-40, 180), (120, -60), (-110, -150)]),
        ("onion", (400, 40), "onionWedge", [(-60, 170), (110, 40), (-20, -160)]),
    ];

    /// <summary>Where the pieces come down on the broth, inside the rim and just behind the front lip.</summary>
    static readonly Vector2[] LandingPoints = [(-60, 140), (70, 135), (-180, 125), (190, 120), (-290, 100), (300, 95), (-120, 90), (130, 85)];

    /// <summary>What floats in the stirring pot: just what was chopped on the board.</summary>
    static readonly string[] SoupPieces = ["carrotSlice", "potatoChunk", "onionWedge", "carrotSlice", "potatoChunk", "onionWedge", "carrotSlice", "potatoChunk", "onionWedge", "carrotSlice"];

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The pot stands right of middle on the stove, leaving Grandpa room beside it.
        var fires = page.Child("fires").At(150, -1190).Scaled(0.86f);
        foreach (var x in new[] { -260f, 0, 260 })
            fires.Image("flame").Pivoted(0.5f, 0.05f).At(x, 0).NoHit();

        var pot = page.Image("pot").At(150, -730).Scaled(0.86f).NoHit();
        var points = pot.Child("targetPoints");
        foreach (var point in LandingPoints)
            points.Child("point").At(point);
        pot.Child("spwanSteamRange").At(0, 300).Sized(700, 80);
        pot.Image("potFront").Named("front").NoHit();
        // Says from the start where the chopped pieces go: down into the pot.
        pot.Image("arrow").Named("toPot").At(0, 500).Turned(180).NoHit();

        var board = page.Image("board").At(0, 420);
        var piecesLeft = new List<Node>();
        foreach (var (name, at, pieceSprite, pieces) in Vegetables)
        {
            var vegetable = board.Image(name).At(at).With<CurryStirringVegetableController>();
            foreach (var spot in pieces)
            {
                var piece = vegetable.Image(pieceSprite).At(spot).Turned(Rand.Float(-30, 30)).Hide();
                // Where the hint presses while the piece still waits on the board.
                piecesLeft.Add(piece.Child("hintSpot"));
            }
        }

        Page.cutMarks = page.Spawner("cutVfxPool", "cutMark");
        Page.steam = page.Spawner("steamPool", "puff", Color.White.WithAlpha(0.7f));

        // The stirring pot stands on a burner of its own, whose flames show below it.
        var burner = page.Child("burner");
        foreach (var x in new[] { -260f, 0, 260 })
            burner.Image("flame").Pivoted(0.5f, 0.05f).At(x, 0).NoHit();
        // The stirring pot stands in the middle of the page, where its jolts put it back.
        var topPot = page.Image("stirPot").Named("topPot").At(0, 0).Hide().NoHit();
        page.Child("stove").Add(new CurryStirringStove { pot = topPot, flames = burner, offset = (0, -830) });
        topPot.Image("soup").Tinted(new Color(248 / 255f, 231 / 255f, 209 / 255f, 1)).NoHit();
        topPot.Image("stirCue").NoHit();
        var vegPieces = topPot.Child("vegPieces");
        foreach (var (i, sprite) in SoupPieces.Index())
        {
            float radius = 150 + 60 * (i % 4);
            vegPieces.Image(sprite).At(Vector2.FromAngle(i * 360f / SoupPieces.Length, radius)).Turned(Rand.Float(0, 360)).Ordered(10).NoHit();
        }

        // The ladle comes up to lean on the pot's near side, by the stove's knobs.
        var ladle = page.Child("ladle").Sized(240, 800).Pivoted(0.5f, 0.12f).At(480, -720).Turned(70).Ordered(20).Hide();
        ladle.Image("ladle").Named("model1").Stretch().Filled(Fill.FromTop, 1);
        ladle.Image("ladleDipped").Named("model2").Stretch().Hide();
        ladle.With<UIItemPointerLocker>().Add<CurryStirringLadleController>();

        var progress = page.ProgressBar(head: "carrotSlice");
        progress.Node.With<CanvasGroup>().Hide();

        var winPanel = page.Child("winPanel").Sized(1440, 1800).Hide();
        // The curry and rice are served big on a wooden mat, the spoon already in it.
        winPanel.Image("trivet").At(80, -560).NoHit();
        var bowl = winPanel.Image("curryBowl").Named("bowl").At(80, -160).NoHit();
        bowl.Child("steamSpawn").At(0, 200).Sized(600, 80);
        // Grandpa cooks beside the stove, looks up each time a piece goes in, and cheers his dinner.
        page.Person("grandpaCalm", (-515, -1225)).Scaled(0.56f)
            .With(new RejoicesAsItGrows { count = () => Page._vegetableController.Sum(vegetable => vegetable._pieceControllers.Count(piece => piece.IsOk)), joy = "grandpaWow" })
            .With(new BackToCalm { seconds = 0.6f })
            .KeepsCheerOff()
            .SmilesOnWin();
        bowl.CelebratesOnWin();

        page.FirstMoveHint(board["carrot"]);
        // Once a vegetable is chopped, its pieces are tapped into the pot.
        page.FirstMoveHint(piecesLeft, until: () => piecesLeft.All(spot => !spot.Active));
    }
}
