namespace Plinkaroo.Levels.StoringCoins;

/// <summary>
/// A market stall at closing time: under the striped awning the gingham cloth on the counter is strewn with the day's
/// coins, notes and cards, and the stall keeper waits in front to close up. At the top lies the open leather note wallet
/// with two pockets, in the middle the card holder with three slots, and at the bottom left the open kiss-lock purse,
/// whose mouth fills with a heap of coins as they go in. Each pocket shows a faint outline of what goes in.
/// </summary>
[Template("StoringCoinsPage")]
sealed class StoringCoinsScene : LevelScene<StoringCoinsPage>
{
    const int KeeperOrder = 30, BackOrder = 55, MarkerOrder = 59, PocketOrder = 60, FrontOrder = 70, LiningOrder = 40, HeapOrder = 45, PurseOrder = 50, LooseOrder = 90;

    /// <summary>How far a stored note or card shows above its pocket's slot, in canvas units.</summary>
    const float ShowsAbove = 110;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Wallet(page, "MoneyWallet", "note1", 0.76f, pocketBottom: 620, pocketHeight: 280, [-230, 230], width: 420, "wallet");
        Wallet(page, "CardWallet", "card1", 0.75f, pocketBottom: -20, pocketHeight: 220, [-285, 0, 285], width: 270, "holder");

        page.Person("grandpaCalm", (490, -1236)).Scaled(0.5f).Depth(KeeperOrder).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With<KeeperLooks>();
        page.Image("purseBack").At(-330, -630).NoHit().Depth(LiningOrder);
        var heap = page.Image("heap1").Named("heap").At(-330, -630).NoHit().Depth(HeapOrder);
        heap.Hide();
        var purse = page.Image("purse").Named("CoinWallet").At(-330, -820).Sized(480, 340).NoHit().Depth(PurseOrder);
        purse.Add(new PurseHeap { heap = heap, heaps = [.. Enumerable.Range(1, 5).Select(i => page.Art["heap" + i])] });
        purse.ChainCollider((-230, 300), (-210, -40), (-120, -110), (120, -110), (210, -40), (230, 300)).Surface(0.4f, 0);

        (string Sprite, Vector2 At, float Radius)[] coins =
            [("coin1", (-390, 130), 79), ("coin2", (110, -950), 68), ("coin3", (560, -170), 63), ("coin4", (-560, -180), 74), ("coin5", (-70, 160), 65)];
        int order = LooseOrder;
        for (int i = 0; i < coins.Length; i++)
        {
            var (sprite, at, radius) = coins[i];
            var coin = page.Image(sprite).Named($"Coin{i + 1}").Sized(180, 180).At(at).Turned(i * 7 - 12).Depth(order++)
                .Body(gravity: 0, mass: 1).CircleCollider(radius).Surface(0.4f, 0.1f);
            coin.Get<CircleCollider>().Enabled = false;
            coin.Add<StoringCoinsController>();
        }
        (string Name, string Sprite, Vector2 At, float Tilt)[] items =
        [
            ("Money_1", "note1", (-420, -470), 8), ("Card_1", "card1", (30, -480), -14), ("Card_3", "card3", (420, -470), 9),
            ("Card_2", "card2", (120, -740), 10), ("Money_2", "note2", (250, 130), -6),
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

/// <summary>On the purse: the heap of coins in its mouth: one coin more for each coin put in, none while the purse is empty.</summary>
sealed class PurseHeap : Controller<StoringCoinsPage>
{
    public Node heap = null!;
    public Sprite[] heaps = [];

    int shown;

    protected override void OnFrame()
    {
        int stored = page.Node.Children.Count(c => c.TryGet(out StoringCoinsController? coin) && coin!.isOk);
        if (stored == shown)
            return;
        shown = stored;
        heap.Show(stored > 0);
        if (stored > 0)
            heap.Sprite = heaps[Math.Min(stored, heaps.Length) - 1];
    }
}

/// <summary>On the stall keeper: a glad look of surprise each time one more thing is put away, then calm again until the end.</summary>
sealed class KeeperLooks : Controller<StoringCoinsPage>
{
    int stored;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = page.Node.Children.Count(c => c.TryGet(out StoringCoinsController? coin) && coin!.isOk
            || c.TryGet(out StoringCoinsMoneyCardController? item) && item!.isOk);
        if (now > stored)
            Node.Rejoice("grandpaWow");
        stored = now;
    }
}
