namespace Plinkaroo.Levels.DrawLipstick;

[Template("DrawLipstickPage")]
sealed class DrawLipstickScene : LevelScene<DrawLipstickPage>
{
    /// <summary>Her head, her lips on it, her body behind the dressing table, and the lipstick standing on its dish.</summary>
    static readonly Vector2 HeadAt = (0, 490), LipsAt = (0, 265), BodyAt = (0, -220), LipstickAt = (380, -512);

    /// <summary>Where the lipstick's cap lies on the table until the lips are done.</summary>
    static readonly Vector2 CapAt = (565, -640);

    /// <summary>Where the stars pop at the lips' corners and leave a gleam behind, from the lips' middle.</summary>
    static readonly Vector2 Gleam1 = (-105, 40), Gleam2 = (115, -30);

    /// <summary>The lips are drawn large for the brush and shown at her face's size.</summary>
    const float LipsScale = 0.48f;

    /// <summary>The stars twinkle at about half the size the rules give them.</summary>
    const float StarScale = 0.6f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("veil").NoHit().At(0, 310);
        page.Image("body").NoHit().At(BodyAt).KeepsCheerOff(460);
        var head = page.Image("head").NoHit().At(HeadAt);
        var faces = head.Child("faces").NoHit();
        faces.Image("eyesCalm").Named("calm");
        faces.Image("eyesJoy").Named("joy").Hide();
        // Once she sees her coral lips she winks, her cheeks aglow.
        faces.Image("eyesWink").Named("wink").Hide();
        faces.SmilesOnWin("wink");
        head.Image("hairFront").NoHit();

        // The rules squeeze the lips by a share of their own height, so they are sized by what holds them.
        var mouth = page.Child("mouth").NoHit().At(LipsAt).Scaled(LipsScale);
        var shadow = mouth.Child("shadow").NoHit();
        var lipShadow = shadow.Image("lipShadow").NoHit();
        var lips = mouth.Image("lipsBare").Named("lipRawImg").NoHit();
        var painted = lips.RawImage("lipsPainted").NoHit().Add(new TextureErase
        {
            reveals = true,
            okPrecent = LipStickController.PaintedShare,
            brush = BrushShape.Disc(44),
            fadeSeconds = 0.1f,
        });
        var gloss = lips.Image("lipsGloss").NoHit().Faded(0);
        // The rules grow the stars to about their full size: that is made small enough for her lips by their holders.
        var star1 = page.Child("twinkle1").NoHit().At(LipsAt + Gleam1).Scaled(StarScale).Image("twinkle").Named("star1").NoHit().Hide();
        var star2 = page.Child("twinkle2").NoHit().At(LipsAt + Gleam2).Scaled(StarScale).Turned(20).Image("twinkle").Named("star2").NoHit().Hide();
        head.CelebratesOnWin(0.3f, kind: Celebration.Hearts);
        // The hearts rise round her, never over her face, her dress or her bouquet.
        head.IsAFace(420);
        // She blows a kiss to the groom with her new lips, clear of her cheek and veil.
        page.Cheer("kiss", LipsAt + new Vector2(470, 330), delay: 0.5f).Turned(-15);
        // Her fresh lips keep their gleam.
        page.Cheer("gleam", LipsAt + Gleam1, delay: 0.3f).Scaled(0.55f);
        page.Cheer("gleam", LipsAt + Gleam2, delay: 0.4f).Scaled(0.45f);

        page.Image("table").NoHit().At(0, -920);
        page.Image("bouquet").NoHit().At(0, -470);
        page.Image("arms").NoHit().At(BodyAt);

        var stick = page.Image("lipstick").Named("lipStick").At(LipstickAt).HitMargin(30);
        var tip = stick.Child("lipStickHand").Sized(10, 10).At(4, 128).NoHit();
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
        // Its cap lies beside it, and goes on over the bullet at the end.
        var cap = page.Image("cap").Named("cap").NoHit().At(CapAt).Turned(90);
        // Taken by the foot of its case, so the hand leaves the coral bullet in view.
        var grip = stick.Child("grip").Sized(10, 10).At(0, -84).NoHit();
        page.FirstMoveHint(grip, lips);
        page.Add(new GladOfEachCoat { level = Page, painted = painted, faces = faces });
        page.Add(new CapOnWhenDone { level = Page, cap = cap, on = LipstickAt + CapOnStick });
    }

    /// <summary>Where the cap sits once it is pushed onto the lipstick, from the lipstick's middle.</summary>
    static readonly Vector2 CapOnStick = (0, 81);
}

/// <summary>Once the lipstick is back on its dish, its cap goes on it: the make-up is done and put away.</summary>
sealed class CapOnWhenDone : Component
{
    /// <summary>Seconds after the win: the lipstick has dropped back onto its dish by then.</summary>
    const float After = 0.45f;

    public DrawLipstickPage level = null!;
    public Node cap = null!;
    public Vector2 on;

    bool capped;

    protected override void OnFrame()
    {
        if (capped || !level.IsWin)
            return;
        capped = true;
        Tween.After(After, () =>
        {
            cap.AnchorTo(on, 0.3f);
            cap.LocalTurnTo(0, 0.3f);
        }).Link(Node);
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
