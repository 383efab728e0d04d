namespace Plinkaroo.Levels.UIOperator;

/// <summary>
/// A street corner at night: the street lamp and the windows are dark, Verov sits sadly at the lamp's foot, and the green
/// junction box that feeds them stands with its door swung open, its sooty inner lid sparking and held by four screws. Under
/// the lid, three cables hang loose over the floor of the box below a panel of six coloured sockets, and a row of three dark
/// lamps, one for each cable, that light as both its ends go in. At the win the door swings shut and the street lights up.
/// </summary>
[Template("UIOperatorPage")]
sealed class UIOperatorScene : LevelScene<UIOperatorPage>
{
    /// <summary>The middle of the box, and the size of its inside.</summary>
    static readonly Vector2 BoxAt = (60, -260), Inside = (960, 1160);

    /// <summary>The lid's screws from its middle, in screw order: top left, top right, bottom left, bottom right.</summary>
    static readonly Vector2[] ScrewSpots = [(-405, 505), (405, 505), (-405, -505), (405, -505)];

    /// <summary>The sockets on the panel, by colour, two of each and mixed so that the cables cross.</summary>
    static readonly (string Colour, Vector2 At)[] Sockets =
    [
        ("red", (-200, 185)), ("blue", (60, 185)), ("yellow", (320, 185)),
        ("yellow", (-200, -55)), ("red", (60, -55)), ("blue", (320, -55)),
    ];

    /// <summary>Each cable: its colour, its hue and where its two plugs lie on the floor of the box.</summary>
    static readonly (string Colour, string Hue, Vector2 Head1, Vector2 Head2)[] Wires =
    [
        ("yellow", "ffcf3d", (-330, -515), (120, -665)),
        ("red", "ef5a55", (-30, -515), (430, -665)),
        ("blue", "4f8fe6", (270, -515), (-180, -665)),
    ];

    /// <summary>Sorting orders: sockets and seated plugs over the cables, loose plugs over the sockets, and the lid over it all.</summary>
    const int SocketOrder = 200, LoosePlugOrder = 210, InnerSparkOrder = 230, DoorOrder = 250, CoverOrder = 300;

    /// <summary>The box's cable lamps, one under each column of sockets, by colour.</summary>
    static readonly (string Colour, float X)[] CableLamps = [("red", -200), ("blue", 60), ("yellow", 320)];

    /// <summary>Where the door's hinges are, and the middle of the door swung open beside them.</summary>
    const float HingeX = -500, OpenDoorX = -600;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("windowsDark").Named("windows").At(0, 530).NoHit().SmilesOnWin("windowsLit");
        // The lamp stands on the pavement behind the open door, its head above the box.
        page.Image("lampOff").Named("lamp").At(-540, -101).Scaled(0.9f).NoHit().SmilesOnWin("lampOn");
        // The lamp's light, which falls behind the box over the wall and the pavement once it is lit.
        page.Image("lampLightOff").Named("lampLight").At(-500, -410).NoHit().SmilesOnWin("lampLight");
        page.Image("cabinet").At(BoxAt + (0, -30)).NoHit();
        page.Image("back").At(BoxAt).NoHit();
        page.Image("panel").At(BoxAt.x, 65).NoHit();
        foreach (var (colour, x) in CableLamps)
        {
            var name = char.ToUpperInvariant(colour[0]) + colour[1..];
            page.Image($"light{name}Off").Named($"{colour}Lamp").At(x, -285).NoHit()
                .With(new CableLamp { colour = colour, lit = $"light{name}On" });
        }
        page.Image("doorOpen").Named("doorOpen").At(OpenDoorX, BoxAt.y - 30).NoHit();
        // Verov waits in the dark at the lamp's foot, looks up as each cable lamp comes on, and is glad in the light.
        int Working() => CableLamps.Count(lamp => CableLamp.IsLit(Page, lamp.Colour));
        page.Image("verovSad").Named("verov").At(-520, -1120).Scaled(0.36f).NoHit().IsAFace().SmilesOnWin("verovJoy")
            .With(new RejoicesAsItGrows { count = () => Working(), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "verovCalm", gladNow = () => Working() > 0 });

        var sockets = page.Child("interface").With(new Canvas { SortingOrder = SocketOrder });
        foreach (var (colour, at) in Sockets)
            sockets.Image("socket" + char.ToUpperInvariant(colour[0]) + colour[1..]).Named(colour).At(at).Tagged("puzzlechip");

