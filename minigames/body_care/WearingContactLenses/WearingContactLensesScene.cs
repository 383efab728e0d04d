namespace Plinkaroo.Levels.WearingContactLenses;

[Template("WearingContactLensesPage")]
sealed class WearingContactLensesScene : LevelScene<WearingContactLensesPage>
{
    /// <summary>The middle of her head: she sits at the fitting table, her whole head and shoulders in view and her forearms on the table.</summary>
    static readonly Vector2 FacePos = (-150, 320);

    /// <summary>The iris of the eye that takes the lens (on our right), from the middle of her face.</summary>
    static readonly Vector2 Iris = (132, 129);

    /// <summary>Her pictures are drawn at this share of the sheet's units, and so are the fitted lens and its glint.</summary>
    const float ArtScale = 0.85f;

    /// <summary>The optician's hand: a brown right hand from a white coat sleeve off the right edge, the lens held between thumb and index.</summary>
    const float HandScale = 0.56f;

    /// <summary>Degrees the pinching hand is turned, so that its fingertips point at her eye and its sleeve runs down behind the gauge.</summary>
    const float HandTurn = 8;

    /// <summary>Where the device with the steady-hand gauge stands on the table.</summary>
    static readonly Vector2 MeterAt = (0, -770);

    protected override void Build(Node page)
    {
        // An optician's fitting room: a window behind her, the eye chart and a shelf of frames; she sits at the table with
        // her old glasses pushed up on her hair, and the gauge stands on the table in front of her.
        page.Backdrop();
        var face = page.Image("girl").Named("face").At(FacePos).NoHit();
        // Her face layers share the head's view box, so each lies on the head at its middle.
        var open = face.Image("faceBase").Named("face1").NoHit();
        open.Image("eyesWorried").Named("worried").NoHit();
        open.Image("eyesLook").Named("looking").NoHit().Hide();
        open.Image("eyesGlad").Named("glad").NoHit().Hide();
        open.Add(new GladOnceFitted { page = Page });
        open.Image("lensIn").At(Iris).Scaled(ArtScale).NoHit().Faded(0);
        // A glint on the fitted lens, beside her lashes.
        open.Image("lensSpark").At(Iris + (62, 60)).Scaled(0.7f).NoHit().Faded(0);
        face.Image("faceCrying").Named("face2").NoHit().Hide();
        face.Child("contactLensesTarget").At(Iris);
        // Gleams ring her head once the lens is in, clear of her face and of the gauge.
        face.Child("head").At(0, 0).Sized(900, 1260).IsAFace(450).CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);
        face.Image("tear").Named("tear1").At(-255, 128).Body(BodyType.Kinematic, mass: 1).Hide();
        face.Image("tear").Named("tear2").At(255, 128).Body(BodyType.Kinematic, mass: 1).Hide();

        var lensAt = FacePos + Iris + (400, 0);
        // The hand is held at the lens: its grip, where thumb and index meet, lies on the lens.
        var finger = page.Child("figer").At(lensAt).NoHit().ReachesInFromEdge();
        var grip = (Hands.Point("handPinch", "grip") * HandScale).Rotated(HandTurn);
        // Her coat sleeve runs on from the cuff down behind the gauge, however near her eye the hand comes.
        var cuff = (Hands.Point("handPinch", "cuff") * HandScale).Rotated(HandTurn);
        finger.Image("coatSleeve").Pivoted(0.5f, 1).Scaled(HandScale).Turned(HandTurn).At(cuff - grip + new Vector2(0, 60).Rotated(HandTurn)).NoHit();
        finger.Hand("handPinch", Skin.Brown).Scaled(HandScale).Turned(HandTurn).At(-grip).NoHit();
        var lens = page.Image("lens").Named("contactLenses").At(lensAt).Scaled(ArtScale).Body(BodyType.Kinematic, mass: 1).NoHit();
        finger.Follows(lens);

