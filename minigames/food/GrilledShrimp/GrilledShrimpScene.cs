namespace Plinkaroo.Levels.GrilledShrimp;

[Template("GrilledShrimpPage")]
sealed class GrilledShrimpScene : LevelScene<GrilledShrimpPage>
{
    /// <summary>The barbecue's middle on the stall's counter, and its seven places on the grate in two rows.</summary>
    static readonly Vector2 PotAt = (0, 365);
    static readonly Vector2[] Places = [(-420, 510), (-140, 510), (140, 510), (420, 510), (-280, 220), (0, 220), (280, 220)];
    /// <summary>
    /// The glow over the coals, and the flames that rise from it: shrunk so that the ring the flames start in, and the
    /// height they climb, stay over the grate; its picture is drawn at the glow's own size.
    /// </summary>
    static readonly Vector2 HotAt = (0, 0);
    const float HotScale = 0.5f;
    static readonly Vector2 HotSize = (1140, 580);
    /// <summary>
    /// The platter below the barbecue: its places run from x = -450 to 350 about this point, so its picture sits 50 to the
    /// left; at the grill's own scale, so that a served shrimp is as big on the platter as it was when it turned orange.
    /// </summary>
    static readonly Vector2 PlateAt = (58, -395);
    const float PlateScale = 1;
    /// <summary>The empty places are drawn smaller than a shrimp, so that their rims stay apart.</summary>
    const float PlaceScale = 0.8f;
    /// <summary>The spatula waits off the right edge; its picture sits so that the blade comes down just left of the shrimp it scrapes.</summary>
    static readonly Vector2 SpatulaRest = (1400, 100);
    static readonly Vector2 BladeAt = (-265, -220);

    /// <summary>Over the shrimps, the spatula and the spatters; the grill's lid comes down under the awning.</summary>
    const int AwningOrder = 30, CoverOrder = 29;
    /// <summary>Where the lid waits above the stall, and when it comes down over the grill once the platter is full.</summary>
    static readonly Vector2 CoverFrom = (0, 1750);
    /// <summary>How far round the grill's middle the cheer's pieces keep off the shut lid.</summary>
    const float LidReach = 640;
    const float CoverDelay = 0.45f, CoverSeconds = 0.45f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The stall's awning hangs in front, so that the shrimps tossed onto the grill come down from under it.
        page.Image("awning").At(0, 1280 - 150).Depth(AwningOrder).NoHit().ReachesInFromEdge();

        // A sign on the stall tells the cooking from the opening: grey, then ringed orange to tap onto the plate, and black is lost.
        page.Image("legend").At(0, 880).Scaled(1.25f).NoHit();

        // The cheer round the full platter keeps off the grill, where the lid comes down at the end.
        var pot = page.Child("Pot").At(PotAt).KeepsCheerOff(LidReach);
        pot.Image("griddle").NoHit();
        var hot = pot.Image("hot").Named("Hot").At(HotAt).Sized(HotSize.x / HotScale, HotSize.y / HotScale).Scaled(HotScale)
            .NoHit().Faded(0);
        for (int i = 1; i <= 3; i++)
            hot.Image($"flame{i}").Named($"Par0{i}").NoHit().Hide();

        foreach (var (i, at) in Places.Index())
            page.Child($"ShrimpPos0{i + 1}").At(at);

        var plant = page.Child("Plant").At(PlateAt).Scaled(PlateScale);
        plant.Image("plate").At(-50, -10).NoHit();
        // Ten empty places on the platter show the goal; each one goes as its shrimp lands there.
        var goal = Art["shrimpCooked"].EmptyPlace();
        for (int n = 0; n < GrilledShrimpPage.PlateShrimps; n++)
        {
            float x = GrilledShrimpPage.PlateFirstX + GrilledShrimpPage.PlateStep * (n % GrilledShrimpPage.RowLength);
            float y = n < GrilledShrimpPage.RowLength ? GrilledShrimpPage.PlateRowY : -GrilledShrimpPage.PlateRowY;
            plant.Image(goal).Named($"place{n + 1}").At(x, y).Turned(90).Scaled(PlaceScale / PlateScale).NoHit()
                .Add(new PlaceGoesWhenServed { number = n + 1 });
        }
        plant.CelebratesOnWin(delay: 0.2f);

        var shrimp = page.Child("Shrimp").Sized(280, 280).Depth(GrilledShrimpPage.ShrimpOrder);
        shrimp.Image("readyGlow").Named("Ready").NoHit().Hide();
        var stage = shrimp.Image("shrimpRaw").Named("Stage");
        stage.HitTarget = false;
        stage.Image("shrimpWarm").Named("Doneness").NoHit().Faded(0);
        shrimp.Add<GrilledShrimpController>();
        shrimp.Hide();

        for (int i = 1; i <= 4; i++)
            page.Image($"oil{i}").Named($"OilPar0{i}").Depth(GrilledShrimpPage.OilOrder)
                .Body(BodyType.Dynamic, gravity: 5).NoHit().Hide();

        var spatula = page.Child("Spatula").At(SpatulaRest).Depth(GrilledShrimpPage.SpatulaOrder).ReachesInFromEdge();
        spatula.Image("spatula").At(BladeAt).NoHit();

        // She waits at the stall's counter for her shrimps, brightens at each one served, and cheers when the platter is full.
        Page.diner = page.Person("kidBunchesCalm", (-440, -1250)).Scaled(0.5f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => Page.foodCount, joy = "kidBunchesWow" });

        // Once the platter is full the lid comes down over the grill: the cooking is over.
        page.Image("cover").At(CoverFrom).Depth(CoverOrder).NoHit()
            .With(new ClosesOnWin { to = PotAt, delay = CoverDelay, seconds = CoverSeconds });

        Page.shrimpOkSprite = Art["shrimpCooked"];
        Page.shrimpNoSprites = [Art["shrimpBurnt1"], Art["shrimpBurnt2"]];
        Page.readyGlows.Add(shrimp["Ready"]);
        page.FirstMoveHint(Page.readyGlows, until: () => Page.foodCount > 0);
    }
}

/// <summary>An empty place on the platter, gone once its shrimp has flown onto it.</summary>
sealed class PlaceGoesWhenServed : Controller<GrilledShrimpPage>
{
    public int number;

    bool gone;

    protected override void OnFrame()
    {
        if (gone || page.foodCount < number)
            return;
        gone = true;
        Node.FadeTo(0, 0.15f).Delay(GrilledShrimpPage.ServeSeconds - 0.1f);
    }
}

/// <summary>The grill's lid: it waits above the stall and comes down over the grill once the level is won.</summary>
sealed class ClosesOnWin : OnWinOnce
{
    public Vector2 to;
    public float delay, seconds;

    protected override void Act()
    {
        Node.AnchorTo(to, seconds).Delay(delay).Ease(Ease.OutBack);
    }
}
