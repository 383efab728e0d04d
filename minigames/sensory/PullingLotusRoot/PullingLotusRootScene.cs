namespace Plinkaroo.Levels.PullingLotusRoot;

[Template("PullingLotusRootPage")]
sealed class PullingLotusRootScene : LevelScene<PullingLotusRootPage>
{
    /// <summary>How large the root is drawn.</summary>
    const float RootScale = 0.78f;
    /// <summary>Where the root stands on grandma's plate, across the screen.</summary>
    const float RootX = 170;
    /// <summary>In each piece's picture: the lower one's sole, its cut face's middle, and the upper one's broken rim.</summary>
    const float SoleInDown = -158, FaceInDown = 75, RimInUp = -250;
    /// <summary>How far the crack stands open at the start, so that the holes and the threads across it show.</summary>
    const float Crack = 90;
    /// <summary>Grandma's plate on the counter in front of her, the root standing on it from the start.</summary>
    static readonly Vector2 PlateAt = (RootX, -830);
    /// <summary>The plate's middle is this far under its top.</summary>
    const float PlateTop = 6;
    /// <summary>The lower piece's middle on the plate, and the upper one's, its rim over the lower one's cut face.</summary>
    static readonly Vector2 DownAt = (RootX, PlateAt.y + PlateTop - SoleInDown * RootScale),
        UpAt = (RootX, PlateAt.y + PlateTop + (FaceInDown - SoleInDown - RimInUp) * RootScale + Crack);
    /// <summary>How far above its rest the upper piece can be lifted.</summary>
    const float HighestLift = 480;
    /// <summary>The threads join while the crack is narrower than this, so they hold across it at the start.</summary>
    const float Join = Crack + 25;
    /// <summary>The threads, each from a hole of the cut face (its place across the face, and how far towards us), with
    /// where it meets the upper piece across and the gap at which it snaps: the outer ones go first, the middle ones last.</summary>
    static readonly (float x, float front, float toX, float snap)[] Fibres =
    [
        (-77, 16, -96, 80), (77, 16, 96, 110), (-77, -16, -60, 140), (77, -16, 60, 165), (-32, 39, -44, 190),
        (32, 39, 44, 215), (-32, -39, -20, 240), (32, -39, 20, 265), (0, 2, -8, 290), (-56, 0, -76, 320),
        (56, 0, 76, 350), (0, 2, 10, 385),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("vase").At(470, 590).Scaled(1.3f).NoHit();

        // Grandma stands behind her counter, close to the root, her hand round the upper piece. Her arm comes out from
        // behind her shoulder.
        var upper = page.Image("armUpper").Pivoted(0.5f, 370 / 440f).Scaled(HoldsTheRoot.ArmScale).NoHit();
        var lower = page.Image("armLower").Pivoted(0.5f, 370 / 440f).Scaled(HoldsTheRoot.ArmScale).NoHit();
        var grandma = page.Image("grandma").At(-390, -290).NoHit();
        var shoulder = grandma.Child("shoulder").At(150, 260);
        page.Image("grandmaCalm").At(-390, 210).NoHit().SmilesOnWin("grandmaJoy").IsAFace(230).With<WatchesThePull>();

        page.Image("counter").At(0, -960).NoHit();
        page.Image("plate").At(PlateAt).NoHit();

        var down = page.Image("down").At(DownAt).Scaled(RootScale).NoHit().KeepsCheerOff(140);
        var up = page.Image("up").At(UpAt).Scaled(RootScale);
        page.Child("heightestPos").At(UpAt + new Vector2(0, HighestLift));

        foreach (var (index, (x, front, toX, snap)) in Fibres.Index())
        {
            string name = $"fibre{index + 1}";
            var top = up.Child("pos_" + name).At(toX, RimInUp - front);
            var bottom = down.Child("pos_" + name).At(x, FaceInDown - front);
            float width = index % 3 == 0 ? 24 : 17;
            page.StickyRope(name, top, bottom, Color.White, join: Join, tear: Crack + snap, width: width, thinnest: 7)
                .Node.With<LotusRootLineController>();
        }
        // The threads lie over the lower piece's face and behind the upper piece, so they run into its broken end.
        up.ToFront();
        // Once the last has snapped, their loose ends curl out of both broken faces.
        down.Image("downWisps").At(0, FaceInDown + 5).Faded(0).NoHit().With(new ShowsWhile { when = () => Page.IsWin });
        up.Image("upWisps").At(0, -330).Faded(0).NoHit().With(new ShowsWhile { when = () => Page.IsWin });

        // Her hand is part of the upper piece, its fingers curled across the front; the arm follows it from her shoulder.
        var hand = up.Image("hand").At(-110, -60).Scaled(0.8f / RootScale).NoHit();
        var wrist = hand.Child("wrist").At(-112, 8);
        foreach (var arm in new[] { upper, lower, hand })
            arm.KeepsCheerOff(120);
        grandma.Add(new HoldsTheRoot { shoulder = shoulder, wrist = wrist, upper = upper, lower = lower });

        up.CelebratesOnWin(kind: Celebration.Shine);
        // The hint and the tugs take the piece on its right, clear of her hand and of the crack.
        up.Child("pullHere").At(124, -90);
        var hintHere = up.Child("hintHere").At(124, 190);
        page.FirstMoveHint(hintHere, to: page.Child("pullTo").At(UpAt + new Vector2(180, 560)));
        // An arrow beside the root says which way, until the first tug.
        page.Image("arrow").At(RootX + 300, 120).Scaled(0.6f).NoHit().With<PointsUpUntilPulled>();
    }
}

