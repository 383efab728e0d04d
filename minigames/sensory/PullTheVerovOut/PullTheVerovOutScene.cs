namespace Plinkaroo.Levels.PullTheVerovOut;

[Template("PullTheVerovOutPage")]
sealed class PullTheVerovOutScene : LevelScene<PullTheVerovOutPage>
{
    /// <summary>Verov's middle as he sits stuck in the hole up to his tummy, and how far he rises to be out: up onto the heap behind it.</summary>
    static readonly Vector2 VerovAt = (-300, -560);
    const float ExitRise = 600;
    const float VerovScale = 0.75f;
    /// <summary>Where the rules set Verov once he is out, in his holder's units, and how far his soles lie below his middle.</summary>
    const float PoppedY = 589, FeetBelow = 241;
    /// <summary>The middle of the hole's mouth, under him.</summary>
    static readonly Vector2 HoleAt = (-300, -640);
    /// <summary>The handle's rest, under the right-hand wheel's outer side.</summary>
    static readonly Vector2 HandleAt = (360, 380);
    /// <summary>The two pulley wheels under the beam, and the radius at which the rope lies in their grooves.</summary>
    static readonly Vector2 WheelL = (-210, 700), WheelR = (270, 700);
    const float RopeRadius = 90;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var outAt = VerovAt + new Vector2(0, ExitRise);
        // A warm glow comes up behind Verov once he is out, and the cheer bursts round it.
        page.Image("rays").At(outAt + new Vector2(100, 10)).Sized(1100, 1100).Tinted(Color.Hex("fff6d0")).NoHit().With(new GlowsOnWin { alpha = 0.7f, spins = true });
        var glow = page.Image("glow").At(outAt + new Vector2(100, 10)).Sized(900, 900).Tinted(Color.Hex("fff0b0")).NoHit()
            .With(new GlowsOnWin());
        glow.CelebratesOnWin(delay: 0.1f);
        // The heap of sand dug out of the hole: its flat top is where Verov stands once he is out.
        page.Image("heap").At(-204, outAt.y - FeetBelow - 184).NoHit();
        page.Image("holeBack").At(HoleAt).NoHit();

        // His tail hangs down behind him and swings after him; in the hole it is hidden in the sand.
        var tail = page.Child("lrL").NoHit().Rope(Hue.Violet, 24).Styled(l =>
        {
            l.WorldSpace = true;
            l.WidthCurve = Curve.Linear(1, 0.55f);
        });
        page.Image("tailTip").Pivoted(0.5f, 0.77f).NoHit().With(new TasselOnEnd { rope = tail.Get<Line>() });

        var shadow = page.Image("feetShadow").At(outAt.x, outAt.y - FeetBelow).NoHit();
        // His holder lies so far under him that the height the rules pop him to is the top of the heap.
        var well = page.Child("well").At(outAt - new Vector2(0, PoppedY));
        var verov = BuildVerov(well.Child("verov").At(0, PoppedY - ExitRise).Scaled(VerovScale));
        shadow.With(new FeetShadow { verov = verov, page = Page, popped = PoppedY });
        page.Image("sandFront").At(0, -940).NoHit();

