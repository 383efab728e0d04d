namespace Plinkaroo.Levels.StackGoods;

/// <summary>
/// Grandma's corner shop: grandma keeps shop behind her counter, the goods lie about on its top, and the customers come in
/// from the street on the right, each with a bubble saying what they want and a shopping basket of their own on the arm.
/// </summary>
[Template("StackGoodsPage")]
sealed class StackGoodsScene : LevelScene<StackGoodsPage>
{
    /// <summary>Where the goods lie at the start: the back row, then the front row.</summary>
    static readonly (string Name, Vector2 At)[] Goods =
    [
        ("bread", (-545, 330)), ("milk", (-330, 335)), ("cheese", (-110, 325)), ("honey", (110, 335)), ("jam", (330, 330)), ("carrots", (550, 335)),
        ("eggs", (-545, 150)), ("apple", (-325, 160)), ("fish", (-105, 150)), ("cookies", (135, 155)), ("juice", (345, 165)), ("lemon", (555, 150)),
    ];

    /// <summary>Each customer, and what they ask for in the first, second and third round.</summary>
    static readonly (string Person, string[] Wants)[] Customers =
    [
        ("mumCalm", ["milk", "bread", "eggs"]),
        ("grandpaCalm", ["cheese", "fish", "honey"]),
        ("kidBunchesCalm", ["apple", "cookies", "jam"]),
        ("kidCapCalm", ["juice", "lemon", "carrots"]),
    ];

    /// <summary>The customers, grandma behind the counter a step further off, and the goods in a customer's basket.</summary>
    const float CustomerScale = 0.75f, GrandmaScale = 0.68f, InBasket = 0.8f;

    /// <summary>The narrow side of an article's grip, in page units.</summary>
    const float Grip = 180;

    /// <summary>Where a customer stands in front of the counter: the middle of their frame, whose feet are 400 below it.</summary>
    static readonly Vector2 StandAt = (-150, -830);

    static readonly (string Down, string Up)[] Clips = [("zhi", "bo01"), ("suliaokala", "panzifangxia")];

    /// <summary>Where the three things bought lie in a basket, from its middle: the first round's, the second's, the third's.</summary>
    static readonly Vector2[] InBasketAt = [(-62, 70), (66, 80), (0, 105)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The goods pass through each other, so that pulling one out never shoves another off the counter.
        Physics.IgnoreLayers("Goods", "Goods");
        var grandma = page.Person("grandmaCalm", (-300, -40)).Scaled(GrandmaScale).NoHit().SmilesOnWin();
        grandma.With(new RejoicesAsItGrows { count = () => Sold(Page), joy = "grandmaWow" });
        page.Image("counter").Named("Desktop").At(0, 220).Sized(1360, 420).NoHit();
        page.Image("counterFront").At(0, -75).NoHit();
        foreach (var (i, (name, at)) in Goods.Index())
        {
            var sprite = Art[name];
            var article = page.Child(name).At(at).Sized(MathF.Max(sprite.Size.x, Grip), MathF.Max(sprite.Size.y, Grip))
                .Body(BodyType.Dynamic, gravity: 0, drag: 2, angularDrag: 2, freezeRotation: true).BoxCollider().OnLayer("Goods");
            article.Image(name).Named("Img");
            var (down, up) = Clips[i % Clips.Length];
            article.Add(new StackGoodsController { downSFX = down, upSFX = up });
        }
        // The line that a dropped article crosses inside the customer's basket; the articles are drawn just before it.
        var basket = page.Child("Basket").Sized(10, 10).NoHit();
        var lines = new List<float>();
        // The customers stand nearer than the counter, so that a dropped article falls behind the front of their basket.
        foreach (var (i, (person, wants)) in Customers.Index())
        {
            var people = page.Child($"People0{i + 1}").At(StandAt).Sized(640, 800).NoHit().Hide();
            var figure = people.Person(person, (0, -400)).Scaled(CustomerScale).NoHit();
            var bagAt = People.HandOf(figure, people, right: true)!.Value + HungBelowHand;
            var bag = Basket(people, wants).At(bagAt);
            bag.SiblingIndex = figure.SiblingIndex;
            bag.Add(new FillsWithWhatIsBought());
            lines.Add(StandAt.y + bagAt.y);
            var want = people.Image("bubble").Named("Want").Sized(370, 347).At(-300, 480).NoHit();
            foreach (var (round, wanted) in wants.Index())
                want.Image(wanted).Named(wanted).Sized(Art[wanted].Size * 1.05f).At(0, 24).Scaled(round == 0 ? 1 : 0).NoHit();
            want.Image("cross").Named("Hate").Sized(190, 190).At(0, 24).Scaled(0).NoHit();
        }
        basket.At(0, lines.Average());
        // The first customer asks for milk as she comes in: the hint carries the bottle down into her basket.
        page.FirstMoveHint(page["milk"], to: page["People01/Bag"]);
        page.Add<SoldOutOnWin>();
        // At the end every customer is back at the door, holding up a full basket of what they bought.
        foreach (var (i, (person, feet, right)) in Farewells.Index())
        {
            var wants = Customers[i].Wants;
            var figure = page.Cheer(person, feet, delay: 0.1f + i * 0.08f).Scaled(CustomerScale);
            // The basket hangs from the raised hand, in the figure's own units, and pops up with it.
            var hand = People.HandOf(figure, figure, right, pose: "Joy")!.Value - figure.Rect.Center;
            var full = Basket(figure, wants).At(hand + HungBelowHand / CustomerScale).Scaled(1 / CustomerScale);
            full.SiblingIndex = 0;
            foreach (var bought in wants)
                full[bought].Show();
        }
    }

