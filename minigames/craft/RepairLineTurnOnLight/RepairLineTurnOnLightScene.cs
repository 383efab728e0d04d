namespace Plinkaroo.Levels.RepairLineTurnOnLight;

/// <summary>
/// A cellar in a power cut, lit by a torch on the floor: a cable cut between two pipes, four coloured plugs hanging from the
/// left mouth and four sockets from the right, in a different order. Above the cellar ceiling the little one sits up in bed in
/// the dark, under the lamp that the cable feeds. Once the wires are joined, that bedroom shows, its lamp waiting for a pull.
/// </summary>
[Template("RepairLineTurnOnLightPage")]
sealed class RepairLineTurnOnLightScene : LevelScene<RepairLineTurnOnLightPage>
{
    /// <summary>The pipes' mouths, in page units; the wires' fixed ends lie just inside them.</summary>
    const float MouthX = 330, MouthY = 160;

    /// <summary>The bends of the wires where they leave the pipe and where they reach their ends, in world units.</summary>
    const float LeaveBend = 2.5f, EndBend = 1.8f;

    /// <summary>The wires' ends are drawn larger than their sheet, to be taken with a fingertip.</summary>
    const float HeadScale = 1.6f;

    /// <summary>Each wire's colour, the plug on its loose left end and the socket on its right end.</summary>
    static readonly (string name, Color color, string look, string socket)[] Wires =
    [
        ("line1", Hue.Red, "headRed", "sockRed"), ("line2", Hue.Yellow, "headYellow", "sockYellow"),
        ("line3", Hue.Blue, "headBlue", "sockBlue"), ("line4", Hue.Green, "headGreen", "sockGreen"),
    ];

    /// <summary>Where each left wire's end hangs, and where its wire's frame lies: two wires have an area of their own shape.</summary>
    static readonly Vector2[] LeftEnds = [(-230, 0), (-340, -220), (-200, -440), (-340, -660)];
    static readonly Vector2[] LeftFrames = [(1000, 300), (0, 0), (0, 0), (560, 420)];

    /// <summary>The right pipe's wires, top to bottom, and where their ends hang.</summary>
    static readonly string[] RightOrder = ["line3", "line1", "line4", "line2"];
    static readonly Vector2[] RightEnds = [(220, 30), (370, -190), (220, -420), (370, -650)];

    /// <summary>The area that a left wire's end may be dragged in, in page units.</summary>
    static Vector2[] Reach(string name) => name switch
    {
        "line1" => [(-560, 560), (-604.647f, -1.873f), (-420, -700), (520, -700), (520, 560)],
        "line4" => [(-560, 560), (-600, -700), (-255.4566f, -1094.638f), (574.82719f, -52.0193f), (520, 560)],
        _ => [(-560, 560), (-600, -700), (520, -700), (520, 560)],
    };

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Upstairs, above the cellar ceiling: the little one sits up in bed, frightened of the dark.
        var upstairs = page.Person("toddlerWow", (400, 700)).Named("upstairs").Scaled(0.32f).NoHit();
        Nightcap(upstairs);
        page.Image("blanket").At(400, 770).Scaled(0.55f).NoHit();
        // With the power cut its room lies as dark as it will when the cellar gives way to it.
        page.Image("upNight").At(0, 960).NoHit().Alpha = RepairLineTurnOnLightPage.NightDark;
        page.Image("torch").At(400, -1000).Turned(-28).NoHit();

        var left = page.Child("leftPipe").ReachesInFromEdge();
        var leftLines = left.Child("lines");
        for (int i = 0; i < Wires.Length; i++)
        {
            var (name, color, look, _) = Wires[i];
            var frame = LeftFrames[i];
            var end = new Vector2(-MouthX - 30, MouthY + 45 - 30 * i);
            var wire = Wire(leftLines, name, color, look, frame, end, LeftEnds[i], LeaveBend, 20);
            // The finished join: tape over the twisted ends, banded in the wire's colour, and a bright twinkle as they meet.
            wire.Image("splice").Named("splice").Scaled(HeadScale).Tinted(color).Ordered(30).NoHit().Hide();
            wire.Image("sparkle").Named("spark").Tinted(Hue.Yellow).Ordered(31).NoHit().Hide();
            wire.Child("centerPoint").At(end + new Vector2(40, 0) - frame);
            wire.PolygonCollider(Reach(name).Select(p => p - frame));
            wire.Add<RepairLineTurnOnLightController>();
        }
        left.Image("pipe").At(-MouthX - 210, MouthY).NoHit().Ordered(40);

