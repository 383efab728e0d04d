namespace Plinkaroo.Levels.StackGoods;

/// <summary>
/// Grandma's corner shop: the counter with its goods scattered about, grandma keeping shop behind it, shelves on the
/// wall, and on the floor the basket that the customers' things drop into and heap up in. Customers come in at the door
/// on the right, each with a bubble.
/// </summary>
[Template("StackGoodsPage")]
sealed class StackGoodsScene : LevelScene<StackGoodsPage>
{
    /// <summary>Where the goods lie at the start, row by row, back to front.</summary>
    static readonly (string Name, Vector2 At)[] Goods =
    [
        ("bananas", (-520, 470)), ("milk", (-260, 480)), ("cheese", (0, 470)), ("jam", (260, 480)), ("honey", (520, 470)),
        ("apple", (-400, 280)), ("cookies", (-130, 290)), ("fish", (140, 280)), ("lemon", (410, 290)),
        ("eggs", (-520, 90)), ("bread", (-260, 100)), ("tin", (0, 90)), ("juice", (260, 100)), ("carrots", (520, 90)),
    ];

    /// <summary>Each customer, and what they ask for in the first, second and third round.</summary>
    static readonly (string Person, float Scale, string[] Wants)[] Customers =
    [
        ("toddlerCalm", 0.72f, ["milk", "bread", "lemon"]),
        ("grandpaCalm", 0.62f, ["apple", "cheese", "cookies"]),
        ("kidCapCalm", 0.66f, ["fish", "juice", "honey"]),
        ("kidBunchesCalm", 0.66f, ["eggs", "jam", "carrots"]),
    ];

    /// <summary>
    /// Where a customer stands on the shop floor, in page units: left of the basket, so that one hopping in from the door
    /// is already in the doorway at the opening, and one going out leaves by the left edge.
    /// </summary>
    static readonly Vector2 StandAt = (-250, -820);

    static readonly Vector2 BasketAt = (300, -840);

    static readonly (string Down, string Up)[] Clips = [("zhi", "bo01"), ("suliaokala", "panzifangxia")];

    /// <summary>Where the goods given settle in the basket, in the order they go in, from the basket's middle.</summary>
    static readonly Vector2[] Heap =
    [
        (-215, 150), (-72, 140), (72, 150), (215, 140), (-145, 190), (145, 195),
        (0, 185), (-240, 215), (240, 220), (-80, 235), (82, 240), (0, 270), (-170, 265), (170, 270),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The goods pass through each other, so that pulling one out never shoves another off the counter.
        Physics.IgnoreLayers("Goods", "Goods");
        // Grandma stands behind her counter, which hides her from the waist down.
        page.Person("grandmaCalm", (-470, 120)).Scaled(0.62f).NoHit().SmilesOnWin();
        page.Image("counter").Named("Desktop").At(0, 280).Sized(1340, 640).NoHit();
        page.Image("counterFront").At(0, -90).NoHit();
        foreach (var (i, (name, at)) in Goods.Index())
        {
            var sprite = Art[name];
            var article = page.Child(name).At(at).Sized(sprite.Size.x, sprite.Size.y)
                .Body(BodyType.Dynamic, gravity: 0, drag: 2, angularDrag: 2, freezeRotation: true).BoxCollider().OnLayer("Goods");
            article.Image(name).Named("Img");
            var (down, up) = Clips[i % Clips.Length];
            article.Add(new StackGoodsController { downSFX = down, upSFX = up });
        }
        var heap = page.Child("BasketHeap").At(BasketAt).Sized(700, 475).NoHit();
        foreach (var (name, _) in Goods)
            heap.Image(name).Named(name).Sized(Art[name].Size * 0.72f).NoHit().Hide();
        heap.Add(new BasketFills { spots = Heap });
        page.Image("basket").Named("Basket").Sized(700, 475).At(BasketAt).NoHit().With<FullBasketOnWin>();
        // The customers stand nearer than the basket, so that the first one is seen coming in at the door from the start.
        foreach (var (i, (person, scale, wants)) in Customers.Index())
        {
            var people = page.Child($"People0{i + 1}").At(StandAt).Sized(520, 880).NoHit().Hide();
            people.Person(person, (0, -410)).Scaled(scale).NoHit();
            var want = people.Image("bubble").Named("Want").Sized(370, 347).At(320, 490).Scaled(0).NoHit();
            foreach (var wanted in wants)
                want.Image(wanted).Named(wanted).Sized(Art[wanted].Size * 1.15f).At(0, 20).Scaled(0).NoHit();
            want.Image("cross").Named("Hate").Sized(190, 190).At(0, 20).Scaled(0).NoHit();
        }
    }
}

/// <summary>Each article a customer takes goes into the basket, heaped inside its rim, so the full basket is the end.</summary>
sealed class BasketFills : Controller<StackGoodsPage>
{
    public Vector2[] spots = [];
    readonly HashSet<string> _given = [];

    protected override void OnFrame()
    {
        foreach (var shown in Node.Children)
        {
            if (_given.Contains(shown.Name) || page.Node.Find(shown.Name)?.IsAlive() == true)
                continue;
            var at = spots[Math.Min(_given.Count, spots.Length - 1)];
            _given.Add(shown.Name);
            shown.At(at).Angle = (_given.Count * 37 % 40) - 20;
            shown.Show();
            shown.PopIn(1.1f, 0.15f, 0.1f);
        }
    }
}

/// <summary>At the win grandma's full basket comes forward into the middle of the shop floor, heaped with all she sold.</summary>
sealed class FullBasketOnWin : OnWinOnce
{
    static readonly Vector2 ShownAt = (0, -700);
    const float Grows = 1.35f;

    protected override void Act()
    {
        var page = Node.InParents<StackGoodsPage>();
        page.Present([page.Node["BasketHeap"], Node], ShownAt, Grows);
        page.Node.After(0.45f, () => page.Celebrate(Node));
    }
}
