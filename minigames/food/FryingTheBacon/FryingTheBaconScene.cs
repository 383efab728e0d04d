namespace Plinkaroo.Levels.FryingTheBacon;

[Template("FryingTheBaconPage")]
sealed class FryingTheBaconScene : LevelScene<FryingTheBaconPage>
{
    /// <summary>The pan slides on a wide arc whose lowest point is its rest.</summary>
    static readonly Vector2 ArcCentre = (0, 2350);
    const float ArcRadius = 3000;
    /// <summary>How far the pan may go either way.</summary>
    const float PanReach = 420;
    /// <summary>The hand's place in the pan: the rasher is set down 238 to its left, on the pan's middle.</summary>
    static readonly Vector2 HandAt = (238, 100);
    const float HandScale = 0.62f;
    /// <summary>The whole pan, hand and all, drawn larger than its art.</summary>
    const float PanScale = 1.3f;
    static readonly Color Sleeve = Hue.Teal;
    /// <summary>Gravity of the rasher in the air: strong, so that each toss is short and can be followed.</summary>
    const float BaconGravity = 25;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page._centerPos = ArcCentre;
        Page._radius = ArcRadius;
        // A girl peeks over the stove, waiting for her breakfast.
        page.Person("kidBunchesCalm", (-410, -850)).Scaled(0.8f).NoHit().SmilesOnWin();
        page.Image("stoveFront").At(0, -880).NoHit();
        page.Image("burner").At(0, -760).NoHit();
        page.Child("panHandleLeftPoint").At(-PanReach, ArcCentre.y - ArcRadius);
        page.Child("panHandleRightPoint").At(PanReach, ArcCentre.y - ArcRadius);

        var oil = page.Child("oilCollection");
        oil.Image("oilDrop").Named("oillTemp").NoHit().Body(BodyType.Dynamic, gravity: 8, mass: 1).Hide();

        var bacon = page.Child("bacon").At(0, FryingTheBaconController.WaitY).Sized(600, 180);
        for (int i = 0; i < 5; i++)
            bacon.Image("bacon" + i).NoHit();
        bacon.Body(BodyType.Static, gravity: BaconGravity, freezeRotation: true).BoxCollider(570, 90).Surface(friction: 0, bounce: 0);
        bacon.Add<FryingTheBaconController>();
        // The tongs hold the rasher until the first toss, and take each fresh one.
        var tongs = page.Child("tongs").At(0, FryingTheBaconController.WaitY + 420).Sized(300, 720).NoHit();
        tongs.Image("tongs").Named("shut").NoHit();
        tongs.Image("tongsOpen").Named("open").NoHit().Hide();
        // The cook's other hand holds the tongs from above, so the rasher hangs from someone.
        var tongHolder = tongs.Child("tongHand").At(0, 10).NoHit().ReachesInFromEdge();
        var tongFist = tongHolder.Hand("handHold", Skin.Tan, Sleeve).Scaled(HandScale).Turned(90).NoHit();
        var tongGrip = Turn90(Hands.Point("handHold", "grip") * HandScale);
        tongFist.At(-tongGrip);
        var tongCuff = Turn90(Hands.Point("handHold", "cuff") * HandScale) - tongGrip;
        tongHolder.Child("forearm").Rope(Sleeve, 230, tongCuff + new Vector2(20, 0), tongCuff + new Vector2(260, 160), tongCuff + new Vector2(500, 700)).ToBack();

        var pan = page.Child("panHandle").At(0, ArcCentre.y - ArcRadius).Scaled(PanScale);
        pan.Body(BodyType.Kinematic).BoxCollider(560, 60, (0, -30));
        var hand = pan.Child("hand").At(HandAt);
        var panArt = hand.Image("pan").At(-HandAt.x, -150 - HandAt.y);
        var bowl = panArt.Child("bowl").At(0, 205);
        var holder = hand.Child("holder").At(-HandAt.x, -330 - HandAt.y).ReachesInFromEdge();
        var fist = holder.Hand("handHold", Skin.Tan, Sleeve).Scaled(HandScale).Turned(90).NoHit();
        var grip = Turn90(Hands.Point("handHold", "grip") * HandScale);
        fist.At(-grip);
        var cuff = Turn90(Hands.Point("handHold", "cuff") * HandScale) - grip;
        holder.Child("forearm").Rope(Sleeve, 230, cuff + new Vector2(20, 0), cuff + new Vector2(300, -200), cuff + new Vector2(700, -700)).ToBack();
        pan.With<FryingTheBaconHandleController>().CelebratesOnWin(delay: 0.6f);

        page.Child("bottomCheckRange").At(0, -1600).Body(BodyType.Static).BoxCollider(6000, 300).AsTrigger();
        page.FirstMoveHint(bowl, page.Child("slideTo").At(300, -420));
    }

    static Vector2 Turn90(Vector2 v) => (-v.y, v.x);
}

sealed class FryingTheBaconWalkthrough : Walkthrough<FryingTheBaconPage>
{
    protected override void Play()
    {
        // Hold the pan, nudge it to let the rasher drop, then keep the pan under it wherever it will come down.
        var bacon = One<FryingTheBaconController>()!;
        var pan = page.Node["panHandle"];
        Press(pan["hand/pan/bowl"]);
        MoveBy((30, 0));
        Repeat(() => Steer((LandingX(bacon, pan) + Pointer.x - pan.Anchored.x, Pointer.y)), () => bacon._isWin);
        Release();
    }

    /// <summary>Where the rasher will be when it comes down to the pan, on the page.</summary>
    static float LandingX(FryingTheBaconController bacon, Node pan)
    {
        var body = bacon._rb2d;
        if (body.Type != BodyType.Dynamic)
            return bacon.Node.Anchored.x;
        float g = 9.81f * body.GravityScale;
        float drop = (bacon.Node.Position.y - pan.Position.y);
        float vy = body.Velocity.y;
        float t = (vy + MathF.Sqrt(MathF.Max(0, vy * vy + 2 * g * drop))) / g;
        return bacon.Node.Anchored.x + body.Velocity.x * t * Screen.UnitsPerWorldUnit;
    }
}
