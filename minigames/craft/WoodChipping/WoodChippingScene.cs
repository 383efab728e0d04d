namespace Plinkaroo.Levels.WoodChipping;

/// <summary>
/// Biscuit the puppy is too small to jump onto the window seat, so a plank has been laid as his ramp; but it is muddy, mossy, barky and full of splinters, and he will not step on it; he sits at its foot wishing for his bed.
/// The ramp is seen from its side; the plane waits on its top face near the top, toe down the slope; each push down the plank takes the rough bits off into the dustpan, and at the end Biscuit runs up it to his bed.
/// </summary>
[Template("WoodChippingPage")]
sealed class WoodChippingScene : LevelScene<WoodChippingPage>
{
    /// <summary>The ramp's rise, in degrees: the plank, its rough bits and the plane lie along it.</summary>
    public const float Slope = 52;

    /// <summary>The foot of the ramp on the floor, on the middle line of the plank's narrow top face, in page units.</summary>
    public static readonly Vector2 Foot = (-440, -985);

    /// <summary>The plank's length along the slope.</summary>
    const float Length = 1240;

    /// <summary>The rough bits, by their distance up the plank from its foot; each sits on the top face, lying along it.</summary>
    static readonly (string Sprite, float Up)[] Pieces =
    [
        ("splinters", 720),
        ("moss", 535),
        ("bark", 350),
        ("mud", 170),
    ];

    /// <summary>The size of the rough bits on the plank, set on their parent so that each keeps its own scale of 1.</summary>
    const float PieceSize = 0.9f;

    /// <summary>Where the plane waits, the middle of its sole this far up the plank.</summary>
    const float PlaneUp = 1030;

    /// <summary>Where it is laid on the floor at the end, level, in front of the window seat.</summary>
    static readonly Vector2 PlaneRest = (455, -1170);

    static readonly Vector2 HeapAt = (-20, -1085);

    static readonly Vector2 PupAt = (-550, -900);

    /// <summary>His wish, a thought cloud of his bed, on the wall over his head.</summary>
    static readonly Vector2 WishAt = (-420, -230);

    /// <summary>Biscuit sitting in his bed on the window seat.</summary>
    static readonly Vector2 CushionAt = (520, 170);

    /// <summary>A point this far up the plank's middle line, in page units.</summary>
    public static Vector2 Up(float distance) => Foot + Along * distance;

    static Vector2 Along => (MathF.Cos(Slope * MathF.PI / 180), MathF.Sin(Slope * MathF.PI / 180));

    /// <summary>A page point in the turned frame of the board, which sits at the page's middle.</summary>
    static Vector2 OnBoard(Vector2 p)
    {
        var a = Along;
        return (a.x * p.x + a.y * p.y, -a.y * p.x + a.x * p.y);
    }

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("pan").At(HeapAt).NoHit();
        // The board turns about the page's middle, so that the rules' shake, which starts from its place, keeps it there.
        var board = page.Child("board").Turned(Slope);
        var mid = OnBoard(Up(Length / 2 - 20));
        // The middle line of the plank's top face is the line the rough bits sit on and the plane's sole runs along.
        var top = mid;
        board.Image("plank").At(top).NoHit();
        var pieces = board.Child("pieces").Scaled(PieceSize);
        int i = 0;
        foreach (var (sprite, up) in Pieces)
            pieces.Image(sprite).Named($"piece{++i}").At(OnBoard(Up(up)) / PieceSize).NoHit().Body(BodyType.Kinematic, gravity: 3, mass: 8);
        var shine = board.Image("shine").At(top).NoHit().Faded(0).With<ShinesOnWin>();
        shine.CelebratesOnWin(delay: 0.6f, kind: Celebration.Shine);

        // What comes off is swept into the dustpan under the ramp, a little more with every quarter.
        var heap = page.Child("heap").At(HeapAt).Sized(560, 340).With<GrowingHeap>();
        for (int k = 1; k <= 4; k++)
            heap.Image($"heap{k}").NoHit().Hide();
        page.Image("panLip").At(HeapAt).NoHit();

        page.Image("wish").At(WishAt).NoHit().With<WishComesTrue>();

