namespace Plinkaroo.Levels.FanClams;

[Template("FanClamsPage")]
sealed class FanClamsScene : LevelScene<FanClamsPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // A wok burner on the shack's worktop, its prongs up under the pan's bottom.
        var cooktop = page.Image("cooktop").Named("cooktop").At(0, -400).NoHit();
        var fires = cooktop.Child("fireCollection").At(0, 170);
        // The burner's little screen counts the clams that are done, one golden shell each.
        var gauge = cooktop.Child("gauge").At(-100, -70).With<DoneGauge>();
        foreach (var spot in Row(5, (-150, 0), (150, 0)))
            gauge.Image("doneDim").At(spot).NoHit();
        foreach (var spot in Row(5, (-240, 0), (240, 0)))
            fires.Child("fire").At(spot).Scaled(0).Image("flame").Pivoted(0.5f, 0.08f).Scaled(0.8f).NoHit();

        // She waits in front of the counter for her scallops.
        page.Person("kidBunchesCalm", (470, -1190)).Scaled(0.8f);

        // The day's catch waits in a beach bucket on the worktop until it is tipped into the pan.
        page.Image("clamBucket").Named("bucket").At(-480, -500).Scaled(0.9f).NoHit();

        var pan = page.Child("pan").At(FanClamsPage.PanHome).Body(BodyType.Kinematic);
        // The bowl, walled on up out of sight so that a hard shake never throws a clam out.
        pan.Child("bowl").ChainCollider((-365, 600), (-357, 128), (-336, 34), (-272, -43), (-162, -89), (0, -102), (162, -89), (272, -43),
            (336, 34), (357, 128), (365, 600), (-365, 600));
        var wok = pan.Image("wok").Named("model").Sized(935, 357).At(110, -17);
        // Where a cook takes hold of it: the end of the wooden handle.
        var handle = wok.Child("handle").At(348, 119);
        pan.Add<FanClamsPanController>();

        var clams = page.Child("clamCollection").At(FanClamsPage.PanHome);
        foreach (var spot in Row(5, (-250, 10), (250, 10)))
        {
            var clam = clams.Child("clam").Sized(440, 420).At(spot).Turned(Rand.Float(-12, 12)).Depth(10)
                .Body(BodyType.Dynamic, gravity: 6).CircleCollider(100).Hide();
            clam.Image("clam1").Named("model").NoHit();
            clam.Add<FanClamsController>();
        }
        var chillies = page.Child("chiliCollection").At(FanClamsPage.PanHome);
        string[] rings = ["chiliRed", "chiliGreen", "chiliRed", "chiliRed", "chiliGreen", "chiliRed"];
        foreach (var (spot, i) in Row(6, (-280, 130), (280, 130)).Select((spot, i) => (spot, i)))
            chillies.Image(rings[i]).At(spot).NoHit().Depth(30).Body(BodyType.Dynamic, gravity: 6).CircleCollider(28).Hide();
        Page._clamStateSprites = [.. Art.Series("clam")];

        // The same stall once the cooking is done: the burner out, the wok empty on it and the clams served in front of it.
        var panel = page.Child("winPanel").Stretch().Hide();
        panel.Child("PS").At(0, 150).Sparkle().Tuned(p => (p.Autoplay, p.SortingOrder) = (false, 200));
        panel.Image("bgServed").Stretch();
        var servedTop = panel.Image("cooktop").At(0, -400);
        foreach (var spot in Row(5, (-250, -70), (50, -70)))
            servedTop.Image("doneLit").At(spot);
        panel.Image("wokEmpty").Sized(935, 357).At(FanClamsPage.PanHome + (110, -17));
        panel.Image("clamBucketEmpty").At(-480, -500).Scaled(0.9f);
        var platter = panel.Image("platter").At(-110, -370).Scaled(0.8f);
        platter.CelebratesOnWin();
        panel.Person("kidBunchesJoy", (470, -1190)).Scaled(0.8f);

        page.FirstMoveHint([handle], by: (380, 0), delay: 1.8f);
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
