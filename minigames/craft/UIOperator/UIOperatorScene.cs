namespace Plinkaroo.Levels.UIOperator;

/// <summary>
/// A street corner at night: the street lamp is dark, Verov sits sadly at its foot, and the green junction box that feeds it is
/// sooty and sparking at its seams, its lid held by four screws. Under the lid, three cables hang loose over the floor of the box
/// below a panel of six coloured sockets, a row of breakers and a cable trough.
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
        ("red", (-200, 170)), ("blue", (60, 170)), ("yellow", (320, 170)),
        ("yellow", (-200, -50)), ("red", (60, -50)), ("blue", (320, -50)),
    ];

    /// <summary>Each cable: its colour, its hue and where its two plugs lie on the floor of the box.</summary>
    static readonly (string Colour, string Hue, Vector2 Head1, Vector2 Head2)[] Wires =
    [
        ("yellow", "ffcf3d", (-290, -520), (250, -700)),
        ("red", "ef5a55", (-90, -710), (430, -510)),
        ("blue", "4f8fe6", (110, -490), (-190, -800)),
    ];

    /// <summary>Sorting orders: sockets and seated plugs over the cables, loose plugs over the sockets, and the lid over it all.</summary>
    const int SocketOrder = 200, LoosePlugOrder = 210, InnerSparkOrder = 230, CoverOrder = 300;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var cabinet = page.Image("cabinet").At(BoxAt + (0, -30)).NoHit();
        // The lamp stands on the pavement beside the box, its head above it; lit, its light falls over the box and the pavement.
        page.Image("lampOff").Named("lamp").At(-540, -101).Scaled(0.9f).NoHit().SmilesOnWin("lampOn");
        page.Image("verovSad").Named("verov").At(-545, -1105).Scaled(0.36f).NoHit().IsAFace().SmilesOnWin("verovJoy");
        page.Image("back").At(BoxAt).NoHit();
        page.Image("panel").At(BoxAt.x + 60, 60).NoHit();
        // The lamp's light, which falls over the box and the pavement once it is lit.
        page.Image("lampLightOff").Named("lampLight").At(-240, -250).NoHit().SmilesOnWin("lampLight");

        var sockets = page.Child("interface").With(new Canvas { SortingOrder = SocketOrder });
        foreach (var (colour, at) in Sockets)
            sockets.Image("socket" + char.ToUpperInvariant(colour[0]) + colour[1..]).Named(colour).At(at).Tagged("puzzlechip");

        foreach (var (colour, hue, head1, head2) in Wires)
        {
            var rank = colour switch { "yellow" => 6, "red" => 5, _ => 2 };
            var wire = page.Child(colour).At(BoxAt).Sized(0, 0).With(new Canvas { SortingOrder = LoosePlugOrder + rank });
            wire.Child("cable").Rope(Color.Hex(hue), 30);
            var plug = "plug" + char.ToUpperInvariant(colour[0]) + colour[1..];
            wire.Add(new Wire_OperatorController { dragSprite = page.Art[plug], circleSize = (170, 170) });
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

        cabinet.CelebratesOnWin(delay: 0.2f);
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
