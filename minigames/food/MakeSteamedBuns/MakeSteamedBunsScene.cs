namespace Plinkaroo.Levels.MakeSteamedBuns;

[Template("MakeSteamedBunsPage")]
sealed class MakeSteamedBunsScene : LevelScene<MakeSteamedBunsPage>
{
    /// <summary>Where the buns sit in the open steamer: two at the back and one in front.</summary>
    static readonly Vector2[] BunSpots = [(-230, 210), (230, 210), (0, 120)];

    protected override void Build(Node page)
    {
        page.Backdrop();

        page.Image("plant").At(570, 300).Scaled(0.7f).NoHit();

        var board = page.Image("board").At(0, -370).Scaled(1.1f).NoHit();
        var dough = board.Child("dough").At(-50, 60).Sized(690, 575)
            .With(new BunsDoughController { doughSprites = [.. Enumerable.Range(0, 5).Select(i => page.Art["dough" + i])] });
        dough.Image("dough0").Named("img");
        // How far the kneading has come, with the bun it makes at its end; it leaves with the board.
        knead = dough.Get<BunsDoughController>();
        var k = knead;
        board.ProgressBar("knead", head: "bunSteamed", y: -520).Follows(() => k.ratio);

        // Her arms come from behind her shoulders, and her hands rest on the board's far edge as she leans in to watch.
        page.Hand("handSpreadDown", Skin.Light, Hue.Yellow).At(-480, 110).Scaled(0.3f).NoHit().KeepsCheerOff(600);
        page.Hand("handSpreadDown", Skin.Light, Hue.Yellow).At(-200, 110).Scaled(0.3f).Mirrored().NoHit().KeepsCheerOff(600);

        // Lin waits behind the table from the start; her bust is cut where the table's far edge runs.
        var chef = page.Image("chefCalm").At(-340, 550).NoHit()
            .With(new BackToCalm { seconds = 1.2f, glad = "chefGlad", gladNow = () => knead!.index >= 2 })
            .With(new RejoicesAsItGrows { count = () => knead!.index, joy = "chefWow" });
        chef.SmilesOnWin("chefJoy");
        chef.IsAFace(260);

        // Pivoted above its rim, so that where the rules bring it to rest it stands on the table where the board lay.
        var steamer = page.Image("steamerBody").Named("steamer").Sized(1100, 642).Pivoted(0.5f, 1.61f).At(0, -2500)
            .With<BunSteamerController>().Hide();
        var buns = steamer.Child("buns");
        foreach (var spot in BunSpots)
        {
            var obj = buns.Child("bun").At(spot).Child("obj").Sized(360, 312);
            obj.Image("bunRaw").Named("01").NoHit();
            obj.Image("bunSteamed").Named("02").NoHit().Hide();
        }
        steamer.Image("steamerRim").Sized(1100, 642).NoHit();
        steamer.Image("steamerLid").Named("cover").Sized(1100, 513).At(0, 291);
        steamer.Child("pos01").At(0, 500);
        steamer.Child("pos02").At(-480, 190);
        steamer.Child("pos03").At(480, 190);
        steamer.CelebratesOnWin();

        var pool = page.Child("parPool");
        var par = pool.Child("par").Sized(240, 220).Depth(100).Hide();
        par.Image("puff").NoHit();

        // The hint taps the lump's lower right, as the walkthrough does, so the hand does not hide it.
        page.FirstMoveHint(dough.Child("tapSpot").At(140, -40));
    }

    BunsDoughController? knead;
}
