namespace Plinkaroo.Levels.HorseHoofRepair;

/// <summary>
/// A stable, seen across the farrier's bench: the carthorse, side on with its head turned to us, hops in and holds its sore near
/// foreleg up onto the hoof stand, sole to us, with its rusty cracked shoe, old nails and packed dirt, drawn a little larger than
/// its other hooves as it is nearer. The farrier's tools wait in the red box on the bench and each comes onto the mat in its turn;
/// the new nails stand in a wooden block. Once the horse has gone, it stands out in the paddock, seen through the door, shod.
/// </summary>
[Template("HorseHoofRepairPage")]
sealed class HorseHoofRepairScene : LevelScene<HorseHoofRepairPage>
{
    /// <summary>Where the horse's own point stands at the bench; its drawing is laid out round the page's middle from there.</summary>
    static readonly Vector2 Stand = (597, 335.1f);

    /// <summary>The hoof's sole, in page units, while the horse stands at the bench.</summary>
    static readonly Vector2 SoleAt = (0, -530);


    /// <summary>The bench's middle, where every tool rests.</summary>
    const float BenchY = -975;

    /// <summary>The lifted hoof is drawn this much larger than its sheet pictures, so that the work on its sole reads.</summary>
    const float Near = 1.3f;

    /// <summary>The nail holes of the shoe, from the sole's middle.</summary>
    public static readonly Vector2[] Holes = [.. new Vector2[] { (-77, 83), (-104, 5), (-98, -79), (77, 83), (104, 5), (98, -79) }.Select(at => at * Near)];

    /// <summary>The dirt chunks of the top layer, in two groups, and of the packed layer under it, from the layers' middles.</summary>
    static readonly Vector2[] TopChunks1 = [(-65, 85), (0, 98), (65, 78), (-78, 32), (-13, 39), (52, 26), (85, -13)];
    static readonly Vector2[] TopChunks2 = [(-72, -26), (-7, -20), (39, -52), (-58, -78), (13, -91), (72, -72)];
    static readonly Vector2[] PackedChunks = [(-52, 65), (13, 72), (65, 46), (-65, 7), (0, 13), (58, -13), (-46, -52), (13, -65), (58, -65)];

    /// <summary>The dirt layers' middles, from the sole's.</summary>
    static readonly Vector2 TopLayerAt = (0, -8), PackedLayerAt = (0, -17);

    /// <summary>The chunk groups are laid out at a hundredth of their size and shown at their full size.</summary>
    const float ChunkScale = 100;

