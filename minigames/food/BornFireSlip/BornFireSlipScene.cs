namespace Plinkaroo.Levels.BornFireSlip;

[Template("BornFireSlipPage")]
sealed class BornFireSlipScene : LevelScene<BornFireSlipPage>
{
    static readonly Vector2 FireAt = (0, -460);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").Stretch();
        // The meadow with the tent and the fire's clearing runs on below the screen, so that when the whole camp
        // slides down at the boil-over the ground goes with the pot and more sky opens above.
        root.Image("camp").At(0, -890).NoHit();

        var fireParent = root.Child("fires").At(FireAt);
        var stages = fireParent.Child("fires");
        foreach (var stage in new[] { "fireSmall", "fireMid", "fireBig" })
            stages.Child(stage).Image(stage).At(0, -70).Pivoted(0.5f, 0.06f).NoHit();
        var ring = fireParent.Child("otherfires").Hide();
        // Their feet lie among the logs, so that they rise out of the wood.
        foreach (var spot in Row(5, (-190, -80), (190, -80)))
            ring.Child("flame").At(spot).Image("flameSide").Pivoted(0.5f, 0.05f).NoHit();
        Page.fireParent = fireParent;
        root.Image("logs").At(FireAt + (0, -90)).NoHit();
        // The stand's legs reach the ground beside the logs, in front of the flames; the pot sits on its bar.
        root.Image("grill").At(FireAt + (0, 30)).NoHit();

        var pot = root.Child("pot").At(0, FireAt.y + 400);
        var body = pot.Image("campPot").Named("body").Sized(560, 397).NoHit();
        body.Image("stew").At(0, 150).NoHit();
        body.Image("potLid").Named("top").Sized(460, 120).At(0, 170).NoHit();
        body.Child("posL").At(-230, 160);
        body.Child("posR").At(230, 160);
        root.Child("checkPos").At(FireAt + (0, 60));
        page.Child("targetPos").At(470, 640);

        var pool = root.Child("parPool");
        Page.parObj = pool.Image("puff").Named("par").Tinted(Color.Hex("dcd6ee")).Depth(55).NoHit().Hide();
        root.Child("PS").At(0, FireAt.y + 560).Splash(Color.Hex("bfeeff"), "dropWhite").Tuned(p => p.Autoplay = false);

        BuildFan(root);
        page.ProgressBar("progress", head: "fireBig").Follows(() => Page.range / BornFireSlipPage.BoilOverHeat);
        body.CelebratesOnWin(kind: Celebration.Party);
        // The camper waits beside the fire for his supper, and is glad when it boils; he stands on the same ground.
        root.Person("kidCapCalm", (-510, -360)).Named("camper").Scaled(0.45f).NoHit().SmilesOnWin();
        // Once it is let go the fan drops onto the grass in front of the fire.
        page.Child("grass").At(0, -1210).Body(BodyType.Static).BoxCollider(1440, 60);
        page.FirstMoveHint(page["root/fan"], page["root/posL"]);
    }

    static void BuildFan(Node root)
    {
        var posL = root.Child("posL").At(-390, -890);
        var posR = root.Child("posR").At(390, -860);
        var fan = root.Image("fan").At(posR.Anchored).Shadowed(10, -10).Body(BodyType.Kinematic, gravity: 4)
            .BoxCollider(300, 80, at: (0, -190));
        var line = fan.Child("line").Hide();
        foreach (float x in new[] { -60f, 0, 60 })
            line.Child("wind").Line(Color.Hex("ffffff"), 16, (x, -100 + MathF.Abs(x)), (x, 160 - MathF.Abs(x)));
        fan.Add(new BornFireSliipFanController
        {
            line = line,
            posL = posL,
            posR = posR,
            checkPos = root["checkPos"],
            shadow = fan.Get<Shadow>(),
        });
    }
}
