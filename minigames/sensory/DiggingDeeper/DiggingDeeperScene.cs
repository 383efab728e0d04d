namespace Plinkaroo.Levels.DiggingDeeper;

[Template("DiggingDeeperPage")]
sealed class DiggingDeeperScene : LevelScene<DiggingDeeperPage>
{
    /// <summary>The shaft's middle.</summary>
    static readonly Vector2 ShaftAt = (0, 230);

    /// <summary>A layer's stones: three above, two in the middle round the shaft's core, three below.</summary>
    static readonly Vector2[] StoneSpots = [(-380, 300), (0, 320), (380, 300), (-200, 10), (200, 10), (-380, -290), (0, -320), (380, -290)];

    /// <summary>How dark each layer's stones start: the deeper, the darker, yet still a stone and not a hole.</summary>
    static readonly float[] LayerShade = [0, 0.34f, 0.42f, 0.5f, 0.58f];

    /// <summary>Each layer's own rock, so that a new layer reads as deeper ground and not the first again.</summary>
    static readonly Color[] LayerRock = [Color.Hex("ffffff"), Color.Hex("f6e4c8"), Color.Hex("f2c8b4"), Color.Hex("dcd2f4"), Color.Hex("c8e4f0")];

    /// <summary>Each dig brings the deeper layers this much nearer.</summary>
    const float LayerGrowth = 0.23f;

    static readonly string[] Gems = ["Ruby", "Emerald", "Sapphire", "Amethyst", "Gold"];
    static readonly Color[] GemTrails = [Hue.Red, Hue.Green, Hue.Sky, Hue.Violet, Hue.Yellow];

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildShaft(page.Child("pillar").At(ShaftAt));

        var gemTemplates = page.Child("gemstoneTemp").Hide();
        foreach (var (i, gem) in Gems.Index())
        {
            gemTemplates.Image($"gem{gem}").Named($"gemstone{gem}").CircleCollider(34).Surface(friction: 0.6f, bounce: 0.2f)
                .Body(gravity: 3, mass: 1.8f).Trail(GemTrails[i], 34, 0.25f).NoHit();
        }
        page.Child("gemstoneRoot").Stretch().NoHit();

        BuildCart(page);

        var pieces = page.Child("pieceCollection").Stretch();
        for (int set = 1; set <= 4; set++)
            BuildPieces(pieces.Child($"pieces{set}").Hide(), set);
        var chips = page.Child("tiniStoneTemp").Stretch();
        chips.Image("chip1").Named("tinyStone").Body(gravity: 1, mass: 1).NoHit().Hide();
        Page.tinyStoneSpriteArray = [page.Art["chip1"], page.Art["chip2"], page.Art["chip3"]];

        // How much of the dig is done: one step along the bar for every stone broken.
        int stones = DiggingDeeperPage.Layers * StoneSpots.Length;
        page.ProgressBar("dug", head: "gemSapphire", y: -560)
            .Follows(() => Page.rawOreControllerArray.Sum(layer => layer?.Count(stone => stone.IsOk) ?? 0) / (float)stones);

        // Under the fifth layer lies the mine's treasure, shown at the win; the mine's keeper waits by the cart from the start and cheers it.
        page.Cheer("treasure", ShaftAt, delay: 0.1f).CelebratesOnWin(delay: 0.3f, kind: Celebration.Gems);
        page.Person("grandmaCalm", (-520, -1235)).Scaled(0.4f).SmilesOnWin();
        // The pick that strikes wherever a stone is tapped; it waits over the first one.
        Page.pick = page.Image("pick").Pivoted(PickTip.x, PickTip.y).At(-300, 740).Turned(20).NoHit().Depth(30);
        var first = page["pillar/mask/rawOreCollection1"][1];
        page.FirstMoveHint(first, delay: 1.1f);
    }

    /// <summary>The pick's point, as a share of its picture from the bottom left.</summary>
    static readonly Vector2 PickTip = (0.11f, 0.58f);

    static void BuildShaft(Node pillar)
    {
        pillar.Image("rim").NoHit();
        var mask = pillar.Image("shaft").Named("mask").Masking().NoHit();
        mask.Image("hole").Named("hole").NoHit();
        // The deepest layer first, so that each nearer layer lies over the ones below it.
        for (int layer = DiggingDeeperPage.Layers; layer >= 1; layer--)
        {
            var collection = mask.Child($"rawOreCollection{layer}").Scaled(1 - LayerGrowth * (layer - 1));
            foreach (var (i, spot) in StoneSpots.Index())
                BuildStone(collection, i + 1, spot, LayerShade[layer - 1], LayerRock[layer - 1], turn: (layer * 37 + i * 53) % 30 - 15);
        }
        pillar.Image("rimFront").NoHit();
    }

    /// <summary>A stone of one of four shapes, by its number, with its cracks and its shade.</summary>
    static void BuildStone(Node layer, int number, Vector2 at, float shade, Color rock, float turn)
    {
        int shape = (number - 1) % 4 + 1;
        var stone = layer.Image($"rock{shape}").Named($"rawOre{number}").At(at).Turned(turn).Tinted(rock).AlphaHit(0.3f);
        var cracks = stone.Child("crackCollection").NoHit();
        for (int stage = 0; stage < 5; stage++)
            cracks.Image($"crack{shape}_{stage}").NoHit().Hide();
        stone.Image($"rock{shape}").Named("shade").Tinted(Color.Hex("4a3326")).Faded(shade).NoHit();
        stone.Add<DiggingDeeperStoneController>();
    }

    static void BuildCart(Node page)
    {
        // The cart starts whole at the left of the rails and rolls on under the shaft.
        page.Child("minecartLeftPoint").At(-330, -920);
        page.Child("minecartTargetPoint").At(100, -920);
        var cart = page.Child("minecart").At(100, -920);
        cart.Image("wheel").Named("wheel1").At(-210, -170).NoHit();
        cart.Image("wheel").Named("wheel2").At(210, -170).NoHit();
        var body = cart.Image("cartBack").Named("minecartMain").NoHit();
        body.ChainCollider((-300, 170), (-285, -100), (285, -100), (300, 170)).Surface(friction: 0.8f, bounce: 0.1f);
        body.Image("cartFront").At(0, -40).NoHit().Depth(20);
        cart.Child("clampRange").PolygonCollider((-290, -95), (290, -95), (320, 480), (-320, 480)).AsTrigger();
    }

    /// <summary>The pieces a stone of this shape breaks into, laid where they lay in it.</summary>
    static void BuildPieces(Node set, int shape)
    {
        Vector2[] spots = [(-70, 60), (70, 70), (-80, -60), (80, -50), (0, 0)];
        foreach (var (i, spot) in spots.Index())
        {
            set.Image($"chunk{(i + shape) % 4 + 1}").At(spot).Turned((i * 71 + shape * 29) % 360).NoHit()
                .Body(gravity: 3, mass: 8);
        }
    }
}
