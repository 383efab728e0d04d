namespace Plinkaroo.Levels.StackGoods;

/// <summary>
/// The corner shop: the counter with its goods scattered about, grandma keeping shop behind it, shelves on the wall, and
/// on the floor the basket that the customers' things drop into. Customers wait off to the right, each with a bubble.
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
    static readonly (string Person, string[] Wants)[] Customers =
    [
        ("mumCalm", ["milk", "bread", "lemon"]),
        ("grandpaCalm", ["apple", "cheese", "cookies"]),
        ("kidCapCalm", ["fish", "juice", "honey"]),
        ("kidBunchesCalm", ["eggs", "jam", "carrots"]),
    ];

    /// <summary>Where a customer stands, in page units: to the right of the basket.</summary>
    static readonly Vector2 StandAt = (400, -820);

    static readonly (string Down, string Up)[] Clips = [("zhi", "bo01"), ("suliaokala", "panzifangxia")];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The goods pass through each other, so that pulling one out never shoves another off the counter.
        Physics.IgnoreLayers("Goods", "Goods");
        page.Person("grandmaCalm", (-430, 420)).Scaled(0.38f).NoHit().SmilesOnWin();
        page.Image("counter").Named("Desktop").At(0, 280).Sized(1340, 640).NoHit().CelebratesOnWin(0.3f);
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
        page.Image("basket").Named("Basket").Sized(700, 475).At(-300, -840).NoHit();
        foreach (var (i, (person, wants)) in Customers.Index())
        {
            var people = page.Child($"People0{i + 1}").At(StandAt).Sized(520, 880).NoHit().Hide();
            people.Person(person, (0, -410)).Scaled(0.62f).NoHit();
            var want = people.Image("bubble").Named("Want").Sized(430, 400).At(-400, 420).Scaled(0).NoHit();
            foreach (var wanted in wants)
                want.Image(wanted).Named(wanted).Sized(Art[wanted].Size * 1.1f).At(14, 24).Scaled(0).NoHit();
            want.Image("cross").Named("Hate").Sized(200, 200).At(14, 24).Scaled(0).NoHit();
        }
    }
}
