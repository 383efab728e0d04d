namespace Plinkaroo.Levels.CleanTeeth;

[Template("CleanTeethPage")]
sealed class CleanTeethScene : LevelScene<CleanTeethPage>
{
    /// <summary>
    /// The bits of hay, apple, carrot and clover wedged between her front teeth, up at the gums: where each sits in the
    /// mouth's own units (y up) and how it lies; the first four on the top row.
    /// </summary>
    static readonly (Vector2 at, float turn)[] Bits =
    [
        ((-258, 150), 8), ((-86, 156), -10), ((86, 154), 12), ((258, 148), -6),
        ((-258, -142), -8), ((-86, -156), 10), ((86, -154), -12), ((258, -142), 6),
    ];

    /// <summary>Mouth units from a bit's middle to the gum that it is stuck in.</summary>
    const float ToGum = 100;

    /// <summary>The bits are drawn well under the size of the teeth that hold them, in the mouth, the tweezers and the pail alike.</summary>
    const float BitScale = 0.8f;

    /// <summary>The pony looks out over the half-door of her stable; her muzzle comes down to its ledge.</summary>
    static readonly Vector2 PonyAt = (0, 0), MouthAt = (0, -360), EyesAt = (0, 430);

    /// <summary>The grooming box on the ground at the right, where the tweezers lie, and the pail at the left that takes the bits.</summary>
    static readonly Vector2 BoxAt = (430, -1110), PailAt = (-450, -1075);

    /// <summary>The tweezers stand in the box with their tips inside, leaning on the door, the grip well above the rim.</summary>
    static readonly Vector2 TweezersRest = (300, -1090);

    const float TweezersTurn = -40, TweezersScale = 0.7f;

    /// <summary>Where each bit lands on the heap in the pail, above its rim, and how it lies; by the bits' order.</summary>
    static readonly (Vector2 at, float turn)[] Heap =
    [
        ((-70, 136), 10), ((20, 140), -24), ((90, 132), 30), ((-20, 176), -60),
        ((60, 178), 70), ((-92, 172), -30), ((104, 168), 15), ((10, 210), -80),
    ];

    /// <summary>The picture of the i-th bit: hay, apple, carrot or clover in turn.</summary>
    internal static string Look(int i) => $"tartar{i % 4 + 1}";

    /// <summary>The colour of the sticky strand that the i-th bit draws out as it is pulled.</summary>
    static Color StrandHue(int i) => (i % 4) switch
    {
        0 => Color.Hex("f0a830"),
        1 => Color.Hex("f0dab4"),
        2 => Color.Hex("e8732e"),
        _ => Color.Hex("86b944"),
    };

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("pony").NoHit().At(PonyAt);
        // Her face, from ears to nostrils, which the cheer and its stars fly round rather than over.
        page.Child("face").At(EyesAt + (0, 60)).IsAFace(520);
        var faces = Page.faces = page.Child("faces").At(EyesAt);
        // She frowns at the food stuck in her teeth until half of it is out.
        faces.Image("faceWorry").Named("calm");
        faces.Image("faceStrain").Named("strain").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.NoHit().SmilesOnWin("joy");
        faces.With<GladOfEachBit>();
        var mouth = page.Image("mouth").Named("mouth").NoHit().At(MouthAt);
        // With every bit out she shows off her clean teeth in a big grin.
        mouth.SmilesOnWin("mouthGrin");

        foreach (var (i, (at, turn)) in Bits.Index())
        {
            bool top = i < 4;
            var toGum = new Vector2(0, top ? ToGum : -ToGum);
            var root = page.Child($"staticPos{i + 1}").At(MouthAt + at + toGum);
            var flake = page.Child($"Tartar{i + 1}").Sized(180, 180).At(MouthAt + at);
            flake.HitArea("hit", 180, 180);
            // A sticky strand, behind the bit, stretches from the gum while it is pulled.
            var strand = flake.Child("strand").NoHit().Hide();
            var tip = flake.Child("tartar").Child("bone_2").Child("bone_3");
            strand.Line(StrandHue(i), 22, Vector2.Zero, Vector2.Zero).Through(root, tip);
            // Smaller than the teeth that they are caught between.
            tip.Image(Look(i)).Turned(turn).Scaled(BitScale).NoHit();
            flake.With(new CleanTartarController { bone_3 = tip, strand = strand });
        }