    protected override void Build(Node page)
    {
        // The stable overhangs every edge, so that the hammer's jolts never show past it.
        page.Backdrop().Sized(1600, 2844);
        page.Image("hayBale").At(530, -106).NoHit();
        page.Image("prints").At(160, -560).NoHit().Hide();
        // Out in the paddock at the end, the horse stands square on its new shoes and grins back in at us.
        HorseOutside(page);

        // The horse's box is narrow, so that it sets off from just past the right edge and is soon whole in view.
        var horse = page.Child("horse").Sized(420, 1500).At(Stand);
        Vector2 OnHorse(Vector2 pageAt) => pageAt - Stand;
        // Seen from the side, facing the girl, its head turned to us. The sore near foreleg, its old shoe cracked and a nail working
        // loose, is held a little off the floor until it is shod.
        var model = horse.Child("horseModel").At(OnHorse((0, 160)));
        model.Image("horseBody").NoHit();
        model.Child("leftEye").At(-474, 505).Image("pupil").NoHit();
        model.Child("rightEye").At(-354, 510).Image("pupil").NoHit();
        model.Image("mouth").At(-486, 290).NoHit();
        model.Image("browsSad").Named("brows").At(-414, 578).NoHit();
        horse.Image("legSore").Named("leftLeg").At(OnHorse((-90, -210))).NoHit();
        // Limping on its cracked shoe, the horse dreams of a bright new one, until it is on.
        var wish = ThoughtBubble.Build(horse, head: OnHorse((-230, 690)), cloud: OnHorse((130, 790)));
        wish.Image("newShoe").At(-10, 0).Scaled(0.62f).Turned(-12).NoHit();
        wish.Image("flash").At(80, 70).Scaled(0.45f).NoHit();

        var hoof = horse.Child("hoof").At(OnHorse(SoleAt)).Ordered(3);
        // The leg comes down from the chest, bent at the knee, to the sole that the horse holds up to us.
        hoof.Image("hoofLeg").At(-58, 400).NoHit();
        hoof.Image("sole").Scaled(Near).NoHit();
        var dirty = hoof.Child("dirty");
        dirty.Child("dirtyCollection2").At(PackedLayerAt).Scaled(Near).Image("mudPacked").Named("state1").NoHit();
        dirty.Image("mudTop").Named("dirtyCollection1").At(TopLayerAt).Scaled(Near).NoHit();
        hoof.Child("hoofIron").HitArea("oldHoofIron", 390, 420).Image("oldShoe").Scaled(Near).NoHit();
        var holes = hoof.Child("screwCollection");
        foreach (var (i, at) in Holes.Index())
        {
            var nail = holes.Child($"hole{i + 1}").At(at).Child("oldNail").Ordered(15);
            nail.Child("state1").Image("nailOldHead").Scaled(Near).NoHit();
            nail.Image("nailOld").Named("state2").Scaled(Near).Turned(-30).NoHit().Hide();
        }

        page.Image("bench").Named("table").At(0, BenchY).Sized(1600, 690).NoHit();
        // The hoof stand waits on the mat from the start, where the hoof will be lifted onto it.
        page.Image("hoofStand").At(SoleAt.x, -850).Scaled(0.8f).NoHit();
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
        page.Image("arrow").Named("scrapeHint").At(SoleAt + (270, 0)).Turned(90).NoHit().Hide();

        var newShoe = Tool(page.HitArea("newHoofIron", 390, 420), 9);
        newShoe.Image("newShoe").Scaled(Near).NoHit();
        newShoe.Add<HorseHoofRepairNewHoofIronController>();
        horse["bubble"].Add(new WishComesTrue { shoe = newShoe.Get<HorseHoofRepairNewHoofIronController>() });

        var tray = page.Image("tray").Named("newScrewCollection").At(0, BenchY).Sized(TraySize).Hide();
        tray.ClearsOnWin();
        // Two rows of three nails, each standing in its own hole of the wooden block.
        Vector2[] nailsAt = [(-192, 72), (0, 72), (192, 72), (-192, -120), (0, -120), (192, -120)];
        foreach (var (i, at) in nailsAt.Index())
        {
            var nail = tray.HitArea($"nail{i + 1}", 180, 260).At(at).Ordered(10);
            nail.Image("nailStand").Scaled(NailNear).NoHit();
            nail.Image("nailTop").Scaled(NailNear).NoHit().Shadowed(8, -20).Hide().Get<Shadow>().Enabled = false;
            nail.Add<HorseHoofRepairNewScrewCollection>();
        }

        var hammer = Tool(page.HitArea("hammer2", 560, 220), 30);
        // Drawn a little smaller than its hold, so that it is sized to the hoof it shoes.
        hammer.Child("model").At(60, 0).Image("hammer").At(-110, 0).Scaled(0.8f).NoHit();
        hammer.Image("flash").At(-186, -125).NoHit().Hide();
        hammer.Add<HorseHoorRepairHammer2Controller>();

        page.FirstMoveHint(new[] { clawHammer }, to: holes["hole1/oldNail"]);
    }

    /// <summary>The new nails grow less than the hoof, so that their heads sit on the shoe's rim.</summary>
    const float NailNear = 1.1f;

    /// <summary>The wooden nail block, drawn larger to hold the nails at the lifted hoof's size.</summary>
    static readonly Vector2 TraySize = (768, 528);

    /// <summary>
    /// The same horse, seen small through the stable door out in the paddock once it has gone: it stands square on all four
    /// shod feet, grinning back in. Hidden until the win.
    /// </summary>
    static void HorseOutside(Node page)
    {
        var outside = page.Child("horseOutside").At(10, 200).Scaled(0.62f);
        outside.Image("horseBody").NoHit();
        outside.Image("newShoes").NoHit();
        outside.Image("pupil").At(-474, 505).NoHit();
        outside.Image("pupil").At(-354, 510).NoHit();
        outside.Image("mouthJoy").At(-486, 290).NoHit();
        outside.Image("legStand").At(-90, -440).NoHit();
        outside.Cheers(0.2f).CelebratesOnWin(delay: 0.1f, kind: Celebration.Shine);
    }

    /// <summary>The farrier's box at the bench's end, with a picture of every tool that the work will take; each goes as its tool comes out.</summary>
    static void ToolBox(Node page)
    {
        var box = page.Child("toolBox").Sized(460, 420).At(460, -1040);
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
                .Body(BodyType.Kinematic, gravity: 5, mass: 2).BoxCollider()
                .Add(new SortingGroup { SortingOrder = 8 });
        }
    }
}

/// <summary>The horse's dream of a new shoe pops away once the new shoe is on its hoof.</summary>
sealed class WishComesTrue : Component
{
    public HorseHoofRepairNewHoofIronController shoe = null!;

    bool gone;

    protected override void OnFrame()
    {
        if (gone || !shoe.IsRight)
            return;
        gone = true;
        Node.Get<ThoughtBubble>().StopAllRoutines();
        foreach (var puff in Node.Children)
        {
            puff.KillTweens();
            puff.ScaleTo(0, 0.2f).Ease(Ease.InBack);
        }
    }
}
