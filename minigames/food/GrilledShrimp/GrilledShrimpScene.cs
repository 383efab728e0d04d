namespace Plinkaroo.Levels.GrilledShrimp;

[Template("GrilledShrimpPage")]
sealed class GrilledShrimpScene : LevelScene<GrilledShrimpPage>
{
    /// <summary>The griddle's middle, and its seven places in two rows.</summary>
    static readonly Vector2 PotAt = (0, -205);
    const float PotScale = 0.88f;
    static readonly Vector2[] Places = [(-400, 60), (-133, 60), (133, 60), (400, 60), (-266, -350), (0, -350), (266, -350)];
    /// <summary>The plate, on the back counter: its places run from x = -450 to 350 about this point, so its picture sits 50 to the left.</summary>
    static readonly Vector2 PlateAt = (93, 600);
    const float PlateScale = 0.85f;
    /// <summary>The shrimp's picture in its place, drawn a little larger than its sheet.</summary>
    const float StageScale = 1.3f;
    static readonly Vector2 SpatulaRest = (1200, -300);

    protected override void Build(Node page)
    {
        page.Backdrop();

        var pot = page.Child("Pot").At(PotAt).Scaled(PotScale);
        pot.Image("griddle").NoHit();
        var hot = pot.Image("hot").Named("Hot").NoHit().Faded(0);
        for (int i = 1; i <= 3; i++)
            hot.Image($"flame{i}").Named($"Par0{i}").NoHit().Hide();

        foreach (var (i, at) in Places.Index())
            page.Child($"ShrimpPos0{i + 1}").At(at);

        var plant = page.Child("Plant").At(PlateAt).Scaled(PlateScale);
        plant.Image("plate").At(-50, 0).NoHit();
        // Ten lettuce leaves on the platter show the goal; each shrimp served lies on one.
        for (int n = 0; n < GrilledShrimpPage.PlateShrimps; n++)
        {
            float x = GrilledShrimpPage.PlateFirstX + GrilledShrimpPage.PlateStep * (n % GrilledShrimpPage.RowLength);
            float y = n < GrilledShrimpPage.RowLength ? GrilledShrimpPage.PlateRowY : -GrilledShrimpPage.PlateRowY;
            plant.Image("leafBed").Named($"place{n + 1}").At(x, y).NoHit();
        }
        plant.CelebratesOnWin(delay: 0.2f);
        // A chalk board beside the tray tells the cooking from the opening: grey, then glowing orange to take, then burnt.
        page.Image("legend").At(-588, 610).NoHit();

        var shrimp = page.Child("Shrimp").Sized(280, 200).Depth(GrilledShrimpPage.ShrimpOrder);
        shrimp.Image("readyGlow").Named("Ready").NoHit().Hide();
        var stage = shrimp.Image("shrimpRaw").Named("Stage").Scaled(StageScale);
        stage.HitTarget = false;
        stage.Image("shrimpPink").Named("Doneness").NoHit().Faded(0);
        shrimp.Add<GrilledShrimpController>();
        shrimp.Hide();

        for (int i = 1; i <= 4; i++)
            page.Image($"oil{i}").Named($"OilPar0{i}").Depth(GrilledShrimpPage.OilOrder)
                .Body(BodyType.Dynamic, gravity: 5).NoHit().Hide();

        var spatula = page.Child("Spatula").At(SpatulaRest).Depth(GrilledShrimpPage.SpatulaOrder).ReachesInFromEdge();
        spatula.Image("spatula").At(140, -280).NoHit();

        // She waits in front of the stall for her shrimps, and cheers when the plate is full.
        Page.diner = page.Person("kidBunchesCalm", (-500, -1235)).Scaled(0.48f).NoHit().SmilesOnWin();

        Page.shrimpOkSprite = page.Art["shrimpCooked"];
        Page.shrimpNoSprites = [page.Art["shrimpBurnt1"], page.Art["shrimpBurnt2"]];
        Page.readyGlows.Add(shrimp["Ready"]);
        page.FirstMoveHint(Page.readyGlows, until: () => Page.foodCount > 0);
    }
}
