namespace Plinkaroo.Levels.BornFireSlip;

[Template("BornFireSlipPage")]
sealed class BornFireSlipScene : LevelScene<BornFireSlipPage>
{
    static readonly Vector2 FireAt = (90, -470);

    /// <summary>The pot's picture, and the stew, rim and froth that share its view box.</summary>
    static readonly Vector2 PotSize = (500, 368);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var root = page.Child("root").Stretch();
        // The hills, the pines and the meadow run on below the screen, so that when the whole camp slides down at the
        // boil-over the ground goes with the pot and more of the evening sky opens above.
        root.Image("camp").At(0, -310).NoHit();
        // The camper's tent stands behind her, taller than she is.
        root.Image("tent").At(-345, 400).NoHit();
        // Once the lid is off, the stew steams in a column over the pot.
        var steam = root.Image("steam").Sized(500, 714).At(FireAt.x, 440).NoHit();
        steam.Alpha = 0;
        steam.With(new ShowsWhile { when = () => Page.isok, seconds = 0.4f });

        var fireParent = root.Child("fires").At(FireAt);
        var stages = fireParent.Child("fires");
        foreach (var stage in new[] { "fireSmall", "fireMid", "fireBig" })
            stages.Child(stage).Image(stage).At(0, -70).Pivoted(0.5f, 0.06f).NoHit();
        var ring = fireParent.Child("otherfires").Hide();
        // Their feet lie among the logs, so that they rise out of the wood.
        foreach (var spot in Row(5, (-200, -80), (200, -80)))
            ring.Child("flame").At(spot).Image("flameSide").Pivoted(0.5f, 0.05f).NoHit();
        Page.fireParent = fireParent;
        root.Image("logs").At(FireAt + (0, -90)).NoHit();
        // The stand's legs reach the ground beside the logs, in front of the flames; the pot sits on its bar.
        root.Image("grill").At(FireAt + (0, 30)).NoHit();

        var pot = root.Child("pot").At(FireAt.x, -76);
        var body = pot.Image("campPot").Named("body").Sized(PotSize).NoHit();
        body.Image("stew").Sized(PotSize).NoHit();
        body.Image("potRim").Sized(PotSize).NoHit();
        // At the boil-over the stew wells up over the rim and runs down the sides.
        var froth = body.Image("froth").Sized(PotSize).NoHit();
        froth.Alpha = 0;
        froth.With(new ShowsWhile { when = () => Page.isok });
        body.Image("potLid").Named("top").Sized(460, 131).At(0, 150).NoHit();
        body.Child("posL").At(-212, 140);
        body.Child("posR").At(212, 140);
        root.Child("checkPos").At(FireAt + (0, 60));
        // The lid lands on the grass right of the stand, leaning on its leg.
        page.Child("targetPos").At(555, -470);

        var pool = root.Child("parPool");
        Page.parObj = pool.Image("puff").Named("par").Tinted(Color.Hex("f4eefa")).Depth(55).NoHit().Hide();
        root.Child("PS").At(FireAt.x, 110).Splash(Color.Hex("ffd9a0"), "dropWhite").Tuned(p => p.Autoplay = false);

        BuildFan(root);
        page.ProgressBar("progress", head: "fireBig").Follows(() => Page.range / BornFireSlipPage.BoilOverHeat);
        body.CelebratesOnWin(kind: Celebration.Shine);
        // The camper waits by the fire with her empty bowl: hungry at first, pleased once the fire is going, thrilled as
        // the pot nears the boil, and she lifts her bowl and spoon when it boils over.
        root.Person("camperCalm", (-450, -800)).Named("camper").Scaled(0.7f).NoHit().SmilesOnWin("camperJoy")
            .KeepsCheerOff(360)
            .With(new BackToCalm { seconds = 0.9f, glad = "camperGlad", gladNow = () => Page.range >= 0.5f });
        // Once it is let go the fan drops out of the picture, clear of the lid that lands beside the stand; the ground that
        // stops it lies below the screen.
        page.Child("grass").At(0, -1900).Body(BodyType.Static).BoxCollider(1440, 60);
        page.FirstMoveHint(page["root/fan"], page["root/posL"]);
    }

    static void BuildFan(Node root)
    {
        var posL = root.Child("posL").At(-300, -1010);
        var posR = root.Child("posR").At(450, -990);
        var fan = root.Image("fan").Sized(400, 473).At(posR.Anchored).Shadowed(10, -10).Body(BodyType.Kinematic, gravity: 4)
            .BoxCollider(300, 80, at: (0, -190));
        var line = fan.Child("line").Hide();
        foreach (float x in new[] { -60f, 0, 60 })
            line.Child("wind").Line(Color.Hex("9ad8ff"), 18, (x, -100 + MathF.Abs(x)), (x, 160 - MathF.Abs(x)));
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
