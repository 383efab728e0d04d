namespace Plinkaroo.Levels.StoringCoins;

/// <summary>
/// A market stall at closing time: under the striped awning the wooden counter top is strewn with the day's coins, notes
/// and cards. At the top lies the open leather note wallet with two pockets, in the middle the card holder with three
/// slots, and at the bottom the open kiss-lock purse, whose mouth fills with a heap of coins as they go in and which
/// snaps shut once everything is put away. Each pocket shows a faint outline of what goes in.
/// </summary>
[Template("StoringCoinsPage")]
sealed class StoringCoinsScene : LevelScene<StoringCoinsPage>
{
    const int BackOrder = 55, MarkerOrder = 59, PocketOrder = 60, FrontOrder = 70, LiningOrder = 40, HeapOrder = 45, PurseOrder = 50, LooseOrder = 90;

    /// <summary>How far a stored note or card shows above its pocket's slot, in canvas units.</summary>
    const float ShowsAbove = 110;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Wallet(page, "MoneyWallet", "note1", 0.76f, pocketBottom: 620, pocketHeight: 280, [-230, 230], width: 420, "wallet");
        Wallet(page, "CardWallet", "card1", 0.75f, pocketBottom: 40, pocketHeight: 220, [-285, 0, 285], width: 270, "holder");

        var back = page.Image("purseBack").At(0, -610).Sized(644, 280).NoHit().Depth(LiningOrder);
        var heap = page.Image("heap1").Named("heap").At(0, -610).Sized(588, 224).NoHit().Depth(HeapOrder);
        heap.Hide();
        var purse = page.Image("purse").Named("CoinWallet").At(0, -880).Sized(700, 500).NoHit().Depth(PurseOrder).Shadowed(10, -14);
        purse.Add(new PurseHeap { heap = heap, back = back, shut = page.Art["purseShut"], heaps = [.. Enumerable.Range(1, 5).Select(i => page.Art["heap" + i])] });
        purse.ChainCollider((-332, 440), (-315, -35), (-204, -128), (204, -128), (315, -35), (332, 440)).Surface(0.4f, 0);

        (string Sprite, Vector2 At, float Radius)[] coins =
            [("coin1", (-420, 150), 50), ("coin2", (550, -1040), 50), ("coin3", (590, -100), 50), ("coin4", (-590, -100), 50), ("coin5", (-20, 160), 50)];
        int order = LooseOrder;
        for (int i = 0; i < coins.Length; i++)
        {
            var (sprite, at, radius) = coins[i];
            var coin = page.Image(sprite).Named($"Coin{i + 1}").Sized(220, 220).At(at).Turned(i * 7 - 12).Depth(order++)
                .Body(gravity: 0, mass: 1).CircleCollider(radius).Surface(0.4f, 0.1f);
            coin.Get<CircleCollider>().Enabled = false;
            coin.Add<StoringCoinsController>();
        }
        (string Name, string Sprite, Vector2 At, float Tilt)[] items =
        [
            ("Money_1", "note1", (-430, -370), 6), ("Card_1", "card1", (90, -375), -10), ("Card_3", "card3", (500, -380), 8),
            ("Card_2", "card2", (-530, -1050), 10), ("Money_2", "note2", (250, 130), -6),
        ];
        foreach (var (name, sprite, at, tilt) in items)
            page.Image(sprite).Named(name).At(at).Turned(tilt).Depth(order++).Shadowed(8, -10).Add<StoringCoinsMoneyCardController>();

        page.Child("goods").At(0, 0).Sized(1300, 2000).CelebratesOnWin(0.4f, kind: Celebration.Coins);
        page.FirstMoveHint(page["Coin2"], purse);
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
        var back = page.Image(art + "Back").NoHit().Depth(BackOrder).Shadowed(10, -14);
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

/// <summary>On the purse: the heap of coins in its mouth, one coin more for each coin put in, none while the purse is empty; at the end it snaps shut.</summary>
sealed class PurseHeap : Controller<StoringCoinsPage>
{
    public Node heap = null!, back = null!;
    public Sprite shut = null!;
    public Sprite[] heaps = [];

    int shown;
    bool closed;

    protected override void OnFrame()
    {
        if (page.IsWin && !closed)
        {
            // Everything is put away: the kiss-lock snaps shut over the coins.
            closed = true;
            Node.Sprite = shut;
            heap.Hide();
            back.Hide();
            return;
        }
        int stored = page.Node.Children.Count(c => c.TryGet(out StoringCoinsController? coin) && coin!.isOk);
        if (stored == shown)
            return;
        shown = stored;
        heap.Show(stored > 0);
        if (stored > 0)
            heap.Sprite = heaps[Math.Min(stored, heaps.Length) - 1];
    }
}
