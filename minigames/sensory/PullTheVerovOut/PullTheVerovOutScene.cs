namespace Plinkaroo.Levels.PullTheVerovOut;

[Template("PullTheVerovOutPage")]
sealed class PullTheVerovOutScene : LevelScene<PullTheVerovOutPage>
{
    /// <summary>The hole in the sand, where Verov starts; he is out once he has risen 600 from it.</summary>
    static readonly Vector2 HoleAt = (-330, -1035);
    const float ExitRise = 600;
    /// <summary>The handle's rest, and the middles of the two pulley wheels that hang under the beam.</summary>
    static readonly Vector2 HandleAt = (330, 250), PulleyL = (-330, 566), PulleyR = (330, 566);
    /// <summary>How far above a wheel's middle the rope rides on its rim, and where the wheel's picture sits from its middle.</summary>
    static readonly Vector2 OverRim = (0, 82), WheelArt = (0, 58);
    const float VerovScale = 0.75f;
    /// <summary>Where the rules set Verov once he is out, above the hole, and how far his soles lie below his middle.</summary>
    const float PoppedY = 589, FeetBelow = 235;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The heap of sand dug out of the hole: Verov steps up onto its flat top once he is out.
        page.Image("heap").At(-250, -835).NoHit();
        page.Image("holeBack").At(HoleAt + new Vector2(0, 10)).NoHit();

        // Where Verov stands once he is out: a shadow on the sand behind the hole, under his feet.
        var shadow = page.Image("feetShadow").At(HoleAt + new Vector2(0, PoppedY - FeetBelow)).NoHit();
        var well = page.Child("well").At(HoleAt);
        var verov = BuildVerov(well.Child("verov").Scaled(VerovScale));
        var knot = verov.Child("knot").At(0, 592);
        page.Image("sandFront").At(0, -1130).NoHit();
        // The loose end of his rope belt, hanging from the knot on his tummy, over the lip of the hole and the sand.
        var tailL = page.Child("lrL").NoHit().Rope(Hue.Wood, 20).Styled(LooseEnd);
        page.Image("tassel").Pivoted(0.5f, 0.87f).NoHit().With(new TasselOnEnd { rope = tailL.Get<Line>() });
        shadow.With(new FeetShadow { verov = verov, page = Page, popped = PoppedY });

        page.Image("pullArrow").At(HandleAt + new Vector2(0, -420)).NoHit().ClearsOnWin();
        var tailR = page.Child("lrR").NoHit().Rope(Hue.Wood, 22).Styled(LooseEnd);
        page.Image("tassel").Pivoted(0.5f, 0.87f).NoHit().With(new TasselOnEnd { rope = tailR.Get<Line>() });
        var handle = page.Image("handle").Named("handler").At(HandleAt).BoxCollider(360, 300);
        var eye = handle.Child("eye").At(0, 82);
        page.Child("rope").NoHit().Rope(Hue.Wood, 30).Through(knot, page.Child("pl").At(PulleyL + OverRim), page.Child("pr").At(PulleyR + OverRim), eye)
            .Styled(l => l.Smooth = false);
        page.Image("pulley").At(PulleyL + WheelArt).NoHit();
        page.Image("pulley").At(PulleyR + WheelArt).NoHit();
        handle.ToFront();
        handle.Add<PullTheVerovRopeController>();
        verov.Add<PullTheVerovRopeController>();
        page.Child("checkPos").At(HoleAt + new Vector2(0, ExitRise));

        verov.CelebratesOnWin(delay: 0.3f);
        page.FirstMoveHint(handle, to: page.Child("pullTo").At(HandleAt + new Vector2(0, -520)));
    }

    /// <summary>A loose rope end: it tapers a little to its tip, as a frayed end does.</summary>
    static void LooseEnd(Line l)
    {
        l.WorldSpace = true;
        l.WidthCurve = Curve.Linear(1, 0.6f);
    }

    /// <summary>Verov from his parts, with eyes whose pupils can glance, stars round him and a happy face for the end.</summary>
    static Node BuildVerov(Node verov)
    {
        // The sling runs up from behind him to the ring the rope is tied to.
        verov.Image("sling").At(0, 240);
        foreach (int side in new[] { 1, -1 })
        {
            verov.Image("ear").Pivoted(0.88f, 0.5f).At(-163 * side, 185).Turned(-22 * side).Scale = (side, 1, 1);
            verov.Image("arm").Pivoted(0.78f, 0.46f).At(-235 * side, 29).Turned(-40 * side).Scale = (side, 1, 1);
        }
        verov.Image("tuft").At(0, 331);
        verov.Image("body");
        verov.Image("belly").At(0, -166);
        verov.Image("belt").At(0, -110);
        foreach (int side in new[] { 1, -1 })
        {
            verov.Image("foot").At(-147 * side, -262).Scale = (side, 1, 1);
            verov.Image("brow").At(-95 * side, 193).Scale = (side, 1, 1);
        }
        var eyeL = verov.Image("eye").Named("eyeL").At(-91, 108);
        eyeL.Image("pupil").At(7, -3);
        var eyeR = verov.Image("eye").Named("eyeR").At(91, 108);
        eyeR.Image("pupil").At(-7, -3);
        var mouth = verov.Child("mouth").At(0, -25);
        mouth.Image("mouthWow");
        mouth.Image("mouthJoy").Named("joy").Hide();
        mouth.SmilesOnWin("joy");
        var stars = verov.StarRoot((-420, 260), (430, 120), (-380, -220), (400, -300), (0, 560)).Named("stars");
        stars.Scale = (1.4f, 1.4f, 1);
        return verov.NoHit();
    }
}

/// <summary>Verov's shadow on the sand: it comes in under his feet as he steps out of the hole and goes where he sways.</summary>
sealed class FeetShadow : Component
{
    public Node verov = null!;
    public PullTheVerovOutPage page = null!;
    public float popped;
    float shown;

    protected override void OnStart() => Node.Alpha = 0;

    protected override void OnLateFrame()
    {
        float target = page.isOk && verov.LocalPosition.y > popped - 160 ? 1 : 0;
        shown = Maths.MoveTowards(shown, target, Time.Delta * 4);
        Node.Alpha = shown;
        Node.Position = (verov.Position.x, Node.Position.y, Node.Position.z);
    }
}

/// <summary>A frayed tuft on the tip of a loose rope end, so that it reads as an end that hangs free; it goes where the tip swings.</summary>
sealed class TasselOnEnd : Component
{
    public Line rope = null!;

    protected override void OnLateFrame()
    {
        var points = rope.Points;
        if (points.Count < 2)
            return;
        Vector3 tip = points[^1], before = points[^2];
        Node.Position = (tip.x, tip.y, Node.Position.z);
        var along = tip - before;
        if (along.XY.Length > 0.0001f)
            Node.Angle = MathF.Atan2(along.y, along.x) * 180 / MathF.PI + 90;
    }
}
