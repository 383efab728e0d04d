/*
 * Builds the page's node tree in code and fills the fields that the page's routines and effects
 * work with. The order of calls matters, since the carpet's layers are stacked from the bottom up,
 * with the soil and the garbage added after them. Some node names matter too: the page looks up
 * layers such as level2 and level7 by name, and the effects and the scraper look for streaks,
 * model and tinyPiece.
 */
namespace Plinkaroo.Levels.BrushTheCarpet;

[Template("BrushTheCarpetPage")]
sealed class BrushTheCarpetScene : LevelScene<BrushTheCarpetPage>
{
    /// <summary>
    /// Shared by the puddle and the carpet, so the puddle spreads from under the carpet's middle;
    /// the finale moves both to zero.
    /// </summary>
    static readonly Vector2 CarpetPlace = (0, 210);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The scale of 0.8 is where SpreadWater starts, so the puddle doesn't jump when the
        // washing begins.
        Page._rtWaterBcg = page.Image("puddle").Named("waterBcg").At(CarpetPlace).Scaled(0.8f);
        var carpet = Page._rtTheCarpet = page.Image("carpet").Named("theCarpet").At(CarpetPlace);
        BuildLayers(carpet);
        BuildSoil(Page._level2 = carpet.Child("level2"));
        BuildGarbage(Page._level1 = carpet.Child("level1"));
        BuildMudClump(page.Child("mudClumpPool"));
        // The effects find the pool through this node's parent. Its scale of 1.3 is the largest a
        // bubble gets: SparyBubble picks 0.7 to 1 of it, so 0.91 to 1.3.
        Page._bubblePrefab = page.Child("bubblePool").Image("foam").Named("bubblePrefab").Scaled(1.3f).Hide();
        page.NoHit();
        BuildTools(page.Child("tools"));
        // Pieces thrown off are moved here, outside the carpet, so they neither shake with it nor
        // vanish when their level is hidden.
        Page._grabageCollection = page.Child("garbageCollection");
        BuildOwners(page, carpet);
        page.StarRoot((-380, 500), (330, 260), (-250, -130), (400, -480), (90, 610), (-410, -560));
    }

    /// <summary>From the bottom up, the order opposite to that in which they come off.</summary>
    void BuildLayers(Node carpet)
    {
        // Here the parent, not the stain image, carries the name and is hidden, because PlayStages
        // shows the node called level8.
        Page._finallyStains = carpet.Child("level8").Hide().RawImage("pawPrints").Named("stains").Add<BrushTheCarpetErasableController>();
        var level7 = carpet.Child("level7").Hide();
        // The four stains share one parent, which shows and hides them together, but each is a
        // layer of its own with its own progress.
        foreach (var (stain, x, y) in new[] { ("juice", -270, 430), ("coffee", 270, -10), ("slime", -280, 20), ("ink", 240, -430) })
            Page._level7StainsArray.Add(level7.RawImage(stain).At(x, y).Add<BrushTheCarpetErasableController>());
        Page._level5A6Carpet = carpet.Dirt("grime").Named("level5A6").Hide().Add<BrushTheCarperErasableMaskBaseController>();
        Page.Mud = carpet.Dirt("mud").Named("level4").Hide().Add<BrushTheCarpetErasableController>();
        // The one erasable layer not hidden at the start, as it lies right under the loose soil
        // and no stage shows it.
        Page._level3MainErasable = carpet.Dirt("crust").Named("level3").Add<BrushTheCarpetErasableController>();
    }

    static void BuildSoil(Node level2)
    {
        // The scatter comes from the index and not from chance, so the layout is the same each
        // time. Clod 1 uses picture 5 % 3 + 1 = 3, a turn of 47 - 25 = 22 and a scale of 0.8 + 3 *
        // 0.07 = 1.01.
        foreach (var (i, spot) in Grid(4, 6, (226, 202)).Index())
        {
            var clod = level2.Image($"clod{i * 5 % 3 + 1}").At(spot + Vector2.FromAngle(i * 137, 30)).Turned(i * 47 % 50 - 25);
            // A trigger collider is what lets the scraper notice the clod.
            clod.Scaled(0.8f + i * 3 % 5 * 0.07f).Body(BodyType.Kinematic, gravity: 8).CircleCollider(60).AsTrigger();
        }
        // The scraper tells pebbles from clods by the name tinyPiece and plays a stone sound for
        // them.
        foreach (var (i, spot) in Grid(3, 5, (226, 202)).Index())
            level2.Image("pebble").Named("tinyPiece").At(spot).Turned(i * 23 % 60 - 30).Body(BodyType.Kinematic, gravity: 8).CircleCollider(30).AsTrigger();
    }

    static void BuildGarbage(Node level1)
    {
        string[] kinds = ["leafGreen", "peel", "paper", "leafRed", "sweet", "fishbone", "core"];
        // Steps of 3 through 7 kinds give 0, 3, 6, 2, 5, 1, 4, so each kind turns up before one
        // repeats. No collider is added, since the sweeping tests overlapping rectangles.
        foreach (var (i, spot) in Grid(4, 5, (236, 256)).Index())
            level1.Image(kinds[i * 3 % kinds.Length]).At(spot + Vector2.FromAngle(i * 101, 48)).Turned(i * 67 % 110 - 55).Body(BodyType.Kinematic);
    }

    void BuildMudClump(Node pool)
    {
        var clump = Page._rtMudClumpPrefab = pool.Child("mudClumpPrefab").Body(BodyType.Static).Hide();
        clump.Image("shadow").At(10, -230).Sized(520, 120);
        clump.Image("mudRoll").At(0, -120);
        // SpawnMudClumpPrefab keeps scrolling this texture past its edge, so it has to repeat.
        clump.RawImage("mudStreaks").Named("streaks").At(0, -110).Get<RawImage>().Wrap = Wrap.Repeat;
    }

    void BuildTools(Node tools)
    {
        var duster = tools.Image("duster").Named("level1Tool_featherDuster").Pivoted(0.5f, 0.25f).At(0, -1060).Hide();
        duster.Child("cleanRange").At(0, 130).Sized(120, 200);
        Page._featherDusterController = duster.Add<BrushTheCarpetFeatherDusterController>();

        var scraper = tools.Child("level2Tool_scraper").Sized(340, 560).At(0, -880).Ordered(BrushTheCarpetScraperController.CleanSoilSortingOrder1);
        scraper.Image("scraper").Named("model");
        scraper.Body(BodyType.Kinematic).BoxCollider(270, 90, at: (0, 210)).AsTrigger();
        Page._scraper = scraper.Hide().Add<BrushTheCarpetScraperController>();

        BuildNozzle(tools.Child("level3Tool_nozzle").Sized(400, 560).At(0, -900).Scaled(0.9f).Hide());

        var squeegee = tools.Image("squeegee").Named("level4Tool_squeegee").At(0, -900).Hide();
        // The size of touchRange is the strip of mud that one step of a push erases, and
        // mudClumpSpawnPoint is where the clump is held.
        Page._squeegeeController = squeegee.Add(new BrushTheCarpetSqueegeeController
        {
            _rtTouchRange = squeegee.Child("touchRange").At(0, 205).Sized(400, 60),
            _mudClumpSpawnPoint = squeegee.Child("mudClumpSpawnPoint").At(0, 160),
        });

        BuildFoamLauncher(tools.Child("level5Tool_fomaLauncher").Sized(300, 580).At(0, -900).Hide());

        var brush = tools.Image("brush").Named("level6Tool_brush").At(0, -880).Hide();
        Page._level6BrushController = brush.Add(new BrushTheCarpetBrushController { _rtBrushRange = brush.Child("brushRange").At(0, -40).Sized(380, 220) });
    }

    /// <summary>Mum, whose rug it is, and Verov, whose paws went over it, wait on the patio for it to come clean.</summary>
    static void BuildOwners(Node page, Node carpet)
    {
        page.Person("mumCalm", (-520, -1215)).Scaled(0.38f).NoHit().SmilesOnWin();
        page.Image("shadow").At(505, -1190).Sized(300, 70).NoHit();
        page.Image("verovCalm").At(500, -1050).Scaled(0.42f).NoHit().SmilesOnWin("verovJoy");
        carpet.CelebratesOnWin(delay: 0.1f);
    }

    void BuildNozzle(Node tool)
    {
        // the hose trails from the grip down off the patio, wherever the gun is carried
        tool.Image("hose").At(0, -1170).NoHit().ReachesInFromEdge();
        var nozzle = tool.Child("nozzle");
        // Scaled to zero, so no water shows until the jet is scaled up.
        var jet = nozzle.Child("waterPar").At(0, 240).Scaled(0);
        jet.Image("jet").At(0, 190);
        jet.Image("jet").At(0, 190).Mirrored().Hide();
        jet.NoHit();
        nozzle.Image("gun");
        // The cleaning point hangs on the tool and not on the nozzle node, so turning or shaking
        // that node does not move it.
        Page._nozzleController = tool.Add(new BrushTheCarpetNozzleController { _rtWaterPar = jet, _rtCleanPoint = tool.Child("cleanPoint").At(0, 510) });
    }

    void BuildFoamLauncher(Node tool)
    {
        tool.Image("can").Named("idle");
        var spraying = tool.Child("spraying").Hide();
        spraying.Image("mist").At(0, 350).NoHit();
        spraying.Image("can");
        // Foam is aimed 240 above the point it starts from, and the walkthrough steers the can by
        // targetPoint.
        Page._fomaLauncher = tool.Add(new BrushTheCarpetFomaLauncherController
        {
            _originPoint = spraying.Child("originPoint").At(0, 260),
            _targetPoint = spraying.Child("targetPoint").At(0, 500),
        });
    }
}
