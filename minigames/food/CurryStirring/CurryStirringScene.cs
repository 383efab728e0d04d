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

    static readonly Vector2[] LandingPoints = [(-300, 250), (-200, 280), (-90, 300), (20, 290), (130, 300), (240, 270), (320, 240), (-360, 230)];

    /// <summary>What floats in the stirring pot: just what was chopped on the board.</summary>
    static readonly string[] SoupPieces = ["carrotSlice", "potatoChunk", "onionWedge", "carrotSlice", "potatoChunk", "onionWedge", "carrotSlice", "potatoChunk", "onionWedge", "carrotSlice"];

    protected override void Build(Node page)
    {
        page.Backdrop();

        var fires = page.Child("fires").At(0, -1240);
        foreach (var x in new[] { -260f, 0, 260 })
            fires.Image("flame").Pivoted(0.5f, 0.05f).At(x, 0).NoHit();

        var pot = page.Image("pot").At(0, -760).NoHit();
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
        var topPot = page.Image("stirPot").Named("topPot").At(0, 60).Hide().NoHit();
        page.Child("stove").Add(new CurryStirringStove { pot = topPot, flames = burner, offset = (0, -1010) });
        topPot.Image("soup").Tinted(new Color(248 / 255f, 231 / 255f, 209 / 255f, 1)).NoHit();
        topPot.Image("stirCue").NoHit();
        var vegPieces = topPot.Child("vegPieces");
        foreach (var (i, sprite) in SoupPieces.Index())
        {
            float radius = 150 + 60 * (i % 4);
            vegPieces.Image(sprite).At(Vector2.FromAngle(i * 360f / SoupPieces.Length, radius)).Turned(Rand.Float(0, 360)).Ordered(10).NoHit();
        }

        var ladle = page.Child("ladle").Sized(240, 800).Pivoted(0.5f, 0.12f).At(450, 560).Turned(70).Ordered(20).Hide();
        ladle.Image("ladle").Named("model1").Stretch().Filled(Fill.FromTop, 1);
        ladle.Image("ladleDipped").Named("model2").Stretch().Hide();
        ladle.With<UIItemPointerLocker>().Add<CurryStirringLadleController>();

        var progress = page.ProgressBar(head: "carrotSlice");
        progress.Node.With<CanvasGroup>().Hide();

        var winPanel = page.Child("winPanel").Sized(1440, 1800).Hide();
        // The curry and rice are served on the stove top where they cooked, on a wooden mat, the spoon beside them.
        winPanel.Image("trivet").At(-130, -950).Scaled(1.05f).NoHit();
        var bowl = winPanel.Image("curryBowl").Named("bowl").At(-130, -590).Scaled(1f).NoHit();
        bowl.Child("steamSpawn").At(0, 200).Sized(600, 80);
        winPanel.Image("spoon").At(-400, -1160).Turned(-8).NoHit();
        // Grandpa waits by the stove for his dinner.
        page.Person("grandpaCalm", (530, -1225)).Scaled(0.42f).SmilesOnWin();
        bowl.CelebratesOnWin();

        page.FirstMoveHint(board["carrot"]);
        // Once a vegetable is chopped, its pieces are tapped into the pot.
        page.FirstMoveHint(piecesLeft, until: () => piecesLeft.All(spot => !spot.Active));
    }
}