        var right = page.Child("rightPipe").ReachesInFromEdge();
        var rightLines = right.Child("lines");
        for (int i = 0; i < RightOrder.Length; i++)
        {
            var (name, color, _, look) = Wires.First(w => w.name == RightOrder[i]);
            var end = new Vector2(MouthX + 30, MouthY + 45 - 30 * i);
            Wire(rightLines, name, color, look, Vector2.Zero, end, RightEnds[i], -LeaveBend, 16);
        }
        right.Image("pipe").At(MouthX + 210, MouthY).Mirrored().NoHit().Ordered(40);

        Bedroom(page);

        var first = leftLines["line1/lineHead"];
        page.FirstMoveHint(first, to: rightLines["line1/lineHead"]);
    }

    /// <summary>A wire from its fixed end in the pipe to its loose end, which faces back along it.</summary>
    static Node Wire(Node lines, string name, Color color, string look, Vector2 frame, Vector2 fixedEnd, Vector2 looseEnd, float leave, int order)
    {
        var wire = lines.Child(name).At(frame).Rope(color, 34);
        wire.Get<Line>().SortingOrder = order;
        wire.Add(new ACELineRenderer
        {
            points =
            [
                new() { mode = ACELineRenderer.TangentMode.Free, tangentOutOffset = (leave, -0.6f, 0) },
                new() { mode = ACELineRenderer.TangentMode.Free, tangentInOffset = (EndBend, 0, 0) },
            ],
            resolution = 16,
        });
        wire.Child("endPoint").At(fixedEnd - frame);
        var back = fixedEnd - looseEnd;
        wire.Image(look).Named("lineHead").At(looseEnd - frame).Turned(back.Angle).Scaled(HeadScale).HitMargin(20).Ordered(order + 1);
        return wire;
    }

    /// <summary>The little one is ready for bed: a nightcap over the curl, in every pose.</summary>
    static void Nightcap(Node person) => person.Image("nightcap").At(20, 330).NoHit();

    static void Bedroom(Node page)
    {
        var panel = page.Child("nextPanel").Sized(1440, 2560).Ordered(60).With(new CanvasGroup { Alpha = 0 });
        panel.Image("bedroom").NoHit();
        panel.Child("light").Child("mask").Sized(78.32f, 486.35f).NoHit();
        var child = panel.Person("toddlerWow", (270, -1030)).Named("child").Scaled(0.85f).NoHit().SmilesOnWin();
        Nightcap(child);
        panel.Image("blanket").At(260, -900).NoHit();
        // The room lies in the dark until the lamp comes on; its glow and the night follow the light's strength.
        panel.Image("night").Named("night").NoHit().Alpha = RepairLineTurnOnLightPage.NightDark;
        panel.Image("glow").Named("glow").At(-100, 560).Scaled(1.6f).Tinted(Hue.Yellow).NoHit().Alpha = 0;
        panel.Child("lumen").NoHit()
            .Spline(Color.Hex("fff2a8").WithAlpha(0), (-250, 565), (50, 565), (560, -1000), (-760, -1000))
            .Get<SplineShape>().SortingOrder = 61;

        // The pull cord hangs from the shade's rim; its bead is what the finger takes.
        Vector2 anchor = (70, 565), rest = (70, 250);
        panel.Line(Hue.Cream, 10, anchor, rest).Get<Line>().SortingOrder = 62;
        var handle = panel.Image("bead").Named("lineHandle").At(rest).Pivoted(0.5f, 0.9f).HitMargin(30).Ordered(65);
        var canvas = handle.Get<Canvas>();
        (canvas.OverrideSorting, canvas.ReceivesHits) = (false, false);
        var controller = handle.Add<RepairLineTurnOnLightHandleController>();
        panel.Child("lamp").At(-100, 640).Sized(420, 220).NoHit().CelebratesOnWin(kind: Celebration.Shine);
        var pullTo = panel.Child("pullTo").At(rest + new Vector2(0, -180));
        panel.FirstMoveHint(handle, to: pullTo, until: () => controller.IsOk);
        panel.Hide();
    }
}
