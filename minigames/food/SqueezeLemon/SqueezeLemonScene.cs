namespace Plinkaroo.Levels.SqueezeLemon;

[Template("SqueezeLemonPage")]
sealed class SqueezeLemonScene : LevelScene<SqueezeLemonPage>
{
    /// <summary>The hand hangs in from the top with the lemon between thumb and finger, right over the steak.</summary>
    static readonly Vector2 HandAt = (0, 600);

    /// <summary>The hand is drawn a little under life size, so that the arm leaves room round the steak.</summary>
    const float HandScale = 0.85f;
    static readonly Vector2 ThumbRoot = (-230, 40), FingerRoot = (190, 40), LemonAt = (-10, -300);

    /// <summary>Where a squeeze is shown: on the lemon's right cheek, so that the press lands on the fruit and the steak below
    /// stays in view.</summary>
    public static readonly Vector2 PressAt = (LemonAt + (150, 0)) * HandScale;

    /// <summary>A finger's picture hangs from its root, which is where it turns.</summary>
    static readonly Vector2 FingerFromRoot = (0, -180);

    static readonly Vector2 MeatAt = (0, -100);
    const float MeatScale = 0.85f, StainSpeck = 0.05f;

    /// <summary>The stain's own size: a tenth of the steak's, so that grown to its full spread it lies exactly over the steak, a wet
    /// glaze with the grill marks still showing through it.</summary>
    static readonly Vector2 StainSize = (64, 42);

    /// <summary>The juice spots that each squeeze drips onto the steak, in the steak's units.</summary>
    static readonly Vector2[] DripSpots = [(-40, 10), (50, -20), (0, 40), (-90, -30), (80, 30), (20, -50), (-60, 50), (110, -10), (-10, -10), (40, 60)];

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
        var spots = visual.Child("spots");
        for (int i = 0; i < DripSpots.Length; i++)
            spots.Image("spot").At(DripSpots[i]).Turned(i * 37).NoHit().Hide();
        visual.Image("stain").Named("mask").Sized(StainSize).Scaled(StainSpeck).NoHit();

        var hand = page.Child("hand").At(HandAt).Sized(600, 1000).Scaled(HandScale).ReachesInFromEdge();
        // The lemon hangs between the thumb and the first finger, whose roots tuck under the back of the hand; the other
        // fingers curl under it.
        var lemon = hand.Child("lemon").At(LemonAt).Sized(360, 270);
        lemon.Image("lemon").Named("lemon01").NoHit();
        lemon.Image("lemonBurst").NoHit().Hide();
        hand.Child("fingerL").At(ThumbRoot).Image("thumb").At(FingerFromRoot).NoHit();
        hand.Child("fingerR").At(FingerRoot).Image("finger").At(FingerFromRoot).NoHit();
        hand.Image("palm").At(0, 110).NoHit();
        hand.Image("sleeve").At(0, 620).NoHit();

        var lemonAt = HandAt + LemonAt * HandScale;
        page.Image("juice").Named("drop").At(lemonAt + (0, -150)).Scaled(1.5f).NoHit().Hide();
        // One drip falls from the lemon onto the steak at each squeeze.
        var drips = page.Child("drips");
        for (int i = 0; i < DripSpots.Length; i++)
            drips.Image("juice").At(lemonAt + (0, -120)).NoHit().Hide();
        page.Image("pulp").Named("par01").At(lemonAt + (-80, 0)).NoHit().Body(BodyType.Dynamic, gravity: 4, mass: 5).Hide();
        page.Image("pulp").Named("par02").At(lemonAt + (80, 0)).Mirrored().NoHit().Body(BodyType.Dynamic, gravity: 4, mass: 5).Hide();
        page.Image("leaf").Turned(LeafTurn).NoHit().Hide();

        page.Person("mumCalm", (470, -1225)).Scaled(0.74f).NoHit().SmilesOnWin();
        meat.CelebratesOnWin(delay: 0.1f);
        // A tap anywhere squeezes; the hint taps the lemon itself.
        page.FirstMoveHint(HandAt + PressAt);
    }
}