        page.Image("door").NoHit().At(0, -985);
        var pail = page.Image("pail").Named("pail").NoHit().At(PailAt);
        // The bits that come out are heaped in the pail, one more each time.
        var pile = pail.Child("pile").NoHit();
        foreach (var (i, (at, turn)) in Heap.Index())
            pile.Image(Look(i)).Named($"bit{i + 1}").At(at).Turned(turn).Scaled(BitScale).NoHit().Hide();

        // The tweezers, held at their tips: they lie in the grooming box until a finger takes them by the grip.
        var tweezers = page.Child("tweezers").At(TweezersRest).Turned(TweezersTurn);
        tweezers.Image("tweezers").At(0, 300 * TweezersScale).Scaled(TweezersScale).NoHit();
        var grip = tweezers.HitArea("grip", 170, 220).At(0, 297);
        var tips = tweezers.Child("tips");
        // What the tweezers carry from her mouth to the pail, pinched at their tips.
        var carried = tweezers.Child("carried").NoHit();
        foreach (var look in new[] { "tartar1", "tartar2", "tartar3", "tartar4" })
            carried.Image(look).Named(look).At(0, -20).Scaled(BitScale).NoHit().Hide();
        tweezers.With(new CleanTeethTweezers
        {
            carried = carried,
            pile = pile,
            dropAt = pail.Child("dropAt").At(0, 200),
            grip = grip,
            tips = tips,
        });
        page.Image("box").Named("box").NoHit().At(BoxAt);

        // At the end she earns a rosette on her door.
        page.Cheer("rosette", (-110, -985)).Scaled(0.8f);
        // The rosette's own smiling tooth, which the cheer keeps clear of.
        page.Child("rosetteFace").At(-110, -985).IsAFace(110);

        Page.star1 = mouth.Image("sparkle").Named("star1").Tinted(Hue.Yellow).At(-330, 150).Scaled(1.4f).Hide();
        Page.star2 = mouth.Image("sparkle").Named("star2").Tinted(Hue.Yellow).At(330, -140).Scaled(1.4f).Hide();
        // The hand takes the tweezers from the box to the bit of clover on her lower teeth.
        page.FirstMoveHint(grip, page["Tartar8"]);
    }
}

/// <summary>
/// The tweezers. Taken by the grip, they go ahead of the finger, tips first; brought onto a bit they pinch it, and the
/// finger's pull is the bit's pull. A bit that comes out goes with them to the pail and is dropped on the heap; let go,
/// they go back to the box. A bit pressed by the finger itself brings them to it at once.
/// </summary>
sealed class CleanTeethTweezers : GrabController<CleanTeethPage>
{
    /// <summary>World units from the tips to the middle of the grip.</summary>
    const float GripLength = 297 / 82.05f;

    /// <summary>World units from a bit's middle within which the tips take hold of it.</summary>
    const float PinchReach = 0.9f;

    /// <summary>World units from the pail within which a carried bit is let fall.</summary>
    const float DropReach = 0.6f;

    /// <summary>How they turn in the hand: tips up and to the left, the grip below them, clear of the teeth above.</summary>
    const float HeldAngle = -140;

    public Node carried = null!, pile = null!, dropAt = null!, grip = null!, tips = null!;

    CleanTartarController? pinching, carrying;
    PointerEvent? last;
    Vector3 rest;
    float restAngle;
    CleanTartarController[] bits = [];

    /// <summary>Back in the box with nothing in them.</summary>
    public bool IsHome => !IsHeld && carrying is null && Vector3.Distance(Node.Position, rest) < 0.05f;

    protected override void OnStart()
    {
        rest = Node.Position;
        restAngle = Node.Angle;
        bits = [.. page.Node.Children.Select(child => child.GetOrNull<CleanTartarController>()).OfType<CleanTartarController>()];
    }

    protected override void OnGrab(PointerEvent e) => last = e;

