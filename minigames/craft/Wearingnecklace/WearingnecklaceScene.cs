namespace Plinkaroo.Levels.Wearingnecklace;

/// <summary>
/// A jeweller's table in a craft-shop window: a velvet bead pouch lies open at the front, the silk string hangs over the table
/// with its two ends open, and a gift box waits just out of view for the finished necklace.
/// </summary>
[Template("WearingnecklacePage")]
sealed class WearingnecklaceScene : LevelScene<WearingnecklacePage>
{
    /// <summary>The string is drawn at a hundredth of its size and scaled up, so that it can shrink into its box at the end.</summary>
    const float RopeScale = 100;

    /// <summary>The length of one link of the string, in canvas units, and where its middle hangs lowest.</summary>
    const float Link = 104;
    static readonly Vector2 Bottom = (0, -560);

    /// <summary>The turn at each point of one side, from the bottom up: round the bottom, up the side, and curling in at the end.</summary>
    static readonly float[] Turns = [15, 15, 15, 15, 15, 15, 0, 0, 0, 13, 13, 13];

    /// <summary>The last points of each side, which bend in further when the necklace closes.</summary>
    const int BendingPoints = 8;

    static readonly string[] BeadLooks = ["beadRed", "beadSky", "beadYellow", "beadGreen", "beadPink", "beadViolet", "beadOrange", "beadTeal", "beadBlue", "beadLime", "beadCream"];

    protected override void Build(Node page)
    {
        page.Backdrop();

        var rope = page.Child("rope").At(0, 0).Scaled(RopeScale).Ordered(12);
        var line = rope.Add<NecklaceLineController>();
        var root = rope.Child("p").At(Bottom / RopeScale);
        var right = Chain(root, 0, 1);
        var left = Chain(root.Child("west").Turned(180), 180, -1);
        line.points = [.. left.AsEnumerable().Reverse(), root, .. right];
        line.rightPoints = [.. right.TakeLast(BendingPoints)];
        line.leftPoints = [.. left.TakeLast(BendingPoints)];
        rope.Line(Color.Hex("e8475f"), 24 / RopeScale).Through(line.points).Styled(l => l.Enabled = false);
        rope.PolygonCollider((0, 0), (1, 0), (0, 1)).Get<PolygonCollider>().Enabled = false;
        rope.Child("collider").At((Bottom + (0, 420)) / RopeScale).CapsuleCollider(0.3f, 1).Get<Collider>().Enabled = false;

        // The string as it hangs before it goes live, a little higher, the same shape.
        var picture = page.Child("ropeImg").At(0, 300).Ordered(11);
        picture.Line(Color.Hex("e8475f"), 24, line.points.Select(p => p.Position.XY * Screen.UnitsPerWorldUnit)).Styled(l => l.Smooth = true);

        // Gold ends on the string, shown on the hanging picture and then on the live string, so that the open ends are plain.
        foreach (var end in new[] { right, left })
        {
            var from = end[^2].Position.XY * Screen.UnitsPerWorldUnit;
            var to = end[^1].Position.XY * Screen.UnitsPerWorldUnit;
            float heading = MathF.Atan2(to.y - from.y, to.x - from.x) * 180 / MathF.PI;
            picture.Image("cordTip").At(to).Turned(heading).Scaled(1.3f).NoHit();
            end[^1].Image("cordTip").Scaled(1.3f / RopeScale).NoHit().With<WearingnecklaceTipShows>();
        }

        var tipR = right[^1].Position.XY * Screen.UnitsPerWorldUnit;
        var tipL = left[^1].Position.XY * Screen.UnitsPerWorldUnit;
        page.Child("rightTrigger").At(tipR).Sized(120, 120).CircleCollider(60).AsTrigger();
        page.Child("leftTrigger").At(tipL).Sized(120, 120).CircleCollider(60).AsTrigger();
        page.Child("line").At(0, right[^5].Position.y * Screen.UnitsPerWorldUnit);
        page.Child("objs").Stretch();

        var pocket = page.Image("pouch").Named("pocket").At(-360, -930).Turned(-18);
        var objs = pocket.Child("objs");
        foreach (var (i, look) in BeadLooks.Index())
        {
            var at = new Vector2(-200 + i % 6 * 80, 200 + i / 6 * 60);
            var bead = objs.Child($"{i + 1:00}").Sized(160, 160).At(at)
                .Body(BodyType.Kinematic, gravity: 0, mass: 60, drag: 3, angularDrag: 2).With<UIDepth>();
            bead.PolygonCollider((-58, -56), (-30, -56), (-30, 56), (-58, 56)).Get<PolygonCollider>().Enabled = false;
            bead.PolygonCollider((30, -56), (58, -56), (58, 56), (30, 56)).Get<PolygonCollider>().Enabled = false;
            bead.Get<Body>().Continuous = true;
            var pic = bead.Image(look).Named("pic").Sized(160, 160).NoHit().CircleCollider(56).AsTrigger();
            pic.Get<Collider>().Enabled = false;
            bead.Add<NeckLaceBeadController>();
        }
        pocket.Image("pouchFront").NoHit();

        page.Image("giftBox").Named("box").Sized(1350, 1890).At(1300, -200).ReachesInFromEdge().CelebratesOnWin();
        page.FirstMoveHint(pocket, until: () => Page.index > 0);
    }

    /// <summary>One side of the string, from the bottom up: each point hangs from the one before, so that turning one bends the rest.</summary>
    static List<Node> Chain(Node root, float heading, float side)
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

/// <summary>The gold end on the live string stays unseen until the string has come down and goes live, and goes once the
/// necklace is closed and laid away.</summary>
sealed class WearingnecklaceTipShows : Controller<WearingnecklacePage>
{
    protected override void OnCreate() => Node.Color = new Color(1, 1, 1, 0);

    protected override void OnFrame()
    {
        if (page.IsWin)
            Node.Color = new Color(1, 1, 1, 0);
        else if (page.isOk && Node.Color.a < 1)
            Node.Color = Color.White;
    }
}
