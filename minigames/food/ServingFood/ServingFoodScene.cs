namespace Plinkaroo.Levels.ServingFood;

[Template("ServingFoodPage")]
sealed class ServingFoodScene : LevelScene<ServingFoodPage>
{
    /// <summary>The table's middle. The first dish goes down at (0, -460), so the dishes stand 400 from it.</summary>
    public static readonly Vector2 TableAt = (0, -60);
    /// <summary>The table's near rim, just under the place where the first dish goes down (0, -460): a press here leaves
    /// that place and the dish in the hand in view.</summary>
    public static readonly Vector2 NearRim = (0, -590);
    /// <summary>Where a dish sits on the waiter's palm, over the hand's own origin.</summary>
    static readonly Vector2 DishInHand = (0, 480);
    const float HandScale = 0.62f;
    /// <summary>Size of a dish waiting on the trolley.</summary>
    public const float OnCart = 0.56f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Two guests wait at the far side of the table, their shoulders behind its rim, and beam once the feast is laid.
        foreach (var (guest, x) in new[] { ("dinerA", -160f), ("dinerB", 160f) })
            page.Image(guest).At(x, 668).Scaled(0.7f).NoHit().IsAFace(260).SmilesOnWin(guest + "Joy");
        page.Image("table").At(TableAt).NoHit().Hide();

        // The place marker that each of the six places copies.
        page.Image("plate").Named("Image").WithImage(page.Art["plate"].EmptyPlace()).NoHit().Hide();

        var hand = page.Child("handTrans").At(0, ServingFoodPage.HandAway).NoHit().ReachesInFromEdge();
        var palm = Hands.Point("handPalmUp", "palm") * HandScale;
        var cuff = Hands.Point("handPalmUp", "cuff") * HandScale;
        var handArt = hand.Child("arm").At(DishInHand - palm);
        handArt.Image("sleeveLong").Pivoted(0.5f, 1).At(cuff + (0, 60)).NoHit();
        handArt.Hand("handPalmUp", Skin.Tan).Scaled(HandScale).NoHit();
        hand.Child("foodPos").At(DishInHand);

        // The dishes wait on a trolley beside the waiter; each is fetched into the hand out of view.
        var cart = page.Image("cart").At(480, -905).NoHit();
        var foods = page.Child("foods").At(cart.Anchored).NoHit();
        var dishes = new[] { "dishPizza", "dishNoodles", "dishDumplings", "dishChicken", "dishFish", "dishSalad" };
        var spots = Grid(2, 3, (196, 160), (0, 0));
        for (int i = 0; i < dishes.Length; i++)
            foods.Image(dishes[i]).At(spots[i]).Scaled(OnCart).NoHit().Depth(11);

        // A tap anywhere sends the hand out: the hint taps the near rim of the table, under where the dish will go.
        page.FirstMoveHint(NearRim);
        page["table"].CelebratesOnWin(delay: 0.3f, kind: Celebration.Petals);
    }
}