        var pup = page.Child("pup").At(PupAt).Scaled(0.85f).With(new RunsUpOnWin { cushion = CushionAt });
        pup.Image("pupSit").NoHit();
        pup.Image("pupLie").NoHit().Hide();
        var face = pup.Child("face").At(44, 104).NoHit();
        foreach (var look in new[] { "headSad", "headWow", "headGlad", "headJoy" })
        {
            var f = face.Image(look).Named(look).NoHit();
            if (look != "headSad")
                f.Hide();
        }
        face.IsAFace(120);
        var fallen = page.Child("fallPieceCollection").Stretch();
        face.With(new RejoicesAsItGrows { count = () => fallen.ChildCount, joy = "headWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "headGlad", gladNow = () => fallen.ChildCount >= 3 })
            .SmilesOnWin("headJoy");

        // The hint and the walkthrough take the plane by its tote, behind and above the work, so that the hand never hides the bits ahead of it.
        var plane = page.HitArea("plane", 420, 420).At(Up(PlaneUp)).Turned(Slope).Scaled(1.1f)
            .With<UIItemPointerLocker>().With<WoodChippingPlaneController>()
            .With(new LaidOnTheFloor { rest = PlaneRest });
        plane.KeepsCheerOff(260);
        var model = plane.Image("planeModel").Named("model").NoHit();
        var curl = model.Image("curl").At(-70, 158).NoHit().Hide();
        plane.With(new CurlGrows { curl = curl });
        // Taken by the heel, so that the hand lies over the planed wood behind the plane.
        var tote = plane.Child("tote").At(185, 40);
        page.FirstMoveHint(tote, to: page.Child("strokeTo").At(Up(640)));
    }
}

/// <summary>His thought cloud of the bed goes once he can run up to the real one.</summary>
sealed class WishComesTrue : OnWinOnce
{
    protected override void Act() => Node.FadeTo(0, 0.25f);
}

/// <summary>Gleams along the planed plank, faded in when the level is won.</summary>
sealed class ShinesOnWin : OnWinOnce
{
    protected override void Act() => Node.FadeTo(1, 0.3f);
}

/// <summary>The shaving in the plane's mouth: it rises with the first bit taken off and grows with each one after.</summary>
sealed class CurlGrows : Controller<WoodChippingPage>
{
    public Node curl = null!;
    int all = -1, shown;

    protected override void OnFrame()
    {
        int left = page._pieceInfo.Count;
        if (all < 0 && left > 0)
            all = left;
        if (all <= 0)
            return;
        int off = all - left;
        if (off <= shown)
            return;
        shown = off;
        float size = 0.55f + 0.45f * off / all;
        if (!curl.Active)
        {
            curl.Show();
            curl.Scale = Vector3.Zero;
        }
        curl.KillTweens();
        curl.ScaleTo(size, 0.15f).Ease(Ease.OutBack);
    }
}

/// <summary>The plane let go and laid level on the floor at the end, out of Biscuit's way.</summary>
sealed class LaidOnTheFloor : OnWinOnce
{
    public Vector2 rest;

    protected override void Act() => Node.PutAway(rest, 0.4f, Node.Scale, 0);
}

/// <summary>Biscuit trots up the smooth ramp and lies down in his bed at the top.</summary>
sealed class RunsUpOnWin : OnWinOnce
{
    /// <summary>Where his head is, in the pup's units, once he lies down.</summary>
    static readonly Vector2 LyingHead = (70, 0);

    public Vector2 cushion;

    protected override void Act()
    {
        var start = Node.LocalPosition;
        var foot = WoodChippingScene.Up(120) + new Vector2(-60, 150);
        var top = WoodChippingScene.Up(1180) + new Vector2(-60, 150);
        var path = new List<Vector3> { foot.WithZ(start.z), top.WithZ(start.z), cushion.WithZ(start.z) };
        Node.FollowPath(path, 0.7f, PathKind.Linear, local: true).OnComplete(() =>
        {
            // He turns round in his bed and lies down in it, head up, looking back down his ramp.
            Node.Scale = new Vector3(-Node.Scale.x, Node.Scale.y, Node.Scale.z);
            Node["pupSit"].Hide();
            Node["pupLie"].Show();
            Node["face"].At(LyingHead);
        });
    }
}

/// <summary>The heap on the newspaper: one stage more for every quarter of the rough bits that has come off.</summary>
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
