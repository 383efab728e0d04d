namespace Plinkaroo.Levels.TweezeHair;

[Template("TweezeHairPage")]
sealed class TweezeHairScene : LevelScene<TweezeHairPage>
{
    /// <summary>The hairs on his scalp: root (in the man's own units), waves, wave size, rise and lean.</summary>
    static readonly (Vector2 root, float loops, float radius, float rise, float lean)[] HeadHairs =
    [
        ((-225, 800), 3, 16, 120, -40),
        ((10, 869), 3, 15, 110, 25),
        ((235, 800), 3, 16, 120, 45),
    ];

    /// <summary>The two in his nose, from the nostrils down (in the nose's units).</summary>
    static readonly (Vector2 root, float loops, float radius, float rise, float lean)[] NoseHairs =
    [
        ((-62, -100), 2, 22, -150, -50),
        ((62, -100), 2.25f, 21, -158, 52),
    ];

    static readonly Color HairHue = Color.Hex("2f2226");

    /// <summary>Where the dish and the tweezers lie on the counter, left of the middle so that a hand at their grips has room beside them.</summary>
    public const float DishX = -200;

    /// <summary>Where his hand holds the mirror up at the end, low on his right so that the glass comes beside his cheek.</summary>
    static readonly Vector2 MirrorGrip = (560, -430);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("glow").At(0, 150).NoHit().Cheers(0);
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

        human.Image("mouthCalm").Named("mouth1").At(0, -96).NoHit();
        human.Image("mouthPain").Named("mouth2").At(0, -96).NoHit();
        human.Image("mouthRelieved").Named("mouth3").At(0, -96).NoHit();

        var hairs = human.Child("hairs");
        foreach (var (n, curl) in HeadHairs.Index())
            Hair(hairs, $"hair{n + 1}", curl);

        var nose = human.Image("nose").At(0, 220).NoHit();
        // The tip of his nose is rosy from the tickling hairs, until they are all out.
        nose.Image("spot").At(70, 0).NoHit();
        var noseHairs = nose.Child("noseHairs");
        foreach (var (n, curl) in NoseHairs.Index())
            Hair(noseHairs, $"noseHair{n + 1}", curl);

        page.Child("throwedHairs");

        // Once the last hair is out he lifts a hand mirror from under his cape to admire his smooth crown.
        var mirrorHand = page.Child("mirrorHand").At(MirrorGrip).Scaled(0.62f).Turned(-60).NoHit();
        // The handle lies across behind his curled fingers, the glass out beyond his thumb.
        mirrorHand.Image("handMirror").At(-182, 0).Scaled(1.3f).NoHit();
        var hand = mirrorHand.Hand("handHold", Skin.Brown, Hue.Blue).At(-Hands.Point("handHold", "grip")).NoHit();
        hand["sleeve"].NoHit();
        mirrorHand.Cheers(0.15f);

        // The barber's counter in front of him, with what stands on it.
        page.Image("counter").At(0, -1120).NoHit();
        page.Image("towels").At(330, -1090).NoHit();
        page.Image("lotion").At(580, -1000).NoHit();

        // At the end his bare scalp gleams and he beams, eyes shut with joy.
        human.Image("headShine").At(-170, 760).NoHit().Cheers(0.1f);
        foreach (var x in new[] { -190f, 190f })
            human.Image("eyeJoy").At(x, 400).NoHit().Cheers(0.05f);
        page.StarRoot((-500, 640), (480, 590), (-540, 20), (540, -40));

        // A dish on the counter to his right, where the tweezers rest between hairs, their grips towards the middle.
        page.Image("dish").At(DishX, -1090).Scaled(0.85f).NoHit();
        var tweeze = page.Child("tweeze").Sized(170, 400).At(DishX, -1090).Turned(90).With<UIItemPointerLocker>().With<TweezeHairController>();
        tweeze.HitArea("grip", 170, 400);
        tweeze.Image("armLeft").Named("left").Pivoted(0.7625f, 0.056f).At(0, -190).NoHit();
        tweeze.Image("armLeft").Named("right").Pivoted(0.7625f, 0.056f).At(0, -190).Scaled(-1, 1).NoHit();
        tweeze.Child("touchPoint").At(0, 192);
        // Held on the rubber grips, near the middle, so that the finger stays by the hair being pulled and the tips stay in view.
        tweeze.Child("pinch").At(0, -60);
        tweeze.PutsAwayOnWin();

        // From the grips up to below his nose, where the tips come to the first hair.
        page.FirstMoveHint(tweeze["pinch"], page.Child("reachTo").At(110, -580));
    }

    /// <summary>A wavy hair, its root at the first point and its tip at the last.</summary>
    static void Hair(Node parent, string name, (Vector2 root, float loops, float radius, float rise, float lean) curl)
    {
        var (root, loops, radius, rise, lean) = curl;
        int count = (int)(loops * 16) + 2;
        // A wiry hair standing off the skin in small kinks, wider near the root and calmer towards the tip.
        var points = Enumerable.Range(0, count).Select(i =>
        {
            float t = (float)i / (count - 1);
            float a = t * loops * MathF.Tau;
            return new Vector2(radius * MathF.Sin(a) * (1.1f - 0.5f * t) + lean * t * t, rise * t);
        }).ToArray();
        var hair = parent.Child(name).At(root).Line(HairHue, 14, points).NoHit();
        hair.Get<Line>().RoundCaps = true;
        hair.Child("hairPoint");
        // A ring round the tip, well wider than a fingertip, that says where the tweezers take it.
        var mark = hair.Image("ring").Named("mark").At(points[^1]).Sized(230, 230).Tinted(Hue.Yellow).Faded(0.85f).NoHit();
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
