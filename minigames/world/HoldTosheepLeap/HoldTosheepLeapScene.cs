namespace Plinkaroo.Levels.HoldTosheepLeap;

[Template("HoldTosheepLeapPage")]
sealed class HoldTosheepLeapScene : LevelScene<HoldTosheepLeapPage>
{
    const float StartX = -8;
    const float TopY = -4;
    const float SheepHeight = 3.4f;

    /// <summary>The sheep is drawn bigger than her box, about her feet.</summary>
    const float SheepSize = 1.45f;

    /// <summary>Small things on the islands, so that no two in a row look alike.</summary>
    static readonly string[] Trinkets = ["crab", "bucket", "tuft", "shells", "buoy"];

    /// <summary>World units from the middle of each island to the next. The demonstration's leap covers the first; a full charge covers 19.</summary>
    static readonly float[] Leaps = [12.4f, 13, 15.5f, 12, 18.5f, 14, 17, 12, 15, 19, 13, 16, 18.5f, 12.5f, 12.5f];

    /// <summary>The islands' pictures, which take turns, and their widths.</summary>
    static readonly (string Sprite, float Width)[] Islands = [("meadowIsle", 9), ("jetty", 8), ("mossyIsle", 8)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.cameraTr = page.Child("Camera").At(StartX + HoldTosheepLeapPage.CameraLead, HoldTosheepLeapPage.CameraY).LevelCamera(26);
        var flag = BuildIslands(page.Child("plats"));
        var sea = page.Child("waterManager");
        Page.waterCol = sea.Add(new WaterController { waters01 = Waves(sea, "water01", -11.5f, 20), waters02 = Waves(sea, "water02", -9.5f, 0) });
        var clouds = page.Child("clouds");
        for (int i = 0; i < 26; i++)
            clouds.WorldSprite("cloud", -8).At(-25 + 11 * i, 17 + i * 2 % 3).Scaled(1.2f + i % 3 * 0.3f);
        clouds.Add<CloudController>();
        Page.drops = page.Spawner("parPool", Drop);
        var touch = page.TouchCanvas();
        // Where to hold: the button shows the charge, and the whole screen takes the press.
        // The button rides on a little raft, so that it sits on something in the sea.
        touch.Image("raft").Named("raft").At(HoldTosheepLeapPage.HoldSpot + new Vector2(0, -150)).Scaled(1.1f).NoHit();
        touch.Image("hopButton").Named("hopButton").At(HoldTosheepLeapPage.HoldSpot).Scaled(1.3f).NoHit();
        touch.Image("hopRing").Named("hopRing").At(HoldTosheepLeapPage.HoldSpot).Scaled(1.3f).Filled(Fill.RadialFromTop, 0).NoHit();
        // The flag island is far off: a badge at the edge says where the leaps lead.
        page.PointsTo(flag);
        // At the end the shepherd rows up to his sheep and cheers.
        touch.Cheer("grandpa", (-330, -1070), delay: 0.2f).Scaled(0.6f).NoHit();
        touch.Cheer("rowboat", (-320, -1110), order: 61, delay: 0.2f).Scaled(1.1f).NoHit();
        LeapTrack(touch, page["plats"]);
        var mask = touch.Veil();
        Page.sheepCol = Sheep(page).Add(new HoldSheepController { mask = mask });
    }

    /// <summary>A row of little islands under the top band, one lit for each leap made, ending at the flag.</summary>
    static void LeapTrack(Node canvas, Node plats)
    {
        var track = canvas.Child("leapTrack").At(0, 880);
        track.Image("trackBar").At(-20, 0).NoHit();
        var islands = plats.Children.Where(child => child.Name.StartsWith("plat", StringComparison.Ordinal)).Skip(1).ToList();
        var pips = new List<Node>();
        foreach (var (i, spot) in Row(islands.Count, (-600, 0), (560, 0)).Index())
        {
            var pip = track.Image("pip").At(spot).Scaled(1.1f).NoHit();
            pip.Image(i == islands.Count - 1 ? "pipFlag" : "pipOn").Named("on").NoHit().Hide();
            pips.Add(pip);
        }
        track.Add(new LeapTrackController { islands = islands, pips = pips });
    }