/// <summary>Grandma's arm from her shoulder to her hand round the root: it bends at the elbow to follow the root wherever
/// the pull leaves it, and always reaches it.</summary>
sealed class HoldsTheRoot : Controller<PullingLotusRootPage>
{
    /// <summary>How large the arm is drawn, and so shoulder to elbow and elbow to wrist (300 in the pictures).</summary>
    public const float ArmScale = 0.95f;
    const float UpperArm = 300 * ArmScale, Forearm = 300 * ArmScale;
    public Node shoulder = null!, wrist = null!, upper = null!, lower = null!;

    protected override void OnStart() => Reach();

    protected override void OnLateFrame() => Reach();

    void Reach()
    {
        var from = page.Node.ToLocal(shoulder.Position).XY;
        var to = page.Node.ToLocal(wrist.Position).XY;
        var way = to - from;
        float reach = Maths.Clamp(way.Length, MathF.Abs(UpperArm - Forearm) + 1, UpperArm + Forearm - 0.01f);
        float heading = MathF.Atan2(way.y, way.x);
        float bend = MathF.Acos(Maths.Clamp((UpperArm * UpperArm + reach * reach - Forearm * Forearm) / (2 * UpperArm * reach), -1, 1));
        float shoulderTurn = heading - bend;
        var elbow = from + new Vector2(MathF.Cos(shoulderTurn), MathF.Sin(shoulderTurn)) * UpperArm;
        var forearm = to - elbow;
        upper.Anchored = from;
        upper.LocalAngle = shoulderTurn / Maths.Deg2Rad + 90;
        lower.Anchored = elbow;
        lower.LocalAngle = MathF.Atan2(forearm.y, forearm.x) / Maths.Deg2Rad + 90;
    }
}

/// <summary>Grandma gasps while the upper piece is pulled well clear of the lower one, and calms again as it drops back.</summary>
sealed class WatchesThePull : Controller<PullingLotusRootPage>
{
    /// <summary>How far above its rest the upper piece is lifted before she gasps.</summary>
    const float GaspAt = 200;

    Image face = null!;
    bool gasping;

    protected override void OnCreate() => face = Node.Get<Image>();

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        bool wants = page.upRT.Anchored.y - page.originUpLocal.y > GaspAt;
        if (wants == gasping)
            return;
        gasping = wants;
        face.Sprite = Node.Art[gasping ? "grandmaWow" : "grandmaCalm"];
    }
}

/// <summary>The arrow beside the root bobs upwards until the upper piece first moves, then goes.</summary>
sealed class PointsUpUntilPulled : Controller<PullingLotusRootPage>
{
    protected override void OnStart() => Node.AnchorTo(Node.Anchored + new Vector2(0, 40), 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);

    protected override void OnFrame()
    {
        if (page.upRT.Anchored.y - page.originUpLocal.y < 20)
            return;
        Node.KillTweens();
        Node.Hide();
        Enabled = false;
    }
}
