namespace Plinkaroo.Levels.MakeSteamedBuns;

[Template("MakeSteamedBunsPage")]
sealed class MakeSteamedBunsScene : LevelScene<MakeSteamedBunsPage>
{
    /// <summary>Where the bun sits in the open steamer: the one that was kneaded, alone in the middle.</summary>
    static readonly Vector2[] BunSpots = [(0, -10)];

    protected override void Build(Node page)
    {
        page.Backdrop();

        var board = page.Image("board").At(-60, 240).NoHit();
        var dough = board.Child("dough").At(0, 30).Sized(600, 500)
            .With(new BunsDoughController { doughSprites = [.. Enumerable.Range(0, 5).Select(i => page.Art["dough" + i])] });
        dough.Image("dough0").Named("img");
        // How far the kneading has come, with the bun it makes at its end; it leaves with the board.
        var knead = dough.Get<BunsDoughController>();
        board.ProgressBar("knead", head: "bunSteamed", y: 676).Follows(() => knead.ratio);

        // Pivoted high, so that where it comes to rest it stands on the hob that the board covered.
        var steamer = page.Image("steamerBody").Named("steamer").Pivoted(0.5f, 0.75f).At(0, -2500).With<BunSteamerController>().Hide();
        var buns = steamer.Child("buns").At(0, 120);
        foreach (var spot in BunSpots)
        {
            var obj = buns.Child("bun").At(spot).Child("obj").Sized(510, 442);
            obj.Image("bunRaw").Named("01").Scaled(1.4f).NoHit();
            obj.Image("bunSteamed").Named("02").Scaled(1.4f).NoHit().Hide();
        }
        steamer.Image("steamerRim").At(0, 0).NoHit();
        var cover = steamer.Image("steamerLid").Named("cover").At(0, 200);
        steamer.Child("pos01").At(0, 470);
        steamer.Child("pos02").At(-460, 230);
        steamer.Child("pos03").At(460, 230);
        steamer.CelebratesOnWin();

        var pool = page.Child("parPool");
        var par = pool.Child("par").Sized(240, 220).Depth(100).Hide();
        par.Image("puff").Tinted(Color.White.WithAlpha(0.85f)).NoHit();

        page.Person("mumCalm", (500, -1220)).Scaled(0.5f).With<MumWatches>().SmilesOnWin();
        page.FirstMoveHint(dough);
        _ = cover;
    }
}

/// <summary>Mum looks up in wonder once the steamer is on the hob and rattling.</summary>
sealed class MumWatches : Controller<MakeSteamedBunsPage>
{
    bool wondering;

    protected override void OnFrame()
    {
        if (wondering || page.IsWin || !page.Node["steamer"].ActiveInTree)
            return;
        wondering = true;
        Node.Get<Image>().Sprite = Art["mumWow"];
    }
}
