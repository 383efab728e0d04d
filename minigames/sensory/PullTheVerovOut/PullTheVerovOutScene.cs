namespace Plinkaroo.Levels.PullTheVerovOut;

[Template("PullTheVerovOutPage")]
sealed class PullTheVerovOutScene : LevelScene<PullTheVerovOutPage>
{
    /// <summary>Verov's middle as he sits stuck in the hole, and how far he rises to be out: up onto the heap behind it.</summary>
    static readonly Vector2 VerovAt = (-330, -720);
    const float ExitRise = 760;
    /// <summary>The handle's rest, and the middles of the two pulley wheels that hang under the beam.</summary>
    static readonly Vector2 HandleAt = (330, 250), PulleyL = (-330, 606), PulleyR = (330, 606);
    /// <summary>How far above a wheel's middle the rope rides on its rim, and where the wheel's picture sits from its middle.</summary>
    static readonly Vector2 OverRim = (0, 82), WheelArt = (0, 51);
    const float VerovScale = 0.75f;
    /// <summary>Where the rules set Verov once he is out, in his holder's units, and how far his soles lie below his middle.</summary>
    const float PoppedY = 589, FeetBelow = 235;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The heap of sand dug out of the hole: Verov steps up onto its flat top once he is out.
        page.Image("heap").At(-230, -440).NoHit();
        // He sits in the hole up to his tummy: the knot of his rope belt shows just over the front rim.
        page.Image("holeBack").At(VerovAt + new Vector2(0, -70)).NoHit();

        // Where Verov stands once he is out: a shadow on the heap's top, under his feet.
        var shadow = page.Image("feetShadow").At(VerovAt + new Vector2(0, ExitRise - FeetBelow)).NoHit();
        // His holder lies so far under him that the height the rules pop him to is the top of the heap.
        var well = page.Child("well").At(VerovAt + new Vector2(0, ExitRise - PoppedY));
        var verov = BuildVerov(well.Child("verov").At(0, PoppedY - ExitRise).Scaled(VerovScale));
        var knot = verov.Child("knot").At(0, 592);
        page.Image("sandFront").At(0, -1085).NoHit();
        // The loose end of his rope belt, hanging from the knot on his tummy, over the lip of the hole and the sand.
        var tailL = page.Child("lrL").NoHit().Rope(Hue.Wood, 20).Styled(LooseEnd);
        page.Image("tassel").Pivoted(0.5f, 0.87f).NoHit().With(new TasselOnEnd { rope = tailL.Get<Line>() });
        shadow.With(new FeetShadow { verov = verov, page = Page, popped = PoppedY });

        // A little one waits on the sand for Verov to come out, and is glad when he does.
        page.Person("toddlerCalm", (20, -1225)).Scaled(0.55f).NoHit().SmilesOnWin();

        // The chevrons run down beside the handle's way, so its loose rope end never lies over them.
        page.Image("pullArrow").At(HandleAt + new Vector2(-260, -360)).NoHit().ClearsOnWin();
        var tailR = page.Child("lrR").NoHit().Rope(Hue.Wood, 22).Styled(LooseEnd);
        page.Image("tassel").Pivoted(0.5f, 0.87f).NoHit().With(new TasselOnEnd { rope = tailR.Get<Line>() });
        var handle = page.Image("handle").Named("handler").At(HandleAt).BoxCollider(360, 300);
        var eye = handle.Child("eye").At(0, 82);
        // Each pulley hangs from a trolley that runs along the rail under the beam, so it stays over what its rope holds.
        var overVerov = page.Child("pl").At(PulleyL + OverRim).With(new RidesOver { under = verov });
        var overHandle = page.Child("pr").At(PulleyR + OverRim).With(new RidesOver { under = handle });
        page.Child("rope").NoHit().Rope(Hue.Wood, 30).Through(knot, overVerov, overHandle, eye)
            .Styled(l => l.Smooth = false);
        page.Image("pulley").At(PulleyL + WheelArt).NoHit().With(new RidesOver { under = verov });
        page.Image("pulley").At(PulleyR + WheelArt).NoHit().With(new RidesOver { under = handle });
        handle.ToFront();
        handle.Add<PullTheVerovRopeController>();
        verov.Add<PullTheVerovRopeController>();
        page.Child("checkPos").At(VerovAt + new Vector2(0, ExitRise));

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

/// <summary>A trolley on the beam's rail: it keeps its height and rolls along to stay right over the thing its rope holds.</summary>
sealed class RidesOver : Component
{
    public Node under = null!;

    protected override void OnLateFrame() => Node.Position = (under.Position.x, Node.Position.y, Node.Position.z);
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
