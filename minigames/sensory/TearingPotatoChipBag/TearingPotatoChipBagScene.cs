namespace Plinkaroo.Levels.TearingPotatoChipBag;

[Template("TearingPotatoChipBagPage")]
sealed class TearingPotatoChipBagScene : LevelScene<TearingPotatoChipBagPage>
{
    const int Chips = 25;

    /// <summary>Where the bag is held over the bowl on the picnic table, left of Ama.</summary>
    public static readonly Vector2 BagAt = (-60, 240);

    /// <summary>The bag's pictures are drawn large; a family bag is about two of Ama's heads wide and three tall.</summary>
    const float BagScale = 1f;

    /// <summary>The bag's top corners, where the fingers pinch its seal, from the bag's middle in its art's units.</summary>
    static readonly Vector2 Corner = (236, 350);

    /// <summary>Where the same fingers hold the torn bag's sides, a little lower, once the seal has ripped off.</summary>
    static readonly Vector2 TornCorner = (250, 300);

    /// <summary>The seal across the bag's top is the timing bar, drawn at the bag's size.</summary>
    const float SealScale = 0.5f;

    /// <summary>A grown-up's hands, the forearms running off the screen's sides.</summary>
    const float ArmScale = 0.42f;

    /// <summary>Degrees the arms rise towards the screen's sides, pulling up and apart, over Ama's head.</summary>
    const float ArmTilt = 16;

    /// <summary>The wooden bowl on the table, under the bag's mouth, so that the crisps rain down into it.</summary>
    public static readonly Vector2 BowlAt = (-40, -400);

    /// <summary>The bowl is drawn large; on the table it is a little wider than the bag.</summary>
    const float BowlScale = 0.92f;

    /// <summary>Height of the cloth on which the bowl stands; crisps that miss it settle there.</summary>
    const float TableY = -570;

