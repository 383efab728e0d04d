namespace Plinkaroo.Levels.FanClams;

[Template("FanClamsPage")]
sealed class FanClamsScene : LevelScene<FanClamsPage>
{
    /// <summary>The wok's picture on the pan, set so that the bowl's middle lies over the pan's pivot and the handle runs out to the right.</summary>
    static readonly Vector2 WokArt = (110, -17);

    static readonly Vector2 Board = (330, -810);
    static readonly Vector2[] GaugeSpots = [(-180, -10), (0, -10), (180, -10), (-90, -145), (90, -145)];
    static readonly Vector2 Feet = (-370, -1215);
    const float GirlScale = 0.95f;
    static readonly Vector2 Plate = (515, -395);
    static readonly Vector2[] PlateSpots = [(-100, 24), (100, 24), (0, 14), (-52, 70), (52, 70)];
    const float RawScale = 0.6f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // A camp burner on the jetty's table, its grate up under the pan's bottom and drawn over the flames.
        var cooktop = page.Image("cooktop").Named("cooktop").At(0, -390).NoHit();
        cooktop.Image("pilot").NoHit();
        var fires = cooktop.Child("fireCollection").At(0, 170);
        foreach (var spot in Row(5, (-200, 0), (200, 0)))
            fires.Child("fire").At(spot).Scaled(0).Image("flame").Pivoted(0.5f, 0.08f).Scaled(0.8f).NoHit();
        cooktop.Image("grate").NoHit();

        // A slate hangs from the cloth: chalked at its top, a wok tossed over the flames; below, a shell coloured in gold for each scallop that is done.
        var board = page.Image("board").At(Board).NoHit();
        var gauge = board.Child("gauge").With<DoneGauge>();
        foreach (var spot in GaugeSpots)
            gauge.Image("doneDim").At(spot).NoHit();

        // The raw catch waits on a plate beside the burner; each scallop leaves it as it drops into the wok.
        var plate = page.Image("plate").At(Plate).NoHit();
        foreach (var spot in PlateSpots)
            plate.Image("clam1").At(spot).Scaled(RawScale).NoHit();
        plate.With<EmptiesIntoWok>();

        // He waits at the table for his supper, and starts up each time a scallop is done.
        var boy = page.Person("sailorCalm", Feet).Scaled(GirlScale);
        boy.With(new RejoicesAsItGrows { count = () => Page.ClamControllers.Count(clam => clam.IsOk), joy = "sailorWow" })
            .With(new BackToCalm { seconds = 0.7f });

        var pan = page.Child("pan").At(FanClamsPage.PanHome).Body(BodyType.Kinematic);
        // The bowl, walled on up out of sight so that a hard shake never throws a clam out.
        // Its floor lies high, so the shells sit heaped behind the wok's front wall, as a full wok looks from the side.
        pan.Child("bowl").ChainCollider((-365, 760), (-357, 288), (-336, 194), (-272, 117), (-162, 71), (0, 58), (162, 71), (272, 117),
            (336, 194), (357, 288), (365, 760), (-365, 760));
        var wok = pan.Image("wok").Named("model").Sized(935, 357).At(WokArt);
        // Where a cook takes hold of it: the thick wooden handle.
        var handle = wok.Child("handle").At(348, 107);
        wok.Image("wokFront").Sized(935, 357).NoHit().Depth(100);
        pan.Add<FanClamsPanController>();

        var clams = page.Child("clamCollection").At(FanClamsPage.PanHome);
        foreach (var spot in Row(5, (-250, 190), (250, 190)))
        {
            var clam = clams.Child("clam").Sized(440, 420).At(spot).Turned(Rand.Float(-12, 12)).Depth(10)
                .Body(BodyType.Dynamic, gravity: 12).CircleCollider(100).Hide();
            clam.Image("clam1").Named("model").NoHit();
            clam.Add<FanClamsController>();
        }
        var chillies = page.Child("chiliCollection").At(FanClamsPage.PanHome);
        string[] rings = ["chiliRed", "chiliGreen", "chiliRed", "chiliRed", "chiliGreen", "chiliRed"];
        foreach (var (spot, i) in Row(6, (-280, 320), (280, 320)).Select((spot, i) => (spot, i)))
            chillies.Image(rings[i]).At(spot).NoHit().Depth(30).Body(BodyType.Dynamic, gravity: 12).CircleCollider(28).Hide();
        Page._clamStateSprites = [.. Art.Series("clam")];

        // The same table once the cooking is done: the burner out, the golden scallops heaped in the wok, the slate all gold.
        var panel = page.Child("winPanel").Stretch().Hide();
        panel.Child("PS").At(0, 150).Sparkle().Tuned(p => (p.Autoplay, p.SortingOrder) = (false, 200));
        panel.Image("bgServed").Stretch();
        var servedTop = panel.Image("cooktop").At(0, -390);
        servedTop.Image("grate");
        panel.Image("plate").At(Plate);
        var servedBoard = panel.Image("board").At(Board);
        foreach (var spot in GaugeSpots)
            servedBoard.Image("doneLit").At(spot);
        panel.Person("sailorJoy", Feet).Scaled(GirlScale).KeepsCheerOff(560);
        panel.Image("wokFull").Sized(935, 680).At(FanClamsPage.PanHome + WokArt + (0, 161.5f)).CelebratesOnWin();

        page.FirstMoveHint([handle], by: (380, 0), delay: 0);
    }
}

/// <summary>Lights one shell on the burner's screen for every clam that is done.</summary>
sealed class DoneGauge : Controller<FanClamsPage>
{
    int lit;

    protected override void OnFrame()
    {
        int done = page.ClamControllers.Count(clam => clam.IsOk);
        for (; lit < done && lit < Node.Children.Count; lit++)
        {
            var shell = Node.Children[lit];
            shell.Sprite = Art["doneLit"];
            shell.PopIn(1.3f, 0.12f, 0.1f);
        }
    }
}

/// <summary>Hides a raw scallop on the plate for each clam that has dropped into the wok.</summary>
sealed class EmptiesIntoWok : Controller<FanClamsPage>
{
    protected override void OnFrame()
    {
        var clams = page.Node["clamCollection"].Children;
        for (int i = 0; i < Node.Children.Count && i < clams.Count; i++)
            Node.Children[i].Active = !clams[i].Active;
    }
}
