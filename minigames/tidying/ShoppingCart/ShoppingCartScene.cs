namespace Plinkaroo.Levels.ShoppingCart;

/// <summary>
/// A grocer's aisle: the shop shelf across the top, where the shopping tumbles down, and below it the cart with an outline for
/// every article on its floor: four in a row and the loaf lying across the middle two. Grandpa stands behind the cart, waiting
/// to push it home.
/// </summary>
[Template("ShoppingCartPage")]
sealed class ShoppingCartScene : LevelScene<ShoppingCartPage>
{
    public const int ItemOrder = 10, HeldOrder = 40;

    public const string ShelfLayer = "Shelf";

    /// <summary>The blank space round each article's picture, which its box leaves out.</summary>
    const float Margin = 14;

    /// <summary>The top of the cart's floor and of the shop shelf.</summary>
    const float CartFloor = -760, ShelfTop = 400;

    /// <summary>Where the cart's picture is centred, and the line of the shop floor that its wheels and Grandpa stand on.</summary>
    const float CartY = -720, FloorLine = -1190;

    /// <summary>How far above the shelf each article appears before it tumbles down onto it.</summary>
    const float DropHeight = 60;

    /// <summary>Each article: its sprite, size, where its place lies across the cart and where it falls from.</summary>
    static readonly (string Sprite, Vector2 Size, float PlaceX, float StartX)[] Items =
    [
        ("cereal", (220, 300), -360, -300),
        ("crackers", (200, 260), -120, 300),
        ("tin", (200, 260), 120, -260),
        ("bottle", (160, 320), 370, 280),
        ("bread", (360, 150), 0, 0),
    ];

    /// <summary>How many articles rest in their places in the cart.</summary>
    static int InCart(ShoppingCartPage page) => page.outList.Count(item => item.Get<ShoppingItemController>().isOk);

    protected override void Build(Node page)
    {
        var shop = page.Child("shop").Sized(Screen.Size);
        shop.Backdrop();
        shop.Image("shelf").At(0, ShelfTop - 40).NoHit();
        shop.Child("shelfTop").At(0, ShelfTop - 20).Sized(1440, 40).Body(BodyType.Static).BoxCollider().OnLayer(ShelfLayer);
        shop.Person("grandpaCalm", (320, FloorLine)).Scaled(0.98f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => InCart(Page), joy = "grandpaWow" });
        var cart = shop.Image("cart").At(0, CartY).NoHit();
        cart.CelebratesOnWin(0.6f);
        var slots = shop.Child("slots");
        float rowTop = CartFloor + Items[1].Size.y - 2 * Margin;
        foreach (var (i, (sprite, size, placeX, _)) in Items.Index())
        {
            float y = i == 4 ? rowTop + (size.y - 2 * Margin) / 2 : CartFloor + (size.y - 2 * Margin) / 2;
            var slot = slots.Child($"Item{i + 1:00}").At(placeX, y).BoxCollider(40, 40).AsTrigger();
            slot.Image(Art[sprite].EmptyPlace()).NoHit().With(new RimWhileEmpty { article = $"Item{i + 1:00}" });
        }
        shop.Child("cartFloor").At(0, CartFloor - 20).Sized(1040, 40).Body(BodyType.Static).BoxCollider();
        shop.Child("cartLeft").At(-530, CartFloor + 200).Sized(40, 400).Body(BodyType.Static).BoxCollider();
        shop.Child("cartRight").At(530, CartFloor + 200).Sized(40, 400).Body(BodyType.Static).BoxCollider();
        shop.Child("floor").At(0, FloorLine - 15).Sized(1440, 30).Body(BodyType.Static).BoxCollider();
        shop.Child("wallLeft").At(-750, 0).Sized(60, 4000).Body(BodyType.Static).BoxCollider();
        shop.Child("wallRight").At(750, 0).Sized(60, 4000).Body(BodyType.Static).BoxCollider();
        shop.Image("cartFront").At(0, CartY).NoHit().Depth(20);

        var articles = new List<Node>();
        foreach (var (i, (sprite, size, _, startX)) in Items.Index())
        {
            articles.Add(page.Image(sprite).Named($"Item{i + 1:00}").At(startX, ShelfTop + size.y / 2 + DropHeight)
                .Turned(i % 2 == 0 ? 8 : -6).Depth(ItemOrder)
                .Body(gravity: 3).BoxCollider(size.x - 2 * Margin, size.y - 2 * Margin)
                .With(new ShoppingItemController { raycastDistance = (size.y / 2 - Margin) / Screen.UnitsPerWorldUnit })
                .Hide());
        }
        // The first article, once it has come down, shown carried into its place.
        page.FirstMoveHint([articles[0]], to: slots["Item01"]);
    }
}

/// <summary>A place's dashed rim, which fades while its article rests in it and comes back if the article is lifted out.</summary>
sealed class RimWhileEmpty : Component
{
    public string article = "";
    bool hidden;

    protected override void OnFrame()
    {
        bool filled = Node.InParents<ShoppingCartPage>()?.Node[article].Get<ShoppingItemController>().isOk ?? false;
        if (filled == hidden)
            return;
        hidden = filled;
        Node.FadeTo(filled ? 0 : 1, 0.2f);
    }
}
