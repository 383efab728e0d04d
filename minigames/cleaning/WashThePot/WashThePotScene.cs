namespace Plinkaroo.Levels.WashThePot;

[Template("WashThePotPage")]
sealed class WashThePotScene : LevelScene<WashThePotPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // The pot sits a little smaller than its art, so that the sink shows whole round it.
        var sink = page.Child("sink").Sized(1400, 1400).Scaled(0.8f);
        Page._rtPot = sink.Image("pot");
        var inside = Page._rtPot.Image("inside");
        var suds = inside.Stain("suds", Vector2.Zero).Named("erasable3").Add<ErasableLayer>();
        var grease = inside.Stain("grease", Vector2.Zero).Named("erasable2").Add<ErasableLayer>();
        var crust = inside.Stain("crust", Vector2.Zero).Named("erasable1").Add<ErasableLayer>();
        Page._erasableControllers = [crust, grease, suds];
        page.StarRoot((-280, 300), (300, 150), (-220, -250), (130, 400), (250, -300));
        sink.CelebratesOnWin();
        // Grandpa burnt his stew: he waits at the counter beside the sink and brightens as each layer comes off.
        page.Person("grandpaCalm", (430, -1210)).Scaled(0.66f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f }).With<GrandpaLooks>();
        var ball = page.Image("wireBall").At(-420, -880).With<WashThePotWireBallController>();
        ball.PutsAwayOnWin();
        page.FirstMoveHint(ball, Page._rtPot);
    }
}

/// <summary>On grandpa: a glad look of surprise each time a layer of the pot comes clean, then calm again until the end.</summary>
sealed class GrandpaLooks : Controller<WashThePotPage>
{
    int cleaned;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int now = page._erasableControllers.Count(layer => layer.IsOk);
        if (now > cleaned)
            Node.Rejoice("grandpaWow");
        cleaned = now;
    }
}
