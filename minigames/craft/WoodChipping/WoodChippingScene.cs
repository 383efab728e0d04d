namespace Plinkaroo.Levels.WoodChipping;

[Template("WoodChippingPage")]
sealed class WoodChippingScene : LevelScene<WoodChippingPage>
{
    /// <summary>The rough places on the plank, in three lanes that the plane runs down: where each lies, which kind it is, and its turn.</summary>
    static readonly (Vector2 At, string Sprite, float Turn)[] Pieces =
    [
        ((-300, 140), "rough", 0), ((0, 140), "bark", 0), ((300, 140), "splinters", 0),
        ((-300, -160), "knot", 0), ((0, -160), "splinters", 180), ((300, -160), "rough", 180),
        ((-300, -450), "splinters", 0), ((0, -450), "knot", 180), ((300, -450), "bark", 180),
    ];

    /// <summary>Where the plank lies on its sawhorses, from the middle of the board object, which sits at the page's middle, where its shake starts from.</summary>
    static readonly Vector2 PlankAt = (0, 260);

    static readonly Vector2 HeapAt = (260, -1060);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var board = page.Child("board");
        var plank = board.Image("board").Named("plank").At(PlankAt).NoHit();
        var pieces = board.Child("pieces").At(PlankAt).Sized(960, 1380);
        foreach (var (i, (at, sprite, turn)) in Pieces.Index())
            pieces.Image(sprite).Named($"piece{i + 1}").At(at).Turned(turn).NoHit().Body(BodyType.Kinematic, gravity: 6, mass: 4);
        // Once the last bit is off, the plank shows its polish.
        board.Image("gleam").At(PlankAt).NoHit().Cheers(0.1f);
        plank.CelebratesOnWin(delay: 0.1f, kind: Celebration.Shine);
        page.Child("fallPieceCollection").Stretch();

        // Where the planed-off bits land: a heap of shavings on the sawdust below the plank that grows as they come off.
        page.Image("sawdust").At(HeapAt).NoHit();
        var heap = page.Child("heap").At(HeapAt).Sized(600, 300).With<GrowingHeap>();
        for (int k = 1; k <= 4; k++)
            heap.Image($"heap{k}").NoHit().Hide();

        // The boy whose plank it is stands by its front end, watches each bit fly, and is glad of the smooth board.
        page.Person("kidCapCalm", (-455, -1262)).Scaled(0.57f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.6f })
            .With(new RejoicesAsItGrows { count = () => Pieces.Length - Page._pieceInfo.Count, joy = "kidCapWow" });

        // The plane waits at the head of the plank, nose down the middle lane, so that the first push is plain.
        var plane = page.HitArea("plane", 240, 340).At(0, 740).Scaled(1.1f)
            .With<UIItemPointerLocker>().With<WoodChippingPlaneController>();
        plane.Image("planeModel").Named("model").NoHit();
        plane.PutsAwayOnWin();

        // The hint takes the plane by its knob at the nose and pushes it down the middle lane.
        var knob = plane.Child("knob").At(0, -120);
        page.FirstMoveHint(knob, to: page.Child("strokeTo").At(0, -200));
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
