namespace Plinkaroo.Levels.ArtGalleryPuzzle;

[Template("ArtGalleryPuzzlePage")]
sealed class ArtGalleryPuzzleScene : LevelScene<ArtGalleryPuzzlePage>
{
    /// <summary>Where the boards wait: five standing on the floor, five on the gallery bench, each in full view.</summary>
    static readonly (float X, float Y)[] Waiting =
    [
        (-190, -1010), (0, -1010), (190, -1010), (380, -1010), (570, -1010),
        (-190, -560), (0, -560), (190, -560), (380, -560), (570, -560),
    ];

    /// <summary>Which board waits at each place, so that the heap is not the picture in order.</summary>
    static readonly int[] Shuffled = [6, 2, 9, 0, 4, 3, 8, 1, 7, 5];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var frame = page.Image("frame").At(0, 460);
        // The picture's name on a brass plate screwed to the frame, so it goes wherever the frame goes.
        frame.Image("plaque").At(0, -452).NoHit();
        frame.Label("Sunny Farm", 50, Hue.Brown).At(0, -452);
        page.Child("room").Sized(1360, 2700).Walls();
        page.Child("bottomCollide").At(0, -1240).BoxCollider(1440, 160);
        page.Image("bench").At(190, -920).NoHit().ClearsOnWin();
        page.Child("benchTop").At(190, -755).BoxCollider(960, 70);
        // Grandma painted it; she waits beside the pieces on the gallery floor.
        page.Person("grandmaCalm", (-500, -1225)).Scaled(0.5f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With<GrandmaLooks>();
        var puzzle = new PuzzleBuilder<ArtGalleryPuzzlePieceController>(page, holder: "pieces")
        {
            Gravity = 3,
            Look = SlotLook.Shade,
            Setup = board => board.Node["shadow"].Hide(),
        };
        var boards = puzzle.Cut("painting", at: frame.Anchored, Cuts.Jigsaw(5, 2, seed: 3));
        foreach (var (place, (x, y)) in Shuffled.Zip(Waiting))
            puzzle.Start(boards[place], (x, y), tilt: place % 3 * 3 - 3).Node.Scaled(0.56f);
        // The finished painting, seams gone and the puppy on its lawn, fades in over the boards at the win.
        page.Whole("paintingDog", frame.Anchored);

        // The lawn in the middle of the lower row: a puppy comes out on it when it is put back.
        var lawn = boards[7];
        puzzle.SlotOf(lawn).Name = "dogPiece";
        lawn.Node.Named("dogPiece").Image("dog").Faded(0).NoHit().Hide().SiblingIndex = 1;
    }
}

/// <summary>
/// On grandma: a glad gasp as each board goes back, then calm again; at the end she steps up under her painting, nearer,
/// where the bench stood.
/// </summary>
sealed class GrandmaLooks : Controller<ArtGalleryPuzzlePage>
{
    List<ArtGalleryPuzzlePieceController> boards = [];
    int placed;
    bool stepped;

    protected override void OnStart() => boards = page.Node.InChildrenAll<ArtGalleryPuzzlePieceController>();

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            StepUp();
            return;
        }
        int now = 0;
        foreach (var board in boards)
            now += board.isOk ? 1 : 0;
        if (now > placed)
            Node.Rejoice("grandmaWow");
        placed = now;
    }

    void StepUp()
    {
        if (stepped)
            return;
        stepped = true;
        Node.AnchorTo((60, -1225), 0.4f);
        Node.ScaleTo(0.66f, 0.4f);
    }
}
