namespace Plinkaroo.Levels.PullingLotusRoot;

[Template("PullingLotusRootPage")]
sealed class PullingLotusRootScene : LevelScene<PullingLotusRootPage>
{
    /// <summary>How large the root is drawn.</summary>
    const float RootScale = 1.15f;
    /// <summary>Where the root stands on grandma's board, across the screen and up it.</summary>
    const float RootX = 150, BoardTop = -790;
    /// <summary>In each piece's picture: the lower one's sole, its cut face's middle, and the upper one's broken rim.</summary>
    const float SoleInDown = -235, FaceInDown = 140, RimInUp = -240;
    /// <summary>The lower piece's middle on the board, and the upper one's, its rim over the lower one's cut face.</summary>
    static readonly Vector2 DownAt = (RootX, BoardTop - SoleInDown * RootScale),
        UpAt = (RootX, BoardTop + (FaceInDown - SoleInDown - RimInUp) * RootScale);
    /// <summary>How far above its rest the upper piece can be lifted.</summary>
    const float HighestLift = 560;
    /// <summary>The threads, each from a hole of the cut face (its place across the face, and how far towards us), with the
    /// gap at which it snaps: the outer ones go first, the middle one last.</summary>
    static readonly (float x, float front, float snap)[] Fibres =
        [(-44, 10.1f, 110), (44, 10.1f, 170), (-18, 24.4f, 240), (18, 24.4f, 310), (0, 0, 390)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("vase").At(430, 590).Scaled(1.4f).NoHit();

        // Grandma stands behind her counter; her hand holds the top of the root while the player pulls.
        // She stands close to the root, her shoulder level with its top, so that her arm reaches it at the highest lift.
        var grandma = page.Image("grandma").At(-250, -280).NoHit();
        var shoulder = grandma.Child("shoulder").At(170, 250);
        page.Image("grandmaCalm").At(-250, 220).NoHit().SmilesOnWin("grandmaJoy").IsAFace(230).With<WatchesThePull>();

        page.Image("counter").At(0, -960).NoHit();
        var pot = page.Image("pot").At(535, -500).NoHit();
        pot.Child("steam").At(0, 110).Steam().Autoplay = true;
        page.Image("board").At(RootX, BoardTop - 20).NoHit();
        page.Image("slice").At(RootX + 250, BoardTop - 10).Scaled(0.85f).NoHit();
        page.Image("wholeRoot").At(-430, -660).Scaled(0.75f).NoHit();
        page.Image("bowl").At(-420, -880).NoHit();

        var down = page.Image("down").At(DownAt).Scaled(RootScale).NoHit().KeepsCheerOff(140);
        var up = page.Image("up").At(UpAt).Scaled(RootScale);
        page.Child("heightestPos").At(UpAt + new Vector2(0, HighestLift));

        foreach (var (index, (x, front, snap)) in Fibres.Index())
        {
            string name = $"fibre{index + 1}";
            var top = up.Child("pos_" + name).At(x, RimInUp - front);
            var bottom = down.Child("pos_" + name).At(x, FaceInDown - front);
            page.StickyRope(name, top, bottom, Color.White, join: 2, tear: snap, width: 22, thinnest: 9).Node.With<LotusRootLineController>();
        }
        // The threads lie over the lower piece's face and behind the upper piece, so they run into its broken tubes.
        up.ToFront();

        var grip = up.Child("grip").At(-165, -70);
        var upper = page.Image("armUpper").Pivoted(0.5f, 370 / 440f).Scaled(HoldsTheRoot.ArmScale).NoHit();
        var lower = page.Image("armLower").Pivoted(0.5f, 370 / 440f).Scaled(HoldsTheRoot.ArmScale).NoHit();
        var hand = page.Image("hand").NoHit();
        foreach (var arm in new[] { upper, lower, hand })
            arm.KeepsCheerOff(120);
        grandma.Add(new HoldsTheRoot { shoulder = shoulder, grip = grip, upper = upper, lower = lower, hand = hand });

        up.CelebratesOnWin(kind: Celebration.Shine);
        // The hint takes the piece above the crack, so the crack stays in view; the tugs take it lower, so the finger
        // is still on it after the longest one.
        up.Child("pullHere").At(60, -60);
        var hintHere = up.Child("hintHere").At(60, 90);
        page.FirstMoveHint(hintHere, to: page.Child("pullTo").At(UpAt + new Vector2(70, 640)));
        // An arrow beside the root says which way, until the first tug.
        page.Image("arrow").At(RootX + 230, 160).Scaled(0.6f).NoHit().With<PointsUpUntilPulled>();
    }
}

/// <summary>Grandma's arm from her shoulder to the hand round the root: it bends at the elbow to follow the root wherever
/// the pull leaves it.</summary>
sealed class HoldsTheRoot : Controller<PullingLotusRootPage>
{
    /// <summary>How large the arm is drawn, and so shoulder to elbow and elbow to wrist (300 in the pictures).</summary>
    public const float ArmScale = 0.74f;
    const float UpperArm = 300 * ArmScale, Forearm = 300 * ArmScale;
    /// <summary>The hand's middle from the wrist.</summary>
    static readonly Vector2 HandFromWrist = (100, 10);

    public Node shoulder = null!, grip = null!, upper = null!, lower = null!, hand = null!;

    protected override void OnStart() => Reach();

    protected override void OnLateFrame() => Reach();

    void Reach()
    {
        var from = page.Node.ToLocal(shoulder.Position).XY;
        var to = page.Node.ToLocal(grip.Position).XY;
        var way = to - from;
        float reach = Maths.Clamp(way.Length, MathF.Abs(UpperArm - Forearm) + 1, UpperArm + Forearm - 0.01f);
        float heading = MathF.Atan2(way.y, way.x);
        float bend = MathF.Acos(Maths.Clamp((UpperArm * UpperArm + reach * reach - Forearm * Forearm) / (2 * UpperArm * reach), -1, 1));
        float shoulderTurn = heading - bend;
        var elbow = from + new Vector2(MathF.Cos(shoulderTurn), MathF.Sin(shoulderTurn)) * UpperArm;
        var forearm = to - elbow;
        // Past her reach the arm stays straight and the hand stops at its end; it never stretches.
        var wrist = elbow + forearm.Normalized * Forearm;
        upper.Anchored = from;
        upper.LocalAngle = shoulderTurn / Maths.Deg2Rad + 90;
        lower.Anchored = elbow;
        lower.LocalAngle = MathF.Atan2(forearm.y, forearm.x) / Maths.Deg2Rad + 90;
        hand.Anchored = wrist + HandFromWrist;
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
