namespace Plinkaroo.Levels.DrawPencilVerovs;

[Template("DrawPencilVerovsPage")]
sealed class DrawPencilVerovsScene : LevelScene<DrawPencilVerovsPage>
{
    /// <summary>The paper on the easel, the medal behind it, and the pencil standing in its pot on the floor.</summary>
    static readonly Vector2 PaperAt = (40, 420), PencilAt = (328, -640), CupAt = (480, -790);

    const float MedalRadius = 190;

    /// <summary>The floor that the medal lands on, and where the curator stands on it.</summary>
    static readonly Vector2 FloorAt = (0, -1010), CuratorFeet = (-450, -1060);

    /// <summary>Where the pencil's tip and the middle of its barrel lie in its pictures.</summary>
    static readonly Vector2 TipAt = (-190, 225), GripAt = (42, -51);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Person("grandpaCalm", CuratorFeet).Named("curator").Scaled(0.88f).NoHit().SmilesOnWin();

        page.Image("medalShadow").At(PaperAt.x, FloorAt.y + 25).Scaled(0.68f).NoHit().Hide();
        var coin = page.Child("coin").Sized(2 * MedalRadius, 2 * MedalRadius).At(PaperAt)
            .Body(BodyType.Dynamic, gravity: 0, freezeRotation: true).CircleCollider(MedalRadius);
        coin.Image("medal").Sized(2 * MedalRadius, 2 * MedalRadius).NoHit();
        page.Child("collider").Sized(1440, 40).At(FloorAt).Body(BodyType.Static).BoxCollider();

        var paper = page.Image("paper").At(PaperAt).NoHit();
        var rubbing = page.RawImage("rubbing").Named("pencilPaintRawImg").At(PaperAt).NoHit()
            .Add(new TextureErase { reveals = true, brush = BrushShape.Of(Art["lead"]) });
        var finished = page.Image("rubbingDone").Named("pencilCheckImg").At(PaperAt).NoHit().Faded(0);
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
