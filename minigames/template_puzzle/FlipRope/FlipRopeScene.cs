namespace Plinkaroo.Levels.FlipRope;

[Template("flipropePage")]
sealed class FlipRopeScene : LevelScene<flipropePage>
{
    /// <summary>The loops that make the outline; the later ones, and their markers, lie on them.</summary>
    const int BodyLoops = 5;

    /// <summary>How see-through a twin is while its piece is loose; once laid, it is as solid as the top half.</summary>
    public const float LooseTwin = 0.8f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var mirrors = page.Child("mirrors");
        var puzzle = new PuzzleBuilder<flipropePuzzlePieceController>(page, holder: "chipNode") { Prefix = "", ByCollider = true, Shadows = false, Reach = 100 };
        foreach (var (i, piece) in puzzle.Parts((0, 0), Art.Series("loop").Select(loop => loop.Name)).Index())
        {
            bool isTrimming = i >= BodyLoops;
            var marker = puzzle.SlotOf(piece);
            page.Image(marker.Sprite!).At(marker.X, -marker.Y).Scaled(1, -1).NoHit().Depth(isTrimming ? 3 : 1);
            marker.Depth(isTrimming ? 6 : 1);
            piece.winOrder = isTrimming ? 7 : 5;
            piece.TriggerTrans = puzzle.Slots;
            piece.mirrorCouple = mirrors.Child("holder").Scaled(1, -1).Hide().Image(piece.Node.Sprite!).Faded(LooseTwin).NoHit().Depth(isTrimming ? 4 : 2);
            piece.mirrorCouple.Add(new TwinShade { piece = piece });
        }
        puzzle.Scatter(Rect.Between((-700, 300), (700, 980)), smallest: 0.7f);
        page.Child("winStars").Ordered(300);
        // Her fish: she waits on the sand beside it from the start, in front of the twins of loose pieces, and is delighted when it is whole.
        var girl = page.Person("kidBunchesCalm", (430, -1180)).Scaled(0.56f).Depth(40).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.45f });
        page.Add(new GirlWatches { girl = girl, pieces = [.. puzzle.Pieces] });
        // The mirror is the twist: show the first piece going over, and its twin follows below the line.
        var first = puzzle.Pieces[0];
        page.FirstMoveHint(first.Node, puzzle.SlotOf(first));
    }
}

/// <summary>A laid piece's twin is part of the fish, not a shadow of it: it turns solid with its piece.</summary>
sealed class TwinShade : Component
{
    public flipropePuzzlePieceController piece = null!;

    protected override void OnFrame() => Node.Alpha = piece.isOk ? 1 : FlipRopeScene.LooseTwin;
}

/// <summary>The girl beams each time a piece and its twin land, then waits calmly for the next.</summary>
sealed class GirlWatches : Component
{
    public Node girl = null!;
    public flipropePuzzlePieceController[] pieces = [];

    int laid;

    protected override void OnFrame()
    {
        int now = pieces.Count(piece => piece.isOk);
        if (now > laid && now < pieces.Length)
            girl.Rejoice("kidBunchesJoy");
        laid = now;
    }
}
