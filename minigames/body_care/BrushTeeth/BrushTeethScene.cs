namespace Plinkaroo.Levels.BrushTeeth;

[Template("BrushTeethPage")]
sealed class BrushTeethScene : LevelScene<BrushTeethPage>
{
    /// <summary>Where the stains lie on the teeth, from the mouth's middle, and which picture each one takes.</summary>
    static readonly (Vector2 at, int look)[] Stains =
    [
        ((-375, 142), 1), ((-225, 168), 2), ((75, 175), 3), ((375, 142), 1),
        ((-375, -136), 3), ((-75, -164), 1), ((225, -162), 2), ((375, -136), 3),
    ];

    /// <summary>The open mouth's size against its drawing: it fills the bear's muzzle.</summary>
    const float MouthScale = 0.65f;

    protected override void Build(Node page)
    {
        // Bedtime in the bear's bathroom: he sits on his rug, the brush at his feet.
        page.Backdrop();
        // Clean teeth gleam: the cheer is sparkles, which keep off his fur.
        Page.CelebratesWith(Celebration.Shine);
        page.Image("body").NoHit().At(0, -520);
        page.Image("armL").NoHit().At(-400, -420);
        var armDown = page.Image("armR").NoHit().At(400, -420);
        // At the end he waves good night with this paw, raised from the shoulder.
        var armUp = page.Image("armWave").NoHit().Pivoted(0.33f, 0.17f).At(370, -140).Hide();
        var head = page.Image("head").NoHit().At(0, 440);
        // His face, from brow to chin, which the cheer flies round rather than over.
        head.Child("face").At(0, -20).IsAFace(900);
        var faces = head.Child("faces").At(0, 250);
        // He frowns at his yellow teeth until half of them are clean.
        faces.Image("faceWorry").Named("calm");
        faces.Image("faceScrub").Named("scrub").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.NoHit().SmilesOnWin("joy");

        // The open mouth fills his muzzle, under the nose.
        var mouth = page.Image("mouth").Named("mouth").NoHit().At(0, 255).Scaled(MouthScale);
        // Clean at last, he closes his mouth into a big white grin.
        mouth.SmilesOnWin("mouthGrin");
        var teeth = mouth.Child("teeth");
        foreach (var (at, look) in Stains)
            teeth.Image($"stain{look}").NoHit().At(at).Scaled(1.2f).CircleCollider(52);
        faces.With(new GladOfEachTooth { teeth = teeth });

        var star1 = mouth.Image("sparkle").Named("star1").Tinted(Hue.Yellow).At(-300, 30).Hide();
        var star2 = mouth.Image("sparkle").Named("star2").Tinted(Hue.Yellow).At(320, 20).Scaled(0.8f).Hide();
        var bubble1 = page.Image("bubble1").Named("bubble1").NoHit().Hide();
        var bubble2 = page.Image("bubble2").Named("bubble2").NoHit().Hide();
        var sparkle = page.Image("sparkle").Named("twinkle").Tinted(Hue.Sky).NoHit().Hide();

        // The brush lies on the rug at his feet between strokes.
        var brush = page.Child("brush").Sized(Art["brush"].Size).At(0, -1150).Body(BodyType.Kinematic).BoxCollider(170, 110, at: (-147, 20)).AsTrigger();
        brush.Image("brush");
        var right = brush.Image("head1").Named("head1").NoHit();
        var left = brush.Image("head2").Named("head2").NoHit().Hide();
        brush.With(new TeethBrushController
        {
            left = left,
            right = right,
            bubble1 = bubble1,
            bubble2 = bubble2,
            star1 = star1,
            star2 = star2,
            teeth = teeth,
            faces = faces,
            sparkle = sparkle,
        });
        // His lips close over the brush's neck, so that it goes into his mouth rather than lying across it.
        page.Image("lips").NoHit().At(mouth.Anchored).Scaled(MouthScale).With<LipsTillTheGrin>();
        armDown.With(new WavesGoodNight { up = armUp });
        page.FirstMoveHint(brush, mouth);
    }
}

/// <summary>The lips over the brush, which give way to the grin at the end.</summary>
sealed class LipsTillTheGrin : Controller<BrushTeethPage>
{
    protected override void OnFrame()
    {
        if (page.IsWin)
            Node.Hide();
    }
}

/// <summary>Once his teeth are clean, the bear lifts his paw and waves good night.</summary>
sealed class WavesGoodNight : Controller<BrushTeethPage>
{
    /// <summary>Degrees that the paw swings either way.</summary>
    const float Swing = 9;

    /// <summary>The raised arm, hidden until then; this one, at his side, gives way to it.</summary>
    public Node up = null!;

    bool waving;

    protected override void OnFrame()
    {
        if (waving || !page.IsWin)
            return;
        waving = true;
        Node.Hide();
        up.Show().Turned(-Swing);
        up.TurnTo(Swing, 0.3f).Ease(Ease.InOutSine).Yoyo(5).OnComplete(() => up.TurnTo(0, 0.2f));
    }
}

/// <summary>He beams for a moment each time a tooth comes clean, and stops frowning once half of them are.</summary>
sealed class GladOfEachTooth : Controller<BrushTeethPage>
{
    /// <summary>Seconds that the smile lasts.</summary>
    const float Beam = 0.5f;

    public Node teeth = null!;

    int left = -1, start = -1;
    float since = float.NegativeInfinity;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = teeth.ChildCount;
        if (start < 0)
            start = now;
        if (now * 2 <= start && Node["calm"].GetOrNull<Image>() is { } calm && calm.Sprite?.Name != "faceCalm")
            calm.Sprite = Node.Art.Find("faceCalm")!;
        if (left >= 0 && now < left && now > 0)
        {
            Node.Rejoice("joy");
            since = Time.Now;
        }
        else if (Node["joy"].Active && Time.Now - since > Beam)
            Node.ShowOnly("calm");
        left = now;
    }
}
