namespace Plinkaroo.Levels.PullColorFirecracker;

[Template("PullColorFirecrackerPage")]
sealed class PullColorFirecrackerScene : LevelScene<PullColorFirecrackerPage>
{
    /// <summary>The popper's middle, and the ring's rest under it, in the popper's units.</summary>
    static readonly Vector2 CrackerAt = (0, 420), RingAt = (0, -680);
    /// <summary>Where the string leaves the popper's foot, and where the paper peeps out of its mouth.</summary>
    static readonly Vector2 FootAt = (0, -400), MouthAt = (0, 290);
    /// <summary>Where the child's hand closes round the popper, in the popper's units, and the hand's size.</summary>
    static readonly Vector2 GripAt = (10, -90);
    const float HandScale = 0.6f;
    static readonly Color Sleeve = Hue.Lime;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var cracker = page.Child("cracker").Sized(600, 900).At(CrackerAt);
        var obj = cracker.Child("obj").Sized(600, 900);
        var visual = obj.Child("visual").Sized(600, 900);
        var paper = visual.Child("paper").At(MouthAt);
        var paper01 = paper.Child("paper01").Pivoted(0.5f, 0).Sized(400, 260);
        paper01.Child("visual").Pivoted(0.5f, 0).Sized(400, 260).Image("paperTuft").Pivoted(0.5f, 0).At(0, -130).NoHit();
        paper01.Scale = (1, 0, 1);
        paper.Image("paperBurst").Named("paper02").Pivoted(0.5f, 0).At(0, -40).Scaled(0.7f).NoHit().Hide();
        visual.Image("popper").NoHit();
        var foot = visual.Child("foot").At(FootAt);

        // The child holds the popper up in one hand, the arm coming in from the left, and pulls the ring with the other.
        var holder = cracker.Child("holder").At(GripAt).NoHit().ReachesInFromEdge();
        var fist = holder.Hand("handHold", Skin.Light, Sleeve).Scaled(HandScale).Turned(-90).NoHit();
        var grip = TurnBack(Hands.Point("handHold", "grip") * HandScale);
        fist.At(-grip);
        var cuff = TurnBack(Hands.Point("handHold", "cuff") * HandScale) - grip;
        holder.Child("forearm").Rope(Sleeve, 230, cuff + new Vector2(-20, -10), cuff + new Vector2(-300, -120), cuff + new Vector2(-760, -260)).ToBack();

        var ring = cracker.Image("ring").Named("pullObj").Sized(196, 196).Pivoted(0.5f, 1).At(RingAt + new Vector2(0, 120))
            .HitMargin(30).With<PullColorFirecrackerController>();
        var eye = ring.Child("eye").At(0, 78);
        var line = page.SoftRope("string", foot, eye, Hue.Yellow, 0.3f * Screen.UnitsPerWorldUnit, 0.28f * Screen.UnitsPerWorldUnit);
        line.Node.SiblingIndex = cracker.SiblingIndex;
        cracker.Child("fireWorkPartical").At(MouthAt + new Vector2(0, 200)).Confetti().Tuned(p => p.Autoplay = false);

        // Beside it, a meter of how far the ring has come: it fills to the bang at its top.
        var meter = page.Child("meter").At(420, 120);
        meter.Image("meterBack").NoHit();
        meter.Image("meterFill").Named("fill").NoHit().Filled(Fill.FromBottom, 54f / 900);
        meter.Image("meterFront").NoHit();
        meter.Add<PullMeter>();

        // Mum waits on the floor for the bang, all eyes once the pull is past half way, and cheers under the falling paper.
        page.Person("mumCalm", (-430, -1150)).Scaled(0.6f).NoHit().SmilesOnWin().With<MumWatches>();
        cracker.CelebratesOnWin(delay: 0.4f, kind: Celebration.Party);
        page.FirstMoveHint(ring, to: page.Child("pullTo").At(0, -660));
    }

    /// <summary>A point of the hand's art as it lies once the hand is turned a quarter clockwise.</summary>
    static Vector2 TurnBack(Vector2 v) => (v.y, -v.x);
}

/// <summary>Fills the meter beside the popper with the pull so far.</summary>
sealed class PullMeter : Controller<PullColorFirecrackerPage>
{
    /// <summary>The tube's bottom and top, as shares of the meter's picture from its bottom.</summary>
    const float Empty = 54f / 900, Full = 686f / 900;

    Image fill = null!;

    protected override void OnStart() => fill = Node["fill"].Get<Image>();

    protected override void OnFrame() => fill.FillAmount = Maths.Lerp(Empty, Full, page.isok ? 1 : page.Ratio);
}

/// <summary>Mum's round eyes and open hands once the pull is past half way: the bang is coming.</summary>
sealed class MumWatches : Controller<PullColorFirecrackerPage>
{
    bool keen;

    protected override void OnFrame()
    {
        if (keen || page.isok || page.Ratio < 0.5f)
            return;
        keen = true;
        Node.Get<Image>().Sprite = Node.Art.Find("mumWow")!;
        Node.Pulse(1.05f, 0.1f, 0.15f, rest: Node.Scale.XY);
    }
}
