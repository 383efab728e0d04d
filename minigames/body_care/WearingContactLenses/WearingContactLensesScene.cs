namespace Plinkaroo.Levels.WearingContactLenses;

[Template("WearingContactLensesPage")]
sealed class WearingContactLensesScene : LevelScene<WearingContactLensesPage>
{
    /// <summary>Her whole head and shoulders, a little left of the middle so that the hand has room by her eye.</summary>
    static readonly Vector2 FacePos = (-85, 230);

    /// <summary>The iris of the eye that takes the lens (on our right), from the middle of her face.</summary>
    static readonly Vector2 Iris = (155, 152);

    /// <summary>From the lens to the middle of the gloved hand that holds it up on a fingertip; the coat sleeve runs off to the lower right.</summary>
    static readonly Vector2 HandFromLens = (375, -630);

    protected override void Build(Node page)
    {
        // At the optician's: an eye chart on the wall, the girl in the chair in front of it.
        page.Backdrop();
        var face = page.Image("girl").Named("face").At(FacePos).NoHit();
        // Her face layers share the head's view box, so each lies on the head at its middle.
        var open = face.Image("faceBase").Named("face1").NoHit();
        open.Image("eyesWorried").Named("worried").NoHit();
        open.Image("eyesLook").Named("looking").NoHit().Hide();
        open.Image("eyesGlad").Named("glad").NoHit().Hide();
        open.Add(new GladOnceFitted { page = Page });
        open.Image("lensIn").At(Iris).NoHit().Faded(0);
        // A glint on the fitted lens, beside her lashes.
        open.Image("lensSpark").At(Iris + (70, 66)).NoHit().Faded(0);
        face.Image("faceCrying").Named("face2").NoHit().Hide();
        face.Child("contactLensesTarget").At(Iris);
        // Gleams ring her head once the lens is in, clear of her neck and top.
        face.Child("head").At(0, 320).Sized(860, 780).IsAFace(440).CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);
        face.Image("tear").Named("tear1").At(-300, 150).Body(BodyType.Kinematic, mass: 1).Hide();
        face.Image("tear").Named("tear2").At(300, 150).Body(BodyType.Kinematic, mass: 1).Hide();

        var lensAt = FacePos + Iris + (400, 0);
        var hand = page.Image("gloveHand").Named("figer").At(lensAt + HandFromLens).NoHit().ReachesInFromEdge();
        var lens = page.Image("lens").Named("contactLenses").At(lensAt).Body(BodyType.Kinematic, mass: 1).NoHit();
        hand.Follows(lens, HandFromLens);

        // The optician's steady-hand gauge on the desk in front of her: the needle runs along the scale, a stop on
        // green puts the lens in, a stop elsewhere pokes. The big eye button under it lights up while the needle is on green.
        page.Image("meter").At(0, -915).NoHit();
        page.ReactionBar(y: -745);
        var bar = page["reactionBar"];
        bar["pointer"].Image("needleTail").At(0, -175).NoHit();
        // A soft glow breathes round the button from the start: it is the thing to press.
        page.Image("tapGlow").At(0, -1100).Scaled(0.85f).NoHit().Add(new GlowWhileWaiting { page = Page });
        var button = page.Image("tapBase").Named("tapButton").At(0, -1100).Scaled(0.85f).NoHit();
        button.Image("tapDim").Named("dim").NoHit();
        button.Image("tapLit").Named("lit").NoHit().Hide();
        button.Add(new LitOnGreen { page = Page });
        // The gauge's lamp comes on green once the lens is in.
        var lamp = page.Child("lamp").At(450, -1090).NoHit().With(new LampOnWin { page = Page });
        lamp.Image("doneLamp").Named("light").NoHit().Hide();

        var stars = page.Child("starRoot").NoHit();
        foreach (var (x, y, size) in new[] { (-630f, 440f, 0.8f), (600f, 230f, 0.9f), (-630f, -100f, 0.7f), (610f, -90f, 0.8f) })
            stars.Image("star").At(x, y).Scaled(size).Hide();
        // The hand taps the big button only while the needle is on green: a tap stops the needle where it is.
        page.FirstMoveHint(button, again: 0, when: () => !Page.IsGamePause && Page.Bar.isSuccess());
    }
}

/// <summary>The glow round the eye button swells and fades, over and over, until the lens is in.</summary>
sealed class GlowWhileWaiting : Component
{
    public WearingContactLensesPage page = null!;

    float clock;

    protected override void OnFrame()
    {
        clock += Time.Delta;
        float wave = 0.5f + 0.5f * MathF.Sin(clock * 5);
        float size = 0.85f * (0.94f + 0.12f * wave);
        Node.Scale = (size, size, 1);
        Node.Alpha = page.IsWin ? 0 : 0.45f + 0.55f * wave;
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
