namespace Plinkaroo.Levels.FlipRope;

[Template("flipropePage")]
sealed class FlipRopeScene : LevelScene<flipropePage>
{
    /// <summary>The loops that make the outline; the later ones, and their markers, lie on them.</summary>
    const int BodyLoops = 5;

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
            piece.mirrorCouple = mirrors.Child("holder").Scaled(1, -1).Hide().Image(piece.Node.Sprite!).Faded(0.8f).NoHit().Depth(isTrimming ? 4 : 2);
        }
        puzzle.Scatter(Rect.Between((-700, 300), (700, 980)), smallest: 0.5f);
        page.Child("winStars").Ordered(300);
        // She made it, standing on the jetty by its reflection.
        page.Cheer("kidBunchesJoy", (-390, -1170), delay: 0.3f).Scaled(0.72f);
        // The mirror is the twist: show the first piece going over, and its twin follows below the line.
        var first = puzzle.Pieces[0];
        page.FirstMoveHint(first.Node, puzzle.SlotOf(first));
    }
}