        // The optician's steady-hand gauge: the needle runs along the scale, a stop on green (the tick) puts the lens in, a
        // stop on red (the crosses) pokes. The big eye button lights up only while the needle is on green.
        page.Image("meter").At(MeterAt).NoHit().KeepsCheerOff(500);
        page.ReactionBar(y: MeterAt.y + 115);
        var bar = page["reactionBar"];
        bar["pointer"].Image("needleTail").At(0, -150).NoHit();
        var buttonAt = MeterAt + (0, -185);
        page.Image("tapGlow").At(buttonAt).Scaled(0.75f).NoHit().Add(new GlowOnGreen { page = Page });
        var button = page.Image("tapBase").Named("tapButton").At(buttonAt).Scaled(0.75f).NoHit();
        button.Image("tapDim").Named("dim").NoHit();
        button.Image("tapLit").Named("lit").NoHit().Hide();
        button.Add(new LitOnGreen { page = Page });
        // The gauge's lamp comes on green once the lens is in.
        var lamp = page.Child("lamp").At(MeterAt + (470, -185)).NoHit().With(new LampOnWin { page = Page });
        lamp.Image("doneLamp").Named("light").NoHit().Hide();

        var stars = page.Child("starRoot").NoHit();
        foreach (var (x, y, size) in new[] { (-640f, 560f, 0.7f), (520f, 880f, 0.8f), (-640f, 0f, 0.7f), (600f, -120f, 0.8f) })
            stars.Image("star").At(x, y).Scaled(size).Hide();
        // The hand taps the big button only while the needle is on green: a tap stops the needle where it is.
        page.FirstMoveHint(button, again: 0, when: () => !Page.IsGamePause && Page.Bar.isSuccess());
    }
}

/// <summary>The glow round the eye button swells and fades while the needle is on green, until the lens is in.</summary>
sealed class GlowOnGreen : Component
{
    public WearingContactLensesPage page = null!;

    float clock;

    protected override void OnFrame()
    {
        clock += Time.Delta;
        float wave = 0.5f + 0.5f * MathF.Sin(clock * 12);
        float size = 0.75f * (0.96f + 0.1f * wave);
        Node.Scale = (size, size, 1);
        bool green = !page.IsWin && !page.IsGamePause && page.Bar.isSuccess();
        Node.Alpha = green ? 0.6f + 0.4f * wave : 0;
    }
}

/// <summary>The green lamp on the gauge, lit once the lens is in.</summary>
sealed class LampOnWin : Component
{
    public WearingContactLensesPage page = null!;

    protected override void OnFrame()
    {
        var light = Node["light"];
        if (page.IsWin && !light.Active)
        {
            light.Show();
            light.Pulse(1.2f, 0.1f, 0.15f);
        }
    }
}

/// <summary>
/// While a lens waits by her eye she peeks sideways at it; as it slides in or comes at her she looks ahead again; her
/// worried look softens into a glad one the moment the lens is in.
/// </summary>
sealed class GladOnceFitted : Component
{
    public WearingContactLensesPage page = null!;

    bool glad;

    protected override void OnFrame()
    {
        if (glad)
            return;
        if (!page.IsWin)
        {
            bool peeking = page.Lens.Active && !page.IsGamePause;
            Node["looking"].Active = peeking;
            Node["worried"].Active = !peeking;
            return;
        }
        glad = true;
        Node["looking"].Hide();
        Node["worried"].Hide();
        Node["glad"].Show();
    }
}

/// <summary>The meter's button glows and bounces each time the running needle comes onto green, and stays lit once the lens is in.</summary>
sealed class LitOnGreen : Component
{
    public WearingContactLensesPage page = null!;

    bool lit;

    protected override void OnFrame()
    {
        // While running, or stopped by the tap that puts the lens in.
        bool now = page.IsWin || (page.Bar.isSuccess() && (!page.IsGamePause || page.Bar.isPaused));
        if (now == lit)
            return;
        lit = now;
        Node["lit"].Active = lit;
        Node["dim"].Active = !lit;
        if (lit && !page.IsWin)
            Node.Pulse(1.12f, 0.08f, 0.1f);
    }
}
