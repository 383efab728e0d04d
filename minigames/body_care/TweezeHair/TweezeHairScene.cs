namespace Plinkaroo.Levels.TweezeHair;

[Template("TweezeHairPage")]
sealed class TweezeHairScene : LevelScene<TweezeHairPage>
{
    /// <summary>The hairs on his scalp: root (in the man's own units), coils, coil radius and rise.</summary>
    static readonly (Vector2 root, float loops, float radius, float rise, float lean)[] HeadHairs =
    [
        ((-200, 819), 2.5f, 32, 130, -40),
        ((10, 869), 3, 28, 140, 10),
        ((220, 819), 2, 34, 120, 45),
    ];

    /// <summary>The two in his nose, from the nostrils down (in the nose's units).</summary>
    static readonly (Vector2 root, float loops, float radius, float rise, float lean)[] NoseHairs =
    [
        ((-62, -78), 2, 24, -100, -24),
        ((62, -78), 2.25f, 24, -104, 26),
    ];

    static readonly Color HairHue = Color.Hex("2f2226");

    protected override void Build(Node page)
    {
        page.Backdrop();
        var human = page.Child("human").Sized(1440, 2200).Pivoted(0.5f, 0).At(0, -1280).NoHit();
        human.Image("head").At(0, -50).NoHit();

        var face = human.Child("face").At(0, 330).With<CanvasGroup>().NoHit();
        face.Image("wrinkle1").At(0, 190).NoHit();
        face.Image("wrinkle2").At(0, 110).NoHit();
        face.Image("topWhrinkle").At(0, 290).NoHit();

        foreach (var (name, x) in new[] { ("leftEye", -190f), ("rightEye", 190f) })
        {
            var eye = human.Child(name).Sized(170, 200).At(x, 400).NoHit();
            eye.Image("eyeOpen").Named("open").NoHit().Image("eyeball").NoHit();
            var shut = eye.Image("eyeSqueeze").Named("squeeze").NoHit();
            if (x > 0)
                shut.Mirrored();
        }
        human.Image("brow").Named("leftEyeBrow").At(TweezeHairPage.BrowRest).NoHit();
        human.Image("brow").Named("rightEyeBrow").At(TweezeHairPage.BrowRest.x * -1, TweezeHairPage.BrowRest.y).Mirrored().NoHit();

        human.Image("mouthCalm").Named("mouth1").At(0, -40).NoHit();
        human.Image("mouthPain").Named("mouth2").At(0, -40).NoHit();
        human.Image("mouthRelieved").Named("mouth3").At(0, -40).NoHit();

        var hairs = human.Child("hairs");
        foreach (var (n, curl) in HeadHairs.Index())
            Hair(hairs, $"hair{n + 1}", curl);

        var nose = human.Image("nose").At(0, 220).NoHit();
        nose.Image("spot").At(56, 40).NoHit();
        var noseHairs = nose.Child("noseHairs");
        foreach (var (n, curl) in NoseHairs.Index())
            Hair(noseHairs, $"noseHair{n + 1}", curl);

        page.Child("throwedHairs");
        page.StarRoot((-500, 640), (480, 590), (-540, 20), (540, -40));

        // A steel dish on the tray below him, where the tweezers rest between hairs.
        page.Image("dish").At(280, -1120).NoHit();
        var tweeze = page.Child("tweeze").Sized(200, 600).At(280, -1080).Turned(90).With<UIItemPointerLocker>().With<TweezeHairController>();
        tweeze.HitArea("grip", 200, 600);
        tweeze.Image("armLeft").Named("left").Pivoted(0.771f, 0.0415f).At(0, -290).Scaled(0.75f).NoHit();
        tweeze.Image("armLeft").Named("right").Pivoted(0.771f, 0.0415f).At(0, -290).Scaled(-0.75f, 0.75f).NoHit();
        tweeze.Child("touchPoint").At(0, 262);
        tweeze.Child("pinch").At(0, 60);
        tweeze.PutsAwayOnWin();

        page.FirstMoveHint(tweeze["pinch"], page.Child("reachTo").At(62, -640));
    }

    /// <summary>A coiled hair, its root at the first point and its tip at the last.</summary>
    static void Hair(Node parent, string name, (Vector2 root, float loops, float radius, float rise, float lean) curl)
    {
        var (root, loops, radius, rise, lean) = curl;
        int count = (int)(loops * 14) + 2;
        var points = Enumerable.Range(0, count).Select(i =>
        {
            float t = (float)i / (count - 1);
            float a = t * loops * MathF.Tau;
            float side = MathF.Sign(rise);
            return new Vector2(radius * MathF.Sin(a) + lean * t * t, rise * t + side * radius * (1 - MathF.Cos(a)) * 0.6f);
        }).ToArray();
        var hair = parent.Child(name).At(root).Line(HairHue, 14, points).NoHit();
        hair.Get<Line>().RoundCaps = true;
        hair.Child("hairPoint");
        // A ring round the tip, a fingertip across, that says where the tweezers take it.
        var mark = hair.Image("ring").Named("mark").At(points[^1]).Sized(170, 170).Tinted(Hue.Yellow).Faded(0.85f).NoHit();
        mark.ScaleTo(1.12f, 0.6f).Yoyo(-1).Ease(Ease.InOutSine);
        mark.Add<TweezeHairMark>();
        hair.Add(new TweezeHairLineController { _staticPoint = hair.Child("root") });
    }
}

/// <summary>The ring round a hair's tip: it goes while the tweezers hold that hair, and for good once it is out.</summary>
sealed class TweezeHairMark : Controller<TweezeHairPage>
{
    TweezeHairLineController hair = null!;

    protected override void OnStart() => hair = Node.Parent!.Get<TweezeHairLineController>();

    protected override void OnFrame()
    {
        bool show = !page.IsWin && page._hairList.Contains(hair) && page.Tweezers?.Held != hair;
        if (Node.Get<Renderer>().Enabled != show)
            Node.Get<Renderer>().Enabled = show;
    }
}
