namespace Plinkaroo.Levels.WeighingSugar;

[Template("WeighingSugarPage")]
sealed class WeighingSugarScene : LevelScene<WeighingSugarPage>
{
    /// <summary>The scale stands on the counter in the middle; its plate rests this high on it, its dial below.</summary>
    static readonly Vector2 ScaleAt = (0, -110), PlateRest = (0, 50), DialAt = (0, -170);
    const float CounterTop = -520;
    const float DialRadius = 130;
    /// <summary>The scale is drawn larger than its own units, so that the dial reads from across the shop.</summary>
    const float ScaleSize = 1.3f;
    /// <summary>The sack hangs from the shopkeeper's hand by its top, its mouth towards the scale.</summary>
    static readonly Vector2 SackPivot = (0.19f, 1), SackSize = (600, 800), Sugers = (-61, 157);
    /// <summary>The spout's mouth, from the middle of the sack's picture.</summary>
    static readonly Vector2 Spout = (248, -380);
    const float CustomerScale = 0.9f;
    /// <summary>The customers, in the order they come: sprite, name, feet (grown-ups stand lower, children on the step).</summary>
    static readonly (string sprite, string name, float feet)[] Customers =
    [
        ("grandmaCalm", "grandma", -760), ("grandpaCalm", "man_grandpa", -740), ("kidBunchesCalm", "kidBunches", -520),
        ("mumCalm", "mum", -780), ("kidCapCalm", "man_kidCap", -540),
    ];
    /// <summary>The served customers cheering at the end, left and right of the scale.</summary>
    /// <summary>The grown-ups stand further back, a little smaller, their heads over the children's; the children stand on the
    /// step in front, so that their heads show over the counter.</summary>
    static readonly (string sprite, float x, float feet, float scale)[] Crowd =
        [("grandmaJoy", -530, -40, 0.48f), ("mumJoy", 380, -40, 0.48f), ("grandpaJoy", 552, -40, 0.48f),
        ("kidBunchesJoy", -400, -170, 0.56f), ("kidCapJoy", 450, -170, 0.56f)];
    /// <summary>A speech bubble above each customer's head, in its own picture's units from the middle.</summary>
    static readonly Vector2 BubbleAbove = (330, 130);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var customers = page.Child("customers");
        foreach (var (sprite, name, feet) in Customers)
        {
            var customer = customers.Person(sprite, (188, feet)).Named(name).Scaled(CustomerScale).NoHit();
            float head = customer.Height / 2 - 40;
            var bubble = customer.Image("bubble").At(BubbleAbove + (0, head - 260)).NoHit();
            bubble.Label("1", 120, Hue.Ink, bold: true).Named("numberTxt").At(-50, 20);
            bubble.Label("kg", 70, Hue.Slate, bold: true).Named("kg").At(70, 10);
            bubble.Hide();
            var hand = People.HandOf(customer, customer, right: false) ?? (-250, 0);
            customer.Child("theBagPoint").LocalPosition = hand + (0, 40);
            customer.Hide();
        }

        // At the end the five customers come back behind the counter, each holding up the sugar it bought.
        var crowd = page.Child("crowd");
        for (int i = 0; i < Crowd.Length; i++)
        {
            var (sprite, x, feet, size) = Crowd[i];
            var fan = crowd.Person(sprite, (x, CounterTop + feet)).Scaled(size).NoHit();
            if (People.HandOf(fan, fan, right: x < 0, pose: "Joy") is { } hand)
                fan.Image("paperBagFull").Named("bought").Sized(260 * 0.9f, 320 * 0.9f).NoHit().LocalPosition = hand + (0, 90);
            fan.Cheers(0.1f + 0.12f * i);
        }

        page.Image("counter").At(0, CounterTop - 380).NoHit();
        for (int i = 0; i < 5; i++)
            page.Image("servedBag").Named("served" + (i + 1)).At(-520 + i * 260, CounterTop - 330).Sized(230, 276).NoHit().With<ServedMark>();

        var scale = page.Child("theScale").At(ScaleAt).Scaled(ScaleSize);
        scale.Image("scaleBody").At(0, -150).NoHit();
        // The green mark shows where the needle must come to for the order asked.
        scale.Image("target").At(DialAt).NoHit();
        for (int k = 0; k < 5; k++)
        {
            float a = Maths.Deg2Rad * 72 * k;
            scale.Label(k.ToString(), 56, Hue.Ink, bold: true).At(DialAt + DialRadius * 0.7f * new Vector2(MathF.Sin(a), MathF.Cos(a)));
        }
        scale.Image("needle").Named("pointer").Pivoted(0.5f, 0.15f).At(DialAt).NoHit();
        scale.Image("hub").At(DialAt).NoHit();
        var plate = scale.Image("plate").At(PlateRest).NoHit();
        plate.Body(BodyType.Kinematic).ChainCollider((-215, 45), (-200, -10), (-150, -28), (150, -28), (200, -10), (215, 45)).Surface(0.9f, 0);

        page.Child("sugerCollections");

        var sack = page.Image("sack").Named("sugarBag").Pivoted(SackPivot.x, SackPivot.y).At(-605, 959).Sized(SackSize).ReachesInFromEdge();
        sack.Child("sugers").At(Sugers);
        // A sprinkle of sugar shaken out of the spout at each tap.
        sack.Image("sprinkle").At(Spout + (0, -170)).NoHit().Hide();

        var bag = page.Child("theBag").Sized(260, 320).With(new Canvas { OverrideSorting = false });
        bag.Image("paperBag").Named("empty").NoHit();
        bag.Image("paperBagFull").Named("full").NoHit();
        bag.Hide();

        var pool = page.Child("sugarPool");
        var lump = pool.Image("lump1").Named("sugarPrefab").NoHit();
        lump.Body(BodyType.Static).CircleCollider(30).BoxCollider(56, 56).Surface(0.6f, 0.05f);
        lump.Hide();
        Page._spriteArray = [Art["lump1"], Art["lump2"], Art["lump3"]];

        page.FirstMoveHint(sack);
        // The takings spring out over the shop, above the scale, clear of the bags on the counter.
        page.Child("till").At(0, 260).Sized(1000, 700).CelebratesOnWin(0.2f, kind: Celebration.Coins);
    }
}

/// <summary>One of the five places on the counter front: it fills with a paper bag as each customer leaves with one.</summary>
sealed class ServedMark : Controller<WeighingSugarPage>
{
    int number;
    bool filled, cheered;

    protected override void OnStart()
    {
        number = int.Parse(Node.Name["served".Length..]);
        Node.Sprite = Art["servedBag"].EmptyPlace();
    }

    protected override void OnFrame()
    {
        // At the end the five filled bags hop along the counter, one after another.
        if (page.IsWin && !cheered)
        {
            cheered = true;
            Node.After(0.12f * number, () => Node.Squash(0.8f, 0.12f, 0.2f));
        }
        if (filled || 5 - page._buySugerCountQueue.Count < number)
            return;
        filled = true;
        Node.Sprite = Art["servedBag"];
        Node.Squash(1.15f, 0.1f, 0.2f);
    }
}