    /// <summary>Where the customers stand at the end, grown-ups a step further back, and the hand that holds up the basket.</summary>
    static readonly (string Person, Vector2 Feet, bool Right)[] Farewells =
    [
        ("mum", (390, -1050), false), ("grandpa", (-390, -1050), true), ("kidBunches", (-160, -1235), false), ("kidCap", (180, -1235), true),
    ];

    /// <summary>A basket's middle from the hand that holds it by its handle.</summary>
    static readonly Vector2 HungBelowHand = (0, -140);

    /// <summary>A shopping basket with the three things a customer buys lying hidden in it.</summary>
    static Node Basket(Node parent, string[] wants)
    {
        var bag = parent.Child("Bag").Sized(330, 300).NoHit();
        bag.Image("basketBack").NoHit();
        foreach (var (round, wanted) in wants.Index())
            bag.Image(wanted).Named(wanted).At(InBasketAt[round]).Sized(parent.Art[wanted].Size * InBasket).Turned(round * 14 - 10).NoHit().Hide();
        bag.Image("basketFront").NoHit();
        return bag;
    }

    /// <summary>How many articles have been handed over so far.</summary>
    internal static int Sold(StackGoodsPage page) => (page.loopTimes - 1) * 4 + page.currentNum - 1;
}

/// <summary>A customer's basket shows each thing they bought, once it has dropped in off the counter.</summary>
sealed class FillsWithWhatIsBought : Controller<StackGoodsPage>
{
    protected override void OnFrame()
    {
        foreach (var bought in Node.Children)
        {
            if (bought.Name is "basketBack" or "basketFront" || bought.Active || page.Node.Find(bought.Name)?.IsAlive() == true)
                continue;
            bought.Show();
            bought.PopIn(1.1f, 0.15f, 0.1f);
        }
    }
}

/// <summary>At the win grandma cheers over her sold-out counter.</summary>
sealed class SoldOutOnWin : OnWinOnce
{
    protected override void Act()
    {
        var page = Node.Get<StackGoodsPage>();
        page.Node.After(0.3f, () => page.Celebrate(page.Node["Desktop"]));
    }
}
