namespace Plinkaroo.Levels.CrewTheBulb;

[Template("CrewTheBulbPage")]
sealed class CrewTheBulbScene : LevelScene<CrewTheBulbPage>
{
    /// <summary>Where a bulb sits in its socket, below the middle of its lamp's fitting.</summary>
    const float InY = -885;

    /// <summary>How far above its home a loose bulb rests in the socket's mouth.</summary>
    const float Loose = 100;

    const float Floor = -1160;

    /// <summary>The bedside table's top, where the bedside lamp stands.</summary>
    const float TableTop = -700;

    /// <summary>Each lamp: its picture, where its foot stands, how high above that its socket is, and how far below the
    /// socket its picture starts.</summary>
    static readonly (string Name, string Lamp, Vector2 Foot, float Socket, float Below)[] Lamps =
    [
        ("01", "floorLamp", (-520, Floor + 10), 1010, 70),
        ("02", "sconce", (0, 60), 240, 70),
        ("03", "tableLamp", (520, TableTop), 250, 70),
    ];

    static readonly Color Unlit = new(0.8f, 0.84f, 0.92f, 1), UnlitLine = new(0.52f, 0.52f, 0.6f, 1);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("headboard").At(0, -590).NoHit();

        // Verov sits up in bed; "people" itself keeps scale 1 for its jump.
        var people = BuildVerov(page.Child("stand").At(0, -540).Scaled(0.8f).Child("people"));
        people.CelebratesOnWin(delay: 0.2f);
        page.Image("quilt").At(0, -901).NoHit();
        page.Image("nightstand").At(520, TableTop - 240).NoHit();

        var lamps = Lamps.Select(lamp => BuildLamp(page, lamp)).ToList();

        Page.material = new DarknessMaterial { RadiusPerScale = 1f, EdgeSoftness = 1.2f };
        page.Box("darkness", Color.Hex("15133c").WithAlpha(0.76f)).Stretch().WithMaterial(Page.material).NoHit().Ordered(20);

        var first = lamps[0]["root/obj/touchArea"];
        var (foot, socket) = (Lamps[0].Foot, Lamps[0].Socket);
        page.FirstMoveHint(first, to: page.Child("rubTo").At(foot + (360, socket + Loose + 130)));
    }

    static Node BuildLamp(Node page, (string Name, string Lamp, Vector2 Foot, float Socket, float Below) lamp)
    {
        var group = page.Child(lamp.Name);
        // The fitting turns about the lamp's foot, and its middle lies so far above the socket that a bulb's home is InY.
        var root = group.Child("root").Sized(10, 2 * (-InY + lamp.Socket)).Pivoted(0.5f, 0).At(lamp.Foot);
        root.Image(lamp.Lamp).Pivoted(0.5f, 1).At(0, InY - lamp.Below).NoHit();

        var bulb = root.Image("cap").Named("obj").At(0, InY + Loose).Ordered(30);
        bulb.Image("glow").Sized(560, 560).At(0, 180).Tinted(Hue.Yellow).Faded(0).NoHit();
        bulb.Image("ball").At(0, 170).Tinted(Unlit).NoHit();
        bulb.Image("filament").Named("line").At(0, 150).Tinted(UnlitLine).NoHit();
        // The arrow round the glass says "turn it"; it goes with the touch area once the bulb is in.
        bulb.HitArea("touchArea", 300, 420).At(0, 130).Image("twist").At(0, -30).NoHit();
        bulb.Child("lightPos").At(0, 180).Scaled(0);
        bulb.Add<CrewTheBulbController>();

        // The socket's collar, over the bulb's screw.
        root.Image("socket").At(0, InY - 16).NoHit().Ordered(31);
        return group;
    }

    /// <summary>Verov from his parts, so that his pupils can glance about once the light is on.</summary>
    static Node BuildVerov(Node verov)
    {
        foreach (int side in new[] { 1, -1 })
        {
            verov.Image("ear").Pivoted(0.88f, 0.5f).At(-163 * side, 185).Turned(-22 * side).Scale = (side, 1, 1);
            verov.Image("arm").Pivoted(0.78f, 0.46f).At(-235 * side, -29).Turned(32 * side).Scale = (side, 1, 1);
        }
        verov.Image("tuft").At(0, 331);
        verov.Image("body");
        verov.Image("belly").At(0, -166);
        foreach (int side in new[] { 1, -1 })
            verov.Image("brow").At(-95 * side, 193).Scale = (side, 1, 1);
        verov.Image("eye").Named("eyeL").At(-91, 108).Image("pupil");
        verov.Image("eye").Named("eyeR").At(91, 108).Image("pupil");
        var mouth = verov.Child("mouth").At(0, -25);
        // Worried in the dark, calmer with each light, glad at the end.
        mouth.Image("mouthSad");
        mouth.Image("mouthCalm").Hide();
        mouth.Image("mouthWow").Hide();
        mouth.Image("mouthJoy").Named("joy").Hide();
        mouth.SmilesOnWin("joy");
        return verov.NoHit();
    }
}
