namespace Plinkaroo.Levels.WoodChipping;

[Template("WoodChippingPage")]
sealed class WoodChippingScene : LevelScene<WoodChippingPage>
{
    /// <summary>The rough pieces on the board: where each lies, which kind it is, and its turn.</summary>
    static readonly (Vector2 At, string Sprite, float Turn)[] Pieces =
    [
        ((-230, 560), "bark", 8), ((0, 590), "splinter", -20), ((230, 540), "rough", 0),
        ((-220, 200), "moss", -10), ((10, 180), "bark", 170), ((240, 220), "splinter", 15),
        ((-240, -160), "rough", 30), ((0, -140), "moss", 160), ((230, -180), "bark", -6),
        ((-230, -520), "splinter", 190), ((0, -540), "rough", -40), ((220, -500), "moss", 12),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var board = page.Image("board").Named("board").At(0, -60).NoHit();
        var pieces = board.Child("pieces").Sized(760, 1900);
        foreach (var (i, (at, sprite, turn)) in Pieces.Index())
            pieces.Image(sprite).Named($"piece{i + 1}").At(at + new Vector2(0, 60)).Turned(turn).Scaled(1.3f).NoHit().Body(BodyType.Kinematic, gravity: 4);
        // Once the last bit is off, the plank shows its polish.
        board.Image("gleam").NoHit().Cheers(0.1f);
        board.CelebratesOnWin(delay: 0.1f, kind: Celebration.Shine);
        page.Child("fallPieceCollection").Stretch();

        // Where the planed-off bits land: a heap below the plank that grows as they come off.
        var heap = page.Child("heap").At(-340, -1100).Sized(520, 280).Scaled(1.25f).With<GrowingHeap>();
        for (int k = 1; k <= 4; k++)
            heap.Image($"heap{k}").NoHit().Hide();

        var plane = page.HitArea("plane", 440, 560).At(420, -800).Scaled(1.1f)
            .With<UIItemPointerLocker>().With<WoodChippingPlaneController>();
        // Drawn a little larger than the span it planes, so that its tote, iron and knob read at a glance.
        plane.Image("planeModel").Named("model").Scaled(1.2f).NoHit();
        plane.PutsAwayOnWin();

        // The hint takes the plane by its front knob, so that the hand leaves the plane in view.
        var knob = plane.Child("knob").At(0, -230);
        page.FirstMoveHint(knob, to: page.Child("strokeTo").At(0, -930));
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

