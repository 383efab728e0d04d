namespace Plinkaroo.Levels.CleanSpiderWebs;

[Template("CleanSpiderWebsPage")]
sealed class CleanSpiderWebsScene : LevelScene<CleanSpiderWebsPage>
{
    /// <summary>How far out each ring of a web lies, as a share of the spokes.</summary>
    static readonly float[] Rings = [0.2f, 0.37f, 0.54f, 0.71f, 0.88f];

    /// <summary>The grey of a room that nobody has dusted for a long time.</summary>
    static readonly Color Dust = Color.Hex("6e6878");

    /// <summary>Where the balls of silk settle in the bucket, one for each web.</summary>
    static readonly Vector2[] BucketTop = [(-200, -1040), (-110, -1036), (-160, -1010), (-230, -1005), (-90, -1000)];

    static readonly Color Silk = Color.Hex("f4f1ff"), SilkShade = Color.Hex("8c84a6");

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.window = page.Image("casement").Named("window").At(-300, 560);
        Page.plant_small = Page.window.Image("cactus").Named("plant_small").At(120, -190);
        Page.drawing = page.Image("drawing").At(330, 650);
        Page.plant_big = page.Image("plant_big").At(420, -50);
        // The stool rocks on its feet when its web tears, and the lamp goes with it.
        Page.table = page.Image("table").Pivoted(0.5f, 0.1f).At(-380, -560);
        Page.lamp = Page.table.Image("lamp").At(0, 370);
        var glow = Page.lamp.Image("lampGlow").At(0, 80).NoHit().Hide();
        Page.lamp.Add(new LightsOnWin { glow = glow });
        Page.shadows = page.Image("shadow").At(260, -950).Scaled(2);
        Page.desk = page.Image("desk").At(260, -740);
        Page.cup = Page.desk.Image("cup").At(-170, 270);
        page.Box("mask", Dust).Stretch(-60).Faded(0.42f).NoHit();
        // What is torn down goes into her bucket: a ball of silk for each web, over the rim.
        Node[] wisps = [.. BucketTop.Select((spot, i) => page.Image("wisp").At(spot).Turned(i * 70 - 140).NoHit().Hide())];
        var watcher = new WatchesTheWebs();
        page.Person("kidBunchesCalm", (-450, -1200)).Scaled(0.55f).NoHit().SmilesOnWin()
            .With(watcher).With(new BackToCalm { seconds = 0.8f });

        AddWeb(page, watcher, wisps[0], 1, (-380, -90), (-240, 200), (-40, 270), (110, 180), (290, -30), (220, -150), (30, -250), (-190, -170), (-250, 10));
        AddWeb(page, watcher, wisps[1], 2, (-370, 650), (-230, 200), (-20, 230), (270, 210), (330, -10), (190, -230), (-50, -280), (-220, -190));
        AddWeb(page, watcher, wisps[2], 3, (330, 680), (-250, 160), (-30, 220), (260, 210), (280, -20), (150, -240), (-80, -250), (-270, -70));
        AddWeb(page, watcher, wisps[3], 4, (360, 80), (-200, 170), (60, 270), (300, 190), (300, -80), (130, -270), (-70, -230), (-270, -40));
        AddWeb(page, watcher, wisps[4], 5, (190, -720), (-270, 170), (-60, 280), (230, 190), (330, -20), (250, -220), (0, -250), (-240, -210), (-300, -20));

        // Her duster stands in the cleaning bucket beside her, leaning a little.
        var bucket = page.Child("bucketSpot").At(-150, -1010).Turned(8 - CleanSpiderDusterController.RestAngle);
        bucket.Image("duster").Turned(CleanSpiderDusterController.RestAngle).With<CleanSpiderDusterController>();
        foreach (var wisp in wisps)
            wisp.ToFront();
        page.Image("bucket").At(-150, -1130).NoHit();
        // A web comes down by pulling its spider out into the room, not by a tap.
        page.FirstMoveHint(page["web01/spider"], page.Child("pullTo").At(220, 50));
        page.StarRoot((-420, 120), (-180, 760), (480, 800), (420, 200), (200, -520)).Named("stars");
        page.Child("room").At(0, 150).Sized(1100, 1500).NoHit().CelebratesOnWin(0.2f, kind: Celebration.Shine);
    }

    /// <summary>The anchors go round the web, and are measured from its middle.</summary>
    static void AddWeb(Node page, WatchesTheWebs watcher, Node wisp, int number, Vector2 at, params Vector2[] anchors)
    {
        var web = page.HitArea($"web0{number}", 520, 500).At(at);
        var hub = web.Child("point");
        List<Node> rim = [.. anchors.Select(anchor => web.Child("point").At(anchor))];
        hub.Between(rim).Get<PositionConstraint>().Enabled = false;
        foreach (var anchor in rim)
            Strand(web, 7, hub, anchor);
        foreach (float share in Rings)
        {
            var ring = new List<Node>();
            foreach (var (anchor, next) in rim.Zip([.. rim.Skip(1), rim[0]]))
            {
                // Between two spokes the thread sags a little towards the middle.
                float sag = share * 0.93f;
                ring.Add(web.Child("point").With(new PositionConstraint { Sources = [(hub, 1 - share), (anchor, share)] }));
                ring.Add(web.Child("point").With(new PositionConstraint { Sources = [(hub, 1 - sag), (anchor, sag / 2), (next, sag / 2)] }));
            }
            Strand(web, 4, [.. ring, ring[0]]);
        }
        // A web that is let go stays stretched, so the spider is a handle too.
        var spider = web.Image("spider").HitMargin(60).Follows(hub, new Vector3(0, -10, 0));
        var controller = web.Add(new CleanWebController { ADPoints = [hub], maxDistance = 7, col = web.Child("col") });
        spider.Add(new WispIntoBucket { web = controller, wisp = wisp });
        watcher.webs.Add(controller);
    }

    /// <summary>A thread: a grey shade under a bright silk line, so it shows on the pale wall.</summary>
    static void Strand(Node web, float width, params Node[] points)
    {
        web.Child("line").Line(SilkShade, width + 5).Through(points);
        web.Child("line").Line(Silk, width).Through(points);
    }
}

/// <summary>Once its web has torn, a wisp of it drops from where the spider was into the bucket.</summary>
sealed class WispIntoBucket : Component
{
    public CleanWebController web = null!;
    public Node wisp = null!;

    bool gone;

    protected override void OnFrame()
    {
        if (gone || !web.IsLocked)
            return;
        gone = true;
        var rest = wisp.Anchored;
        wisp.Show(true);
        wisp.Position = Node.Position;
        wisp.AnchorJumpTo(rest, 260, 1, 0.6f);
    }
}

/// <summary>She gasps each time a web comes down, and is all smiles once the room is clean.</summary>
sealed class WatchesTheWebs : Component
{
    public List<CleanWebController> webs = [];

    int torn;

    protected override void OnFrame()
    {
        var page = Node.InParents<CleanSpiderWebsPage>();
        if (page.IsWin)
            return;
        int now = webs.Count(web => web.IsLocked);
        if (now > torn && Node.Art.Find("kidBunchesWow") is { } wow)
            Node.Sprite = wow;
        torn = now;
    }
}

/// <summary>The lamp comes on when the room is clean.</summary>
sealed class LightsOnWin : OnWinOnce
{
    public Node glow = null!;

    protected override void Act()
    {
        glow.Show(true);
        glow.Alpha = 0;
        glow.FadeTo(1, 0.3f);
    }
}
