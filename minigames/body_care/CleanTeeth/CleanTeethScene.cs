namespace Plinkaroo.Levels.CleanTeeth;

[Template("CleanTeethPage")]
sealed class CleanTeethScene : LevelScene<CleanTeethPage>
{
    /// <summary>The teeth that carry a flake, by their middles across the mouth; true for the top row.</summary>
    static readonly (float x, bool top)[] Flakes =
    [
        (-375, true), (-75, true), (75, true), (375, true), (-375, false), (-225, false), (225, false), (375, false),
    ];

    /// <summary>The patient is drawn a little under life size, so that her hair and shoulders keep clear of the sides.</summary>
    const float K = 0.85f;

    /// <summary>Where the middle of her picture (and of the teeth) lies on the page.</summary>
    static readonly Vector2 Origin = (0, -175), MouthAt = Origin + (0, -120 * K);

    /// <summary>Where each bit lands in the dish, in the dish's units, and how it lies; by the bits' order.</summary>
    static readonly (Vector2 at, float turn)[] Heap =
    [
        ((-40, 10), 10), ((40, 14), -20), ((120, 8), 30), ((-120, 12), -8),
        ((0, 44), 70), ((-80, 46), -40), ((80, 48), 15), ((20, 76), -60),
    ];

    /// <summary>The picture of the i-th bit: spinach, corn or carrot in turn.</summary>
    internal static string Look(int i) => (i % 3) switch { 0 => "tartar1", 1 => "tartar2", _ => "tartar3" };

    protected override void Build(Node page)
    {
        page.Backdrop();
        var head = page.Image("head").NoHit().At(Origin + (0, -100 * K)).Scaled(K);
        // Her face, from brow to chin, which the cheer and its stars fly round rather than over.
        head.Child("face").At(0, 240).IsAFace(700);
        var faces = Page.faces = head.Child("faces").At(0, 520);
        // She frowns at the food stuck in her teeth until half of it is out.
        faces.Image("faceWorry").Named("calm");
        faces.Image("faceStrain").Named("strain").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.NoHit().SmilesOnWin("joy");
        faces.With<GladOfEachBit>();
        var mouth = page.Image("mouth").Named("mouth").NoHit().At(MouthAt).Scaled(K);
        // With every bit out she shows off her clean teeth in a big grin.
        mouth.SmilesOnWin("mouthGrin");

        foreach (var (i, (x, top)) in Flakes.Index())
        {
            // The gum line of that tooth, which follows the curve of the mouth; the bit hangs from it.
            float gum = (top ? 250 : -240) + (top ? -1 : 1) * x * x / 2600;
            float away = top ? -1 : 1;
            var root = page.Child($"staticPos{i + 1}").At(MouthAt + new Vector2(x, gum - 10 * away) * K);
            var flake = page.Child($"Tartar{i + 1}").Sized(180, 180).At(MouthAt + new Vector2(x, gum + 40 * away) * K);
            flake.HitArea("hit", 180, 180);
            // A sticky strand, behind the bit, stretches from the root while it is pulled.
            var strand = flake.Child("strand").NoHit().Hide();
            var tip = flake.Child("tartar").Child("bone_2").Child("bone_3").At(0, 20 * away);
            strand.Line(Hue.Lime, 22, Vector2.Zero, Vector2.Zero).Through(root, tip);
            string look = Look(i);
            tip.Image(look).At(0, -20 * away).Turned((top ? 0 : 180) + (i % 2 == 0 ? 8 : -10)).NoHit();
            flake.With(new CleanTartarController { bone_3 = tip, strand = strand });
        }

        // The dish sits on the chair's swing arm, which comes up from below.
        page.Image("trayArm").NoHit().At(470, -1190);
        var tray = page.Image("tray").Named("tray").NoHit().At(440, -1040);
        // The dentist's tweezers: they rest in the dish and pinch whichever bit is being pulled.
        // The bits that come out are heaped in the dish, one more each time.
        var pile = tray.Child("pile").NoHit();
        foreach (var (i, (at, turn)) in Heap.Index())
            pile.Image(Look(i)).Named($"bit{i + 1}").At(at).Turned(turn).Scaled(0.58f).NoHit().Hide();
        var tweezers = page.Child("tweezers").At(tray.Anchored + (-220, 30)).Turned(-80);
        tweezers.Image("tweezers").At(0, 300 * 0.8f).Scaled(0.8f).NoHit();
        // What the tweezers carry from her mouth to the dish, pinched at their tips.
        var carried = tweezers.Child("carried").NoHit();
        foreach (var look in new[] { "tartar1", "tartar2", "tartar3" })
            carried.Image(look).Named(look).At(0, -20).Scaled(K).NoHit().Hide();
        tweezers.With(new CleanTeethTweezers { carried = carried, pile = pile });
        // At the end she earns a shiny-tooth sticker.
        page.Cheer("sticker", (-300, -930));
        // The sticker's own smiling tooth, which the cheer keeps clear of.
        page.Child("stickerFace").At(-300, -930).IsAFace(190);

        Page.star1 = mouth.Image("sparkle").Named("star1").Tinted(Hue.Yellow).At(-300, 180).Scaled(1.4f).Hide();
        Page.star2 = mouth.Image("sparkle").Named("star2").Tinted(Hue.Yellow).At(300, -150).Scaled(1.4f).Hide();
        // The hand pulls the first flake of the top row down, away from its gum.
        var first = page["Tartar2"];
        page.FirstMoveHint(first, page.Child("pullTo").At(first.Anchored + (0, -300)));
    }
}

/// <summary>
/// The tweezers: while a bit is pulled their tips hold it from below, clear of her face; otherwise they lie in the dish.
/// A bit that comes out goes with them and is dropped on the heap in the dish.
/// </summary>
sealed class CleanTeethTweezers : Controller<CleanTeethPage>
{
    /// <summary>World units from the dish within which a carried bit is let fall.</summary>
    const float DropReach = 0.3f;

    public Node carried = null!, pile = null!;

    CleanTartarController? carrying;
    Vector3 rest;
    float restAngle;
    CleanTartarController[] bits = [];

    protected override void OnStart()
    {
        rest = Node.Position;
        restAngle = Node.Angle;
        bits = [.. page.Node.Children.Select(child => child.GetOrNull<CleanTartarController>()).OfType<CleanTartarController>()];
    }

    protected override void OnFrame()
    {
        var held = page.IsWin ? null : bits.FirstOrDefault(bit => bit.IsPressed);
        // Once the bit is out they hold it where it came off until the finger lifts.
        if (held is { isOut: true })
        {
            if (carrying != held)
            {
                carrying = held;
                carried.ShowOnly(CleanTeethScene.Look(Array.IndexOf(bits, held)));
            }
            return;
        }
        if (carrying is not null && held is null && Vector3.Distance(Node.Position, rest) < DropReach)
            Drop();
        var to = held is null ? rest : held.bone_3.Position;
        float angle = held is null ? restAngle : -140;
        // Taking a bit, the tweezers are at once in the hand; let go, they drift back to the dish.
        float share = held is null ? 0.2f : 1;
        Node.Position = Vector3.Lerp(Node.Position, to, share);
        Node.Angle = Maths.LerpAngle(Node.Angle, angle, share);
    }

    void Drop()
    {
        // Each bit has its own spot on the heap, so that the heap shows how many are out.
        pile[$"bit{Array.IndexOf(bits, carrying) + 1}"].Show().Scaled(0.35f).ScaleTo(0.58f, 0.12f);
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