        // A boy on his beach towel watches Verov come up, gasps at each heave, and cheers when he is out.
        page.Person("kidCapCalm", (205, -1205)).Scaled(0.5f).NoHit().SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => MathF.Floor((verov.LocalPosition.y - (PoppedY - ExitRise)) / 170), joy = "kidCapWow" })
            .With(new BackToCalm { seconds = 0.6f });

        // The hook at the rope's end holds the ring of his sling; when he stands on the heap it lets go and swings up, empty.
        var hook = page.Image("hook").Pivoted(0.5f, 0.162f).NoHit().With(new HookOnRing { ring = verov["ring"], page = Page });
        var hookEye = hook.Child("eye").At(0, 53);

        // The rope runs from the hook up round the left wheel, across over both, and down round the right one to the handle.
        var handle = page.Image("handle").Named("handler").At(HandleAt).BoxCollider(320, 300);
        var handleEye = handle.Child("eye").At(0, 85);
        var wheelL = page.Child("pl").At(WheelL).With(new RidesOver { under = hook, offset = RopeRadius });
        var wheelR = page.Child("pr").At(WheelR).With(new RidesOver { under = handle, offset = -RopeRadius });
        wheelL.Image("wheel").NoHit();
        wheelR.Image("wheel").NoHit();
        var round = new List<Node> { hookEye };
        foreach (float degrees in new[] { 180f, 150, 120, 90 })
            round.Add(wheelL.Child("rim").At(Vector2.FromAngle(degrees) * RopeRadius));
        foreach (float degrees in new[] { 90f, 60, 30, 0 })
            round.Add(wheelR.Child("rim").At(Vector2.FromAngle(degrees) * RopeRadius));
        round.Add(handleEye);
        page.Child("rope").NoHit().Rope(Color.White, 28).Through(round).Styled(l =>
        {
            l.Smooth = false;
            Twisted(l);
        });
        hook.ToFront();
        // Each wheel hangs in a block from a trolley that runs along the rail under the beam, so it stays over what its rope holds.
        page.Image("block").At(WheelL + new Vector2(0, 47)).NoHit().With(new RidesOver { under = hook, offset = RopeRadius });
        page.Image("block").At(WheelR + new Vector2(0, 47)).NoHit().With(new RidesOver { under = handle, offset = -RopeRadius });

        // The chevrons run down beside the handle's way, clear of its loose rope end.
        page.Image("pullArrow").At(100, 80).NoHit().ClearsOnWin();
        // Below the grip the rope's end hangs free, knotted and frayed.
        var end = page.Child("lrR").NoHit().Rope(Color.White, 22).Styled(l =>
        {
            l.WorldSpace = true;
            l.WidthCurve = Curve.Linear(1, 0.8f);
            Twisted(l);
        });
        page.Image("tassel").Pivoted(0.5f, 0.82f).NoHit().With(new TasselOnEnd { rope = end.Get<Line>() });
        handle.ToFront();
        handle.Add<PullTheVerovRopeController>();
        verov.Add<PullTheVerovRopeController>();
        page.Child("checkPos").At(outAt);

        page.FirstMoveHint(handle, to: page.Child("pullTo").At(HandleAt + new Vector2(0, -520)));
    }

    /// <summary>A rope of twisted strands, laid along the line.</summary>
    void Twisted(Line l)
    {
        l.Sprite = Art["ropeTwist"];
        l.Tiled = true;
    }

    /// <summary>Verov from his parts, in his sling, with eyes whose pupils can glance, stars round him and a happy face for the end.</summary>
    static Node BuildVerov(Node verov)
    {
        // The sling's straps run up from his rope belt, behind him, to the ring over his head; once he is out they drop.
        verov.Image("sling").Pivoted(0.5f, 0.108f).At(0, -40).With(new SlingDropsOnWin());
        verov.Child("ring").At(0, 511);
        foreach (int side in new[] { 1, -1 })
        {
            verov.Image("ear").Pivoted(0.88f, 0.5f).At(-163 * side, 185).Turned(-22 * side).Scale = (side, 1, 1);
            verov.Image("arm").Pivoted(0.78f, 0.46f).At(-235 * side, 29).Turned(-40 * side).With(new ArmUpOnWin { degrees = -72 * side }).Scale = (side, 1, 1);
        }
        verov.Image("tuft").At(0, 331);
        // The root of his tail, behind his feet: the rest of it hangs from here.
        verov.Image("tailRoot").At(0, -290);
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
        var stars = verov.StarRoot((-360, 240), (380, 120), (-340, -200), (360, -280), (0, 540)).Named("stars");
        stars.Scale = (1.3f, 1.3f, 1);
        return verov.NoHit();
    }
}

/// <summary>Verov's shadow on the heap: it comes in under his feet as he steps out of the hole and goes where he sways.</summary>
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

/// <summary>A trolley on the beam's rail: it keeps its height and rolls along to stay beside the thing its rope holds.</summary>
sealed class RidesOver : Component
{
    public Node under = null!;
    /// <summary>How far to the right of that thing it rides, in canvas units.</summary>
    public float offset;

    protected override void OnLateFrame() =>
        Node.Position = (under.Position.x + offset / Screen.UnitsPerWorldUnit, Node.Position.y, Node.Position.z);
}

/// <summary>
/// The hook holds the ring of Verov's sling and goes up and down with him. Once he stands on the heap it lets go: it rises a little
/// above him, swings and comes to rest, empty.
/// </summary>
sealed class HookOnRing : Component
{
    public Node ring = null!;
    public PullTheVerovOutPage page = null!;
    /// <summary>How far it rises once it has let go, in canvas units, and how far it swings at first, in degrees.</summary>
    const float Lift = 40, Swing = 12;
    Vector3? letGo;
    float since;

    protected override void OnLateFrame()
    {
        if (!page.IsWin)
        {
            Node.Position = (ring.Position.x, ring.Position.y, Node.Position.z);
            return;
        }
        letGo ??= Node.Position;
        since += Time.Delta;
        float up = 1 - MathF.Pow(1 - Maths.Clamp01(since / 0.4f), 3);
        Node.Position = letGo.Value + new Vector3(0, up * Lift / Screen.UnitsPerWorldUnit, 0);
        Node.LocalAngle = Swing * MathF.Sin(since * 6) * MathF.Exp(-since * 1.5f);
    }
}

/// <summary>Once Verov is out and the hook has let go, the sling's straps slip down behind him, leaving only his rope belt.</summary>
sealed class SlingDropsOnWin : OnWinOnce
{
    protected override void Act() => Node.ScaleTo(1, 0.22f, 0.25f);
}

/// <summary>Once Verov is out he throws his arm up for joy.</summary>
sealed class ArmUpOnWin : OnWinOnce
{
    public float degrees;

    protected override void Act() => Node.LocalTurnTo(degrees, 0.3f).Ease(Ease.OutBack);
}

/// <summary>The glow behind Verov's place on the heap: none while he is stuck, and it comes up when he is out.</summary>
sealed class GlowsOnWin : OnWinOnce
{
    public float alpha = 0.9f;
    /// <summary>Turns slowly round, as rays of light do.</summary>
    public bool spins;

    protected override void OnStart() => Node.Alpha = 0;

    protected override void Act()
    {
        Node.FadeTo(alpha, 0.3f);
        if (spins)
            Node.TurnBy(360, 24).Linear().Loops(-1);
    }
}

/// <summary>A tuft on the tip of a hanging tail or loose rope end, so that it reads as an end that hangs free; it goes where the tip swings.</summary>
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
