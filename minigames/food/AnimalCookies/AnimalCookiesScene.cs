namespace Plinkaroo.Levels.AnimalCookies;

[Template("AnimalCookiesPage")]
sealed class AnimalCookiesScene : LevelScene<AnimalCookiesPage>
{
    static readonly string[] Animals =
    [
        "cookieBear", "cookieElephant", "cookieRabbit", "cookieFish", "cookieLion", "cookieDuck", "cookieBear",
        "cookieRabbit", "cookieElephant", "cookieLion", "cookieDuck", "cookieFish", "cookieBear", "cookieRabbit",
    ];

    /// <summary>Half the width of the strip's torn part.</summary>
    const float StripWidth = 520;

    static readonly Vector2 DishAt = (-230, -800);
    const float DishScale = 0.82f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The table top and the screen's sides keep tumbling cookies in view.
        page.Child("tableTop").At(0, -1010).ChainCollider((-720, 0), (720, 0)).Surface(friction: 0.6f, bounce: 0.2f);
        page.Child("sides").ChainCollider((-720, 1400), (-720, -1010)).ChainCollider((720, 1400), (720, -1010));

        // A deep bowl, already half full of cookies out of sight, so that the new ones heap up over its rim.
        var dish = page.Image("dishBack").At(DishAt).Scaled(DishScale).NoHit();
        dish.ChainCollider((-300, -250), (-440, 200), (-410, 90), (-340, 30), (-230, -10), (-110, -30), (110, -30), (230, -10), (340, 30), (410, 90), (440, 200), (300, -250))
            .Surface(friction: 0.45f, bounce: 0.05f);

        Page.toddler = page.Person("toddlerCalm", (430, -1190)).Scaled(0.9f).NoHit();

        var cookies = Page.cookies = page.Child("Cookies");
        foreach (var (i, animal) in Animals.Index())
            cookies.Image(animal).Scaled(Rand.Float(0.9f, 1.02f)).Turned(Rand.Float(-20, 20)).Hide()
                .Body(BodyType.Dynamic, gravity: 3, simulated: false).CircleCollider(74).Surface(friction: 0.3f, bounce: 0.1f);

        // The level makes no sound of its own, so its cheer rings no chime.
        Page.dish = page.Image("dishFront").At(DishAt).Scaled(DishScale).NoHit();

        var bag = page.Image("cookieBag").Named("CookieBag").At(40, 180)
            .BoxCollider(600, 760, at: (0, -80)).With<AnimalCookiesBagController>();
        bag.Get<BoxCollider>().Enabled = false;
        bag.Image("bagMouth").At(0, 310).Hide().NoHit();
        bag.Image("bagEmpty").Hide().NoHit();
        bag.Child("SpawnPoint").At(0, 430);
        // Mum's hand takes the bag by its bottom seam once it is open, her arm reaching in from beyond the screen.
        var hand = bag.Child("holder").At(0, -440).ReachesInFromEdge().Hide();
        hand.Hand("handHold", Skin.Tan, Hue.Orange).Scaled(0.62f).At(-Hands.Point("handHold", "grip") * 0.62f).NoHit();
        var strip = bag.Child("tear").At(0, 390).Sized(StripWidth, 120).BoxCollider(StripWidth + 80, 200).With<AnimalCookiesBagTearController>();
        strip.Image("stripMain").Named("Main").Filled(Fill.FromRight, 1).NoHit();
        strip.Image("stripBack").Named("Back").At(-StripWidth, 0).Filled(Fill.FromLeft, 0).NoHit();
        strip.Image("tearNotch").At(-StripWidth / 2 - 10, 0).NoHit();

        page.FirstMoveHint(bag.Child("tearFrom").At(-StripWidth / 2 + 30, 390), bag.Child("tearTo").At(StripWidth / 2 + 40, 390));
    }
}
