namespace Plinkaroo.Levels.StoringCoins;

/// <summary>
/// A market stall at closing time. Behind the wooden counter the stall keeper leans on her arms, worried by the day's coins,
/// notes and cards strewn over the counter top; she brightens with each one put away. At the top lies her open leather
/// note wallet with two pockets, in the middle the card holder with three slots, and at the bottom the open kiss-lock
/// purse, whose mouth fills with a heap of coins as they go in. Each pocket shows a faint outline of what goes in. At the
/// end the wallet's flap and the holder's cover fold down over what is in them, the purse snaps shut, and she cheers and pats her wallet.
/// </summary>
[Template("StoringCoinsPage")]
sealed class StoringCoinsScene : LevelScene<StoringCoinsPage>
{
    const int BackOrder = 55, MarkerOrder = 59, PocketOrder = 60, FrontOrder = 70, LidOrder = 80, KeeperOrder = 85, LiningOrder = 40, HeapOrder = 45, PurseOrder = 50, LooseOrder = 90;

    /// <summary>How far a stored note or card shows above its pocket's slot, in canvas units.</summary>
    const float ShowsAbove = 110;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var keeper = page.Image("keeperSad").Named("keeper").At(0, 665).NoHit().Depth(KeeperOrder)
            .With(new RejoicesAsItGrows { count = () => Stored(page), joy = "keeperWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "keeperCalm", gladNow = () => Stored(page) >= 1 })
            .SmilesOnWin("keeperJoy")
            .KeepsCheerOff(300);
        var walletLid = Wallet(page, "MoneyWallet", ["note1", "note2"], 0.76f, pocketBottom: 417, pocketHeight: 280, [-230, 230], width: 420, "wallet");
        var holderLid = Wallet(page, "CardWallet", ["card1", "card2", "card3"], 0.75f, pocketBottom: -205, pocketHeight: 220, [-285, 0, 285], width: 270, "holder");

        var back = page.Image("purseBack").At(0, -670).Sized(644, 280).NoHit().Depth(LiningOrder);
        var heap = page.Image("heap1").Named("heap").At(0, -670).Sized(588, 224).NoHit().Depth(HeapOrder);
        heap.Hide();
        var purse = page.Image("purse").Named("CoinWallet").At(0, -940).Sized(700, 500).NoHit().Depth(PurseOrder).Shadowed(10, -14);
        purse.Add(new PurseHeap { heap = heap, back = back, lids = [walletLid, holderLid], shut = page.Art["purseShut"], heaps = [.. Enumerable.Range(1, 5).Select(i => page.Art["heap" + i])] });
        purse.ChainCollider((-332, 440), (-315, -35), (-204, -128), (204, -128), (315, -35), (332, 440)).Surface(0.4f, 0);

        (string Sprite, Vector2 At)[] coins = [("coin1", (-550, -1115)), ("coin2", (550, -900)), ("coin3", (0, -80)), ("coin4", (-550, -870))];
        int order = LooseOrder;
        for (int i = 0; i < coins.Length; i++)
        {
            var (sprite, at) = coins[i];
            var coin = page.Image(sprite).Named($"Coin{i + 1}").Sized(220, 220).At(at).Turned(i * 7 - 12).Depth(order++)
                .Body(gravity: 0, mass: 1).CircleCollider(50).Surface(0.4f, 0.1f);
            coin.Get<CircleCollider>().Enabled = false;
            coin.Add<StoringCoinsController>();
        }
        (string Name, string Sprite, Vector2 At, float Tilt)[] items =
        [
            ("Money_1", "note1", (-420, -70), 5), ("Card_1", "card1", (540, -640), -9), ("Card_3", "card3", (540, -1120), 7),
            ("Card_2", "card2", (-540, -630), 8), ("Money_2", "note2", (420, -60), -5),
        ];
        foreach (var (name, sprite, at, tilt) in items)
            page.Image(sprite).Named(name).At(at).Turned(tilt).Depth(order++).Shadowed(8, -10).Add<StoringCoinsMoneyCardController>();

        purse.CelebratesOnWin(0.5f, kind: Celebration.Shine);
        walletLid.KeepsCheerOff(500);
        holderLid.KeepsCheerOff(420);
        // The hint starts on the lowest coin beside the purse, where the glove hides nothing else.
        page.FirstMoveHint(page["Coin1"], purse);
    }

    /// <summary>How many things are put away: coins in the purse, notes and cards in a pocket.</summary>
    static int Stored(Node page) => page.Children.Count(c =>
        (c.TryGet(out StoringCoinsController? coin) && coin!.isOk) || (c.TryGet(out StoringCoinsMoneyCardController? item) && item!.isOk));

    /// <summary>
    /// A wallet lying open: its inside, a pocket area above each slot that the kind of thing enters, a faint outline where a
    /// stored one rests, the front that hides all but its top, and its flap, still hidden.
    /// </summary>
    static Node Wallet(Node page, string prefix, string[] like, float sinks, float pocketBottom, float pocketHeight, float[] xs, float width, string art)
    {
        float h = page.Art[like[0]].Size.y;
        float restY = pocketBottom - sinks * h;
        float slotY = restY + h / 2 - ShowsAbove;
        var back = page.Image(art + "Back").NoHit().Depth(BackOrder).Shadowed(10, -14);
        for (int i = 0; i < xs.Length; i++)
        {
            page.Image(page.Art[like[i]].EmptyPlace()).Named($"outline{prefix}{i + 1}").At(xs[i], restY).NoHit().Depth(MarkerOrder);
            page.Child($"{prefix}{i + 1}").Sized(width, pocketHeight).At(xs[i], pocketBottom + pocketHeight / 2).Depth(PocketOrder);
        }
        var front = page.Image(art + "Front").NoHit().Depth(FrontOrder);
        front.At(0, slotY - front.Height / 2);
        back.At(0, slotY - front.Height - 20 + back.Height / 2);
        // The flap that folds down over the pockets at the end; it shares the inside's frame.
        var lid = page.Image(art + "Lid").NoHit().Depth(LidOrder).Pivoted(0.5f, 1).At(0, back.Anchored.y + back.Height / 2);
        lid.Hide();
        return lid;
    }
}

/// <summary>On the purse: the heap of coins in its mouth, one coin more for each coin put in, none while the purse is empty; at the end it snaps shut and the wallet and holder fold shut with it.</summary>
sealed class PurseHeap : Controller<StoringCoinsPage>
{
    public Node heap = null!, back = null!;
    public Node[] lids = [];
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
            // The wallet's flap and the holder's cover fold down from their hinge along the top.
            foreach (var lid in lids)
            {
                lid.Show();
                lid.Scaled(1, 0.1f);
                lid.ScaleTo(1, 1, 0.25f).Ease(Ease.OutBack);
            }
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
