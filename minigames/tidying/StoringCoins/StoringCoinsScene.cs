namespace Plinkaroo.Levels.StoringCoins;

/// <summary>
/// A market stall at closing time: under the striped awning the blue cloth is strewn with the day's coins, notes and cards.
/// At the top lies the open note wallet with two pockets, in the middle the card holder with three slots, and at the bottom
/// left the open coin purse. Each pocket shows a faint outline of what goes in.
/// </summary>
[Template("StoringCoinsPage")]
sealed class StoringCoinsScene : LevelScene<StoringCoinsPage>
{
    const int BackOrder = 55, MarkerOrder = 59, PocketOrder = 60, FrontOrder = 70, LiningOrder = 40, PurseOrder = 50, LooseOrder = 90;

    /// <summary>How far a stored note or card shows above its pocket's slot, in canvas units.</summary>
    const float ShowsAbove = 110;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Wallet(page, "MoneyWallet", "note1", 0.76f, pocketBottom: 620, pocketHeight: 280, [-230, 230], width: 420, "wallet");
        Wallet(page, "CardWallet", "card1", 0.75f, pocketBottom: -20, pocketHeight: 220, [-285, 0, 285], width: 270, "holder");

        page.Image("purseBack").At(-330, -600).NoHit().Depth(LiningOrder);
        var purse = page.Image("purse").Named("CoinWallet").At(-330, -820).Sized(480, 340).NoHit().Depth(PurseOrder);
        purse.ChainCollider((-230, 300), (-210, -40), (-120, -110), (120, -110), (210, -40), (230, 300)).Surface(0.4f, 0);

        (string Sprite, Vector2 At, float Radius)[] coins =
            [("coin1", (-590, 720), 70), ("coin2", (590, 480), 60), ("coin3", (590, 60), 56), ("coin4", (120, -700), 66), ("coin5", (590, -1000), 58)];
        int order = LooseOrder;
        for (int i = 0; i < coins.Length; i++)
        {
            var (sprite, at, radius) = coins[i];
            var coin = page.Image(sprite).Named($"Coin{i + 1}").Sized(160, 160).At(at).Turned(i * 7 - 12).Depth(order++)
                .Body(gravity: 0, mass: 1).CircleCollider(radius).Surface(0.4f, 0.1f);
            coin.Get<CircleCollider>().Enabled = false;
            coin.Add<StoringCoinsController>();
        }
        (string Name, string Sprite, Vector2 At, float Tilt)[] items =
        [
            ("Money_1", "note1", (-330, -410), 8), ("Card_1", "card1", (130, -400), -14), ("Card_3", "card3", (450, -430), 9),
            ("Card_2", "card2", (420, -690), 10), ("Money_2", "note2", (250, -960), -6),
        ];
        foreach (var (name, sprite, at, tilt) in items)
            page.Image(sprite).Named(name).At(at).Turned(tilt).Depth(order++).Shadowed(8, -10).Add<StoringCoinsMoneyCardController>();

        page.Child("goods").At(0, 0).Sized(1300, 2000).CelebratesOnWin(0.4f);
        page.FirstMoveHint(page["Coin4"], purse);
    }

    /// <summary>
    /// A wallet lying open: its inside, a pocket area above each slot that the kind of thing enters, a faint outline where a
    /// stored one rests, and the front that hides all but its top.
    /// </summary>
    static void Wallet(Node page, string prefix, string like, float sinks, float pocketBottom, float pocketHeight, float[] xs, float width, string art)
    {
        float h = page.Art[like].Size.y;
        float restY = pocketBottom - sinks * h;
        float slotY = restY + h / 2 - ShowsAbove;
        var back = page.Image(art + "Back").NoHit().Depth(BackOrder);
        for (int i = 0; i < xs.Length; i++)
        {
            page.Image(page.Art[like].EmptyPlace()).Named($"outline{prefix}{i + 1}").At(xs[i], restY).NoHit().Depth(MarkerOrder);
            page.Child($"{prefix}{i + 1}").Sized(width, pocketHeight).At(xs[i], pocketBottom + pocketHeight / 2).Depth(PocketOrder);
        }
        var front = page.Image(art + "Front").NoHit().Depth(FrontOrder);
        front.At(0, slotY - front.Height / 2);
        back.At(0, slotY - front.Height - 20 + back.Height / 2);
    }
}
