namespace Plinkaroo.Levels.DrawPencilVerovs;

[Template("DrawPencilVerovsPage")]
sealed class DrawPencilVerovsScene : LevelScene<DrawPencilVerovsPage>
{
    /// <summary>The paper clipped to the drawing board on grandpa's desk, the medal under it, and the pencil standing in its cup on the desk.</summary>
    static readonly Vector2 PaperAt = (40, 430), PencilAt = (490, -78), CupAt = (530, -168);

    /// <summary>The paper, its rubbing and the finished rubbing share one size on the board.</summary>
    const float PaperScale = 0.88f;

    /// <summary>The medal is as big as its rubbing on the paper, so that the two are plainly one.</summary>
    const float MedalRadius = 282 * PaperScale;

    /// <summary>The floor of the coin tray on the desk at the foot of the board, that the medal lands in, and where grandpa stands on the
    /// rug, clear of the tray; his cat sleeps beside him.</summary>
    static readonly Vector2 FloorAt = (0, -440), CuratorFeet = (-450, -1210), CatAt = (400, -1130);

    /// <summary>The tray's back and its front lip, which the landed medal sits behind.</summary>
    const float TrayBackY = -380, TrayFrontY = -380, TrayScale = 0.68f;

    const float CuratorScale = 0.72f;

    /// <summary>The finished rubbing and the medal on the ledge below it, which the cheer keeps clear of.</summary>
    public static readonly Vector2 ResultMiddle = (40, 210), ResultSize = (860, 1300);

    /// <summary>Where the pencil's tip and the middle of its barrel lie in its pictures.</summary>
    static readonly Vector2 TipAt = (-45, 230), GripAt = (0, -10);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("ledge").At(PaperAt.x, TrayBackY).Scaled(TrayScale).NoHit();
        page.Image("cat").At(CatAt).NoHit();
        var curator = page.Person("grandpaCalm", CuratorFeet).Named("curator").Scaled(CuratorScale).NoHit().SmilesOnWin();

        page.Image("medalShadow").At(PaperAt.x, FloorAt.y + 25).Scaled(0.9f).NoHit().Hide();
        var coin = page.Child("coin").Sized(2 * MedalRadius, 2 * MedalRadius).At(PaperAt)
            .Body(BodyType.Dynamic, gravity: 0, freezeRotation: true).CircleCollider(MedalRadius);
        coin.Image("medal").Sized(2 * MedalRadius, 2 * MedalRadius).NoHit();
        page.Child("collider").Sized(960, 40).At(PaperAt.x, FloorAt.y).Body(BodyType.Static).BoxCollider();
        page.Image("trayFront").At(PaperAt.x, TrayFrontY).Scaled(TrayScale).NoHit();

        var paper = page.Image("paper").At(PaperAt).Scaled(PaperScale).NoHit();
        var rubbing = page.RawImage("rubbing").Named("pencilPaintRawImg").At(PaperAt).Scaled(PaperScale).NoHit()
            .Add(new TextureErase { reveals = true, brush = BrushShape.Of(Art["lead"]) });
        var finished = page.Image("rubbingDone").Named("pencilCheckImg").At(PaperAt).Scaled(PaperScale).NoHit().Faded(0);
        page.Image("clip").At(PaperAt.x, PaperAt.y + 400).NoHit();
        page.Image("rubCue").At(PaperAt.x, PaperAt.y - 10).NoHit().Add(new RubCue { rubbing = rubbing });

        var pencil = page.Child("pencil").Sized(Art["pencil"].Size).At(PencilAt).Body(BodyType.Kinematic, gravity: 3);
        pencil.Image("pencilShadow").Named("shadow").NoHit();
        pencil.Image("pencil").Named("pencilImg");
        var tip = pencil.Child("pencilHand").Sized(10, 10).At(TipAt).NoHit();
        var grip = pencil.Child("grip").Sized(10, 10).At(GripAt).NoHit();
        pencil.Add(new DrawVerovsPencilController { pencilPaintRawImg = rubbing, pencilCheckImg = finished, pencilHand = tip, grip = grip });
        page.Image("cup").At(CupAt).NoHit();
        page.FirstMoveHint(grip, rubbing);
        curator.Add(new WatchesTheRubbing { rubbing = rubbing });
    }
}

/// <summary>A pencil zigzag over the blank paper that says "rub to and fro"; it fades once the first grey shows.</summary>
sealed class RubCue : Controller
{
    public TextureErase rubbing = null!;
    bool gone;

    protected override void OnFrame()
    {
        if (gone || rubbing.CurCleanPixelCount <= 0)
            return;
        gone = true;
        Node.FadeTo(0, 0.3f);
    }
}

/// <summary>Grandpa nods along as the bunny comes through: a little hop at a quarter, and a gasp at three quarters.</summary>
sealed class WatchesTheRubbing : Controller<DrawPencilVerovsPage>
{
    public TextureErase rubbing = null!;

    int seen;

    protected override void OnFrame()
    {
        if (rubbing.TotelDirtyPixelCount <= 0 || page.IsWin)
            return;
        float share = (float)rubbing.CurCleanPixelCount / rubbing.TotelDirtyPixelCount;
        if (seen == 0 && share >= 0.25f)
        {
            seen = 1;
            Node.Rejoice("grandpaCalm");
        }
        else if (seen == 1 && share >= 0.75f)
        {
            seen = 2;
            Node.Rejoice("grandpaWow");
        }
    }
}
