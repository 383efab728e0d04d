namespace Plinkaroo.Levels.Wearingnecklace;

/// <summary>
/// A bead-craft table: a deep teal felt bead board with the rose cord laid on it, its two ends open and waiting under a dashed
/// bead each, and below it a wooden tray where the velvet pouch lies tipped on its side, ready to pour out its beads. Grandma
/// stands beside the tray from the start, glad at every bead; the gift box waits just off to the right.
/// </summary>
[Template("WearingnecklacePage")]
sealed class WearingnecklaceScene : LevelScene<WearingnecklacePage>
{
    /// <summary>The string is drawn at a hundredth of its size and scaled up, so that it can shrink into its box at the end.</summary>
    const float RopeScale = 100;

    /// <summary>The length of one link of the string, in canvas units, and where its middle hangs lowest.</summary>
    const float Link = 112;
    static readonly Vector2 Bottom = (0, -540);

    /// <summary>The turn at each point of one side, from the bottom up: round the bottom, up the side, and curling in at the end,
    /// so that the last bend of the close brings the two ends together at the top.</summary>
    static readonly float[] Turns = [17, 17, 17, 17, 17, 17, 0, 0, 0, 14, 14, 14];

    /// <summary>The last points of each side, which bend in further when the necklace closes.</summary>
    const int BendingPoints = 8;

    /// <summary>How far the hanging string drops before it goes live.</summary>
    static readonly Vector2 PictureLift = (0, 60);

    static readonly string[] BeadLooks = ["beadRed", "beadSky", "beadYellow", "beadGreen", "beadPink", "beadViolet", "beadOrange", "beadTeal", "beadBlue", "beadLime", "beadPearl"];

    static readonly Color Cord = Color.Hex("d8365a");

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.ProgressBar("progress", head: "barBead").Follows(() => Page.count / (float)WearingnecklacePage.BeadCount);

        var rope = page.Child("rope").At(0, 0).Scaled(RopeScale).Ordered(12);
        var line = rope.Add<NecklaceLineController>();
        var root = rope.Child("p").At(Bottom / RopeScale);
        var right = Chain(root, 1);
        var left = Chain(root.Child("west").Turned(180), -1);
        line.points = [.. left.AsEnumerable().Reverse(), root, .. right];
        line.rightPoints = [.. right.TakeLast(BendingPoints)];
        line.leftPoints = [.. left.TakeLast(BendingPoints)];
        rope.Line(Cord, 26 / RopeScale).Through(line.points).Styled(l => l.Enabled = false);
        // The string is smooth, so that a bead let go high up slides all the way down to the others.
        rope.PolygonCollider((0, 0), (1, 0), (0, 1)).Surface(friction: 0.05f).Get<PolygonCollider>().Enabled = false;
        rope.Child("collider").At((Bottom + (0, 420)) / RopeScale).CapsuleCollider(0.3f, 1).Get<Collider>().Enabled = false;

        // The string as it hangs before it goes live, a little higher, the same shape.
        var picture = page.Child("ropeImg").At(PictureLift).Ordered(11);
        picture.Line(Cord, 26, line.points.Select(p => p.Position.XY * Screen.UnitsPerWorldUnit)).Styled(l => l.Smooth = true);

        // A gold toggle clasp on the two ends, a ring on the right and a bar on the left: on the hanging picture, and then on
        // the live string, where it turns with the ends and meets as the necklace closes. Over each open end, until all the
        // beads are on, a dashed bead and an arrow say where the beads go.
        foreach (var (end, clasp) in new[] { (right, "claspRing"), (left, "claspBar") })
        {
            var tip = end[^1].Position.XY * Screen.UnitsPerWorldUnit;
            picture.Image(clasp).At(tip).Turned(end[^1].Angle).NoHit();
            end[^1].Image(clasp).Scaled(1 / RopeScale).NoHit().With<WearingnecklaceClaspShows>();
            picture.Image("endCue").At(tip + CueLift).NoHit();
            page.Image("endCue").At(tip + CueLift).Ordered(13).NoHit().With<WearingnecklaceCueShows>();
        }

