namespace Plinkaroo.Levels.TearingPotatoChipBag;

[Template("TearingPotatoChipBagPage")]
sealed class TearingPotatoChipBagScene : LevelScene<TearingPotatoChipBagPage>
{
    const int Chips = 25;

    /// <summary>Where the bag is held, its foot just behind the bowl's rim and beside Theo's head.</summary>
    public static readonly Vector2 BagAt = (0, -330);

    /// <summary>The bag's pictures are drawn large; a family bag is about one and a half heads wide beside Theo.</summary>
    const float BagScale = 0.75f;

    /// <summary>The bag's top corners, where the fingers pinch it, from the bag's middle in its art's units.</summary>
    static readonly Vector2 Corner = (225, 385);

    /// <summary>Where the same fingers hold the torn bag's sides, a little lower, once the top has ripped off.</summary>
    static readonly Vector2 TornCorner = (236, 318);

    /// <summary>A grown-up's hands beside Theo, the forearms running off the screen's sides.</summary>
    const float ArmScale = 0.4f;

    /// <summary>Degrees the arms rise towards the screen's sides, pulling up and apart, over Theo's head.</summary>
    const float ArmTilt = 20;

    /// <summary>The bowl on the table, under the bag's mouth, so that the crisps rain down into it.</summary>
    public static readonly Vector2 BowlAt = (0, -820);

    /// <summary>Height of the cloth on which the bowl stands; crisps that miss it settle there.</summary>
    const float TableY = -1040;

    /// <summary>Theo sits behind the table on the right, waiting for the bowl to fill.</summary>
    static readonly Vector2 TheoAt = (440, -420);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tableTop").At(0, -1000).Ordered(3).NoHit();
        // Theo leans on the table and watches the bag; he gasps at the tear and eats the first crisp at the end.
        var theo = page.Image("friendCalm").Named("theo").At(TheoAt).Scaled(0.85f).Ordered(1).NoHit().KeepsCheerOff(380);
        theo.SmilesOnWin("friendJoy");
        page.Child("table").At(0, TableY - 30).Sized(1440, 60).Body(BodyType.Static).BoxCollider();
        // Small heavy crisps with round bodies: a low burst that falls back into the bowl and heaps there.
        var chips = page.Child("fallChipCollection");
        for (int i = 0; i < Chips; i++)
            chips.Image($"crisp{i % 3 + 1}").Named($"chip{i + 1}").Sized(70, 62).Turned(i * 47 % 360)
                .Body(gravity: 2, mass: 10, angularDrag: 1).CircleCollider(17).Surface(friction: 1, bounce: 0)
                .OnLayer("Chip").Ordered(5).Hide();
        var bag = page.Child("theBag").At(BagAt).Ordered(10);
        bag.Image("bagClosed").Named("bag1").Scaled(BagScale).NoHit();
        var torn = bag.Image("bagOpen").Named("bag2").Scaled(BagScale).NoHit();
        torn.Child("genRange").At(0, 330).Sized(160, 40);
        // The same arms keep hold of the torn bag while it shakes the crisps out.
        Arm(torn, "leftHold", -1, BagScale, TornCorner);
        Arm(torn, "rightHold", 1, BagScale, TornCorner);
        torn.Hide();
        // The cheer goes round the full bowl and keeps off the emptied bag.
        torn.KeepsCheerOff(420);
        theo.With(new RejoicesAsItGrows { count = () => torn.Active ? 1 : 0, joy = "friendWow" });
        // The bowl in front of the bag's foot: the bag, its back, the crisps, then its front.
        page.Image("bowlBack").At(BowlAt).Ordered(8).NoHit();
        page.Child("bowl").At(BowlAt).Body(BodyType.Static).ChainCollider((-466, 260), (-450, 190), (-330, 50), (330, 50), (450, 190), (466, 260));
        page.Image("bowlFront").At(BowlAt).Ordered(110).NoHit().CelebratesOnWin(0.6f);
        page.Child("walls").Sized(1440, 2560).Body(BodyType.Static).Walls(80, openTop: true);
        var left = page.Child("leftHand").At(BagAt + BagScale * new Vector2(-Corner.x, Corner.y)).Ordered(20);
        Arm(left, "arm", -1, 1, Vector2.Zero);
        Strain(left, -1);
        var right = page.Child("rightHand").At(BagAt + BagScale * Corner).Ordered(20);
        Arm(right, "arm", 1, 1, Vector2.Zero);
        Strain(right, 1);
        var bar = page.ReactionBar("reactionBar", y: 830);
        bar.Node.ClearsOnWin();
        page.With<UIItemPointerLocker>();
        // The tap stops the marker: the hand shows it on the green zone, at the moment the marker is inside it.
        var spot = bar.greenArea.Child("tapSpot").At(0, -30);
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
        var arm = parent.Hand("armFlat", Skin.Light, Hue.Blue).Named(name).Scaled(ArmScale / parentScale)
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
