namespace Plinkaroo.Levels.GoodsShelves;

/// <summary>
/// The corner shop before opening, its sign turned to "closed": a tall shelving unit under a striped awning, with an empty
/// place for every article, and the morning's delivery heaped on its pallet on the floor below, with the shopkeeper waiting
/// beside it. Once the shelves are full the pallet goes, the sign turns to "open" and she steps into the middle of her shop.
/// </summary>
[Template("GoodsShelvesPage")]
sealed class GoodsShelvesScene : LevelScene<GoodsShelvesPage>
{
    /// <summary>The area within which goods are carried, centred on the page: from the floor up past the top shelf.</summary>
    static readonly Vector2 ShelvesSize = (1420, 2320);

    /// <summary>The top faces of the three shelf boards.</summary>
    static readonly float[] BoardTops = [620, 270, -80];

    const float FloorTop = -1200;

    /// <summary>The pallet's deck: its middle and its top face.</summary>
    static readonly Vector2 PalletDeck = (-150, -1120);

    const float PalletWidth = 1080;

    /// <summary>The kinds on each shelf, three places each, with the sounds of picking one up and putting it down.</summary>
    static readonly (string Kind, string Pick, string Put)[][] Shelves =
    [
        [("can", "guantouda", "guantouda"), ("milk", "zhi", "zhi")],
        [("jar", "bolipingfangxia", "bolipingfangxia"), ("cereal", "zhi", "zhi")],
        [("juice", "chaka", "chaka"), ("soap", "chaka", "chaka")],
    ];

    static readonly float[] PlaceX = [-580, -348, -116, 116, 348, 580];

    /// <summary>An article's picture, and the box it stands and is held by.</summary>
    static readonly Vector2 GoodsSize = (210, 240);

    static readonly Vector2 GoodsBox = (190, 222);

    /// <summary>The heap on the pallet: how many lie in each layer, from the deck up, and where the first of each lies.</summary>
    static readonly (int Count, float FirstX)[] Heap = [(5, -574), (5, -574), (4, -468), (4, -468)];

    const float HeapStep = 212;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var shelves = page.Child("shelves").At(0, 0).Sized(ShelvesSize);
        shelves.Image("shelfUnit").At(0, 415).NoHit();
        foreach (var top in BoardTops)
            shelves.Child("board").At(0, top - 20).BoxCollider(ShelvesSize.x, 40).Body(BodyType.Static);
        shelves.Child("floor").At(0, FloorTop - 40).BoxCollider(ShelvesSize.x + 200, 80).Body(BodyType.Static);
        shelves.Child("pallet").At(PalletDeck.x, PalletDeck.y - 20).BoxCollider(PalletWidth, 40).Body(BodyType.Static);
        shelves.Child("wallLeft").At(-ShelvesSize.x / 2 - 40, 0).BoxCollider(80, ShelvesSize.y).Body(BodyType.Static);
        shelves.Child("wallRight").At(ShelvesSize.x / 2 + 40, 0).BoxCollider(80, ShelvesSize.y).Body(BodyType.Static);

        var goods = new List<((string Kind, string Pick, string Put) Kind, string Sprite)>();
        for (int row = 0; row < Shelves.Length; row++)
            for (int i = 0; i < PlaceX.Length; i++)
            {
                var kind = Shelves[row][i / 3];
                var place = shelves.Child(kind.Kind).At(PlaceX[i], BoardTops[row] + GoodsSize.y / 2).Sized(GoodsSize)
                    .BoxCollider(120, 120).AsTrigger();
                place.Image(Art[kind.Kind].EmptyPlace()).Named("rim").NoHit()
                    .With(new ShowsWhile { when = () => !place.Name.Contains('_'), seconds = 0.15f });
                // The three of a kind differ by a sticker: none, a price dot, a gold star.
                goods.Add((kind, i % 3 == 0 ? kind.Kind : $"{kind.Kind}{i % 3 + 1}"));
            }

        // The shopkeeper stands by the delivery and looks up each time an article finds its place; once the pallet is
        // taken away she steps into the middle of her shop, under the full shelves.
        page.Child("shopkeeper").At(0, 0).With(new StepsForwardOnWin { by = (-525, 0) })
            .Person("mumCalm", (525, FloorTop - 5)).Scaled(0.6f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.goodsCount, joy = "mumWow" })
            .KeepsCheerOff(800);
        page.Image("pallet").At(PalletDeck.x, PalletDeck.y - 40).NoHit().ClearsOnWin();

        // The delivery lies heaped on its pallet, the kinds mixed, each layer set between the articles under it.
        int n = 0;
        for (int layer = 0; layer < Heap.Length; layer++)
            for (int col = 0; col < Heap[layer].Count; col++, n++)
            {
                var (kind, sprite) = goods[(n * 5) % goods.Count];
                var at = new Vector2(Heap[layer].FirstX + col * HeapStep, PalletDeck.y + GoodsBox.y / 2 + 2 + layer * (GoodsBox.y + 2));
                page.Image(sprite).Named($"goods{n + 1:00}").At(at).Sized(GoodsSize).Depth(20)
                    .Body(BodyType.Dynamic, gravity: 2).BoxCollider(GoodsBox.x, GoodsBox.y)
                    .With(new GoodsController { TriggerName = kind.Kind, pickSfx = kind.Pick, putSfx = kind.Put });
            }

        // The sign over the shelves says the shop is shut until they are stocked, and turns round at the win.
        var closed = page.Image("signClosed").At(0, 1130).NoHit().ReachesInFromEdge();
        closed.Label("CLOSED", 70).At(0, -43);
        var open = page.Image("signOpen").At(0, 1130).NoHit().ReachesInFromEdge().Hide();
        open.Label("OPEN", 84).At(0, -43);
        closed.With(new TurnsOverOnWin { back = open });

        shelves["shelfUnit"].CelebratesOnWin(0.5f, kind: Celebration.Coins);
        var first = page[$"goods{n:00}"];
        page.FirstMoveHint(first, to: shelves.Children.First(c => c.Name == first.Get<GoodsController>().TriggerName));
    }
}

/// <summary>Walks its object a step across the floor at the win, once the way is clear.</summary>
sealed class StepsForwardOnWin : OnWinOnce
{
    public Vector2 by;

    protected override void Act() =>
        Node.LocalMoveTo(Node.LocalPosition + new Vector3(by.x, by.y, 0), 0.45f).Ease(Ease.InOutSine);
}

/// <summary>Turns a hanging sign round at the win: this side narrows away and the other side widens into view.</summary>
sealed class TurnsOverOnWin : OnWinOnce
{
    public Node back = null!;

    protected override void Act() =>
        Node.ScaleTo(0, 1, 0.15f).OnComplete(() =>
        {
            Node.Hide();
            back.Scale = (0, 1, 1);
            back.Show(true);
            back.ScaleTo(1, 1, 0.15f);
        });
}
