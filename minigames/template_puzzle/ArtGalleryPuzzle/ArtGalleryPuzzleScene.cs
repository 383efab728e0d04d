namespace Plinkaroo.Levels.ArtGalleryPuzzle;

[Template("ArtGalleryPuzzlePage")]
sealed class ArtGalleryPuzzleScene : LevelScene<ArtGalleryPuzzlePage>
{
    /// <summary>The boards as they lie stacked on the floor, each in full view: a, b, c… of the cut.</summary>
    static readonly (float X, float Y, float Tilt)[] Heap =
    [
        (191, -466, 2), (-480, -744, 0), (-98, -1020, 0), (573, -1020, 0), (98, -744, 0),
        (-191, -466, -2), (-191, -744, 0), (-480, -1020, 0), (480, -744, 0), (284, -1020, 0),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var frame = page.Image("frame").At(0, 460);
        page.Label("Sunny Farm", 64, Hue.Brown).At(0, -155);
        page.Child("room").Sized(1360, 2700).Walls();
        page.Child("bottomCollide").At(0, -1240).BoxCollider(1440, 160);
        var puzzle = new PuzzleBuilder<ArtGalleryPuzzlePieceController>(page, holder: "pieces") { Gravity = 3, Setup = board => board.Node["shadow"].Hide() };
        var boards = puzzle.Cut("painting", at: frame.Anchored, Cuts.Blocks("aabbcc", "deeffg", "hhiijj"));
        foreach (var (board, (x, y, tilt)) in boards.Zip(Heap))
            puzzle.Start(board, (x, y), tilt);

        var lawn = boards[8];
        puzzle.SlotOf(lawn).Name = "dogPiece";
        page.Cheer("grandma", (0, -1240), delay: 0.3f).Scaled(0.45f);
        lawn.Node.Named("dogPiece").Image("dog").Faded(0).NoHit().Hide().SiblingIndex = 1;
    }
}
