namespace Plinkaroo.Levels.WoodChipping;

[Template("WoodChippingPage")]
sealed class WoodChippingScene : LevelScene<WoodChippingPage>
{
    /// <summary>The rough bits on the plank, in three lanes that the plane runs down: where each lies, which kind it is, and its turn.</summary>
    static readonly (Vector2 At, string Sprite, float Turn)[] Pieces =
    [
        ((-300, 110), "bark", 6), ((0, 130), "twig", -10), ((300, 100), "barkMoss", 8),
        ((-300, -210), "stub", 0), ((0, -190), "barkMoss", -14), ((300, -220), "bark", 172),
        ((-300, -520), "twig", 190), ((0, -510), "bark", -8), ((300, -500), "stub", 180),
    ];

    /// <summary>Where the plank lies on its sawhorses, from the middle of the board object, which sits at the page's middle, where its shake starts from.</summary>
    static readonly Vector2 PlankAt = (0, 100);

    static readonly Vector2 HeapAt = (200, -1090);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var board = page.Child("board");
        var plank = board.Image("board").Named("plank").At(PlankAt).NoHit();
        var pieces = board.Child("pieces").At(PlankAt).Sized(960, 1660);
        foreach (var (i, (at, sprite, turn)) in Pieces.Index())
            pieces.Image(sprite).Named($"piece{i + 1}").At(at).Turned(turn).Scaled(1.2f).NoHit().Body(BodyType.Kinematic, gravity: 2, mass: 4);
        // Once the last bit is off, the plank shows its polish.
        board.Image("gleam").At(PlankAt).NoHit().Cheers(0.1f);
        plank.CelebratesOnWin(delay: 0.1f, kind: Celebration.Shine);
        page.Child("fallPieceCollection").Stretch();

        // Where the planed-off bits land: a heap on the sawdust below the plank that grows as they come off.
        page.Image("sawdust").At(HeapAt).NoHit();
        var heap = page.Child("heap").At(HeapAt).Sized(600, 300).With<GrowingHeap>();
        for (int k = 1; k <= 4; k++)
            heap.Image($"heap{k}").NoHit().Hide();

        // The boy whose plank it is watches each bit fly, and is glad of the smooth board.
        page.Person("kidCapCalm", (-470, -1235)).Scaled(0.5f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.6f })
            .With(new RejoicesAsItGrows { count = () => Pieces.Length - Page._pieceInfo.Count, joy = "kidCapWow" });

        // The plane waits at the head of the plank, nose down the middle lane, so that the first push is plain.
        var plane = page.HitArea("plane", 400, 560).At(0, 650).Scaled(1.1f)
            .With<UIItemPointerLocker>().With<WoodChippingPlaneController>();
        plane.Image("planeModel").Named("model").Scaled(1.08f).NoHit();
        plane.PutsAwayOnWin();

        // The hint takes the plane by its nose, below the knob, so that the hand leaves the plane in view, and pushes it down the middle lane.
        var knob = plane.Child("knob").At(0, -235);
        page.FirstMoveHint(knob, to: page.Child("strokeTo").At(0, -420));
    }
}

/// <summary>The heap of planed-off bits: one stage more for every quarter of them that has come off the plank.</summary>
sealed class GrowingHeap : Controller<WoodChippingPage>
{
    int all;

    protected override void OnFrame()
    {
        int left = page._pieceInfo.Count;
        all = Math.Max(all, left);
        if (all == 0)
            return;
        int stages = (int)MathF.Ceiling((all - left) * (float)Node.ChildCount / all);
        for (int i = 0; i < Node.ChildCount; i++)
        {
            var stage = Node[i];
            if (i < stages && !stage.Active)
                stage.PopIn(1.1f, 0.15f, 0.1f);
        }
    }
}