        foreach (var (colour, hue, head1, head2) in Wires)
        {
            var rank = colour switch { "yellow" => 6, "red" => 5, _ => 2 };
            var wire = page.Child(colour).At(BoxAt).Sized(0, 0).With(new Canvas { SortingOrder = LoosePlugOrder + rank });
            wire.Child("cable").Rope(Color.Hex(hue), 30);
            var plug = "plug" + char.ToUpperInvariant(colour[0]) + colour[1..];
            wire.Add(new Wire_OperatorController { dragSprite = page.Art[plug], circleSize = (200, 200) });
            foreach (var (name, at) in new[] { ("head1", head1), ("head2", head2) })
                wire.Image(plug).Named(colour + name).At(at - BoxAt).Turned(name == "head1" ? 12 : -10)
                    .Add(new OperatorController { originalParent = wire });
        }

        var inner = page.Child("inner").With(new Canvas { SortingOrder = InnerSparkOrder }).NoHit();
        Spark(inner, "sparkIn1", (-330, 60), 1.1f);
        Spark(inner, "sparkIn2", (470, -180), 1);
        Spark(inner, "sparkIn3", (-360, -380), 0.9f);

        var cover = page.Child("cover").With(new Canvas { SortingOrder = CoverOrder });
        var lid = cover.Image("lid").At(BoxAt).Body(BodyType.Dynamic, gravity: 3, angularDrag: 0.6f).BoxCollider().AsTrigger();
        foreach (var spot in ScrewSpots)
            lid.Hinge(anchor: spot);
        foreach (var spot in ScrewSpots)
            lid.Joint(new DistanceJoint { Anchor = spot });
        // A freed screw drops clear of the ones still in, down and out of the picture.
        foreach (var (k, spot) in ScrewSpots.Index())
        {
            cover.Image("screwShadow").Named($"shadow{k + 1}").At(BoxAt + spot + (10, -16)).NoHit();
            cover.Image("screw").Named($"screw{k + 1}").At(BoxAt + spot).Turned(17 * k).Body(BodyType.Kinematic).CircleCollider(80).AsTrigger();
        }
        Spark(cover, "spark1", BoxAt + (500, 260), 1.2f);
        Spark(cover, "spark2", BoxAt + (-490, -300), 1);

        // The front door, shut once the box is wired; it turns on its hinges at the box's left edge.
        var door = page.Child("frontDoor").With(new Canvas { SortingOrder = DoorOrder }).NoHit();
        door.Image("door").At(BoxAt + (0, -30)).NoHit().Hide();
        door.With(new DoorShuts { hingeX = HingeX, door = door["door"], open = page["doorOpen"] });
        door["door"].CelebratesOnWin(delay: 0.2f);
        page.FirstMoveHint(cover["screw1"], holds: 2);
    }

    static void Spark(Node parent, string name, Vector2 at, float size)
    {
        var spark = parent.Child(name).At(at).Scaled(size).NoHit();
        spark.Image("spark").NoHit().Hide();
        spark.Clip("1", 0.45f).Show("spark", true, true, true, false).Scale("spark", (0.3f, 0.3f), (1.2f, 1.2f), (0.8f, 0.8f), (1, 1)).Turn("spark", 0, 20, -10, 0);
        spark.Clip("2", 0.6f).Show("spark", true, false, true, true, false).Scale("spark", (0.5f, 0.5f), (1, 1), (0.4f, 0.4f), (1.1f, 1.1f), (0.6f, 0.6f)).Turn("spark", 0, -25, 15, 0);
    }
}

/// <summary>One of the box's cable lamps: it lights as soon as both sockets of its colour hold a plug of that colour.</summary>
sealed class CableLamp : Controller<UIOperatorPage>
{
    public string colour = "";
    public string lit = "";
    bool on;

    public static bool IsLit(UIOperatorPage page, string colour) =>
        page.interfaceNode.Children.Where(socket => socket.Name == colour)
            .All(socket => socket.ChildCount == 1 && socket[0].Name.StartsWith(colour, StringComparison.Ordinal));

    protected override void OnFrame()
    {
        if (on || !IsLit(page, colour))
            return;
        on = true;
        Node.Get<Image>().Sprite = Art[lit];
        Node.PunchScale((0.25f, 0.25f), 0.35f);
    }
}

/// <summary>At the win the open door swings round on its hinges and shuts over the finished wiring.</summary>
sealed class DoorShuts : OnWinOnce
{
    /// <summary>The hinges' x in the door's parent.</summary>
    public float hingeX;
    public Node door = null!, open = null!;

    protected override void Act()
    {
        open.Hide();
        var at = door.Anchored;
        // Narrow at the hinges and widening, as a door seen swinging towards its frame.
        float width = door.Width;
        float hingeOffset = hingeX - (at.x - width / 2);
        door.Pivot = (hingeOffset / width, 0.5f);
        door.Anchored = (hingeX, at.y);
        door.Scale = (0.12f, 1, 1);
        door.Show();
        door.ScaleXTo(1, 0.45f).Ease(Ease.InQuad).OnComplete(() => door.PunchScale((0.02f, 0.02f), 0.2f));
    }
}
