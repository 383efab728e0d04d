namespace Plinkaroo.Levels.HotdogMaking;

[Template("HotdogMakingPage")]
sealed class HotdogMakingScene : LevelScene<HotdogMakingPage>
{
    static readonly Vector2 BunAt = (0, 330), BunSize = (1150, 460);

    /// <summary>The places in the open bun, back to front: each takes the topping of its name.</summary>
    static readonly (string name, Vector2 at)[] Places =
    [
        ("vegLeaf", (0, 10)), ("cucumberSlice", (-330, 70)), ("cucumberSlice", (330, 70)),
        ("tomatoSlice", (-110, 80)), ("tomatoSlice", (140, 80)), ("sausage", (0, 20)),
    ];

    /// <summary>Where the toppings wait on the board, and their tilt.</summary>
    static readonly (string name, Vector2 at, float angle)[] Toppings =
    [
        ("vegLeaf", (0, -540), 4), ("sausage", (0, -740), -4), ("tomatoSlice", (-470, -970), 14),
        ("tomatoSlice", (-160, -990), -10), ("cucumberSlice", (160, -980), 12), ("cucumberSlice", (470, -970), -16),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The hot dog is served on this plate once it is filled; the emptied board is taken away.
        page.Image("plate").At(0, -40).NoHit();
        page.Image("board").At(0, -790).NoHit().With<HotdogBoardController>();

        var bread = page.Child("bread").At(BunAt).Sized(BunSize);
        bread.Image("bunClosed").Named("closed");
        var open = bread.Image("bunOpen").Named("open").Hide();
        foreach (var (name, at) in Places)
            open.Image(page.Art[name].EmptyPlace()).Named(name).At(at).NoHit();
        open.Image("bunLip").At(0, -110).NoHit();
        bread.Child("jamLine1").Rope(Color.Hex("e2352b"), 30, Zigzag(0, 70)).NoHit();
        bread.Child("jamLine2").Rope(Color.Hex("ffc928"), 22, Zigzag(1, 40)).NoHit();
        bread.CelebratesOnWin(delay: 0.3f);

        var crumbs = page.Child("tinyPieces").At(BunAt).Sized(BunSize.x, 300).NoHit();
        foreach (var (i, at) in new Vector2[] { (-620, 120), (-660, -20), (-560, -140), (-700, 60), (-600, 200), (620, 140), (670, -10), (580, -150), (700, 70), (600, 210) }.Index())
            crumbs.Image($"crumb{i % 3 + 1}").At(at * 0.95f).Hide();

        var toppings = page.Child("toppings");
        foreach (var (name, at, angle) in Toppings)
        {
            toppings.Image(name).At(at).Turned(angle).With(new Canvas { OverrideSorting = true, SortingOrder = 20 })
                .With<UIItemPointerLocker>().With<HotdogMakingToppingController>();
        }

        foreach (var (i, sprite) in new[] { "ketchup", "mustard" }.Index())
        {
            var bottle = page.Child($"bottle{i + 1}").At(0, 1700).Sized(260, 640).Depth(60);
            bottle.Child("stream").Line(Color.Hex(i == 0 ? "e2352b" : "ffc928"), i == 0 ? 24 : 18, (0, -300), (0, -300)).NoHit();
            var model = bottle.Image(sprite).Named("model");
            model.Child("squeezePoint").At(0, -310);
            bottle.With<UIItemPointerLocker>().With<HotdogMakingBottleController>().Hide();
        }

        // Someone comes up to the counter for it once it is done.
        page.Cheer("kidCap", (0, -1220)).Scaled(0.62f);
        page.StarRoot((-600, 260), (600, 240), (-620, -220), (610, -200), (-250, 320), (260, -330), (0, -360));
        page.FirstMoveHint(bread["closed"]);
    }

    /// <summary>A sauce zigzag along the sausage, in the bun's units.</summary>
    static IEnumerable<Vector2> Zigzag(int phase, float y)
    {
        for (int i = 0; i <= 10; i++)
            yield return (-440 + i * 88, y + ((i + phase) % 2 == 0 ? 38 : -38));
    }
}

/// <summary>Slides the board away once every topping is in the bun, so the hot dog has the counter to itself.</summary>
sealed class HotdogBoardController : Controller<HotdogMakingPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || page.Node["toppings"].ChildCount > 0)
            return;
        gone = true;
        Node.LeavesTheScreen();
        Node.SlideOut(by: (0, -1100), seconds: 0.5f);
    }
}