    static Node BuildIslands(Node plats)
    {
        float x = StartX;
        for (int i = 0; i <= Leaps.Length; i++)
        {
            var (sprite, width) = Islands[i % Islands.Length];
            var island = plats.Child(i == Leaps.Length ? "plat_last" : i == Leaps.Length - 1 ? "plat_penultimate" : $"plat{i + 1}").At(x, TopY);
            island.WorldSprite(sprite, 5);
            island.Child("platTop").BoxCollider(width, 2, at: (0, -1)).Surface(friction: 2, bounce: 0).OnLayer(HoldSheepController.PlatformLayer);
            if (i > 0 && i < Leaps.Length)
                island.WorldSprite(Trinkets[i % Trinkets.Length], 6).At((i % 2 == 0 ? 1 : -1) * (width / 2 - 1.5f), 0.1f).Scaled(1.5f);
            AddSights(plats, i, x);
            x += i < Leaps.Length ? Leaps[i] : 0;
        }
        plats.WorldSprite("pole", 4).At(x + 3.2f, TopY);
        return plats.WorldSprite("flag", 3).At(x + 3.2f, 4.5f);
    }

    /// <summary>What there is to see in the sky, on the sea and under it, beyond the island with this number.</summary>
    static void AddSights(Node parent, int island, float x)
    {
        bool isEven = island % 2 == 0;
        if (isEven)
            parent.WorldSprite(island % 4 == 0 ? "sailboat" : "lighthouse", -4).At(x + 7, -9.5f);
        if (island % 4 == 1)
            parent.WorldSprite("balloon", -6).At(x + 6, 13 + island % 3);
        else if (island % 2 == 0)
            parent.WorldSprite("gulls", -6).At(x + 4, 10 + island * 5 % 4).Scaled(1.4f);
        parent.WorldSprite(island % 3 == 1 ? "whale" : "fishes", 21).At(x + 3, -16.5f - island % 2 * 1.5f);
    }

    /// <summary>A row of waves with its surface at y. The front row is the one that the sheep falls into.</summary>
    static List<Node> Waves(Node sea, string name, float y, int order) => [.. Enumerable.Range(0, 5).Select(_ =>
    {
        var piece = sea.Child(name).At(0, y);
        piece.WorldSprite(name, order).Scaled(2);
        return order > 0 ? piece.BoxCollider(WaterController.PieceWidth, 10, at: (0, -5)).AsTrigger() : piece;
    })];

    static void Drop(Node drop)
    {
        drop.WorldSprite("drop", 21);
        drop.WorldSprite("dropWhite", 21);
    }

    static Node Sheep(Node page)
    {
        var sheep = page.Child("sheep").At(StartX, TopY + SheepHeight / 2 + 0.1f);
        sheep.Body(gravity: HoldSheepController.GravityScale, freezeRotation: true).BoxCollider(2.6f, SheepHeight).Surface(friction: 2, bounce: 0);
        // The water must still notice a sheep whose box is off so that it drops through an edge.
        sheep.CircleCollider(0.5f).AsTrigger();
        var picture = sheep.Child("sheepImg").At(0, -SheepHeight / 2);
        foreach (var (leg, x) in new[] { ("legL01", -1.3f), ("legL02", -0.6f), ("legR01", 0.5f), ("legR02", 1.2f) })
            picture.WorldSprite("leg", 9).Named(leg).At(x * SheepSize, 1.3f * SheepSize).Scaled(SheepSize);
        picture.WorldSprite("sheep", 10).Scaled(SheepSize);
        picture.WorldSprite("normalEyes", 11).Scaled(SheepSize);
        picture.WorldSprite("closeEyes", 11).Scaled(SheepSize).Hide();
        sheep.Child("Circle");
        sheep.WorldSprite("cheer", 12).Named("cheer").At(0, 4.6f * SheepSize).Scaled(0).Hide();
        sheep.Child("ps_01").At(0, -SheepHeight / 2).Splash(Hue.Cream).Tuned(dust => (dust.Autoplay, dust.SortingOrder) = (false, 12));
        return sheep;
    }
}

/// <summary>Lights a pip of the track for each island that the sheep has reached.</summary>
sealed class LeapTrackController : Controller<HoldTosheepLeapPage>
{
    public List<Node> islands = [], pips = [];

    protected override void OnFrame()
    {
        float x = page.sheepCol.Node.Position.x;
        for (int i = 0; i < pips.Count; i++)
            pips[i]["on"].Show(x >= islands[i].Position.x - 2);
    }
}
