/*
 * Builds the packet, the three stages of paper and the nine biscuits, and hands their nodes to the
 * drag controller that runs the opening. The biscuits start inside the packet, and two lists of
 * spots say where they hop as the paper unfolds.
 */
namespace Plinkaroo.Levels.AnimalCookiePuzzle;

[Template("AnimalCookiePuzzlePage")]
sealed class AnimalCookiePuzzleScene : LevelScene<AnimalCookiePuzzlePage>
{
    const int PacketOrder = 30;

    /// <summary>Inside the upturned packet.</summary>
    static readonly Vector2 Spout = (0, 620);

    /// <summary>
    /// The order matters: each name takes the spot of the same index in both layouts, so "bear"
    /// goes to (-490, -400) and later to (-260, -930).
    /// </summary>
    static readonly string[] Animals = ["bear", "fish", "rabbit", "turtle", "elephant", "duck", "cat", "whale", "sheep"];

    /// <summary>Round the folded paper.</summary>
    static readonly Vector2[] FirstLayout =
        [(-490, -400), (480, 380), (170, 720), (-500, 0), (490, -20), (-200, 730), (-480, 400), (470, -420), (0, -740)];

    /// <summary>Above and below the open sheet.</summary>
    static readonly Vector2[] SecondLayout =
        [(-260, -930), (510, 800), (170, 810), (-520, -760), (260, -930), (-170, 800), (-510, 810), (520, -760), (0, -760)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var packet = page.HitArea("press", 860, 1200).Add<AnimalcookiePackageDragController>();
        packet.paper3 = page.Image("paper3").Hide();
        packet.paper2 = WithTapHint(page.Image("paper2")).Hide();
        // The biscuits' places hang on the last paper, so they stay hidden until it is unfolded.
        var puzzle = new PuzzleBuilder<AnimalCookiePuzzlePieceController>(page, holder: "cookiesRT") { Slots = packet.paper3 };
        packet.cookiesRT = puzzle.Holder.Hide();
        packet.paper1 = puzzle.Holder.Image("paper1").At(Spout);
        // Must stay the first child, ahead of the tap hint: the pour picks its landing points from
        // paper1[0].
        packet.paper1.Child("pourArea").Sized(800, 500);
        WithTapHint(packet.paper1);
        foreach (var (animal, place) in Animals.Zip(Grid(3, 3, (350, 350), (0, 0))))
            puzzle.Start(puzzle.Piece(animal, place), Spout);
        packet.targetPosRT1 = AddLayout(page.Child("targetPosRT1"), FirstLayout);
        packet.targetPosRT2 = AddLayout(page.Child("targetPosRT2"), SecondLayout);
        packet.packageImg = page.Image("package").NoHit().Depth(PacketOrder);
        packet.packageHairImg = page.Image("packagehair").Pivoted(0.04f, 0.15f).At(-377, 490).NoHit().Depth(PacketOrder + 1);
        page.FirstMoveHint(packet.Node);
        page.Cheer("mum", (0, -1240), delay: 0.25f).Scaled(0.45f);
    }

    static Node WithTapHint(Node paper)
    {
        paper.Image("handUp").At(60, -70).Scaled(0.6f).NoHit();
        return paper;
    }

    static Node AddLayout(Node layout, Vector2[] spots)
    {
        // Stands for the folded paper, the first child of the biscuits' holder. Without it every
        // biscuit would be paired with its neighbour's spot.
        layout.Child("paper");
        foreach (var spot in spots)
            layout.Child("spot").At(spot);
        return layout;
    }
}
