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
        page.Image("rays").Named("Shine01").Sized(1700, 1700).Tinted(Hue.Yellow).Faded(0.6f).Scaled(0).NoHit();
        page.Image("stand").At(0, -530).NoHit();
        var wheel = page.Image("wheel").With<VerovRunWheelController>();
        wheel.Get<Image>().HitTarget = true;

        var verov = page.Child("Verov").At(0, FeetY).With<VerovRunWheelVerovController>();
        BuildLegs(verov.Child("Legs").Scaled(LookScale / 0.75f));
        for (int i = 1; i <= 3; i++)
            verov.Image($"verovRun{i}").Named($"State0{i}").Sized(Look).Pivoted(0.5f, 0).At(0, 110 * LookScale / 0.75f).NoHit().Show(i == 1);
        BuildLastLook(verov.Child("State04").Sized(Look).Pivoted(0.5f, 0).Hide());
        // Sweat flies off his brow, back over his shoulders.
        verov.Child("Sweat").At(40, 670).Turned(30).Spray(Hue.Sky, "dropWhite").Tuned(p =>
            (p.Rate, p.Speed, p.Gravity, p.Spread, p.Size, p.Life) = (3, (300, 600), 1800, 50, (26, 44), (0.4f, 0.6f)));

        Page.strides = page.ProgressBar(head: "verovRun3");
        page.Image("sparkles").Named("Shine02").At(0, -160).Scaled(0).NoHit();

        // Say how to turn it: an arrow along the rim, and the hand showing the sweep.
        var hint = page.Image("turnArrow").Named("turnHint").At(170, 660).Turned(-14).NoHit();
        hint.ScaleTo(1.06f, 0.45f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        page.FirstMoveHint(page.Child("sweepFrom").At(-420, 380), to: page.Child("sweepTo").At(420, 380));
    }

    /// <summary>Four stubby legs, the far pair darker behind, each turning about its hip; dust kicks back from his feet.</summary>
    static void BuildLegs(Node legs)
    {
        Leg(legs, "FR", "legFar", (150, 120), 0);
        Leg(legs, "BR", "legFar", (-50, 120), 70);
        Leg(legs, "FL", "leg", (90, 120), 0);
        Leg(legs, "BL", "leg", (-110, 120), 70);
        legs.Child("PS").At(-90, 10).Turned(55).Steam(Hue.Cream, "puff").Tuned(p =>
            (p.Rate, p.Speed, p.Life, p.Size, p.Spread, p.Radius) = (5, (250, 450), (0.35f, 0.6f), (60, 120), 30, 20));
    }

    /// <summary>A leg whose picture hangs straight down from its hip when the leg is turned by <paramref name="down"/> back.</summary>
    static void Leg(Node legs, string name, string sprite, Vector2 hip, float down)
    {
        var leg = legs.Child(name).At(hip).Turned(-down);
        leg.Image(sprite).Pivoted(0.43f, 0.75f).Turned(down).NoHit();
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
