namespace Plinkaroo.Levels.PullColorFirecracker;

[Template("PullColorFirecrackerPage")]
sealed class PullColorFirecrackerScene : LevelScene<PullColorFirecrackerPage>
{
    /// <summary>The popper's middle, and the ring's rest under it, in the popper's units.</summary>
    static readonly Vector2 CrackerAt = (0, 420), RingAt = (0, -680);
    /// <summary>Where the string leaves the popper's foot, and where the paper peeps out of its mouth.</summary>
    static readonly Vector2 FootAt = (0, -400), MouthAt = (0, 290);
    /// <summary>Where the child's hand closes round the popper, in the popper's units, and the hand's size.</summary>
    static readonly Vector2 GripAt = (0, -210);
    const float HandScale = 0.5f;
    static readonly Color Sleeve = Hue.Sky;
    /// <summary>Where Verov's party hat sits on his head, in his units.</summary>
    static readonly Vector2 HatAt = (20, 400);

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

        // A hand holds the popper up from the left, its fingers round the cone's lower part, in a striped sleeve of its own.
        var holder = cracker.Child("holder").At(GripAt).NoHit().ReachesInFromEdge();
        var fist = holder.Hand("handHold", Skin.Light, Sleeve).Scaled(HandScale).Turned(-90).NoHit();
        fist["sleeve"].Hide();
        var grip = TurnBack(Hands.Point("handHold", "grip") * HandScale);
        fist.At(-grip);
        var wrist = TurnBack(Hands.Point("handHold", "wrist") * HandScale) - grip;
        holder.Image("sleeve").Pivoted(0.97f, 0.5f).At(wrist + new Vector2(-10, 0)).Turned(10).NoHit();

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

        // The party round it: balloons, and on the table a cake and Verov in his party hat, who gasps at each third of
        // the pull and laughs at the bang.
        page.Image("balloons").At(-490, 680).Scaled(0.75f).NoHit();
        page.Image("cake").At(-440, -960).NoHit();
        page.Image("gift").At(-140, -1120).Scaled(0.7f).NoHit();
        var verov = page.Image("verovCalm").At(440, -980).Scaled(0.6f).NoHit().IsAFace(300)
            .With(new RejoicesAsItGrows { count = () => MathF.Floor(Page.Ratio * 3), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.5f }).SmilesOnWin("verovJoy");
        verov.Image("hat").At(HatAt).Turned(-12).NoHit();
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
