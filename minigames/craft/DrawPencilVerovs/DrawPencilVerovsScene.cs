namespace Plinkaroo.Levels.DrawPencilVerovs;

[Template("DrawPencilVerovsPage")]
sealed class DrawPencilVerovsScene : LevelScene<DrawPencilVerovsPage>
{
    /// <summary>The paper on the easel, the medal behind it, and the pencil standing in its pot on the floor.</summary>
    static readonly Vector2 PaperAt = (120, 500), PencilAt = (358, -714), CupAt = (480, -790);

    /// <summary>The paper, its rubbing and the finished rubbing share one size on the easel.</summary>
    const float PaperScale = 0.88f;

    const float MedalRadius = 150;

    /// <summary>The floor that the medal lands on, and where the curator stands on it, clear of the paper.</summary>
    static readonly Vector2 FloorAt = (0, -1010), CuratorFeet = (-380, -1180);

    /// <summary>Where the pencil's tip and the middle of its barrel lie in its pictures.</summary>
    static readonly Vector2 TipAt = (-112, 131), GripAt = (0, -3);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Person("grandpaCalm", CuratorFeet).Named("curator").Scaled(0.85f).NoHit().SmilesOnWin();

        page.Image("medalShadow").At(PaperAt.x, FloorAt.y + 25).Scaled(0.54f).NoHit().Hide();
        var coin = page.Child("coin").Sized(2 * MedalRadius, 2 * MedalRadius).At(PaperAt)
            .Body(BodyType.Dynamic, gravity: 0, freezeRotation: true).CircleCollider(MedalRadius);
        coin.Image("medal").Sized(2 * MedalRadius, 2 * MedalRadius).NoHit();
        page.Child("collider").Sized(1440, 40).At(FloorAt).Body(BodyType.Static).BoxCollider();

        var paper = page.Image("paper").At(PaperAt).Scaled(PaperScale).NoHit();
        var rubbing = page.RawImage("rubbing").Named("pencilPaintRawImg").At(PaperAt).Scaled(PaperScale).NoHit()
            .Add(new TextureErase { reveals = true, brush = BrushShape.Of(Art["lead"]) });
        var finished = page.Image("rubbingDone").Named("pencilCheckImg").At(PaperAt).Scaled(PaperScale).NoHit().Faded(0);
        page.Image("rubCue").At(PaperAt.x, PaperAt.y - 10).NoHit().Add(new RubCue { rubbing = rubbing });
        paper.CelebratesOnWin(0.2f);

        var pencil = page.Child("pencil").Sized(Art["pencil"].Size).At(PencilAt).Body(BodyType.Kinematic, gravity: 3);
        pencil.Image("pencilShadow").Named("shadow").NoHit();
        pencil.Image("pencil").Named("pencilImg");
        var tip = pencil.Child("pencilHand").Sized(10, 10).At(TipAt).NoHit();
        var grip = pencil.Child("grip").Sized(10, 10).At(GripAt).NoHit();
        pencil.Add(new DrawVerovsPencilController { pencilPaintRawImg = rubbing, pencilCheckImg = finished, pencilHand = tip, grip = grip });
        page.Image("cup").At(CupAt).NoHit();
        page.FirstMoveHint(grip, rubbing);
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
