namespace Plinkaroo.Levels.WearingContactLenses;

[Template("WearingContactLensesPage")]
sealed class WearingContactLensesScene : LevelScene<WearingContactLensesPage>
{
    /// <summary>Her eye, seen close up, from the middle of her face.</summary>
    static readonly Vector2 Eye = (-80, 470);

    /// <summary>The iris in the middle of her eye, where the lens goes.</summary>
    static readonly Vector2 Iris = (0, 10);

    /// <summary>From the lens to the middle of the gloved hand that holds it on a fingertip, the fingertip's pad behind it.</summary>
    static readonly Vector2 HandFromLens = (544, -752);

    /// <summary>The glove is drawn at the size of her eye up close.</summary>
    const float HandSize = 1.6f;

    /// <summary>Her face sits a little right of the middle so that her nose and her whole smile stay on screen.</summary>
    static readonly Vector2 FaceShift = (100, 0);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Her face so near that her eye fills the room: her nose and mouth at the left edge, her cheek, ear and hair at
        // the right, and her other eye just past the left edge, out of the picture.
        var face = page.Image("girl").Named("face").At(FaceShift).NoHit();
        var open = face.Image("faceBase").Named("face1").At(Eye);
        open.Image("eyesWorried").Named("worried");
        open.Image("eyesLook").Named("looking").Hide();
        open.Image("eyesGlad").Named("glad").Hide();
        open.Add(new GladOnceFitted { page = Page });
        open.Image("lensIn").At(Iris).Faded(0);
        // A glint on the fitted lens, clear of her lashes.
        open.Image("lensSpark").At(Iris + (150, -110)).Faded(0);
        face.Image("faceCrying").Named("face2").At(Eye).Hide();
        face.Child("contactLensesTarget").At(Eye + Iris);
        // Hearts ring her eye once the lens is in, clear of the eye itself and of her smile.
        face.Child("eye").At(Eye + Iris + (40, 40)).Sized(720, 440).IsAFace(400).CelebratesOnWin(delay: 0.3f, kind: Celebration.Hearts);
        face.Child("mouth").At(-530, -300).Sized(360, 200).IsAFace(220);
        face.Image("tear").Named("tear1").At(Eye + (-330, -20)).Scaled(1.8f).Body(BodyType.Kinematic, mass: 1).Hide();
        face.Image("tear").Named("tear2").At(Eye + (310, -40)).Scaled(1.8f).Body(BodyType.Kinematic, mass: 1).Hide();

        var lensAt = FaceShift + Eye + Iris + (400, 0);
        var hand = page.Image("gloveHand").Named("figer").At(lensAt + HandFromLens).Scaled(HandSize).NoHit().ReachesInFromEdge();
        var lens = page.Image("lens").Named("contactLenses").At(lensAt).Body(BodyType.Kinematic, mass: 1).NoHit();
        hand.Follows(lens, HandFromLens);

        // The optician's steady-hand meter in front of her: the needle runs along the scale, a stop on green (the eye
        // with its lens in, hanging under the zone) puts the lens in, a stop on red (her sore face) pokes. The big button
        // under it lights up while the needle is on green.
        page.Image("meter").At(0, -920).NoHit();
        page.ReactionBar(y: -735);
        var bar = page["reactionBar"].Scaled(1.1f);
        bar["greenArea"].Image("zoneTab").Sized(240, 150).At(0, -141).NoHit();
        bar["pointer"].Image("needleTail").At(0, -175).NoHit();
        foreach (float side in new[] { -1f, 1f })
            bar.Image("ouchCue").At(side * 505, -150).Scaled(1.25f).NoHit();
        var button = page.Image("tapBase").Named("tapButton").At(0, -1112).NoHit();
        button.Image("tapDim").Named("dim").NoHit();
        button.Image("tapLit").Named("lit").NoHit().Hide();
        button.Add(new LitOnGreen { page = Page });

        var stars = page.Child("starRoot").NoHit();
        foreach (var (x, y, size) in new[] { (-600f, 780f, 1f), (-40f, 900f, 0.8f), (440f, 850f, 0.9f), (610f, 250f, 0.7f), (-640f, 420f, 0.7f), (340f, -20f, 0.9f) })
            stars.Image("star").At(x, y).Scaled(size).Hide();
        // The hand taps the big button: a tap stops the needle where it is.
        page.FirstMoveHint(button);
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
