namespace Plinkaroo.Levels.CookieCutter;

[Template("CookieCutterPage")]
sealed class CookieCutterScene : LevelScene<CookieCutterPage>
{
    static readonly string[] Shapes = ["Star", "Round", "Heart"];

    static readonly Vector2 CuttingBoardAt = (0, -390);

    /// <summary>Where the first cookie is best cut: the top left of the six the dough has room for.</summary>
    public static readonly Vector2 FirstCut = (-380, -150);

    /// <summary>How far the held cutter hovers over the shadow that it cuts.</summary>
    static readonly Vector2 HoverAbove = (0, 400);

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page._rtCuttingBoard = page.Image("cuttingBoard").At(CuttingBoardAt);
        // So large that no five holes can leave it without room for a sixth.
        Page._rtDough = Page._rtCuttingBoard.Image("dough").At(0, 20).OutlineCollider();
        page.Child("moldBoard").Image("moldTray").At(0, 720);
        Page._cutoutPrefabs = page.Child("cutoutPrefabs");
        Page._cookiePrefabs = page.Child("cookiePrefabs");
        Page._cutCookies = page.Child("cutCookies");
        foreach (var (i, shape) in Shapes.Index())
            BuildMold(page, $"mold{i + 1}", shape, (400 * (i - 1), 720));
        // A dashed star on the dough says where a cutter goes; it goes with the first cut. The held cutter hovers
        // above its shadow, so the hint carries it to a point that far above the star.
        Page._rtCuttingBoard.Image("aimStar").Named("cutHint").At(FirstCut - CuttingBoardAt).NoHit();
        page.FirstMoveHint(page["moldBoard/mold1"], page.Child("firstCutAbove").At(FirstCut + HoverAbove));
        BuildOven(Page._rtOven = page.Image("oven").At(0, -100).Hide());
        Page.steam = page.Spawner("steamPool", "puff", Color.White.WithAlpha(0.7f));
        var plate = page.Image("cookiePlate").Named("winPanel").At(-40, 20).Scaled(0.9f).Hide();
        BuildPlate(plate);
        // A glass of milk to go with them.
        plate.Image("milk").At(-490, -730).Scaled(1.4f).NoHit();
        plate.CelebratesOnWin(delay: 0.2f);
        page.Cheer("kidBunchesJoy", (400, -1230)).Scaled(0.68f);
    }

    /// <summary>A cutter with its shadow, and the templates of the cookie and the hole that it makes.</summary>
    void BuildMold(Node page, string name, string shape, Vector2 at)
    {
        // Its place in the tray shows while it is away.
        page["moldBoard"].Image(page.Art["cutter" + shape].EmptyPlace()).Named(name + "_place").At(at).NoHit();
        // A dark dashed shape under the held cutter, where it will cut.
        var shadow = page["moldBoard"].Image("aim" + shape).Named(name + "_shadow").At(at).Tinted(Color.Black).Faded(0).NoHit();
        var hole = Page._cutoutPrefabs.Image("hole" + shape).Named(name + "_cutout").Hide();
        Fit(shadow, shape);
        Fit(hole, shape);
        page["moldBoard"].Image("cutter" + shape).Named(name).At(at).Ordered(CookieCutterController.RestingOrder)
            .Add(new CookieCutterController { _bindShadowImg = shadow });

        var raw = BuildCookie(Page._cookiePrefabs, shape, baked: 0).Named(name + "_cokkie").With<CookieCutterTouchController>().NoHit().Hide();
        raw["dots"].With(new CanvasGroup { Alpha = 0 }).Hide();
    }

    Node Fit(Node node, string shape) => shape == "Round" ? node.CircleCollider(125) : node.OutlineCollider(Art["cookie" + shape]);

    static Node BuildCookie(Node parent, string shape, float baked)
    {
        var cookie = parent.Image("cookie" + shape).Shadowed(0, -16);
        cookie.Image("dots" + shape).Named("dots");
        CookieCutterTouchController.Brown(cookie, baked);
        return cookie;
    }

    static void BuildOven(Node oven)
    {
        oven.Image("fire").Pivoted(0.5f, 0.08f).At(0, -712).Scaled(0.5f);
        oven.Image("bakingTray").At(0, 90);
        var slots = oven.Child("cookies").At(0, 90);
        foreach (var spot in Grid(CookieCutterPage.CookieCount / 2, 2, (350, 380)))
            slots.Child("slot").At(spot);
    }

    static void BuildPlate(Node plate)
    {
        foreach (var (i, spot) in Ring(CookieCutterPage.CookieCount, 350).Index())
            BuildCookie(plate, Shapes[i % Shapes.Length], baked: 1).At(spot).Scaled(1.3f).Turned(12 * i - 30);
    }
}
