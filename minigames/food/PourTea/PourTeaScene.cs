namespace Plinkaroo.Levels.PourTea;

[Template("PourTeaPage")]
sealed class PourTeaScene : LevelScene<PourTeaPage>
{
    /// <summary>Where the spout ends up when the pot is tipped, and the point under it that is tested against the cups.</summary>
    static readonly Vector2 Spout = (-200, 48), UnderSpout = (-190, -520);
    const float TableTop = -620;
    const float CupScale = 1.15f, PotScale = 1.2f;
    /// <summary>The tea-time picture is drawn at a fifth of its size inside the circle, which grows five times.</summary>
    const float WinGrowth = 5;
    /// <summary>Grandpa stands behind the table's far end, the table at his waist.</summary>
    static readonly Vector2 GrandpaFeet = (370, -1190);
    const float GrandpaScale = 0.8f;
    static readonly Vector2 TableAt = (-230, TableTop - 230), ShelfAt = (-90, 200), PotAt = (-90, 370);
    static readonly IReadOnlyList<Vector2> CupsAt = Layout.Row(3, (-550, TableTop + 154), (70, TableTop + 154));

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Person("grandpaCalm", GrandpaFeet).Named("grandpa").Scaled(GrandpaScale).NoHit().SmilesOnWin();
        page.Image("table").At(TableAt).NoHit();
        page.Image("shelf").At(ShelfAt).NoHit();

        // The pot pours from a spout on its left, so the cups stand where the whole pot can reach them.
        for (int i = 0; i < CupsAt.Count; i++)
            Cup(page, "cup" + (i + 1), CupsAt[i]);

        var pool = page.Child("parPool");
        pool.Image("steam").Named("par").NoHit().Body(BodyType.Dynamic, gravity: 0).Hide();

        // At rest on the shelf the point under the spout stays clear of the cups.
        var pot = page.Child("pot").At(PotAt).Scaled(PotScale);
        var visual = pot.Image("teapot").Named("visual");
        visual.Child("startPos").At(Spout);
        pot.Child("refPos").At(UnderSpout);
        pot.Child("stream").Add(new Line { Color = Color.Hex("9c6142"), Width = 80, Ink = 5 });
        pot.Add<PourTeaPotController>();
        page.FirstMoveHint(visual, to: page["cup1"]);

        // At the end the same room, with every glass full and grandpa cheering, grows out of the middle over the play.
        var winpage = page.Child("winpage").Hide();
        var circle = winpage.Image("sunCircle").Named("circle");
        var picture = circle.Child("teaTime").Scaled(1 / WinGrowth);
        picture.Image("bg").NoHit();
        picture.Person("grandpaJoy", GrandpaFeet).Scaled(GrandpaScale).NoHit();
        picture.Image("table").At(TableAt).NoHit();
        picture.Image("shelf").At(ShelfAt).NoHit();
        picture.Image("teapot").At(PotAt).Scaled(PotScale).NoHit();
        foreach (var spot in CupsAt)
            picture.Image("cupFull").At(spot + (0, 20)).Scaled(CupScale).NoHit();
        // Clouds drift past the round window.
        var clouds = winpage.Child("clouds").At(0, 540).Sized(440, 200).NoHit();
        clouds.Image("cloud").At(-120, 30).Scaled(0.4f).NoHit();
        clouds.Image("cloud").At(110, -40).Scaled(0.32f).NoHit();
        clouds.Add<UIChildLoopTool>();
    }

    static void Cup(Node page, string name, Vector2 at)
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
        cup.Child("pos").At(0, 79);
        cup.Child("parPos").At(0, 150);
        cup.Add<PourTeaCupController>();
    }
}
