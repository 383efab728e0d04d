namespace Plinkaroo.Levels.HotdogMaking;

[Template("HotdogMakingPage")]
sealed class HotdogMakingScene : LevelScene<HotdogMakingPage>
{
    /// <summary>The bun lies on the plate from the start, where the filled hot dog is served.</summary>
    static readonly Vector2 BunAt = (0, 0), BunSize = (1150, 460);

    /// <summary>The places in the open bun, back to front: each takes the topping of its name. The slices lie on top of the
    /// sausage, over the bun's front crust, so every one stays in sight under the sauces.</summary>
    static readonly (string name, Vector2 at)[] Places =
    [
        ("vegLeaf", (0, 110)), ("sausage", (0, 0)),
    ];

    static readonly (string name, Vector2 at)[] Slices =
    [
        ("tomatoSlice", (-350, 62)), ("cucumberSlice", (-118, 72)), ("tomatoSlice", (118, 62)), ("cucumberSlice", (350, 72)),
    ];

    /// <summary>Where the toppings wait on the board, and their tilt.</summary>
    static readonly (string name, Vector2 at, float angle)[] Toppings =
    [
        ("vegLeaf", (0, -560), 3), ("sausage", (0, -770), -3), ("tomatoSlice", (-480, -1000), 12),
        ("tomatoSlice", (-160, -1010), -8), ("cucumberSlice", (160, -1000), 10), ("cucumberSlice", (480, -990), -14),
    ];

    /// <summary>Where each sauce bottle stands in its caddy on the back of the counter, upside down on its nozzle.</summary>
    static readonly Vector2[] BottleRests = [(-500, 610), (500, 610)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The customer waits across the counter for the hot dog; the counter's far edge hides his lower half.
        var customer = page.Child("customer").Sized(640, 773).At(0, 560).Scaled(0.85f).NoHit().IsAFace(300);
        customer.Image("custBody").NoHit();
        customer.Image("custHead").NoHit();
        customer.Image("custCalm").NoHit().SmilesOnWin("custJoy")
            .With(new RejoicesAsItGrows { count = () => Toppings.Length - page["toppings"].ChildCount, joy = "custGlad" })
            .With(new BackToCalm { seconds = 0.7f });
        page.Image("counter").At(0, 330 - 810).NoHit();
        // His forearms rest on the counter in front of him.
        page.Image("custHands").At(customer.Anchored).Scaled(0.85f).NoHit();

        foreach (var (i, sprite) in new[] { "ketchup", "mustard" }.Index())
        {
            var rest = BottleRests[i];
            var standing = page.Image(sprite).Named(sprite + "Standing").At(rest).NoHit().KeepsCheerOff(200);
            page.Image("caddy").At(rest.x, rest.y - 260).NoHit().KeepsCheerOff(200).With(new BottleInCaddy { standing = standing, bottle = $"bottle{i + 1}" });
        }

        page.Image("plate").At(0, -150).NoHit();
        // His fries and drink wait on their tray under the board, and come into view once it is cleared away.
        page.Image("meal").At(0, -820).NoHit();
        page.Image("board").At(0, -800).NoHit().With<HotdogBoardController>();

        var bread = page.Child("bread").At(BunAt).Sized(BunSize);
        bread.Image("bunClosed").Named("closed");
        var open = bread.Image("bunOpen").Named("open").Hide();
        foreach (var (name, at) in Places)
            Place(page, open, name, at);
        open.Image("bunLip").At(0, -110).NoHit();
        foreach (var (name, at) in Slices)
            Place(page, open, name, at);
        bread.Child("jamLine1").Rope(Color.Hex("e2352b"), 30, Zigzag(0, 86, fromLeft: true)).NoHit();
        bread.Child("jamLine2").Rope(Color.Hex("ffc928"), 22, Zigzag(1, 48, fromLeft: false)).NoHit();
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
            model.Child("squeezePoint").At(0, -300);
            bottle.With<UIItemPointerLocker>().With<HotdogMakingBottleController>().Hide();
        }

        page.StarRoot((-640, 120), (640, 140), (-610, -250), (610, -240), (-300, -340), (300, -330), (0, -380));
        page.FirstMoveHint(bread["closed"]);
    }

    /// <summary>An empty place in the bun: its dashed rim, which fades once its topping lies in it, and the place itself, which
    /// holds nothing but the topping.</summary>
    static void Place(Node page, Node open, string name, Vector2 at)
    {
        var sprite = page.Art[name];
        var rim = open.Image(sprite.EmptyPlace()).Named(name + "Rim").At(at).NoHit();
        var place = open.Child(name).Sized(sprite.Size).At(at).NoHit();
        rim.With(new ShowsWhile { when = () => place.ChildCount == 0 });
    }

    /// <summary>A sauce zigzag along the sausage, in the bun's units, begun at the end nearer its bottle's caddy.</summary>
    static IEnumerable<Vector2> Zigzag(int phase, float y, bool fromLeft)
    {
        for (int i = 0; i <= 10; i++)
            yield return ((fromLeft ? -440 + i * 88 : 440 - i * 88), y + ((i + phase) % 2 == 0 ? 38 : -38));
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

/// <summary>Shows the bottle standing in its caddy while it is not in the player's hand: it is taken out as the squeezing
/// bottle comes in, and stands there again once that one has gone back up.</summary>
sealed class BottleInCaddy : Controller<HotdogMakingPage>
{
    public Node standing = null!;
    public string bottle = "";

    protected override void OnFrame()
    {
        var inHand = page.Node[bottle];
        standing.Active = !inHand.Active || inHand.Y > 1400;
    }
}
