namespace Plinkaroo.Levels.HorseHoofRepair;

/// <summary>
/// A stable, seen across the farrier's bench: the big carthorse hops in through the stable and holds a front hoof out over the
/// bench, sole to us, old shoe, nails and packed dirt and all. Its owner stands beside it from the start. The farrier's tools wait
/// in the red box on the bench and each comes onto the mat in its turn. Once the horse has gone, it is seen out in the paddock
/// through the open door, trotting on its new shoes, with the old shoe hung over the door for luck.
/// </summary>
[Template("HorseHoofRepairPage")]
sealed class HorseHoofRepairScene : LevelScene<HorseHoofRepairPage>
{
    /// <summary>Where the horse's own point stands at the bench; its drawing is laid out round the page's middle from there.</summary>
    static readonly Vector2 Stand = (597, 335.1f);

    /// <summary>The hoof's sole, in page units, while the horse stands at the bench.</summary>
    static readonly Vector2 SoleAt = (100, -540);


    /// <summary>The bench's middle, where every tool rests.</summary>
    const float BenchY = -975;

    /// <summary>The nail holes of the shoe, from the sole's middle.</summary>
    public static readonly Vector2[] Holes = [(-118, 128), (-160, 8), (-150, -122), (118, 128), (160, 8), (150, -122)];

    /// <summary>The dirt chunks of the top layer, in two groups, and of the packed layer under it, from the layers' middles.</summary>
    static readonly Vector2[] TopChunks1 = [(-100, 130), (0, 150), (100, 120), (-120, 50), (-20, 60), (80, 40), (130, -20)];
    static readonly Vector2[] TopChunks2 = [(-110, -40), (-10, -30), (60, -80), (-90, -120), (20, -140), (110, -110)];
    static readonly Vector2[] PackedChunks = [(-80, 100), (20, 110), (100, 70), (-100, 10), (0, 20), (90, -20), (-70, -80), (20, -100), (90, -100)];

    /// <summary>The dirt layers' middles, from the sole's.</summary>
    static readonly Vector2 TopLayerAt = (0, -10), PackedLayerAt = (0, -20);

    /// <summary>The chunk groups are laid out at a hundredth of their size and shown at their full size.</summary>
    const float ChunkScale = 100;

