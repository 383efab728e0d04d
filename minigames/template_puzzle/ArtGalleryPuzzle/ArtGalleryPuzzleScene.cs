namespace Plinkaroo.Levels.ArtGalleryPuzzle;

[Template("ArtGalleryPuzzlePage")]
sealed class ArtGalleryPuzzleScene : LevelScene<ArtGalleryPuzzlePage>
{
    static readonly (float X, float Y, float Tilt)[] Heap =
    [
        (470, -1010, 0), (-480, -720, -5), (-90, -1010, 0), (200, -1010, 0), (330, -420, 8),
        (-500, -1010, 0), (500, -700, 0), (250, -715, 4), (-330, -410, -8), (-120, -680, 90),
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
        lawn.Node.Named("dogPiece").Image("dog").Faded(0).NoHit().Hide().SiblingIndex = 1;
    }
}
