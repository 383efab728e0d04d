namespace Plinkaroo.Levels.ToothExtraction;

[Template("ToothExtractionPage")]
sealed class ToothExtractionScene : LevelScene<ToothExtractionPage>
{
    /// <summary>Where the middle of the mouth's pictures lies on the page; they share one frame.</summary>
    static readonly Vector2 MouthAt = (0, 70);

    /// <summary>The sockets along the gums, in page units, and how each tooth leans: the top jaw first, left to right.</summary>
    static readonly (Vector2 at, float lean)[] Sockets =
    [
        ((-340, 322), -10), ((0, 318), 0), ((340, 322), 10),
        ((-340, -222), 10), ((0, -228), 0), ((340, -222), -10),
    ];

    /// <summary>Where the bad teeth take the hold: from their root end, a third of the picture's length.</summary>
    const float RootShare = 110f / 300;

    const float TrayY = -1110;

    /// <summary>The bad teeth are drawn a little larger than the new ones: they are swollen and easy to take hold of.</summary>
    const float DecayScale = 1.12f;

    /// <summary>The new teeth's size against their drawing.</summary>
    public const float NewScale = 1.2f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var hippo = page.Image("hippo").Named("hippo").At(0, 40).NoHit();
        var faces = page.Child("faces").At(0, 820);
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.NoHit().SmilesOnWin("joy");

        // The hippo stands chest-deep in its pond; the dentist works from the jetty.
        page.Image("waterFront").At(0, -970).NoHit();
        var tray = page.Image("tray").Named("Plate").At(0, TrayY).NoHit()
            .Body(BodyType.Static).BoxCollider(1500, 100, at: (0, 40));
        // Walls off screen keep a tooth that is knocked aside on the tray.
        foreach (float x in (float[])[-780, 780])
            page.Child($"wall{(x < 0 ? "L" : "R")}").At(x, -600).Body(BodyType.Static).BoxCollider(120, 1400);

        var game = page.Child("GamObjs");
        game.Image("mouth").Named("Mouth").At(MouthAt).NoHit();
        // The uvula hangs from the soft palate, behind the middle top tooth, and swings while the hippo howls.
        game.Image("uvula").Named("Tonsil").Pivoted(0.5f, 200f / 220).At(0, 215).NoHit();
        var sockets = game.Child("Static");
        foreach (var (i, (at, lean)) in Sockets.Index())
        {
            bool top = i < 3;
            sockets.Child($"CheckPoint{i + 1}").At(at).Turned((top ? 180 : 0) + lean).CircleCollider(70).AsTrigger();
            game.Image($"decay{i % 3 + 1}").Named($"Decay{i + 1}").Pivoted(RootShare, 0.5f).Sized(300 * DecayScale, 180 * DecayScale).At(at).Turned((top ? 270 : 90) + lean)
                .Body(BodyType.Kinematic, gravity: 3, mass: 4).BoxCollider().AsTrigger()
                .With<ToothExtractionDecayController>();
        }
        var gums = game.Child("Gums");
        gums.Image("gumTop").At(MouthAt).NoHit();
        gums.Image("gumBottom").At(MouthAt).NoHit();
        // An empty socket shows as a dark notch in the gum until a new tooth fills it.
        foreach (var (i, (at, lean)) in Sockets.Index())
            gums.Image("socketHole").Named($"hole{i + 1}").At(at).Turned((i < 3 ? 180 : 0) + lean).NoHit().Hide();


        var teeth = game.Child("HealthTooth");
        foreach (var (i, x) in Row(6, (-575, 0), (295, 0)).Select(p => p.x).Index())
        {
            var tooth = teeth.Child($"Tooth{i + 1}").Sized(160 * NewScale, 250 * NewScale).At(x, TrayY + 190);
            tooth.Image("toothShade").Named("shader").Sized(160 * NewScale, 250 * NewScale).At(0, -8).NoHit().Hide();
            tooth.Image("toothNew").Named("bone_1").Sized(160 * NewScale, 250 * NewScale);
            tooth.Body(BodyType.Dynamic, gravity: 0, mass: 1).BoxCollider(150 * NewScale, 230 * NewScale).AsTrigger();
            tooth.Child("jiancefanwei").CapsuleCollider(140 * NewScale, 226 * NewScale);
            tooth.With<ToothExtractionHealthyController>();
        }

        // The dentist's forceps stand in a cup at the end of the tray and grip whichever tooth is held.
        var forceps = page.Image("forceps").Named("Forceps").Pivoted(0.5f, 30f / 600).At(540, -500).Turned(180).NoHit();
        forceps.With<ToothExtractionForceps>().PutsAwayOnWin();
        page.Image("toolCup").At(540, TrayY + 140).NoHit();

        var happy = page.Image("mouthHappy").Named("HappyMouth").At(MouthAt).NoHit().Hide();
        var speech = happy.Image("speech").At(-300, -880);
        speech.Label("Thank you!", 88, bold: true).At(0, -14);

        // An arrow on the first bad tooth says which way it comes out; it goes at the first pull.
        var first = page["GamObjs/Decay1"];
        page.Image("arrow").Named("pullArrow").At(first.Anchored + (-165, -120)).Turned(180).Scaled(0.55f).NoHit()
            .Clip("nod", 0.8f).MoveY("", 0, -30, 0).Autoplay();
        page.FirstMoveHint(first, page.Child("pullTo").At(first.Anchored + (0, -380)));
    }
}

/// <summary>The forceps: they grip the held tooth by its crown, clear of the hippo's eyes; otherwise they stand in their cup.</summary>
sealed class ToothExtractionForceps : Controller<ToothExtractionPage>
{
    /// <summary>How far a held tooth's grip lies from its middle, in its own units, along the way out of its socket.</summary>
    const float BadGrip = 150, NewGrip = 70;

    Vector3 rest;
    float restAngle;

    protected override void OnStart()
    {
        rest = Node.Position;
        restAngle = Node.Angle;
    }

    protected override void OnFrame()
    {
        var tooth = page.IsWin ? null : page.gripped;
        if (tooth is null || !tooth.IsAlive())
        {
            Node.Position = Vector3.Lerp(Node.Position, rest, 0.2f);
            Node.Angle = Maths.LerpAngle(Node.Angle, restAngle, 0.2f);
            return;
        }
        bool bad = tooth.Has<ToothExtractionDecayController>();
        var grip = tooth.ToWorld(bad ? (BadGrip, 0) : (0, NewGrip));
        var outwards = bad ? tooth.Right : tooth.Up;
        // A bad tooth: lean the handles away from the middle of the face, well clear of the eyes when they point up.
        // A new tooth: lean them towards the middle, so that they stay on screen over the tray's end teeth.
        float lean = bad
            ? (grip.x < 0 ? 1 : -1) * (outwards.y > 0 ? 32 : -14)
            : (grip.x < 0 ? -1 : 1) * (outwards.y > 0 ? 24 : -14);
        Node.Position = grip;
        Node.Angle = MathF.Atan2(outwards.y, outwards.x) / Maths.Deg2Rad - 90 + lean;
    }
}
