namespace Plinkaroo.Levels.MakeSteamedBuns;

[Template("MakeSteamedBunsPage")]
sealed class MakeSteamedBunsScene : LevelScene<MakeSteamedBunsPage>
{
    /// <summary>Where the buns sit in the open steamer: three at the back, two in front, filling the basket.</summary>
    static readonly Vector2[] BunSpots = [(-350, 124), (0, 144), (350, 124), (-185, 0), (185, 0)];

    protected override void Build(Node page)
    {
        page.Backdrop();

        var board = page.Image("board").At(0, 60).Scaled(1.1f).NoHit();
        var dough = board.Child("dough").At(0, 30).Sized(690, 575)
            .With(new BunsDoughController { doughSprites = [.. Enumerable.Range(0, 5).Select(i => page.Art["dough" + i])] });
        dough.Image("dough0").Named("img");
        // How far the kneading has come, with the bun it makes at its end; it leaves with the board.
        var knead = dough.Get<BunsDoughController>();
        board.ProgressBar("knead", head: "bunSteamed", y: 490).Follows(() => knead.ratio);

        // Pivoted high, so that where it comes to rest it stands on the hob that the board covered.
        // Drawn a size up, so that the basket of buns fills the counter where the board lay.
        var steamer = page.Image("steamerBody").Named("steamer").Sized(1320, 770).Pivoted(0.5f, 0.75f).At(0, -2500).With<BunSteamerController>().Hide();
        var buns = steamer.Child("buns").At(0, 44);
        foreach (var spot in BunSpots)
        {
            var obj = buns.Child("bun").At(spot).Child("obj").Sized(330, 286);
            obj.Image("bunRaw").Named("01").NoHit();
            obj.Image("bunSteamed").Named("02").NoHit().Hide();
        }
        steamer.Image("steamerRim").Sized(1320, 770).NoHit();
        var cover = steamer.Image("steamerLid").Named("cover").Sized(1320, 616).At(0, 160);
        steamer.Child("pos01").At(0, 516);
        steamer.Child("pos02").At(-506, 253);
        steamer.Child("pos03").At(506, 253);
        steamer.CelebratesOnWin();

        var pool = page.Child("parPool");
        var par = pool.Child("par").Sized(240, 220).Depth(100).Hide();
        par.Image("puff").Tinted(Color.White.WithAlpha(0.85f)).NoHit();

        // Mum stands at the table's corner on the rug from the start, wows at each new look of the dough and cheers at the buns.
        page.Person("mumCalm", (450, -1236)).Scaled(0.6f)
            .With(new RejoicesAsItGrows { count = () => knead.index, joy = "mumWow" })
            .With(new BackToCalm { seconds = 1.6f }).SmilesOnWin();
        page.FirstMoveHint(dough);
        _ = cover;
    }
}
