namespace Plinkaroo.Levels.DrawLipstick;

[Template("DrawLipstickPage")]
sealed class DrawLipstickScene : LevelScene<DrawLipstickPage>
{
    /// <summary>Her head, her lips on it, and the lipstick standing on the dressing table.</summary>
    static readonly Vector2 HeadAt = (0, 380), LipsAt = (0, 136), LipstickAt = (450, -660);

    /// <summary>Where the stars pop at the lips' corners and leave a gleam behind, from the lips' middle.</summary>
    static readonly Vector2 Gleam1 = (-150, 70), Gleam2 = (165, -45);

    /// <summary>The lips are drawn large for the brush and shown at her face's size.</summary>
    const float LipsScale = 0.64f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("hairBack").NoHit().At(HeadAt + new Vector2(0, -150));
        page.Image("top").NoHit().At(0, -480);
        var head = page.Image("head").NoHit().At(HeadAt);
        var faces = head.Child("faces").NoHit();
        faces.Image("eyesCalm").Named("calm");
        faces.Image("eyesJoy").Named("joy").Hide();
        // Smiling with her eyes shut while she paints; once she sees her red lips she winks, her cheeks aglow.
        faces.Image("eyesWink").Named("wink").Hide();
        faces.SmilesOnWin("wink");
        head.Image("hairFront").NoHit();

        var shadow = page.Child("shadow").NoHit().At(LipsAt).Scaled(LipsScale);
        var lipShadow = shadow.Image("lipShadow").NoHit();
        var lips = page.Image("lipsBare").Named("lipRawImg").NoHit().At(LipsAt).Scaled(LipsScale);
        var painted = lips.RawImage("lipsPainted").NoHit().Add(new TextureErase
        {
            reveals = true,
            okPrecent = LipStickController.PaintedShare,
            brush = BrushShape.Disc(46),
            fadeSeconds = 0.1f,
        });
        var gloss = lips.Image("lipsGloss").NoHit().Faded(0);
        var star1 = page.Image("twinkle").Named("star1").NoHit().At(LipsAt + Gleam1).Hide();
        var star2 = page.Image("twinkle").Named("star2").NoHit().At(LipsAt + Gleam2).Turned(20).Hide();
        head.CelebratesOnWin(0.3f, kind: Celebration.Hearts);
        // She blows a kiss out of the window with her new lips, clear of her cheek and hair.
        page.Cheer("kiss", LipsAt + new Vector2(555, 330), delay: 0.5f).Turned(-15);
        // Her fresh lips keep their gleam.
        page.Cheer("gleam", LipsAt + Gleam1, delay: 0.3f).Scaled(0.7f);
        page.Cheer("gleam", LipsAt + Gleam2, delay: 0.4f).Scaled(0.55f);

        page.Image("table").NoHit().At(0, -980);
        // The little mirror of her compact on the table shows her red lips once they are done.
        page.Cheer("mirrorLips", (60, -810), delay: 0.6f);

        var stick = page.Image("lipstick").Named("lipStick").At(LipstickAt).HitMargin(30);
        var tip = stick.Child("lipStickHand").Sized(10, 10).At(0, 97).NoHit();
        stick.Add(new LipStickController
        {
            lipStiackHand = tip,
            lipStickRawImage = painted,
            lipPicture = lips,
            finish = gloss,
            lipShadow = lipShadow,
            star1 = star1,
            star2 = star2,
            rest = LipstickAt,
        });
        // Taken by the foot of its case, so the hand leaves the red bullet in view.
        var grip = stick.Child("grip").Sized(10, 10).At(0, -147).NoHit();
        page.FirstMoveHint(grip, lips);
        page.Add(new GladOfEachCoat { level = Page, painted = painted, faces = faces });
    }
}

/// <summary>She smiles at the mirror for a moment each time another third of her lips has its colour.</summary>
sealed class GladOfEachCoat : Component
{
    /// <summary>How long each smile lasts, in seconds.</summary>
    const float SmileFor = 0.6f;

    public DrawLipstickPage level = null!;
    public TextureErase painted = null!;
    public Node faces = null!;

    int thirds;
    float smiling;

    protected override void OnFrame()
    {
        if (level.IsWin)
            return;
        int now = (int)(painted.CurPrecent * 3);
        if (now > thirds && now < 3)
        {
            faces.Rejoice("joy");
            smiling = SmileFor;
        }
        thirds = Math.Max(thirds, now);
        if (smiling > 0 && (smiling -= Time.Delta) <= 0)
            faces.ShowOnly("calm");
    }
}