    /// <summary>Ama sits behind the picnic table on the right, waiting for the bowl to fill.</summary>
    static readonly Vector2 AmaAt = (480, 60);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tableTop").At(0, -760).Ordered(3).NoHit();
        // Ama leans on the table and watches the bag; she gasps at the tear and eats the first crisp at the end.
        var ama = page.Image("friendCalm").Named("ama").At(AmaAt).Scaled(0.9f).Ordered(1).NoHit().KeepsCheerOff(380);
        ama.SmilesOnWin("friendJoy");
        page.Child("table").At(0, TableY - 30).Sized(1440, 60).Body(BodyType.Static).BoxCollider();
        // Wavy crisps with round bodies: a low burst that falls back into the bowl and heaps there.
        var chips = page.Child("fallChipCollection");
        for (int i = 0; i < Chips; i++)
            chips.Image($"crisp{i % 3 + 1}").Named($"chip{i + 1}").Sized(106, 92).Turned(i * 47 % 360)
                .Body(gravity: 2, mass: 10, angularDrag: 1).CircleCollider(28).Surface(friction: 1, bounce: 0)
                .OnLayer("Chip").Ordered(5).Hide();
        var bag = page.Child("theBag").At(BagAt).Ordered(10);
        bag.Image("bagClosed").Named("bag1").Scaled(BagScale).NoHit();
        var torn = bag.Image("bagOpen").Named("bag2").Scaled(BagScale).NoHit();
        torn.Child("genRange").At(0, 330).Sized(200, 40);
        // The same arms keep hold of the torn bag while it shakes the crisps out.
        Arm(torn, "leftHold", -1, BagScale, TornCorner);
        Arm(torn, "rightHold", 1, BagScale, TornCorner);
        torn.Hide();
        // The cheer goes round the full bowl and keeps off the emptied bag.
        torn.KeepsCheerOff(420);
        ama.With(new RejoicesAsItGrows { count = () => torn.Active ? 1 : 0, joy = "friendWow" });
        // The bowl in front of the bag's foot: its back, the crisps, then its front.
        page.Image("bowlBack").At(BowlAt).Scaled(BowlScale).Ordered(8).NoHit();
        var rim = new Vector2[] { (-466, 260), (-450, 190), (-330, 50), (330, 50), (450, 190), (466, 260) };
        page.Child("bowl").At(BowlAt).Body(BodyType.Static)
            .ChainCollider([.. rim.Select(p => p * BowlScale)]);
        page.Image("bowlFront").At(BowlAt).Scaled(BowlScale).Ordered(110).NoHit().CelebratesOnWin(0.6f, kind: Celebration.Shine);
        page.Child("walls").Sized(1440, 2560).Body(BodyType.Static).Walls(80, openTop: true);
        // Low rails at the cloth's sides, so that a crisp that misses the bowl stays whole on the table.
        foreach (float side in new[] { -1f, 1f })
            page.Child("rail").At(side * 640, TableY + 200).Sized(40, 400).Body(BodyType.Static).BoxCollider();
        Seal(page, torn);
        var left = page.Child("leftHand").At(BagAt + BagScale * new Vector2(-Corner.x, Corner.y)).Ordered(20);
        Arm(left, "arm", -1, 1, Vector2.Zero);
        Strain(left, -1);
        var right = page.Child("rightHand").At(BagAt + BagScale * Corner).Ordered(20);
        Arm(right, "arm", 1, 1, Vector2.Zero);
        Strain(right, 1);
        page.With<UIItemPointerLocker>();
    }

    /// <summary>
    /// The bag's crimped seal, which is the timing bar: the marker sweeps along it, and the tear notch is its green zone.
    /// It fades as the seal rips off.
    /// </summary>
    void Seal(Node page, Node torn)
    {
        const float Reach = 520;
        var seal = page.Image("seal").Named("reactionBar").Sized(1220, 260).Scaled(SealScale)
            .At(BagAt + BagScale * new Vector2(0, 360)).Ordered(12);
        seal.Image("sealZone").Named("greenArea").Sized(240, 240).At(0, 0);
        seal.Child("posL").At(-Reach, 0);
        seal.Child("posR").At(Reach, 0);
        seal.Image("sealMarker").Named("pointer").Sized(170, 330).At(-Reach, 70);
        var bar = seal.NoHit().Add<LevelUIReactionBarController>();
        foreach (var part in new[] { seal, bar.greenArea, bar.pointerTrans })
            part.With(new ShowsWhile { when = () => !torn.Active, seconds = 0.1f });
        // The tap stops the marker: the hand shows it just under the notch, at the moment the marker is inside it.
        var spot = bar.greenArea.Child("tapSpot").At(0, -170);
        page.FirstMoveHint(spot, again: 0, when: () => bar.isSuccess() && !bar.isPaused);
    }

    /// <summary>
    /// An arm in from the screen's side, its fingertips at <paramref name="corner"/> of a parent drawn at
    /// <paramref name="parentScale"/>; side -1 is the left.
    /// </summary>
    static void Arm(Node parent, string name, float side, float parentScale, Vector2 corner)
    {
        var tip = Hands.Point("armFlat", "tip2") * ArmScale / parentScale;
        var tipFromMiddle = new Vector2(-side * tip.x, tip.y).Rotated(ArmTilt * side);
        var arm = parent.Hand("armFlat", Skin.Tan, Hue.Orange).Named(name).Scaled(ArmScale / parentScale)
            .At(new Vector2(corner.x * side, corner.y) - tipFromMiddle).NoHit();
        if (side > 0)
            arm.Mirrored();
        arm.Turned(ArmTilt * side);
        arm.ReachesInFromEdge();
    }

    /// <summary>Strain marks round the fingers, which tremble on their own.</summary>
    static void Strain(Node hand, float side)
    {
        var marks = hand.Child("shakeWave").Image("strain").At(side * 10, 80).Scaled(0.8f).NoHit();
        if (side > 0)
            marks.Mirrored();
    }
}
