namespace Plinkaroo.Levels.TearingPotatoChipBag;

[Template("TearingPotatoChipBagPage")]
sealed class TearingPotatoChipBagScene : LevelScene<TearingPotatoChipBagPage>
{
    const int Chips = 25;

    /// <summary>The bag's top corners, where the fingers pinch it, in page units.</summary>
    static readonly Vector2 Corner = (360, 560);

    const float ArmScale = 0.5f;

    /// <summary>The middle of the seal that the hands pull apart.</summary>
    public static readonly Vector2 SealAt = (0, 560);

    public static readonly Vector2 BowlAt = (110, -870);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("tableTop").At(0, -1060).NoHit();
        var chips = page.Child("fallChipCollection");
        for (int i = 0; i < Chips; i++)
            chips.Image($"crisp{i % 3 + 1}").Named($"chip{i + 1}").Sized(100, 88).Turned(i * 47 % 360)
                .Body(gravity: 2, mass: 7, angularDrag: 1).CircleCollider(40).Surface(friction: 0.8f, bounce: 0.1f)
                .OnLayer("Chip").Ordered(5).Hide();
        var bag = page.Child("theBag").At(0, 0).Ordered(10);
        bag.Image("bagClosed").Named("bag1").NoHit();
        var torn = bag.Image("bagOpen").Named("bag2").NoHit();
        torn.Child("genRange").At(0, 470).Sized(520, 60);
        torn.Hide();
        Arm(page, "leftHand", -1);
        Arm(page, "rightHand", 1);
        page.Child("table").At(0, -1040).Sized(1440, 60).Body(BodyType.Static).BoxCollider();
        // A bowl on the table for the crisps to land in.
        page.Image("bowlBack").At(BowlAt).Ordered(12).NoHit();
        page.Child("bowl").At(BowlAt).Body(BodyType.Static).ChainCollider((-470, 150), (-330, 30), (330, 30), (470, 150));
        page.Image("bowlFront").At(BowlAt).Ordered(110).NoHit();
        page.Child("walls").Sized(1440, 2560).Body(BodyType.Static).Walls(80, openTop: true);
        // The bar runs just over the seal that the hands are pulling apart.
        page.ReactionBar("reactionBar", y: 830).Node.ClearsOnWin();
        // Grandpa waits by the bowl for the bag to open.
        page.Person("grandpaCalm", (-545, -1230)).Named("grandpa").Scaled(0.56f).Ordered(120).NoHit().SmilesOnWin();
        page.With<UIItemPointerLocker>();
        // The tap goes on the seal between the hands, just under the bar that times it.
        page.FirstMoveHint(SealAt);
    }

    /// <summary>An arm in from the screen's side, its fingers pinching the bag's top corner; side -1 is the left.</summary>
    static void Arm(Node page, string name, float side)
    {
        var holder = page.Child(name).At(Corner.x * side, Corner.y).Ordered(20);
        var wave = holder.Child("shakeWave");
        // An arrow over each hand says which way it pulls.
        var pull = holder.Image("pull").At(side * 40, 150).NoHit();
        if (side > 0)
            pull.Mirrored();
        var tip = Hands.Point("armFlat", "tip2") * ArmScale;
        var arm = wave.Hand("armFlat", Skin.Light, Hue.Brown).Scaled(ArmScale).At(tip.x * side, -tip.y).NoHit();
        if (side > 0)
            arm.Mirrored();
        arm.ReachesInFromEdge();
    }
}