        var tipR = right[^1].Position.XY * Screen.UnitsPerWorldUnit;
        var tipL = left[^1].Position.XY * Screen.UnitsPerWorldUnit;
        page.Child("rightTrigger").At(tipR).Sized(120, 120).CircleCollider(60).AsTrigger();
        page.Child("leftTrigger").At(tipL).Sized(120, 120).CircleCollider(60).AsTrigger();
        page.Child("line").At(0, right[^5].Position.y * Screen.UnitsPerWorldUnit);
        page.Child("objs").Stretch();

        // The pouch lies on its side at the left of the tray, its mouth to the right, and the beads pour out into the middle
        // of the tray; grandma stands on the table beside it, waiting for her necklace. The beads are heavy enough to stop
        // inside the tray.
        page.Image("tray").At(-170, -975).NoHit();
        var pocket = page.Image("pouch").Named("pocket").At(-440, -975).Scaled(0.84f).Turned(-84);
        var objs = pocket.Child("objs");
        foreach (var (i, look) in BeadLooks.Index())
        {
            // Spread across the pouch's mouth in a mixed order, so that they leave it side by side and land apart.
            var at = new Vector2(-150 + i * 5 % 11 * 30, 90 + i * 7 % 11 * 14);
            var bead = objs.Child($"{i + 1:00}").Sized(BeadSize, BeadSize).At(at)
                .Body(BodyType.Kinematic, gravity: 0, mass: 24, drag: 3, angularDrag: 2).With<UIDepth>();
            bead.PolygonCollider((-58, -56), (-30, -56), (-30, 56), (-58, 56)).Get<PolygonCollider>().Enabled = false;
            bead.PolygonCollider((30, -56), (58, -56), (58, 56), (30, 56)).Get<PolygonCollider>().Enabled = false;
            bead.Get<Body>().Continuous = true;
            bead.Surface(friction: 0.05f);
            var pic = bead.Image(look).Named("pic").Sized(BeadSize, BeadSize).NoHit().CircleCollider(56).AsTrigger();
            pic.Get<Collider>().Enabled = false;
            bead.Add<NeckLaceBeadController>();
        }
        pocket.Image("pouchFront").NoHit();

        page.Image("giftBox").Named("box").Sized(1300, 1760).At(1400, -200).ReachesInFromEdge().CelebratesOnWin();
        page.Person("grandmaCalm", (545, -1245)).Scaled(0.42f).NoHit().SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => Page.count, joy = "grandmaWow" })
            .With(new BackToCalm { seconds = 0.7f });
        page.FirstMoveHint(pocket, until: () => Page.index > 0);
    }

    /// <summary>A bead's size, a fingertip and a little more. Its bodies are a little smaller than its picture, so that the
    /// beads on the string sit snugly against one another and all eleven fit round its bottom.</summary>
    const float BeadSize = 176;

    /// <summary>Where the dashed bead over each open end sits, from the end.</summary>
    static readonly Vector2 CueLift = (0, 150);

    /// <summary>One side of the string, from the bottom up: each point hangs from the one before, so that turning one bends the rest.</summary>
    static List<Node> Chain(Node root, float side)
    {
        var chain = new List<Node>();
        var parent = root;
        foreach (var (i, turn) in Turns.Index())
        {
            var point = parent.Child("p" + i).At(Link / RopeScale, 0).Turned(side * turn);
            chain.Add(point);
            parent = point;
        }
        return chain;
    }
}

/// <summary>The clasp on the live string stays unseen until the string has come down and goes live.</summary>
sealed class WearingnecklaceClaspShows : Controller<WearingnecklacePage>
{
    protected override void OnCreate() => Node.Color = new Color(1, 1, 1, 0);

    protected override void OnFrame()
    {
        if (page.isOk && Node.Color.a < 1)
            Node.Color = Color.White;
    }
}

/// <summary>The dashed bead over an open end shows while the string is live and beads still go on, and goes as it closes.</summary>
sealed class WearingnecklaceCueShows : Controller<WearingnecklacePage>
{
    protected override void OnCreate() => Node.Color = new Color(1, 1, 1, 0);

    protected override void OnFrame()
    {
        bool shows = page.isOk && page.count < WearingnecklacePage.BeadCount && !page.IsWin;
        Node.Color = shows ? Color.White : new Color(1, 1, 1, 0);
    }
}
