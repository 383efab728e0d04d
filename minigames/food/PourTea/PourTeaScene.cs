namespace Plinkaroo.Levels.PourTea;

[Template("PourTeaPage")]
sealed class PourTeaScene : LevelScene<PourTeaPage>
{
    /// <summary>Where the spout ends up when the pot is tipped, and the point under it that is tested against the cups.</summary>
    static readonly Vector2 Spout = (-200, 48), UnderSpout = (-190, -380);
    const float TableTop = -540;
    const float CupScale = 1, PotScale = 1.2f;
    /// <summary>The tea-time picture is drawn at a fifth of its size inside the circle, which grows five times.</summary>
    const float WinGrowth = 5;
    /// <summary>Mum stands on the rug beside the table's end, waiting for her tea.</summary>
    static readonly Vector2 MumFeet = (460, -1130);
    const float MumScale = 0.7f;
    /// <summary>The glass mum holds at the end, at her clasped hands.</summary>
    static readonly Vector2 MumCup = (452, -680);
    static readonly Vector2 TableAt = (-260, TableTop - 230), ShelfAt = (210, 26), PotAt = (210, 300);
    static readonly IReadOnlyList<Vector2> CupsAt = Layout.Row(3, (-520, TableTop + 132), (0, TableTop + 132));

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("table").At(TableAt).NoHit();
        page.Image("shelf").At(ShelfAt).NoHit();

        // The pot pours from a spout on its left, so the cups stand where the whole pot can reach them.
        var cups = new List<PourTeaCupController>();
        for (int i = 0; i < CupsAt.Count; i++)
            cups.Add(Cup(page, "cup" + (i + 1), CupsAt[i]));
        page.Person("mumCalm", MumFeet).Named("mum").Scaled(MumScale).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f }).With(new RejoicesAsItGrows { count = () => cups.Count(cup => cup.isFull), joy = "mumWow" });

        var pool = page.Child("parPool");
        pool.Image("steam").Named("par").NoHit().Body(BodyType.Dynamic, gravity: 0).Hide();

        // At rest on the shelf the point under the spout stays clear of the cups.
        var pot = page.Child("pot").At(PotAt).Scaled(PotScale);
        var visual = pot.Image("teapot").Named("visual");
        visual.Child("startPos").At(Spout);
        pot.Child("refPos").At(UnderSpout);
        pot.Child("stream").Add(new Line { Color = Color.Hex("b8601c"), Width = 54, Ink = 5, Shine = true });
        pot.Add<PourTeaPotController>();
        page.FirstMoveHint(visual, to: page["cup1"]);

        // At the end the same room, with every cup full and steaming and mum cheering, grows out of the middle over the play.
        var winpage = page.Child("winpage").Hide();
        var circle = winpage.Image("sunCircle").Named("circle");
        var picture = circle.Child("teaTime").Scaled(1 / WinGrowth);
        picture.Image("bg").NoHit();
        picture.Image("table").At(TableAt).NoHit();
        picture.Image("shelf").At(ShelfAt).NoHit();
        picture.Image("teapot").At(PotAt).Scaled(PotScale).NoHit();
        // Mum has taken the last glass and holds it to her chest; the other two wait on the table.
        foreach (var spot in CupsAt.Take(CupsAt.Count - 1))
        {
            picture.Image("cupFull").At(spot).Scaled(CupScale).NoHit();
            picture.Image("steam").At(spot + (10, 300)).Scaled(0.8f).NoHit();
        }
        picture.Image("saucer").At(CupsAt[^1]).Scaled(CupScale).NoHit();
        picture.Person("mumWow", MumFeet).Scaled(MumScale).NoHit();
        picture.Image("cupFull").At(MumCup).Scaled(0.62f).NoHit();
        picture.Image("steam").At(MumCup + (6, 170)).Scaled(0.45f).NoHit();
        // Clouds drift past the window.
        var clouds = winpage.Child("clouds").At(-320, 660).Sized(400, 200).NoHit();
        clouds.Image("cloud").At(-100, 30).Scaled(0.36f).NoHit();
        clouds.Image("cloud").At(100, -40).Scaled(0.3f).NoHit();
        clouds.Add<UIChildLoopTool>();
    }

    static PourTeaCupController Cup(Node page, string name, Vector2 at)
    {
        var cup = page.Child(name).At(at).Scaled(CupScale);
        cup.Child("area").Sized(240, 300).At(0, 10);
        var visual = cup.Image("cupBack").Named("visual").NoHit();
        var fill = visual.Image("tea").Named("fill").Pivoted(0.5f, 0).At(0, -96).Sized(176, 0).NoHit();
        var par = fill.Child("par").AnchoredTo(0.5f, 1).At(0, 0).NoHit();
        foreach (var frame in new[] { "splash1", "splash2", "splash3" })
            par.Image(frame).At(0, 10).NoHit();
        par.ShowOnly(0);
        par.Hide();
        visual.Image("cupFront").NoHit();
        // The stream reaches down into the cup, to the tea at its bottom.
        cup.Child("pos").At(0, -40);
        cup.Child("parPos").At(0, 120);
        return cup.Add<PourTeaCupController>();
    }
}