    protected override void OnMove(PointerEvent e)
    {
        last = e;
        if (pinching is null && carrying is null && BitUnderTips() is { } bit)
        {
            pinching = bit;
            bit.OnPointerDown(e);
        }
        if (pinching is { } pulled)
        {
            pulled.OnDrag(e);
            if (!pulled.isOut)
                return;
            // Out: the bit lets go of the finger, and the tweezers carry it on, free to take the next.
            pulled.OnPointerUp(e);
            pinching = null;
            Take(pulled);
        }
    }

    protected override void OnRelease()
    {
        if (pinching is { } bit && last is not null)
            bit.OnPointerUp(last);
        pinching = null;
    }

    protected override void OnFrame()
    {
        if (page.IsWin && IsHeld)
            Release();
        if (IsHeld)
            FollowFinger();
        else if (bits.FirstOrDefault(bit => bit.IsPressed) is { } pressed)
            GoTo(pressed);
        else if (carrying is not null)
            Ease(dropAt.Position, HeldAngle, 0.25f);
        else
            Ease(rest, restAngle, 0.2f);
        if (carrying is not null && Vector2.Distance(Node.Position.XY, dropAt.Position.XY) < DropReach)
            Drop();
    }

    /// <summary>In the hand: on the bit they pinch, the grip turned towards the finger; otherwise tips ahead of the finger.</summary>
    void FollowFinger()
    {
        if (pinching is { isOut: false } pulled)
        {
            var tips = pulled.bone_3.Position;
            Ease(tips, AngleOf(Finger - tips.XY), 1);
            return;
        }
        Ease((Finger - Handle(HeldAngle) * GripLength).WithZ(0), HeldAngle, 0.5f);
    }

    /// <summary>A bit pressed by the finger itself: the tweezers are at once on it, and once it is out they hold it there until the finger lifts.</summary>
    void GoTo(CleanTartarController pressed)
    {
        if (pressed.isOut)
        {
            if (carrying is null)
                Take(pressed);
            return;
        }
        Ease(pressed.bone_3.Position, HeldAngle, 1);
    }

    void Ease(Vector3 to, float angle, float share)
    {
        Node.Position = Vector3.Lerp(Node.Position, to.XY.WithZ(Node.Position.z), share);
        Node.Angle = Maths.LerpAngle(Node.Angle, angle, share);
    }

    /// <summary>The way from the tips to the grip, for a turn of the tweezers.</summary>
    static Vector2 Handle(float angle) => new Vector2(0, 1).Rotated(angle);

    static float AngleOf(Vector2 handle) => MathF.Atan2(-handle.x, handle.y) / Maths.Deg2Rad;

    CleanTartarController? BitUnderTips() =>
        bits.Where(bit => !bit.isOut)
            .OrderBy(bit => Vector2.Distance(bit.Node.Position.XY, Node.Position.XY))
            .FirstOrDefault(bit => Vector2.Distance(bit.Node.Position.XY, Node.Position.XY) < PinchReach);

    void Take(CleanTartarController bit)
    {
        carrying = bit;
        carried.ShowOnly(CleanTeethScene.Look(Array.IndexOf(bits, bit)));
    }

    void Drop()
    {
        // Each bit has its own spot on the heap, so that the heap shows how many are out.
        var bit = pile[$"bit{Array.IndexOf(bits, carrying) + 1}"];
        float size = bit.Scale.x;
        bit.Show().Scaled(size * 0.7f).ScaleTo(size, 0.12f);
        carrying = null;
        foreach (var look in carried.Children)
            look.Hide();
    }
}

/// <summary>She beams for a moment each time a bit comes out, and stops frowning once half of them are out.</summary>
sealed class GladOfEachBit : Controller<CleanTeethPage>
{
    /// <summary>Seconds that the smile lasts.</summary>
    const float Beam = 0.6f;

    int seen;
    float since = float.NegativeInfinity;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        if (page.TartarCount > seen)
        {
            seen = page.TartarCount;
            if (seen * 2 >= CleanTeethPage.FlakesToWin && Node["calm"].GetOrNull<Image>() is { } calm)
                calm.Sprite = Node.Art.Find("faceCalm")!;
            Node.Rejoice("joy");
            since = Time.Now;
        }
        else if (Node["joy"].Active && Time.Now - since > Beam)
            Node.ShowOnly("calm");
    }
}
