namespace Plinkaroo.Levels.AnimalCookies;

[Template("AnimalCookiesPage")]
sealed class AnimalCookiesScene : LevelScene<AnimalCookiesPage>
{
    static readonly string[] Animals = ["cookieBear", "cookieElephant", "cookieRabbit", "cookieFish", "cookieLion", "cookieDuck", "cookieBear", "cookieRabbit"];

    /// <summary>Half the width of the strip's torn part.</summary>
    const float StripWidth = 520;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The table top and the screen's sides keep tumbling cookies in view.
        page.Child("tableTop").At(0, -1010).ChainCollider((-720, 0), (720, 0)).Surface(friction: 0.6f, bounce: 0.2f);
        page.Child("sides").ChainCollider((-720, 1400), (-720, -1010)).ChainCollider((720, 1400), (720, -1010));

        // A deep bowl, so that the cookies heap up in it.
        var dish = page.Image("dishBack").At(-220, -830).NoHit();
        dish.ChainCollider((-430, 170), (-410, 70), (-330, 0), (-200, -40), (200, -40), (330, 0), (410, 70), (430, 170)).Surface(friction: 0.7f, bounce: 0.1f);

        Page.toddler = page.Person("toddlerCalm", (480, -1200)).Scaled(0.7f).NoHit();

        var cookies = Page.cookies = page.Child("Cookies");
        foreach (var (i, animal) in Animals.Index())
            cookies.Image(animal).Scaled(1.3f).Turned(Rand.Float(-20, 20)).Hide()
                .Body(BodyType.Dynamic, gravity: 3, simulated: false).CircleCollider(88).Surface(friction: 0.5f, bounce: 0.25f);

        // The level makes no sound of its own, so its cheer rings no chime.
        Page.dish = page.Image("dishFront").At(-220, -830).NoHit();

        var bag = page.Image("cookieBag").Named("CookieBag").At(40, 180)
            .BoxCollider(600, 760, at: (0, -80)).With<AnimalCookiesBagController>();
        bag.Get<BoxCollider>().Enabled = false;
        bag.Image("bagMouth").At(0, 330).Hide().NoHit();
        bag.Child("SpawnPoint").At(0, 430);
        var strip = bag.Child("tear").At(0, 390).Sized(StripWidth, 120).BoxCollider(StripWidth + 80, 200).With<AnimalCookiesBagTearController>();
        strip.Image("stripMain").Named("Main").Filled(Fill.FromRight, 1).NoHit();
        strip.Image("stripBack").Named("Back").At(-StripWidth, 0).Filled(Fill.FromLeft, 0).NoHit();
        strip.Image("tearNotch").At(-StripWidth / 2 - 10, 0).NoHit();

        page.FirstMoveHint(bag.Child("tearFrom").At(-StripWidth / 2 + 30, 390), bag.Child("tearTo").At(StripWidth / 2 + 40, 390));
    }
}
