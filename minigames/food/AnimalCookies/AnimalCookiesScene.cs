namespace Plinkaroo.Levels.AnimalCookies;

[Template("AnimalCookiesPage")]
sealed class AnimalCookiesScene : LevelScene<AnimalCookiesPage>
{
    static readonly string[] Animals =
    [
        "cookieLion", "cookieElephantIced", "cookieBear", "cookieGiraffe", "cookieRabbit", "cookieCamelIced", "cookieElephant",
        "cookieLionIced", "cookieCamel", "cookieBearIced", "cookieRabbit", "cookieGiraffe", "cookieLion", "cookieElephant",
    ];

    /// <summary>The width of the strip across the bag's top, and of its torn part.</summary>
    const float StripWidth = 440;

    /// <summary>The strip's middle, and the bag's mouth under it, above the bag's middle.</summary>
    const float StripY = 255;

    static readonly Vector2 BagAt = (410, -60);

    static readonly Vector2 DishAt = (-40, -850);
    const float DishScale = 1.22f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Cookies that miss the bowl come to rest on the cloth, and the screen's sides keep them in view.
        page.Child("tableTop").At(0, -1110).ChainCollider((-720, 0), (720, 0)).Surface(friction: 0.6f, bounce: 0.2f);
        page.Child("sides").ChainCollider((-720, 1400), (-720, -1110)).ChainCollider((720, 1400), (720, -1110));

        // The toddler sits at the far side of the picnic table, seen from the chest up over its edge.
        Page.toddler = page.Person("toddlerCalm", (-420, -590)).Scaled(1.1f).NoHit();
        page.Image("table").At(0, -780).NoHit();

        // A wide bowl with a shallow well, so that every cookie that lands in it shows over the front rim and the heap grows.
        var dish = page.Image("dishBack").At(DishAt).Scaled(DishScale).NoHit();
        dish.ChainCollider((-385, 300), (-352, 110), (-300, 44), (-200, 18), (0, 12), (200, 18), (300, 44), (352, 110), (385, 300))
            .Surface(friction: 0.3f, bounce: 0.05f);

        var cookies = Page.cookies = page.Child("Cookies");
        foreach (var animal in Animals)
            cookies.Image(animal).Scaled(Rand.Float(1.22f, 1.34f)).Turned(Rand.Float(-20, 20)).Hide()
                .Body(BodyType.Dynamic, gravity: 3, simulated: false).CircleCollider(55).Surface(friction: 0.18f, bounce: 0.12f);

        // The level makes no sound of its own, so its cheer rings no chime.
        Page.dish = page.Image("dishFront").At(DishAt).Scaled(DishScale).NoHit();
        // The heap rises well over the rim: the cheer keeps off it as it keeps off the bowl.
        page.Child("heap").At(DishAt + new Vector2(0, 330)).KeepsCheerOff(300);

        // The bag stands on the table's far side, clear of the toddler; it turns about its middle, where it is held.
        var shadow = page.Image("bagShadow").At(BagAt + new Vector2(0, -312)).NoHit();
        var bag = page.Image("cookieBag").Named("CookieBag").At(BagAt)
            .BoxCollider(470, 600, at: (0, -20)).With<AnimalCookiesBagController>();
        bag.Get<BoxCollider>().Enabled = false;
        bag.KeepsCheerOff(340);
        shadow.Add(new RestShadow { bag = bag });
        var shake = bag.Child("shake").NoHit().With<ShakeMarks>();
        shake.Image("shakeLines").At(0, -20).Hide().NoHit();
        bag.Image("bagMouth").At(0, StripY - 55).Hide().NoHit();
        bag.Image("bagEmpty").Hide().NoHit();
        bag.Child("SpawnPoint").At(0, StripY - 25);
        var strip = bag.Child("tear").At(0, StripY).Sized(StripWidth, 110).BoxCollider(StripWidth + 80, 200).With<AnimalCookiesBagTearController>();
        strip.Image("stripMain").Named("Main").Filled(Fill.FromRight, 1).NoHit();
        strip.Image("stripBack").Named("Back").At(-StripWidth, 0).Filled(Fill.FromLeft, 0).NoHit();
        // The bag stands at the table's right, so the strip is torn off towards the left.
        strip.Image("tearNotch").At(StripWidth / 2 - 80, 125).NoHit().With<TearArrow>();

        page.FirstMoveHint(bag.Child("tearFrom").At(StripWidth / 2 - 30, StripY), bag.Child("tearTo").At(-StripWidth / 2 - 380, StripY));
    }
}

/// <summary>Motion marks beside the bag while it is being shaken, so that a still moment shows the shake, and blinking once it is open.</summary>
sealed class ShakeMarks : Controller
{
    /// <summary>The bag's speed, in world units a second, above which the marks show.</summary>
    const float ShakingSpeed = 8;

    Vector3 last;
    float speed;

    protected override void OnStart() => last = Node.Parent!.Position;

    protected override void OnFrame()
    {
        var bag = Node.Parent!;
        if (Time.Delta > 0)
            speed = Maths.Lerp(speed, (bag.Position - last).Length / Time.Delta, MathF.Min(1, Time.Delta * 10));
        last = bag.Position;
        var page = bag.InParents<AnimalCookiesPage>();
        var held = bag.Get<AnimalCookiesBagController>();
        // Opened and not yet taken, the marks blink beside the still bag: it wants shaking.
        bool inviting = held.bagOpened && !held.pointDown && Time.Now % 0.9f < 0.5f;
        Node[0].Show((inviting || (speed > ShakingSpeed && held.pointDown)) && !page.AllOut && !page.IsWin);
    }
}

/// <summary>The arrow over the strip goes as soon as the strip is torn, so that it does not turn with the tipping bag.</summary>
sealed class TearArrow : Controller
{
    protected override void OnFrame()
    {
        if (Node.Parent!.Get<AnimalCookiesBagTearController>().isFillFull)
            Node.Hide();
    }
}

/// <summary>The bag's shadow on the table shows only while the bag stands there upright, not while it is lifted and tipped.</summary>
sealed class RestShadow : Controller
{
    public Node bag = null!;

    Vector3 rest;

    protected override void OnStart() => rest = bag.Position;

    protected override void OnFrame()
    {
        float lift = (bag.Position - rest).Length * Screen.UnitsPerWorldUnit;
        float turn = MathF.Abs(Maths.DeltaAngle(bag.Angle, 0));
        Node.Alpha = Maths.Clamp01(1 - MathF.Max(lift / 60, turn / 20));
    }
}