    protected override void Build(Node page)
    {
        // The stable overhangs every edge, so that the hammer's jolts never show past it.
        page.Backdrop().Sized(1600, 2844);
        page.Image("hayBale").At(530, -106).NoHit();
        page.Image("prints").At(160, -560).NoHit().Hide();
        // Out in the paddock, seen through the door once the horse has trotted off on its new shoes.
        page.Image("horseTrot").Named("paddockHorse").At(0, 170).Scaled(1.4f).NoHit().Cheers(0.2f).CelebratesOnWin(delay: 0.1f);

        var horse = page.Child("horse").Sized(1300, 1500).At(Stand);
        Vector2 OnHorse(Vector2 pageAt) => pageAt - Stand;
        // The sore leg, its old shoe cracked and a nail working loose: the horse holds it a little off the floor until it is shod.
        horse.Image("legSore").Named("leftLeg").At(OnHorse((150, -260))).Turned(4).NoHit();
        var model = horse.Child("horseModel").At(OnHorse((0, 160)));
        model.Image("legStand").Named("rightLeg").At(-190, -490).NoHit();
        model.Image("horseBody").NoHit();
        model.Child("leftEye").At(-115, 550).Image("pupil").NoHit();
        model.Child("rightEye").At(95, 550).Image("pupil").NoHit();
        model.Image("mouth").At(-10, 272).NoHit();
        model.Image("browsSad").Named("brows").At(-10, 612).NoHit();

        // The owner stands in front of the horse's near leg, and looks on more gladly as the work goes.
        var owner = page.Person("kidBunchesCalm", (-400, -690)).Named("owner").Scaled(0.8f).NoHit().SmilesOnWin();

        var hoof = horse.Child("hoof").At(OnHorse(SoleAt)).Ordered(3);
        hoof.Image("hoofLeg").At(0, 290).NoHit();
        hoof.Image("sole").NoHit();
        var dirty = hoof.Child("dirty");
        dirty.Child("dirtyCollection2").At(PackedLayerAt).Image("mudPacked").Named("state1").NoHit();
        dirty.Image("mudTop").Named("dirtyCollection1").At(TopLayerAt).NoHit();
        hoof.Child("hoofIron").Image("oldShoe").Named("oldHoofIron");
        var holes = hoof.Child("screwCollection");
        foreach (var (i, at) in Holes.Index())
        {
            var nail = holes.Child($"hole{i + 1}").At(at).Child("oldNail").Ordered(15);
            nail.Image("nailOldHead").Named("state1").NoHit();
            nail.Image("nailOld").Named("state2").Turned(-30).NoHit().Hide();
        }

        page.Image("bench").Named("table").At(0, BenchY).Sized(1600, 690).NoHit();
        // The hoof stand waits on the mat from the start, where the hoof will be lifted onto it.
        page.Image("hoofStand").At(SoleAt.x, -915).Scaled(0.8f).NoHit();
        ToolBox(page);
        page.Child("getherCollection").Sized(1100, 0);

        Chunks(page, "dirtyPiece1", SoleAt + TopLayerAt, TopChunks1, "chunk", 3);
        Chunks(page, "dirtyPiece2", SoleAt + TopLayerAt, TopChunks2, "chunk", 3);
        Chunks(page, "dirtyPiece3", SoleAt + PackedLayerAt, PackedChunks, "clod", 2);

        var clawHammer = Tool(page.HitArea("hammer1", 220, 700), 25).Turned(-120);
        var head = clawHammer.Child("hammerModel").At(0, 240);
        head.Image("clawHammer").At(0, -240).NoHit();
        head.Child("targetPoint").At(-120, -10);
        clawHammer.Child("topPoint").At(0, -260);
        // Shown while the claw is hooked on the first nail: the handle goes round the head clockwise.
        clawHammer.Image("turnArrow").Named("turnHint").At(-170, -170).NoHit().Hide();
        clawHammer.Add<HorseHoofRepairHammer1Controller>();

        var knife = Tool(page.HitArea("knife", 580, 200), 9).Body(BodyType.Kinematic).BoxCollider(220, 130, at: (-170, 0)).AsTrigger();
        knife.Image("hoofKnife").Named("model").NoHit();
        knife.Child("checkRange").Sized(220, 130).At(-170, 0);
        knife.Add<HorseHoofRepairKnifeController>();
        // Shown beside the sole until the first chunk is cut: the knife scrapes drawn to the left.
        page.Image("arrow").Named("scrapeHint").At(SoleAt + (330, 0)).Turned(90).NoHit().Hide();

        Tool(page.Image("newShoe").Named("newHoofIron"), 9).Add<HorseHoofRepairNewHoofIronController>();

        var tray = page.Image("tray").Named("newScrewCollection").At(0, BenchY).Hide();
        tray.ClearsOnWin();
        foreach (var (i, at) in Row(Holes.Length, (-425, 10), (425, 10)).Index())
        {
            var nail = tray.HitArea($"nail{i + 1}", 160, 220).At(at).Ordered(10);
            nail.Image("nailStand").NoHit();
            nail.Image("nailTop").NoHit().Shadowed(8, -20).Hide().Get<Shadow>().Enabled = false;
            nail.Add<HorseHoofRepairNewScrewCollection>();
        }

        var hammer = Tool(page.HitArea("hammer2", 560, 220), 30);
        hammer.Child("model").At(60, 0).Image("hammer").At(-110, 0).NoHit();
        hammer.Image("flash").At(-215, -150).NoHit().Hide();
        hammer.Add<HorseHoorRepairHammer2Controller>();

        page.FirstMoveHint(new[] { clawHammer }, to: holes["hole1/oldNail"]);

        owner.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachStep
        {
            page = Page,
            holes = holes,
            shoe = hoof["hoofIron"],
            dirt = [page["dirtyPiece1"], page["dirtyPiece2"], page["dirtyPiece3"]],
        });
    }

    /// <summary>The farrier's box at the bench's end, with a picture of every tool that the work will take; each goes as its tool comes out.</summary>
    static void ToolBox(Node page)
    {
        var box = page.Child("toolBox").Sized(460, 420).At(490, -1060);
        box.Image("toolBoxBack").NoHit();
        box.Image("clawHammer").Named("inBoxHammer1").At(-140, 90).Scaled(0.42f).Turned(8).NoHit();
        box.Image("hoofKnife").Named("inBoxKnife").At(-40, 70).Scaled(0.42f).Turned(-78).NoHit();
        box.Image("newShoe").Named("inBoxShoe").At(60, 40).Scaled(0.36f).Turned(-6).NoHit();
        foreach (var (i, x) in new[] { 110, 140, 170 }.Index())
            box.Image("nailStand").Named($"inBoxNail{i + 1}").At(x, 40 + 6 * i).Scaled(0.5f).Turned(-10 + 10 * i).NoHit();
        box.Image("hammer").Named("inBoxHammer2").At(165, 100).Scaled(0.42f).Turned(-76).NoHit();
        box.Image("toolBoxFront").NoHit();
    }

    /// <summary>A tool on a canvas of its own, resting on the bench out of sight until its stage, deaf to the finger until then.</summary>
    static Node Tool(Node tool, int order)
    {
        tool.At(0, BenchY).Ordered(order).Hide();
        tool.Get<Canvas>().ReceivesHits = false;
        return tool;
    }

    /// <summary>A group of dirt chunks over a layer, laid out small so that the layer shows them at their size.</summary>
    void Chunks(Node page, string name, Vector2 at, Vector2[] spots, string sprite, int kinds)
    {
        var group = page.Child(name).At(at).Scaled(ChunkScale).Hide();
        foreach (var (i, spot) in spots.Index())
        {
            var art = Art[$"{sprite}{i % kinds + 1}"];
            group.Image(art).Sized(art.Size / ChunkScale).At(spot / ChunkScale).Turned(i * 47 % 360).NoHit()
                .Body(BodyType.Kinematic, gravity: 4, mass: 1).BoxCollider()
                .Add(new SortingGroup { SortingOrder = 8 });
        }
    }
}

/// <summary>The owner looks up in delight at every step of the work: a nail out or in, the old shoe off, the new one on, the sole clean.</summary>
sealed class GladOfEachStep : Component
{
    public HorseHoofRepairPage page = null!;
    public Node holes = null!, shoe = null!;
    public Node[] dirt = [];

    int seen = -1;

    protected override void OnFrame()
    {
        int now = Progress();
        if (seen >= 0 && now != seen && !page.IsWin)
            Node.Rejoice("kidBunchesWow");
        seen = now;
    }

    int Progress()
    {
        int filled = holes.Children.Count(hole => hole.ChildCount > 0);
        int driven = holes.Children.Count(hole => hole.ChildCount > 0 && hole[0].GetOrNull<HorseHoofRepairNewScrewCollection>() is { IsIn: true });
        int cleared = dirt.Count(group => !group.IsAlive() || group.ChildCount == 0);
        return filled + 10 * driven + 100 * shoe.ChildCount + 1000 * cleared;
    }
}
