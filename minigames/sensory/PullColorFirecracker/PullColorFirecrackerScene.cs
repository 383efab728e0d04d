namespace Plinkaroo.Levels.PullColorFirecracker;

[Template("PullColorFirecrackerPage")]
sealed class PullColorFirecrackerScene : LevelScene<PullColorFirecrackerPage>
{
    /// <summary>The popper's middle, and the ring's rest under it, in the popper's units.</summary>
    static readonly Vector2 CrackerAt = (0, 420), RingAt = (0, -680);
    /// <summary>Where the string leaves the popper's foot, and where the paper peeps out of its mouth.</summary>
    static readonly Vector2 FootAt = (0, -400), MouthAt = (0, 290);
    /// <summary>Where the child's hand closes round the popper, in the popper's units, and the hand's size.</summary>
    static readonly Vector2 GripAt = (-6, -190);
    const float HandScale = 0.55f, HandTurn = -62;
    /// <summary>The ring's size: a fingertip and more, so that the hint's glove leaves it in view.</summary>
    const float RingSize = 230;
    static readonly Color Sleeve = Hue.Sky;
    /// <summary>Where Verov's party hat sits on his head, in his units.</summary>
    static readonly Vector2 HatAt = (20, 400);

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The party round it, behind the play: balloons tied to the wall, and on the table a cake, presents and Verov in his
        // party hat, who gasps at each third of the pull and laughs at the bang.
        page.Image("balloons").At(-470, 660).Scaled(0.8f).NoHit();
        page.Image("cake").At(-410, -800).Scaled(1.1f).NoHit();
        page.Image("gift").At(-130, -1000).Scaled(0.8f).NoHit();
        page.Image("giftTall").At(-585, -1010).Scaled(0.8f).NoHit();
        var verov = page.Image("verovCalm").At(420, -860).Scaled(0.78f).NoHit().IsAFace(300)
            .With(new RejoicesAsItGrows { count = () => MathF.Floor(Page.Ratio * 3), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.5f }).SmilesOnWin("verovJoy");
        verov.Image("hat").At(HatAt).Turned(-12).NoHit();

        var cracker = page.Child("cracker").Sized(600, 900).At(CrackerAt);
        // The paper bursts from the mouth in a wide fan that stays on the screen, from behind the rim.
        cracker.Child("fireWorkPartical").At(MouthAt + new Vector2(0, 60)).Confetti()
            .Tuned(p => (p.Autoplay, p.Burst, p.Spread, p.Speed, p.Gravity) = (false, 110, 150, (500, 1700), 1300));
        var obj = cracker.Child("obj").Sized(600, 900);
        var visual = obj.Child("visual").Sized(600, 900);
        var paper = visual.Child("paper").At(MouthAt);
        var paper01 = paper.Child("paper01").Pivoted(0.5f, 0).Sized(400, 260);
        paper01.Child("visual").Pivoted(0.5f, 0).Sized(400, 260).Image("paperTuft").Pivoted(0.5f, 0).At(0, -130).NoHit();
        paper01.Scale = (1, 0, 1);
        paper.Image("paperBurst").Named("paper02").Pivoted(0.5f, 0).At(0, -40).Scaled(0.62f).NoHit().Hide();
        visual.Image("popper").NoHit();
        var foot = visual.Child("foot").At(FootAt);

        // The player's own hand holds the popper up, coming in from the lower left, its fingers round the cone's waist.
        var holder = cracker.Child("holder").At(GripAt).NoHit().ReachesInFromEdge();
        var elbowward = Turn(new Vector2(0, -880) * HandScale, HandTurn);
        holder.Image("sleeve").Pivoted(0.95f, 0.5f).At(elbowward).Turned(90 + HandTurn).NoHit();
        var fist = holder.Hand("handHold", Skin.Light, Sleeve).Scaled(HandScale).Turned(HandTurn).NoHit();
        fist.At(-Turn(Hands.Point("handHold", "grip") * HandScale, HandTurn));

        var ring = cracker.Image("ring").Named("pullObj").Sized(RingSize, RingSize).Pivoted(0.5f, 1).At(RingAt + new Vector2(0, 120))
            .HitMargin(20).With<PullColorFirecrackerController>();
        var eye = ring.Child("eye").At(0, RingSize * 0.4f);
        var line = page.SoftRope("string", foot, eye, Hue.Yellow, 0.3f * Screen.UnitsPerWorldUnit, 0.28f * Screen.UnitsPerWorldUnit);
        line.Node.SiblingIndex = cracker.SiblingIndex;

        // Beside it, a meter of how far the ring has come: it fills up to the popper bursting at its top.
        var meter = page.Child("meter").At(450, 130);
        meter.Image("meterBack").NoHit();
        meter.Image("meterFill").Named("fill").NoHit().Filled(Fill.FromBottom, 54f / 940);
        meter.Image("meterFront").NoHit();
        meter.Add<PullMeter>();

        cracker.CelebratesOnWin(delay: 0.4f, kind: Celebration.Party);
        // The hint takes the ring by its lower rim, so that the glove leaves the ring in view above the fingertip.
        page.FirstMoveHint(ring.Child("rim").At(0, -RingSize * 0.32f), to: page.Child("pullTo").At(0, -620));
    }

    /// <summary>A point of the hand's art as it lies once the hand is turned by so many degrees.</summary>
    static Vector2 Turn(Vector2 v, float degrees)
    {
        float a = degrees * MathF.PI / 180, c = MathF.Cos(a), n = MathF.Sin(a);
        return (v.x * c - v.y * n, v.x * n + v.y * c);
    }
}

/// <summary>Fills the meter beside the popper with the pull so far.</summary>
sealed class PullMeter : Controller<PullColorFirecrackerPage>
{
    /// <summary>The tube's bottom and top, as shares of the meter's picture from its bottom.</summary>
    const float Empty = 54f / 940, Full = 686f / 940;

    Image fill = null!;

    protected override void OnStart() => fill = Node["fill"].Get<Image>();

    protected override void OnFrame() => fill.FillAmount = Maths.Lerp(Empty, Full, page.isok ? 1 : page.Ratio);
}
