namespace Plinkaroo.Levels.PourTea;

[Template("PourTeaPage")]
sealed class PourTeaScene : LevelScene<PourTeaPage>
{
    /// <summary>Where the spout ends up when the pot is tipped, and the point under it that is tested against the cups.</summary>
    static readonly Vector2 Spout = (-200, 48), UnderSpout = (-190, -420);
    const float TableTop = -620;
    const float CupScale = 1.2f, PotScale = 1.2f;
    /// <summary>The tea-time picture is drawn at a fifth of its size inside the circle, which grows five times.</summary>
    const float WinGrowth = 5;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Person("grandpaCalm", (470, -1150)).Named("grandpa").Scaled(0.62f).NoHit().SmilesOnWin();
        page.Image("table").At(-200, TableTop - 230).NoHit();
        page.Image("shelf").At(-90, 120).NoHit();

        // The pot pours from a spout on its left, so the cups stand where the whole pot can reach them.
        var cupsAt = Row(3, (-540, TableTop + 160), (80, TableTop + 160));
        for (int i = 0; i < cupsAt.Count; i++)
            Cup(page, "cup" + (i + 1), cupsAt[i]);

        var pool = page.Child("parPool");
        pool.Image("steam").Named("par").NoHit().Body(BodyType.Dynamic, gravity: 0).Hide();

        // At rest on the shelf the point under the spout stays clear of the cups.
        var pot = page.Child("pot").At(-90, 290).Scaled(PotScale);
        var visual = pot.Image("teapot").Named("visual");
        visual.Child("startPos").At(Spout);
        pot.Child("refPos").At(UnderSpout);
        pot.Child("stream").Add(new Line { Color = Color.Hex("d9822b"), Width = 150, Ink = 6 });
        pot.Add<PourTeaPotController>();
        page.FirstMoveHint(visual, to: page["cup1"]);

        var winpage = page.Child("winpage").Hide();
        var circle = winpage.Image("sunCircle").Named("circle");
        var picture = circle.Child("teaTime").Scaled(1 / WinGrowth);
        picture.Image("winFloor").At(0, -880).NoHit();
        picture.Person("grandpaJoy", (0, -860)).Scaled(0.85f).NoHit();
        picture.Image("table").At(0, -980).Scaled(1.4f).NoHit();
        foreach (var spot in Row(3, (-440, -470), (440, -470)))
            picture.Image("cupFull").At(spot).Scaled(1.45f).NoHit();
        var clouds = winpage.Child("clouds").At(0, 760).Sized(1440, 400).NoHit();
        clouds.Image("cloud").At(-500, 40).NoHit();
        clouds.Image("cloud").At(160, -60).Scaled(0.8f).NoHit();
        clouds.Image("cloud").At(620, 80).Scaled(0.6f).NoHit();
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
