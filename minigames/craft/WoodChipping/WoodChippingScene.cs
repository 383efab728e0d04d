namespace Plinkaroo.Levels.WoodChipping;

/// <summary>
/// Noah's old garden slide has gone grey and rough, with splinters, bark and flaking paint on its bed, and he will not slide down it.
/// The plane sits on the bed below his feet, toe down the slope; each push down the bed takes the rough bits off and leaves fresh wood behind.
/// </summary>
[Template("WoodChippingPage")]
sealed class WoodChippingScene : LevelScene<WoodChippingPage>
{
    /// <summary>The bed's slope, in degrees: the rough bits are turned to lie along it.</summary>
    const float Slope = -42.05f;

    /// <summary>The rough bits down the bed, top to bottom, each over the stretch of fresh wood that it hides.</summary>
    static readonly (string Sprite, Vector2 At, string Fresh, Vector2 FreshAt)[] Pieces =
    [
        ("splinters", (49.8f, 15.1f), "fresh1", (-52.1f, 88.1f)),
        ("bark", (136.3f, -97.9f), "fresh2", (144.4f, -89)),
        ("flake", (257.7f, -172.4f), "fresh3", (248.3f, -182.8f)),
        ("splinters2", (344.2f, -285.5f), "fresh4", (350.4f, -274.9f)),
        ("flake2", (458.2f, -353.2f), "fresh5", (447, -362)),
        ("bark2", (529.9f, -452.9f), "fresh6", (543.7f, -449.2f)),
    ];

    /// <summary>Where the plane waits on the bed, the middle of its sole just below Noah's feet.</summary>
    static readonly Vector2 PlaneAt = (-85.8f, 118.6f);

    /// <summary>Where it is laid on the grass at the end, level, out of the way of the slide.</summary>
    static readonly Vector2 PlaneRest = (-330, -950);

    static readonly Vector2 HeapAt = (250, -900);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var board = page.Child("board");
        board.Image("slide").At(10, 120).NoHit();
        // Fresh wood lies under the rough bits, so that each stretch shows as its bit flies off.
        var planed = board.Child("planed");
        var pieces = board.Child("pieces");
        int i = 0;
        foreach (var (sprite, at, fresh, freshAt) in Pieces)
        {
            var piece = pieces.Image(sprite).Named($"piece{++i}").At(at).Turned(Slope).NoHit().Body(BodyType.Kinematic, gravity: 3, mass: 8);
            planed.Image(fresh).At(freshAt).NoHit().Faded(0).With(new BareOnceOff { piece = piece });
        }
        // Once the last bit is off, the whole bed shows fresh, the top under Noah too.
        var smooth = planed.Image("smooth").At(85.5f, -36).NoHit().Faded(0).With<SmoothOnWin>();
        smooth.CelebratesOnWin(delay: 0.5f, kind: Celebration.Shine);
        var fallen = page.Child("fallPieceCollection").Stretch();

        // What comes off lands on the grass under the slide, a little more with every quarter.
        var heap = page.Child("heap").At(HeapAt).Sized(600, 300).With<GrowingHeap>();
        for (int k = 1; k <= 4; k++)
            heap.Image($"heap{k}").NoHit().Hide();

        var kid = page.Child("kid").At(-375, 524).With<SlidesDownOnWin>();
        kid.Image("kidSit").NoHit();
        kid.Image("kidWhee").NoHit().Hide();
        var face = kid.Child("face").At(-83, 156).NoHit();
        foreach (var look in new[] { "faceSad", "faceWow", "faceGlad", "faceJoy" })
        {
            var f = face.Image(look).Named(look).NoHit();
            if (look != "faceSad")
                f.Hide();
        }
        face.IsAFace(90);
        face.With(new RejoicesAsItGrows { count = () => fallen.ChildCount, joy = "faceWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "faceGlad", gladNow = () => fallen.ChildCount >= 3 })
            .SmilesOnWin("faceJoy");

        // The hint and the walkthrough take the plane by the foot of its body, so that the hand hangs below the bed and the plane stays in view; its rectangle is centred on its sole, so that it bites where it sits on the bed.
        var plane = page.HitArea("plane", 340, 340).At(PlaneAt).Scaled(1.1f)
            .With<UIItemPointerLocker>().With<WoodChippingPlaneController>()
            .With(new LaidOnTheGrass { rest = PlaneRest });
        plane.Image("planeModel").Named("model").NoHit();
        var tote = plane.Child("tote").At(12, 26);
        page.FirstMoveHint(tote, to: page.Child("strokeTo").At(186, -16));
    }
}

/// <summary>A stretch of fresh wood that shows once the rough bit over it has been knocked off the bed.</summary>
sealed class BareOnceOff : Controller<WoodChippingPage>
{
    public Node piece = null!;
    bool bare;

    protected override void OnFrame()
    {
        if (bare || piece.Parent == page._rtBoard["pieces"])
            return;
        bare = true;
        Node.FadeTo(1, 0.12f);
    }
}

/// <summary>The bed planed from top to foot, faded in when the level is won.</summary>
sealed class SmoothOnWin : OnWinOnce
{
    protected override void Act() => Node.FadeTo(1, 0.3f);
}

/// <summary>The plane let go and laid level on the grass at the end, away from the bed that Noah slides down.</summary>
sealed class LaidOnTheGrass : OnWinOnce
{
    public Vector2 rest;

    protected override void Act() => Node.PutAway(rest, 0.4f, Node.Scale, -Slope());

    static float Slope() => -42.05f;
}

/// <summary>Noah lets go of the deck and slides down the smooth bed, arms up, to its foot.</summary>
sealed class SlidesDownOnWin : OnWinOnce
{
    /// <summary>From the top of the bed to its foot, in the page's units.</summary>
    static readonly Vector2 Run = (802, -723.4f);

    protected override void Act()
    {
        Node["kidSit"].Hide();
        Node["kidWhee"].Show();
        Node.AnchorTo(Node.Anchored + Run, 0.8f).Ease(Ease.InQuad).Delay(0.15f);
    }
}

/// <summary>The pile on the grass: one stage more for every quarter of the rough bits that has come off.</summary>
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
