namespace Plinkaroo.Levels.VerovRunWheel;

[Template("VerovRunWheelPage")]
sealed class VerovRunWheelScene : LevelScene<VerovRunWheelPage>
{
    /// <summary>Where Verov's feet rest on the wheel's bottom rung, from its hub (the page's middle, about which it turns).</summary>
    const float FeetY = -500;

    /// <summary>His looks are drawn at this share of the sheet's size, at scale 1: each change of look squashes back to 1.</summary>
    const float LookScale = 0.9f;

    static readonly Vector2 Look = new Vector2(900, 800) * LookScale;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Evening: the room is dim until the string of bulbs is lit.
        var dusk = page.Image("dusk").Sized(1440, 2560).Faded(VerovRunWheelLightsController.Dusk).NoHit();
        page.Image("rays").Named("Shine01").Sized(1700, 1700).Tinted(Hue.Yellow).Faded(0.6f).Scaled(0).NoHit();
        page.Image("stand").At(0, -530).NoHit();
        var wheel = page.Image("wheel").With<VerovRunWheelController>();
        wheel.Get<Image>().HitTarget = true;

        var verov = page.Child("Verov").At(0, FeetY).With<VerovRunWheelVerovController>();
        BuildLegs(verov.Child("Legs").Scaled(LookScale / 0.75f));
        for (int i = 1; i <= 3; i++)
            verov.Image($"verovRun{i}").Named($"State0{i}").Sized(Look).Pivoted(0.5f, 0).At(0, 70).NoHit().Show(i == 1);
        BuildLastLook(verov.Child("State04").Sized(Look).Pivoted(0.5f, 0).Hide());
        // Sweat flies off his brow, back over his shoulders.
        verov.Child("Sweat").At(40, 670).Turned(30).Spray(Hue.Sky, "dropWhite").Tuned(p =>
            (p.Rate, p.Speed, p.Gravity, p.Spread, p.Size, p.Life) = (3, (300, 600), 1800, 50, (26, 44), (0.4f, 0.6f)));

        BuildLights(page.Child("Lights").With<VerovRunWheelLightsController>(), dusk);
        Page.strides = page.ProgressBar(head: "verovRun3");
        page.Image("sparkles").Named("Shine02").At(0, -160).Scaled(0).NoHit();

        // Say how to turn it: an arrow along the rim, and the hand showing the sweep.
        var hint = page.Image("turnArrow").Named("turnHint").Sized(420, 240).At(20, 400).NoHit();
        hint.ScaleTo(1.06f, 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        page.FirstMoveHint(page.Child("sweepFrom").At(-250, 465), to: page.Child("sweepTo").At(250, 465));
    }

    /// <summary>
    /// His two legs, each turning about its hip, with his own feet. The stride swings a far pair too, which would stand right
    /// behind the near one, so it has no picture. Dust kicks back from his feet.
    /// </summary>
    static void BuildLegs(Node legs)
    {
        legs.Child("FR").At(100, 105);
        legs.Child("BR").At(-100, 105);
        Leg(legs, "FL", "legR", (100, 105), 0);
        Leg(legs, "BL", "leg", (-100, 105), 70);
        legs.Child("PS").At(-90, 10).Turned(55).Steam(Hue.Cream, "puff").Tuned(p =>
            (p.Rate, p.Speed, p.Life, p.Size, p.Spread, p.Radius) = (5, (250, 450), (0.35f, 0.6f), (60, 120), 30, 20));
    }

    /// <summary>A leg whose picture hangs straight down from its hip when the leg is turned by <paramref name="down"/> back.</summary>
    static void Leg(Node legs, string name, string sprite, Vector2 hip, float down)
    {
        var leg = legs.Child(name).At(hip).Turned(-down);
        leg.Image(sprite).Pivoted(0.444f, 0.8f).Turned(down).NoHit();
    }

    /// <summary>The wheel's dynamo feeds a string of bulbs along the top of the wall, hung from the cable drawn on the backdrop.</summary>
    static void BuildLights(Node lights, Node dusk)
    {
        string[] colours = ["Red", "Yellow", "Green", "Sky", "Pink"];
        var lamps = new Node[VerovRunWheelLightsController.Bulbs];
        for (int i = 0; i < lamps.Length; i++)
        {
            // Along the cable from (30, 500) over (720, 700) to (1410, 500) on the 1440 x 2560 backdrop.
            float t = (i + 0.5f) / lamps.Length;
            var socket = new Vector2(30 + 1380 * t - 720, 1280 - (500 + 400 * t * (1 - t)));
            var off = lights.Image("bulbOff").Sized(100, 160).Pivoted(0.5f, 1).At(socket).Turned((i % 3 - 1) * 6).NoHit();
            lamps[i] = off.Image($"bulb{colours[i % colours.Length]}").Sized(160, 160).NoHit().Hide();
        }
        var controller = lights.Get<VerovRunWheelLightsController>();
        controller.lamps = lamps;
        controller.dusk = dusk;
    }

    /// <summary>Standing on his own feet at last: arms and pupils apart, for the wave and the wandering eyes.</summary>
    static void BuildLastLook(Node look)
    {
        Arm(look, "LeftArm", new Vector2(-229, -61) * LookScale, mirrored: false);
        Arm(look, "RightArm", new Vector2(229, -61) * LookScale, mirrored: true);
        look.Image("verovWin").Named("body").Sized(Look).NoHit();
        foreach (var (name, x) in new[] { ("LeftEye", -91f), ("RightEye", 91f) })
            look.Image("eye").Named(name).Sized(new Vector2(120, 133) * LookScale).At(new Vector2(x, 61) * LookScale).NoHit()
                .Image("pupil").Named("Black").Sized(new Vector2(80, 93) * LookScale).NoHit();
    }

    static void Arm(Node look, string name, Vector2 shoulder, bool mirrored)
    {
        var arm = look.Child(name).At(shoulder);
        arm.Image("arm").Sized(new Vector2(200, 133) * LookScale).Pivoted(0.78f, 0.46f).Turned(-40).NoHit();
        if (mirrored)
            arm.Mirrored();
    }
}

/// <summary>Lights one more bulb of the string for every tenth stride that Verov runs, so the room brightens as he goes.</summary>
sealed class VerovRunWheelLightsController : Controller<VerovRunWheelPage>
{
    public const int Bulbs = 10;

    /// <summary>Opacity of the evening shade over the room with every bulb dark; it is gone with all of them lit.</summary>
    public const float Dusk = 0.35f;

    /// <summary>Strides that light one bulb.</summary>
    const int StridesPerBulb = 10;

    public Node[] lamps = [];
    public Node dusk = null!;
    int lit;

    protected override void OnFrame()
    {
        int due = Math.Min(page.Verov.currentRunCount / StridesPerBulb, lamps.Length);
        if (lit >= due)
            return;
        while (lit < due)
            LightUp(lamps[lit++]);
        dusk.FadeTo(Dusk * (1 - (float)lit / lamps.Length), 0.3f);
    }

    static void LightUp(Node lamp)
    {
        lamp.Show();
        lamp.Scaled(0.7f);
        lamp.ScaleTo(1.15f, 0.12f).Then(lamp.ScaleTo(1, 0.12f));
    }
}
