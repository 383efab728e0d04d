namespace Plinkaroo.Levels.SqueezeLemon;

[Template("SqueezeLemonPage")]
sealed class SqueezeLemonScene : LevelScene<SqueezeLemonPage>
{
    /// <summary>The hand hangs in from the top with the lemon between thumb and finger, right over the steak.</summary>
    static readonly Vector2 HandAt = (0, 560);
    static readonly Vector2 ThumbRoot = (-230, 40), FingerRoot = (190, 40), LemonAt = (-10, -300);

    /// <summary>Where on the hand a squeeze is shown: the lemon's lower half, so that the finger leaves the lemon and the
    /// fingers round it in view.</summary>
    public static readonly Vector2 PressAt = LemonAt + (0, -90);

    /// <summary>A finger's picture hangs from its root, which is where it turns.</summary>
    static readonly Vector2 FingerFromRoot = (0, -180);

    static readonly Vector2 MeatAt = (0, -100);
    const float MeatScale = 0.85f, StainSpeck = 0.05f;

    /// <summary>The stain's own size: grown to its full spread it glazes the middle of the steak and leaves the grill marks round it.</summary>
    static readonly Vector2 StainSize = (48, 32);

    /// <summary>The leaf lies turned as it comes in and straightens as it falls.</summary>
    const float LeafTurn = 70;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var meat = page.Child("meat").At(MeatAt).Sized(920, 560).Scaled(MeatScale);
        meat.Image("plate").At(0, -20).NoHit();
        var center = meat.Child("center");
        var visual = center.Image("steak").Named("visual").Masking(showPicture: true).NoHit();
        // The juice stain waits as a speck in the middle of the steak, too small to see, until the juice lands and spreads it.
        visual.Image("stain").Named("mask").Sized(StainSize).Scaled(StainSpeck).NoHit();

        var hand = page.Child("hand").At(HandAt).Sized(600, 1000).ReachesInFromEdge();
        // The lemon hangs between the thumb and the first finger, whose roots tuck under the back of the hand; the other
        // fingers curl under it.
        var lemon = hand.Child("lemon").At(LemonAt).Sized(360, 270);
        lemon.Image("lemon").Named("lemon01").NoHit();
        lemon.Image("lemonBurst").NoHit().Hide();
        hand.Child("fingerL").At(ThumbRoot).Image("thumb").At(FingerFromRoot).NoHit();
        hand.Child("fingerR").At(FingerRoot).Image("finger").At(FingerFromRoot).NoHit();
        hand.Image("palm").At(0, 110).NoHit();
        hand.Image("sleeve").At(0, 620).NoHit();

        var lemonAt = HandAt + LemonAt;
        page.Image("juice").Named("drop").At(lemonAt + (0, -150)).Scaled(1.5f).NoHit().Hide();
        page.Image("pulp").Named("par01").At(lemonAt + (-80, 0)).NoHit().Body(BodyType.Dynamic, gravity: 4, mass: 5).Hide();
        page.Image("pulp").Named("par02").At(lemonAt + (80, 0)).Mirrored().NoHit().Body(BodyType.Dynamic, gravity: 4, mass: 5).Hide();
        page.Image("leaf").Turned(LeafTurn).NoHit().Hide();

        page.Person("kidBunchesCalm", (440, -1236)).Scaled(0.8f).NoHit().SmilesOnWin();
        meat.CelebratesOnWin(delay: 0.1f);
        // A tap anywhere squeezes; the hint taps the lemon itself.
        page.FirstMoveHint(HandAt + PressAt);
    }
}
