namespace Plinkaroo.Levels.CrewTheBulb;

[Template("CrewTheBulbPage")]
sealed class CrewTheBulbScene : LevelScene<CrewTheBulbPage>
{
    /// <summary>Where a bulb sits in its socket, below the middle of its lamp's fitting.</summary>
    const float InY = -885;

    /// <summary>How far above its home a loose bulb rests in the socket's mouth.</summary>
    const float Loose = 100;

    const float Floor = -1160;

    /// <summary>Each lamp: its picture, where its foot stands and how high above that its socket is.</summary>
    static readonly (string Name, string Lamp, Vector2 Foot, float Socket)[] Lamps =
    [
        ("01", "floorLamp", (-450, Floor), 1000),
        ("02", "deskLamp", (0, 190), 200),
        ("03", "tableLamp", (450, -560), 330),
    ];

    static readonly Color Unlit = new(0.78f, 0.82f, 0.9f, 1), UnlitLine = new(0.55f, 0.55f, 0.62f, 1);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("shelf").At(0, 184).NoHit();
        page.Image("nightstand").At(450, -856).NoHit();
        page.Image("rug").At(0, Floor + 10).NoHit();

        var lamps = Lamps.Select(lamp => BuildLamp(page, lamp)).ToList();

        // Verov stands at the size of the room; "people" itself keeps scale 1 for its jump.
        var people = BuildVerov(page.Child("stand").At(0, Floor + 200).Scaled(0.62f).Child("people"));
        people.CelebratesOnWin(delay: 0.2f);

        Page.material = new DarknessMaterial { RadiusPerScale = 0.85f, EdgeSoftness = 1.2f };
        page.Box("darkness", Color.Hex("15133c").WithAlpha(0.84f)).Stretch().WithMaterial(Page.material).NoHit().Ordered(20);

        var first = lamps[0]["root/obj/touchArea"];
        page.FirstMoveHint(first, to: page.Child("rubTo").At(Lamps[0].Foot + (380, Lamps[0].Socket + 260)));
    }

    static Node BuildLamp(Node page, (string Name, string Lamp, Vector2 Foot, float Socket) lamp)
    {
        var group = page.Child(lamp.Name);
        // The fitting turns about the lamp's foot, and its middle lies so far above the socket that a bulb's home is InY.
        var root = group.Child("root").Sized(10, 2 * (-InY + lamp.Socket)).Pivoted(0.5f, 0).At(lamp.Foot);
        root.Image(lamp.Lamp).Pivoted(0.5f, 1).At(0, InY - 56).NoHit();

        var bulb = root.Image("cap").Named("obj").At(0, InY + Loose).Ordered(30);
        bulb.Image("glow").Sized(720, 720).At(0, 215).Tinted(Hue.Yellow).Faded(0).NoHit();
        bulb.Image("ball").At(0, 215).Tinted(Unlit).NoHit();
        bulb.Image("filament").Named("line").At(0, 200).Tinted(UnlitLine).NoHit();
        bulb.HitArea("touchArea", 340, 500).At(0, 160);
        bulb.Child("lightPos").At(0, 215).Scaled(0);
        bulb.Add<CrewTheBulbController>();

        // The socket's front, over the bulb's screw.
        root.Image("socket").At(0, InY - 2).NoHit().Ordered(31);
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
        {
            verov.Image("foot").At(-147 * side, -262).Scale = (side, 1, 1);
            verov.Image("brow").At(-95 * side, 193).Scale = (side, 1, 1);
        }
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
