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

    protected override void Build(Node page)
    {
        page.Backdrop();
        var head = page.Image("head").NoHit().At(Origin + (0, -100 * K)).Scaled(K);
        var faces = Page.faces = head.Child("faces").At(0, 520);
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceStrain").Named("strain").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.NoHit().SmilesOnWin("joy");
        var mouth = page.Image("mouth").Named("mouth").NoHit().At(MouthAt).Scaled(K);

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
            string look = (i % 3) switch { 0 => "tartar1", 1 => "tartar2", _ => "tartar3" };
            tip.Image(look).At(0, -20 * away).Turned((top ? 0 : 180) + (i % 2 == 0 ? 8 : -10)).NoHit();
            flake.With(new CleanTartarController { bone_3 = tip, strand = strand });
        }

        // The dish sits on the chair's swing arm, which comes up from below.
        page.Image("trayArm").NoHit().At(470, -1190);
        var tray = page.Image("tray").Named("tray").NoHit().At(440, -1040);
        // The dentist's tweezers: they rest in the dish and pinch whichever bit is being pulled.
        var tweezers = page.Child("tweezers").At(tray.Anchored + (-220, 30)).Turned(-80);
        tweezers.Image("tweezers").At(0, 300 * 0.8f).Scaled(0.8f).NoHit();
        tweezers.With<CleanTeethTweezers>();
        // At the end she earns a shiny-tooth sticker.
        page.Cheer("sticker", (-300, -930));

        Page.star1 = mouth.Image("sparkle").Named("star1").Tinted(Hue.Yellow).At(-300, 180).Scaled(1.4f).Hide();
        Page.star2 = mouth.Image("sparkle").Named("star2").Tinted(Hue.Yellow).At(300, -150).Scaled(1.4f).Hide();
        // The hand pulls the first flake of the top row down, away from its gum.
        var first = page["Tartar2"];
        page.FirstMoveHint(first, page.Child("pullTo").At(first.Anchored + (0, -300)));
    }
}

/// <summary>The tweezers: while a bit is pulled their tips hold it from below, clear of her face; otherwise they lie in the dish.</summary>
sealed class CleanTeethTweezers : Controller<CleanTeethPage>
{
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
        // Once the bit is out they stay where it came off until the finger lifts.
        if (held is { isOut: true })
            return;
        var to = held is null ? rest : held.bone_3.Position;
        float angle = held is null ? restAngle : -140;
        // Taking a bit, the tweezers are at once in the hand; let go, they drift back to the dish.
        float share = held is null ? 0.2f : 1;
        Node.Position = Vector3.Lerp(Node.Position, to, share);
        Node.Angle = Maths.LerpAngle(Node.Angle, angle, share);
    }
}
