namespace Plinkaroo.Levels.WoodChipping;

[Template("WoodChippingPage")]
sealed class WoodChippingScene : LevelScene<WoodChippingPage>
{
    /// <summary>The three lanes that the plane runs down the plank, from the plank's middle.</summary>
    static readonly float[] Lanes = [-225, 225];

    /// <summary>The stretches of a lane, top to bottom: where the rough bit of each lies, and the strip of fresh wood that its stroke lays bare.</summary>
    static readonly (float PieceY, string Planed, float PlanedY)[] Stretches =
    [
        (-25, "planedTop", 318),
        (-375, "planedMid", -370),
        (-705, "planedLow", -688),
    ];

    /// <summary>The rough bits, row by row and lane by lane: which kind each is, and how it is turned and flipped so that no two alike look the same.</summary>
    static readonly (string Sprite, float Turn, bool Flip)[] Pieces =
    [
        ("bark", 0, false), ("splinters", 0, true),
        ("paint", 0, false), ("moss", 0, false),
        ("splinters", 0, false), ("bark", 180, true),
    ];

    /// <summary>Where the plank lies on the bench, from the middle of the board object, which sits at the page's middle, where its shake starts from.</summary>
    static readonly Vector2 PlankAt = (0, 85);

    /// <summary>The plane's start, at the plank's head, where it is laid back at the end.</summary>
    static readonly Vector2 PlaneAt = (-225, 650);

    static readonly Vector2 HeapAt = (0, -1060);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The plank's foot rests against the stop on the bench, so that the pushes do not slide it.
        page.Image("stop").At(0, -800).NoHit();
        var board = page.Child("board");
        var plank = board.Image("plank").At(PlankAt).NoHit();
        var planed = board.Child("planed").At(PlankAt).Sized(960, 1700);
        var pieces = board.Child("pieces").At(PlankAt).Sized(960, 1700);
        int i = 0;
        foreach (var (pieceY, strip, stripY) in Stretches)
            foreach (float x in Lanes)
            {
                var (sprite, turn, flip) = Pieces[i++];
                var piece = pieces.Image(sprite).Named($"piece{i}").At(x, pieceY).Turned(turn).NoHit().Body(BodyType.Kinematic, gravity: 6, mass: 4);
                if (flip)
                    piece.Mirrored();
                planed.Image(strip).At(x, stripY).NoHit().Faded(0).With(new BareOnceOff { piece = piece });
            }
        // Once the last bit is off, the strips join into one smooth plank, and it shows its polish.
        board.Image("smooth").At(PlankAt).NoHit().Faded(0).With<SmoothOnWin>();
        board.Image("gleam").At(PlankAt).NoHit().Cheers(0.1f);
        plank.CelebratesOnWin(delay: 0.1f, kind: Celebration.Shine);
        page.Child("fallPieceCollection").Stretch();

        // Where the planed-off bits come to: a pile on the bench below the plank that grows as they come off.
        page.Image("sawdust").At(HeapAt).NoHit();
        var heap = page.Child("heap").At(HeapAt).Sized(600, 300).With<GrowingHeap>();
        for (int k = 1; k <= 4; k++)
            heap.Image($"heap{k}").NoHit().Hide();

        // The plane waits at the head of the plank, toe down the left lane, so that the first push is plain; at the end it is laid back there.
        var plane = page.HitArea("plane", 440, 600).At(PlaneAt).Scaled(1.1f)
            .With<UIItemPointerLocker>().With<WoodChippingPlaneController>();
        plane.Image("planeModel").Named("model").NoHit();
        plane.PutsAwayOnWin();

        // The hint takes the plane by its knob at the toe and pushes it down the left lane.
        var knob = plane.Child("knob").At(0, -214);
        page.FirstMoveHint(knob, to: page.Child("strokeTo").At(-225, -400));
    }
}

/// <summary>A strip of fresh wood that shows once the rough bit over it has been knocked off the plank.</summary>
sealed class BareOnceOff : Controller<WoodChippingPage>
{
    public Node piece = null!;
    bool bare;

    protected override void OnFrame()
    {
        if (bare || StillOn())
            return;
        bare = true;
        Node.FadeTo(1, 0.12f);
    }

    bool StillOn()
    {
        foreach (var info in page._pieceInfo)
            if (info.rt == piece)
                return true;
        return false;
    }
}

/// <summary>The plank planed all over, faded in over the strips when the level is won.</summary>
sealed class SmoothOnWin : OnWinOnce
{
    protected override void Act() => Node.FadeTo(1, 0.3f);
}

/// <summary>The pile of planed-off bits: one stage more for every quarter of them that has come off the plank.</summary>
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
