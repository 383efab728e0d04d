namespace Plinkaroo.Levels.UIRedAndGreen;

/// <summary>
/// The sweet shop: red and green mints tipped out together in a wooden tray on the floor, and up on the wall two jars on their
/// shelves, one with a red label and one with a green, their hinged lids tipped back. The shopkeeper waits by the tray; at the
/// end the lids swing shut, the empty tray is carried off and she comes to stand under her full jars.
/// </summary>
[Template("UIRedAndGreenPage")]
sealed class UIRedAndGreenScene : LevelScene<UIRedAndGreenPage>
{
    /// <summary>The top of the floor the balls lie on, and of the shelf the jars stand on.</summary>
    const float FloorY = -1000, ShelfY = -70;

    /// <summary>Where each jar stands on the shelf, by its middle, and its inside.</summary>
    const float JarX = 370, JarWidth = 440, JarHeight = 440, WallThickness = 30;

    const float BallRadius = 82;

    /// <summary>The middle of the tray on the floor, and how far its end posts stand from it.</summary>
    const float TrayX = 230, TrayPost = 360;

    /// <summary>The balls as they lie mixed in the tray, the top row from left to right and then the bottom row: the top ones come off first.</summary>
    static readonly string[] Mix = ["red", "green", "green", "red", "green", "red", "red", "green"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("floor").At(0, FloorY - 100).Sized(1600, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.5f, bounce: 0.15f);
        page.Child("wallLeft").At(-800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("ceiling").At(0, 1150).Sized(1600, 160).Body(BodyType.Static).BoxCollider();

        var lids = new List<Node>();
        foreach (var (colour, x) in new[] { ("red", -JarX), ("green", JarX) })
        {
            // Each jar stands on its own little shelf on the wall, with room between them to lift a ball past.
            page.Image("shelf").Named($"shelf_{colour}").At(x, ShelfY - 90).NoHit();
            page.Child($"shelfTop_{colour}").At(x, ShelfY - 30).Sized(520, 60).Body(BodyType.Static).BoxCollider().Surface(friction: 0.5f, bounce: 0.1f);
            float middle = ShelfY + JarHeight / 2;
            page.Image($"jarBack_{colour}").At(x, middle).Depth(20).NoHit();
            page.Image($"jarFront_{colour}").At(x, middle).Depth(80).NoHit();
            // The lid stands tipped back on its hinges behind the jar's open mouth; at the end it drops onto the rim.
            float rim = middle + 220;
            var open = page.Image($"lidOpen_{colour}").At(x, rim + 70).Depth(15).NoHit();
            var shut = page.Image($"lid_{colour}").At(x, rim + 45).Depth(85).NoHit().Hide();
            lids.Add(open);
            lids.Add(shut);
            foreach (int wall in new[] { -1, 1 })
            {
                page.Child($"jarWall_{colour}{wall}").At(x + wall * (JarWidth / 2 + WallThickness / 2), middle)
                    .Sized(WallThickness, JarHeight).Body(BodyType.Static).BoxCollider().Surface(friction: 0.3f, bounce: 0.1f);
            }
            // The inside of the jar, named after the colour that it takes.
            page.Child(colour).At(x, middle).Sized(10, 10).Body(BodyType.Kinematic).BoxCollider(JarWidth - 20, JarHeight - 20).AsTrigger();
        }

        // The tray's end posts keep the mints together on the floor until each is picked up.
        foreach (int side in new[] { -1, 1 })
            page.Child($"trayPost{side}").At(TrayX + side * TrayPost, FloorY + 137).Sized(40, 294).Body(BodyType.Static).BoxCollider();
        var tray = page.Image("tray").At(TrayX, FloorY + 134).Depth(60).NoHit();

        var balls = page.Child("ballnode").Sized(Screen.Size);
        for (int i = 0; i < Mix.Length; i++)
        {
            string colour = Mix[i];
            int column = i % 4, row = 1 - i / 4;
            float x = TrayX + (column - 1.5f) * 164 + row * 30;
            balls.Image($"ball_{colour}").Named(colour).Tagged("ball").At(x, FloorY + BallRadius + row * 170).Turned(i * 47)
                .Body(BodyType.Dynamic, gravity: 1, mass: 1, angularDrag: 1).CircleCollider(BallRadius).Surface(friction: 0.4f, bounce: 0.25f)
                .Depth(50).With(new SortBallController { InFixUpdate = true });
        }

        // The shopkeeper watches the sorting and is glad when both jars are full.
        var keeper = page.Person("mumCalm", (-445, -1180)).Scaled(0.68f).NoHit()
            .With(new WatchesTheJars()).With(new BackToCalm { seconds = 0.7f });
        page.Child("tidyUp").With(new TidiesUpOnWin { tray = tray, keeper = keeper, stand = new Vector2(0, -1180) });
        page.Child("jars").Sized(JarX * 2 + JarWidth + 80, JarHeight + 80).At(0, ShelfY + JarHeight / 2).CelebratesOnWin(0.4f)
            .With(new LidsCloseOnWin { lids = [.. lids] });
        page.FirstMoveHint(balls.Children.First(), to: page["red"]);
    }
}

/// <summary>At the win, puts each jar's lid on, one after the other: the open lid goes and the shut one drops onto the rim.</summary>
sealed class LidsCloseOnWin : OnWinOnce
{
    /// <summary>Each jar's open lid and then its shut one.</summary>
    public Node[] lids = [];

    protected override void Act()
    {
        for (int i = 0; i + 1 < lids.Length; i += 2)
        {
            var (open, shut) = (lids[i], lids[i + 1]);
            Tween.After(0.1f + 0.1f * i, () =>
            {
                open.Hide();
                var rest = shut.Anchored;
                shut.Show().At(rest + new Vector2(0, 90));
                shut.AnchorTo(rest, 0.3f).Ease(Ease.OutBounce);
            }).Link(shut);
        }
    }
}

/// <summary>At the win, the empty tray slides away off the floor and the shopkeeper steps over under her two full jars, glad.</summary>
sealed class TidiesUpOnWin : OnWinOnce
{
    public Node tray = null!, keeper = null!;

    /// <summary>Where she stands at the end, by her feet.</summary>
    public Vector2 stand;

    protected override void Act()
    {
        tray.LeavesTheScreen();
        tray.AnchorTo(tray.Anchored + new Vector2(1300, 0), 0.6f).Ease(Ease.InQuad);
        keeper.AnchorTo(stand, 0.6f).Ease(Ease.InOutQuad);
        Tween.After(0.6f, () => keeper.Rejoice()).Link(keeper);
    }
}

/// <summary>Shows the shopkeeper surprised for a moment each time one more mint lies in the jar of its colour.</summary>
sealed class WatchesTheJars : Component
{
    /// <summary>How many mints lay at home last frame; none counted before the first.</summary>
    int home = -1;

    protected override void OnFrame()
    {
        var page = Node.InParents<UIRedAndGreenPage>();
        if (page.IsWin)
            return;
        int now = page.ballNode.Children.Count(ball => ball.Get<SortBallController>().Isok);
        if (home >= 0 && now > home && Node.Art.Find("mumWow") is { } wow)
            Node.Sprite = wow;
        home = now;
    }
}
