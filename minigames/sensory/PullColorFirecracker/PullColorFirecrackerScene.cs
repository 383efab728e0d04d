namespace Plinkaroo.Levels.PullColorFirecracker;

[Template("PullColorFirecrackerPage")]
sealed class PullColorFirecrackerScene : LevelScene<PullColorFirecrackerPage>
{
    /// <summary>The popper's middle, and the ring's rest under it, in the popper's units.</summary>
    static readonly Vector2 CrackerAt = (170, 430), RingAt = (0, -680);
    /// <summary>Where the string leaves the popper's foot, and where the paper peeps out of its mouth.</summary>
    static readonly Vector2 FootAt = (0, -400), MouthAt = (0, 290);
    /// <summary>Where the birthday boy's hand closes round the popper, in the popper's units.</summary>
    static readonly Vector2 GripAt = (0, -210);
    /// <summary>The boy's body and his head, in the popper's units: he holds it, so he dips with it as it is tugged.</summary>
    static readonly Vector2 KidAt = (-400, -580), HeadAt = (-560, -420);
    /// <summary>Where Verov's party hat sits on his head, in his units.</summary>
    static readonly Vector2 HatAt = (20, 400);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("balloons").At(-490, 660).Scaled(0.7f).NoHit();
        page.Image("balloons2").At(560, -600).Scaled(0.65f).NoHit();
        var drapes = page.Image("drapes").At(0, -110).NoHit().Hide();
        var cracker = page.Child("cracker").Sized(600, 900).At(CrackerAt);

        // The birthday boy in his paper crown stands behind the table and holds the popper up in his left hand.
        var kid = cracker.Image("kid").At(KidAt).NoHit();
        var head = cracker.Image("kidCalm").Named("head").At(HeadAt).NoHit().IsAFace(200)
            .With(new RejoicesAsItGrows { count = () => MathF.Floor(Page.Ratio * 3), joy = "kidWow" })
            .With(new BackToCalm { seconds = 0.5f }).SmilesOnWin("kidJoy");
        var kidDrape = head.Image("kidDrape").NoHit().Hide();

        var obj = cracker.Child("obj").Sized(600, 900);
        var visual = obj.Child("visual").Sized(600, 900);
        var paper = visual.Child("paper").At(MouthAt);
        var paper01 = paper.Child("paper01").Pivoted(0.5f, 0).Sized(400, 260);
        paper01.Child("visual").Pivoted(0.5f, 0).Sized(400, 260).Image("paperTuft").Pivoted(0.5f, 0).At(0, -130).NoHit();
        paper01.Scale = (1, 0, 1);
        paper.Image("paperBurst").Named("paper02").Pivoted(0.5f, 0).At(0, -40).Scaled(0.7f).NoHit().Hide();
        visual.Image("popper").NoHit();
        var strain = visual.Image("strain").At(FootAt + new Vector2(0, 40)).NoHit();
        var foot = visual.Child("foot").At(FootAt);

        // His fist closes round the cone's foot, over its front.
        cracker.Image("fist").At(GripAt + new Vector2(-62, -34)).Scaled(0.72f).NoHit();

        var ring = cracker.Image("ring").Named("pullObj").Sized(260, 260).Pivoted(0.5f, 1).At(RingAt + new Vector2(0, 120))
            .HitMargin(30).With<PullColorFirecrackerController>();
        var eye = ring.Child("eye").At(0, 78);
        var line = page.SoftRope("string", foot, eye, Hue.Cream, 0.2f * Screen.UnitsPerWorldUnit, 0.14f * Screen.UnitsPerWorldUnit);
        line.Node.SiblingIndex = cracker.SiblingIndex;
        cracker.Child("fireWorkPartical").At(MouthAt + new Vector2(0, 200)).Confetti().Tuned(p => p.Autoplay = false);

        // The party table in front of him: his cake, a gift, and Verov in his hat,
        // who gasps at each third of the pull and laughs at the bang.
        page.Image("table").At(0, -1080).NoHit();
        var strewn = page.Image("strewn").At(0, -1080).NoHit().Hide();
        page.Image("cake").At(-200, -1030).Scaled(0.7f).NoHit();
        page.Image("gift").At(-480, -1150).Scaled(0.6f).NoHit();
        var verov = page.Image("verovCalm").At(470, -1010).Scaled(0.5f).NoHit().IsAFace(300)
            .With(new RejoicesAsItGrows { count = () => MathF.Floor(Page.Ratio * 3), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.5f }).SmilesOnWin("verovJoy");
        verov.Image("hat").At(HatAt).Turned(-12).NoHit();
        page.Add(new PartyAnswers { strain = strain, fallen = [drapes, kidDrape, strewn] });

        cracker.CelebratesOnWin(delay: 0.4f, kind: Celebration.Party);
        page.FirstMoveHint(ring, to: page.Child("pullTo").At(CrackerAt.x, -660));
    }
}

/// <summary>
/// The room answers the popper: strain marks round its foot darken as the string is pulled tight, and after the bang its
/// streamers come down over the room, the boy's crown and the table.
/// </summary>
sealed class PartyAnswers : Controller<PullColorFirecrackerPage>
{
    public Node strain = null!;
    public Node[] fallen = [];
    bool landed;

    protected override void OnFrame()
    {
        strain.Alpha = page.isok ? 0 : Maths.InverseLerp(0.1f, 0.9f, page.Ratio);
        if (!page.isok || landed)
            return;
        landed = true;
        foreach (var piece in fallen)
        {
            piece.Show();
            piece.Alpha = 0;
            piece.FadeTo(1, 0.35f).Delay(0.2f);
        }
    }
}
