namespace Plinkaroo.Levels.HorseHoofRepair;

/// <summary>
/// A stable, seen across the farrier's bench: the big carthorse hops in and holds a front hoof out over the stand on the bench,
/// sole to us, old shoe, nails and packed dirt and all. Its owner stands beside it from the start. The farrier's tools wait in the
/// red box on the bench and each comes onto the mat in its turn. Once the horse has gone, it hops back to its place on its new
/// shoes to show them off.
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
    public static readonly Vector2[] Holes = [(-78, 84), (-106, 5), (-99, -81), (78, 84), (106, 5), (99, -81)];

    /// <summary>The dirt chunks of the top layer, in two groups, and of the packed layer under it, from the layers' middles.</summary>
    static readonly Vector2[] TopChunks1 = [(-66, 86), (0, 99), (66, 79), (-79, 33), (-13, 40), (53, 26), (86, -13)];
    static readonly Vector2[] TopChunks2 = [(-73, -26), (-7, -20), (40, -53), (-59, -79), (13, -92), (73, -73)];
    static readonly Vector2[] PackedChunks = [(-53, 66), (13, 73), (66, 46), (-66, 7), (0, 13), (59, -13), (-46, -53), (13, -66), (59, -66)];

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
        // The horse's width is that of its body seen from the front, so that it hops in from just past the right edge.
        var horse = page.Child("horse").Sized(420, 1500).At(Stand);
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

        // Once it has gone, the same horse, drawn just as at the bench, hops back in from the left on all four new-shod hooves,
        // glad-mouthed, to show them off where it stood.
        var showHorse = page.Child("showHorse").Sized(420, 1500).At(Stand).Hide().CelebratesOnWin(delay: 0.1f);
        showHorse.Image("legStand").Named("shodLeg").At(OnHorse((150, -330))).NoHit();
        var showModel = showHorse.Child("model").At(OnHorse((0, 160)));
        showModel.Image("legStand").At(-190, -490).NoHit();
        showModel.Image("horseBody").NoHit();
        showModel.Image("pupil").At(-115, 550).NoHit();
        showModel.Image("pupil").At(95, 550).NoHit();
        showModel.Image("mouthJoy").At(-10, 272).NoHit();
        page.Add(new HopsBackOnWin { page = Page, horse = showHorse, home = Stand });

        // The owner stands in front of the horse's near leg, and looks on more gladly as the work goes.
        var owner = page.Person("kidBunchesCalm", (-400, -690)).Named("owner").Scaled(0.8f).NoHit().SmilesOnWin();

        var hoof = horse.Child("hoof").At(OnHorse(SoleAt)).Ordered(3);
        hoof.Image("hoofLeg").At(0, 250).NoHit();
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
        page.Image("hoofStand").At(SoleAt.x, -800).Scaled(0.8f).NoHit();
        var tray = page.Image("tray").Named("newScrewCollection").At(0, BenchY).Hide();
        // The nails stand in two rows in the block at the tray's left end, clear of the hoof stand and the box; the empty block
        // stays on the bench, behind the box, once the work is done.
        foreach (var (i, at) in Grid(3, 2, (170, 208), (-290, 40)).Index())
        {
            var nail = tray.HitArea($"nail{i + 1}", 160, 220).At(at).Ordered(10);
            nail.Image("nailStand").NoHit();
            nail.Image("nailTop").NoHit().Shadowed(8, -20).Hide().Get<Shadow>().Enabled = false;
            nail.Add<HorseHoofRepairNewScrewCollection>();
        }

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

/// <summary>At the win the horse, which hopped off to the left, comes hopping back in from that edge to where it stood.</summary>
sealed class HopsBackOnWin : Component
{
    public HorseHoofRepairPage page = null!;
    public Node horse = null!;
    public Vector2 home;

    bool back;

    protected override void OnFrame()
    {
        if (back || !page.IsWin)
            return;
        back = true;
        horse.Show();
        horse.Anchored = (home.x - 1800, home.y);
        horse.AnchorJumpTo(home, 50, 3, 0.7f).Linear().Link(horse);
    }
}
