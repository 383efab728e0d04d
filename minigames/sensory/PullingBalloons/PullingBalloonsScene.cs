namespace Plinkaroo.Levels.PullingBalloons;

[Template("PullingBalloonsPage")]
sealed class PullingBalloonsScene : LevelScene<PullingBalloonsPage>
{
    public const string BalloonLayer = "Balloon", StringLayer = "String", BabyLayer = "Baby";

    const int Segments = 20;

    /// <summary>Canvas units between two segments of a string.</summary>
    const float Spacing = 46;

    const float Ceiling = 960;

    const float StringWidth = 12;

    /// <summary>The balloons float in front of the room and the baby.</summary>
    const int BalloonOrder = 1;

    /// <summary>The fist closes over the strands that the baby holds, under the strings that rise from it.</summary>
    const int FistOrder = 12;

    static readonly string[] Hues = ["red", "orange", "yellow", "lime", "sky", "violet", "pink"];

    static readonly Vector2 Baby = (-300, -800);

    protected override void Build(Node page)
    {
        page.Backdrop();
        Physics.IgnoreLayers(StringLayer, StringLayer);
        Physics.IgnoreLayers(StringLayer, BalloonLayer);
        Physics.IgnoreLayers(StringLayer, "Default");
        page.Child("ceiling").At(0, Ceiling + 60).Sized(1440, 120).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-740, 0).Sized(120, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(740, 0).Sized(120, 2560).Body(BodyType.Static).BoxCollider();

        var prefab = SegmentPrefab(page);
        foreach (var (i, hue) in Hues.Index())
        {
            float x = -540 + i * 180;
            // Each starts just clear of the ceiling, its string hanging from its knot.
            float y = Ceiling - 130 - (i % 2) * 60;
            BuildBalloon(prefab, page.Child($"balloonGroup{i + 1}"), hue, (x, y), y - 120);
        }
        BuildBaby(page.Child("child").At(Baby).Sized(760, 900));
        BuildDrops(page.Child("tearDropCollection").NoHit());

        // The hint takes a bead beside the baby's open hand down to it, its cuff clear of the hand.
        var firstEnd = page["balloonGroup5"][Segments];
        page.FirstMoveHint(firstEnd["bead"], to: page["child/hand"]);
        // The cheer goes round the baby, under the bunch that it now holds: a party for the balloons.
        page.Child("cheer").At(Baby + new Vector2(0, 40)).Sized(700, 760).NoHit().CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
    }

    static void BuildBalloon(Node prefab, Node group, string hue, Vector2 at, float knotY)
    {
        var balloon = group.Child("balloon").At(at).Sized(220, 270).Ordered(BalloonOrder);
        // The bunch the baby ends with is the reward: the cheer keeps off it.
        balloon.Image($"balloon{Cap(hue)}").Named("look").NoHit().KeepsCheerOff(150);
        balloon.Body(gravity: -1, mass: 1, drag: 0.8f, angularDrag: 2).CircleCollider(100, at: (0, 10)).OnLayer(BalloonLayer);
        // Each string in a deep shade of its balloon, so that a child can follow it up to its balloon.
        var twine = Color.Lerp(HueOf(hue), Hue.Ink, 0.45f);
        balloon.Line(twine, StringWidth + 5, Vector2.Zero, Vector2.Zero);
        var controller = balloon.Add(new PullingBalloonsController
        {
            _sectionCount = Segments,
            _noddleTotalLength = Spacing * (Segments - 1),
            witdh = StringWidth,
            _originPointOffset = (0, knotY - at.y),
            _sectionPrefab = prefab,
        });
        controller.GenNoddle();
        // The first segment's own line is never redrawn; the balloon's line covers that stretch.
        group[1].Get<Line>().Enabled = false;
        // A thin string still takes a fingertip.
        foreach (var segment in group.Children.Skip(1))
        {
            segment[0].HitMargin(50);
            segment.Get<Line>().Color = twine;
        }
        // A fat bead on the free end says where to take the string, and takes the press for its segment; it ends up in the baby's fist.
        group[Segments].Image($"bead{Cap(hue)}").Named("bead").At(0, -40).HitMargin(15);
    }

