namespace Plinkaroo.Levels.TearingPotatoChipBag;

[Template("TearingPotatoChipBagPage")]
sealed class TearingPotatoChipBagScene : LevelScene<TearingPotatoChipBagPage>
{
    const int Chips = 25;

    /// <summary>Where the bag stands on grandpa's table, behind the bowl.</summary>
    public static readonly Vector2 BagAt = (-90, -170);

    /// <summary>The bag's top corners, where the fingers pinch it, from the bag's middle.</summary>
    static readonly Vector2 Corner = (280, 380);

    const float ArmScale = 0.5f;

    /// <summary>The bowl right under the bag's mouth, so that the crisps rain down into it.</summary>
    public static readonly Vector2 BowlAt = (-90, -900);

    const float BowlScale = 1.1f;

    /// <summary>Height of the cloth on which the bowl stands; crisps that miss it settle there.</summary>
    const float TableY = -1040;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Grandpa stands behind his table and watches the bag: the cloth hides him from the waist down.
        var grandpa = page.Person("grandpaCalm", (370, -1080)).Named("grandpa").Scaled(0.8f).NoHit();
        grandpa.SmilesOnWin();
        page.Image("tableTop").At(0, -970).NoHit();
        page.Child("table").At(0, TableY - 30).Sized(1440, 60).Body(BodyType.Static).BoxCollider();
        // Heavy crisps with small round bodies: a low burst that falls back into the bowl and heaps there.
        var chips = page.Child("fallChipCollection");
        for (int i = 0; i < Chips; i++)
            chips.Image($"crisp{i % 3 + 1}").Named($"chip{i + 1}").Sized(100, 88).Turned(i * 47 % 360)
                .Body(gravity: 2, mass: 10, angularDrag: 1).CircleCollider(24).Surface(friction: 1, bounce: 0)
                .OnLayer("Chip").Ordered(5).Hide();
        var bag = page.Child("theBag").At(BagAt).Ordered(10);
        bag.Image("bagClosed").Named("bag1").NoHit();
        var torn = bag.Image("bagOpen").Named("bag2").NoHit();
        torn.Child("genRange").At(0, 330).Sized(160, 40);
        torn.Hide();
        // The cheer goes round the full bowl and keeps off the emptied bag.
        torn.KeepsCheerOff(380);
        // He is amazed when the bag bursts open.
        grandpa.With(new RejoicesAsItGrows { count = () => torn.Active ? 1 : 0, joy = "grandpaWow" });
        // The bowl in front of the bag: its back, the crisps, then its front.
        page.Image("bowlBack").At(BowlAt).Scaled(BowlScale).Ordered(12).NoHit();
        page.Child("bowl").At(BowlAt).Scaled(BowlScale).Body(BodyType.Static).ChainCollider((-466, 260), (-450, 190), (-330, 50), (330, 50), (450, 190), (466, 260));
        page.Image("bowlFront").At(BowlAt).Scaled(BowlScale).Ordered(110).NoHit().CelebratesOnWin(0.6f);
        page.Child("walls").Sized(1440, 2560).Body(BodyType.Static).Walls(80, openTop: true);
        Arm(page, "leftHand", -1);
        Arm(page, "rightHand", 1);
        var bar = page.ReactionBar("reactionBar", y: 830);
        bar.Node.ClearsOnWin();
        page.With<UIItemPointerLocker>();
        // The tap stops the marker: the hand shows it on the green zone, at the moment the marker is inside it.
        var spot = bar.greenArea.Child("tapSpot").At(0, -30);
        page.FirstMoveHint(spot, again: 0, when: () => bar.isSuccess() && !bar.isPaused);
    }

    /// <summary>An arm in from the screen's side, its fingers pinching the bag's top corner; side -1 is the left.</summary>
    static void Arm(Node page, string name, float side)
    {
        var holder = page.Child(name).At(BagAt + (Corner.x * side, Corner.y)).Ordered(20);
        // Strain marks round the fingers, which tremble on their own.
        var wave = holder.Child("shakeWave");
        var marks = wave.Image("strain").At(side * 30, 110).NoHit();
        if (side > 0)
            marks.Mirrored();
        var tip = Hands.Point("armFlat", "tip2") * ArmScale;
        var arm = holder.Hand("armFlat", Skin.Light, Hue.Blue).Scaled(ArmScale).At(tip.x * side, -tip.y).NoHit();
        if (side > 0)
            arm.Mirrored();
        arm.ReachesInFromEdge();
    }
}
