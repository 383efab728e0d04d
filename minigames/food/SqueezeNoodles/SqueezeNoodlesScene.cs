namespace Plinkaroo.Levels.SqueezeNoodles;

[Template("SqueezeNoodlesPage")]
sealed class SqueezeNoodlesScene : LevelScene<SqueezeNoodlesPage>
{
    const float OutletY = -230;
    const float BowlY = -960;

    protected override void Build(Node page)
    {
        page.Backdrop();
        BuildKneading(Page._rtGame1 = page.Child("game1").Stretch());
        BuildPressing(Page._rtGame2 = page.Child("game2").Stretch().Hide());
        Page._rtGame3 = page.Child("game3").Stretch().Hide();
        BuildServing(Page._rtGame3);
        Page.puffs = page.Spawner("parPool", "puff");
        Page.wisps = page.Spawner("steamPool", "wisp");
        page.FirstMoveHint(Page._doughController.Node);
    }

    /// <summary>The same kitchen table as the kneading, where the cook sits down to the bowl the press filled.</summary>
    void BuildServing(Node game)
    {
        var cook = game.Person("mumCalm", (0, -560)).Named("cook").Scaled(1.05f).NoHit().SmilesOnWin();
        game.Image("table3").NoHit();
        game.Image("servedBowl").Named("bowl").Scaled(0.75f).At(0, -640).NoHit().Child("spawnPoint").At(0, 330);
        // At the end she holds up the first chopsticks of noodles from the bowl.
        var hand = People.HandOf(cook, game, right: true, pose: "Joy") ?? new Vector2(300, 500);
        game.Image("lifted").At(hand + new Vector2(0, -250)).NoHit().Cheers(0.1f);
    }

    void BuildKneading(Node game)
    {
        // The cook waits behind the table for the dough, and sits down to the bowl at the end.
        var table = game.Child("bcg").Sized(1440, 2560).At(0, -20);
        table.Person("mumCalm", (400, -230)).Scaled(0.8f).NoHit();
        table.Image("table");
        // What she is hungry for.
        table.Image("wish").At(60, 780).NoHit();
        var dough = game.Child("dough").At(0, -200);
        foreach (var stage in Art.Series("dough"))
            dough.Image(stage);
        dough.ShowOnly(0);
        Page._doughController = dough.Add<SqueezeNoodlesDoughController>();
    }

    void BuildPressing(Node game)
    {
        // The press stands on the same gingham table that the bowl is served on.
        game.Image("table3").At(0, -600).NoHit();
        game.Image("shelf").At(-440, 470).NoHit();
        game.Child("doughPoint").At(-440, 735);
        game.Image("dropArrow").At(-20, 590).NoHit();
        game.Image("stand").At(0, -560).NoHit();
        var bowlBack = game.Image("bowlBack").At(0, BowlY).NoHit();
        BuildNoodles(game);
        Page.RtBowl = game.Child("bowl").At(0, BowlY);
        Page.RtBowl.Image("heap").Pivoted(0.5f, 0.1f).At(0, 40).With<NoodleHeap>();
        Page.RtBowl.Image("bowlFront");
        bowlBack.TurnsWith(Page.RtBowl);
        Page._rtBottomPoint = game.Child("bottomPoint").At(0, OutletY);
        game.Child("forceRange").At(0, -550).BoxCollider(1440, 600).Effector(Page._areaEffector = new AreaEffector { Drag = 3 });
        BuildMachine(game.Child("machine").At(0, 50));
    }

    void BuildMachine(Node machine)
    {
        var top = machine.Child("top").Sized(720, 140).At(0, 340).Hide();
        var handle = top.Image("handle").At(0, SqueezeNoodlesMachineController.HandleTop).Pivoted(0.5f, 0.53f);
        handle.HitArea("grip", 640, 240).At(0, 290);
        top.Image("lid");
        machine.Image("barrel");
        Page._machineController = machine.Add(new SqueezeNoodlesMachineController { _rtTop = top, _rtHandle = handle });
    }

    /// <summary>The noodles are far longer than press and bowl are deep, so they show only between the two.</summary>
    void BuildNoodles(Node game)
    {
        const float Top = OutletY + 80;
        var window = game.Child("noddles").At(0, Top).Sized(1440, Top - BowlY - 20).Pivoted(0.5f, 1).Clipping();
        // The walls of a shaft under the bowl's mouth keep them from swinging out beside it.
        game.Child("bowlWalls").ChainCollider((-560, -400), (-350, -820), (-350, -3400), (350, -3400), (350, -820), (560, -400)).Surface(friction: 0);

        var section = BuildSection(game.Child("section").Hide());
        foreach (int i in Enumerable.Range(0, 6))
        {
            // The whole stroke must bring the top section below the outlet.
            float y = OutletY + SqueezeNoodlesMachineController.NoodleTravel - 30 - 20 * (i % 3);
            var noodle = window.Child("noodle").AnchoredTo(0.5f, 1).At(-175 + 70 * i, y - Top);
            noodle.Rope(Color.Hex("ffe9a8"), 40).Styled(line => line.Smooth = true);
            Page._noodlesControllers.Add(noodle.Add(new SqueezeNoodlesController { _sectionPrefab = section }));
        }
    }

    /// <summary>The hinge carries the section, and the soft fixed joint keeps the noodle from kinking.</summary>
    static Node BuildSection(Node section)
    {
        Vector2 top = (0, SqueezeNoodlesController.Spacing);
        return section.Body(BodyType.Kinematic, gravity: 2, drag: 1).CapsuleCollider(36, top.y, at: top / 2).OnLayer(SqueezeNoodlesPage.NoodleLayer)
            .Hinge(anchor: top).Joint(new FixedJoint { Anchor = top, Frequency = 4, Damping = 1 }).With<SqueezeNoodleSection>();
    }
}