    /// <summary>The template that each string's segments are copied from.</summary>
    Node SegmentPrefab(Node page)
    {
        var segment = page.Prefab("segment");
        segment.HitArea("picture", 1, 1);
        segment.Body(gravity: 1, mass: 0.05f, drag: 2, angularDrag: 2).BoxCollider(1, 1).OnLayer(StringLayer);
        segment.Line(Hue.Ink, 1, Vector2.Zero, Vector2.Zero);
        segment.Add<PullingBalloonsNode>();
        return segment;
    }

    static void BuildBaby(Node child)
    {
        // Wide enough to take a string the moment it reaches the baby or the raised hand.
        child.BoxCollider(800, 800, at: (20, 20)).AsTrigger().OnLayer(BabyLayer);
        child.Image("shadow").At(0, -420).Sized(720, 110).Tinted(Hue.Ink.WithAlpha(0.2f)).NoHit();
        child.Image("babyBody").At(0, -130).NoHit();
        // The face keeps the cheer off it.
        child.Image("babyHead").At(0, 160).NoHit().IsAFace(280);
        Eye(child, "leftEye", (-95, 150));
        Eye(child, "rightEye", (95, 150));
        child.Child("leftEyeBrow").At(-95, 228).Image("brow").Turned(12).NoHit();
        child.Child("rightEyeBrow").At(95, 228).Image("brow").Turned(-12).Mirrored().NoHit();
        var mouth = child.Child("mouth").At(0, 40).NoHit();
        mouth.Image("mouthCry").Named("cry");
        mouth.Image("mouthLaugh").Named("laugh").Hide();
        child.Image("tearStream").Named("leftTear").Pivoted(0.5f, 1).At(-104, 118).NoHit().Hide();
        child.Image("tearStream").Named("rightTear").Pivoted(0.5f, 1).At(104, 118).Mirrored().NoHit().Hide();
        child.Child("hand").At(300, 120);
        // Open and reaching until the first string is in it; then a fist round the strings.
        var reach = child.Child("reach").At(300, 120).NoHit().KeepsCheerOff(140);
        reach.Image("handOpen").At(0, 16).Scaled(1.25f);
        reach.Image("handFist").Scaled(1.2f).Ordered(FistOrder).Hide();
        reach.Add<ReachingHand>();
    }

    static void Eye(Node child, string name, Vector2 at)
    {
        var eye = child.Child(name).At(at).NoHit();
        eye.Image("eyeCry").Named("cry");
        eye.Image("pupil").Named("pupil").Hide();
    }

    static void BuildDrops(Node collection)
    {
        collection.Image("dropWhite").Named("tearDropTemp").Tinted(Hue.Sky).Scaled(0.5f)
            .Body(BodyType.Kinematic, gravity: 3).CircleCollider(20).OnLayer(StringLayer).NoHit().Hide();
    }

    static Color HueOf(string hue) => hue switch
    {
        "red" => Hue.Red,
        "orange" => Hue.Orange,
        "yellow" => Hue.Yellow,
        "lime" => Hue.Lime,
        "sky" => Hue.Sky,
        "violet" => Hue.Violet,
        _ => Hue.Pink,
    };

    static string Cap(string s) => char.ToUpperInvariant(s[0]) + s[1..];
}

/// <summary>The baby's hand: open while it waits for a string, closed round them once it holds one.</summary>
sealed class ReachingHand : Controller<PullingBalloonsPage>
{
    protected override void OnFrame()
    {
        bool holds = page._curBubbleCount > 0;
        Node[0].Show(!holds);
        Node[1].Show(holds);
    }
}
