namespace Plinkaroo.Levels.SqueezeLemon;

[Template("SqueezeLemonPage")]
sealed class SqueezeLemonScene : LevelScene<SqueezeLemonPage>
{
    /// <summary>The cook's hand reaches down from the top with half a lemon, cut side down, between thumb and finger, right over
    /// the steak.</summary>
    static readonly Vector2 HandAt = (MeatX, 640);

    /// <summary>The hand keeps a grown-up's size beside the steak and the boy: its back is a little under half the steak's width,
    /// and the half lemon in it is wide enough to stay a fingertip across when squeezed flat.</summary>
    const float HandScale = 0.64f;
    static readonly Vector2 ThumbRoot = (-250, 40), FingerRoot = (215, 40), LemonAt = (-10, -300);

    /// <summary>Where a squeeze is shown: just beside the lemon's right cheek, under the cook's finger, so that the hand shown does not hide
    /// the lemon and the steak below stays in view.</summary>
    public static readonly Vector2 PressAt = (LemonAt + (250, -60)) * HandScale;

    /// <summary>The lean of the forearm, in degrees, and where its picture's middle lies: half its height along the lean from the
    /// wrist at (0, 250), under the back of the hand.</summary>
    const float ArmLean = -18;
    static readonly Vector2 SleeveAt = (139, 678);

    /// <summary>A finger's picture hangs from its root, which is where it turns.</summary>
    static readonly Vector2 FingerFromRoot = (0, -180);

    /// <summary>The plate sits already where the rules bring the meat at the end, the middle of the screen, so that it never jumps.</summary>
    /// <summary>The plate stands to the right of the middle, so that the boy beside it at the near edge of the table is seen whole.</summary>
    const float MeatX = 170;
    static readonly Vector2 MeatAt = (MeatX, 0);
    const float MeatScale = 0.76f, StainSpeck = 0.05f;

    /// <summary>Where the flung pulp comes to rest, below the plate's middle: on its near rim.</summary>
    const float PulpRestY = -230;

    /// <summary>The stain's own size: a tenth of the steak's, so that grown to its full spread it lies exactly over the steak, a wet
    /// glaze with the grill marks still showing through it.</summary>
    static readonly Vector2 StainSize = (70, 44);

    /// <summary>Where each squeeze's drip lands, in the steak's units: close together under the lemon, so that the juice pools and
    /// spreads into one wet patch as the squeezes go on.</summary>
    static readonly Vector2[] DripSpots = [(0, 0), (120, -40), (-130, 30), (60, 90), (-70, -80), (200, 40), (-210, -20), (150, 100), (-150, 110), (30, -110)];

    /// <summary>A leaf of the lemon tree overhead lies turned as it comes off and straightens as it falls.</summary>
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
            spots.Image("spot").At(DripSpots[i]).NoHit().Hide();
        // The slice the boy cuts off at the end, gone from the steak's far end, clear of the leaf.
        visual.Child("bitten").With(new ShowsOneEach { count = () => Services.Levels.IsCurrentLevelWin() ? 1 : 0, pops = false })
            .Image("bite").Mirrored().NoHit().Hide();
        visual.Image("stain").Named("mask").Sized(StainSize).Scaled(StainSpeck).NoHit();

        var hand = page.Child("hand").At(HandAt).Sized(600, 1000).Scaled(HandScale).ReachesInFromEdge();
        // The lemon hangs between the thumb and the first finger, whose roots tuck under the back of the hand; the other
        // fingers curl under it.
        var lemon = hand.Child("lemon").At(LemonAt).Sized(540, 340);
        lemon.Image("lemon").Named("lemon01").NoHit();
        lemon.Image("lemonBurst").NoHit().Hide();
        hand.Child("fingerL").At(ThumbRoot).Image("thumb").At(FingerFromRoot).NoHit();
        hand.Child("fingerR").At(FingerRoot).Image("finger").At(FingerFromRoot).NoHit();
        hand.Image("palm").At(0, 100).NoHit();
        // The forearm leans back towards the top right, where the cook stands at the head of the table, bending at the wrist.
        hand.Image("sleeve").At(SleeveAt).Turned(ArmLean).NoHit();

        var lemonAt = HandAt + LemonAt * HandScale;
        page.Image("juice").Named("drop").At(lemonAt + (0, -120)).Scaled(1.5f).NoHit().Hide();
        // One drip falls from the lemon onto the steak at each squeeze.
        var drips = page.Child("drips");
        for (int i = 0; i < DripSpots.Length; i++)
            drips.Image("juice").At(lemonAt + (0, -120)).NoHit().Hide();
        page.Image("pulp").Named("par01").At(lemonAt + (-70, -50)).NoHit().Body(BodyType.Dynamic, gravity: 4, mass: 5).BoxCollider().Hide();
        page.Image("pulp").Named("par02").At(lemonAt + (70, -50)).Mirrored().NoHit().Body(BodyType.Dynamic, gravity: 4, mass: 5).BoxCollider().Hide();
        // The pulp lands on the plate's near rim and stays there.
        page.Child("rim").At(MeatAt + (0, PulpRestY)).Sized(1440, 40).Body(BodyType.Static).BoxCollider();
        page.Image("leaf").Turned(LeafTurn).NoHit().Hide();

        // The boy, in his own chef's hat and apron, waits at the near edge of the table for his steak, looks up now and then as the juice comes,
        // and at the end lifts the first juicy bite on his fork.
        page.Person("chefCalm", (-400, -1250)).NoHit().SmilesOnWin("chefEat").With(new FaceMark())
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page.count / 4 + (Page.isok ? 1 : 0), joy = "chefWow" });
        meat.CelebratesOnWin(delay: 0.1f);
        // A tap anywhere squeezes; the hint taps the lemon itself.
        page.FirstMoveHint(HandAt + PressAt);
    }
}
