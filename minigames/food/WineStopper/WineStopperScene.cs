namespace Plinkaroo.Levels.WineStopper;

[Template("WineStopperPage")]
sealed class WineStopperScene : LevelScene<WineStopperPage>
{
    /// <summary>The table top that the bottle, the glass and grandpa's hands rest on.</summary>
    const float Table = -640;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var grandpa = page.Person("grandpaCalm", (420, -1000)).Named("grandpa").Scaled(0.7f).NoHit();
        grandpa.SmilesOnWin();
        page.Image("table").At(0, -1280 + 330).NoHit();

        var glass = page.Child("glass").At(-420, Table + 190).Sized(320, 480);
        glass.Image("glassBack").NoHit();
        glass.Image("glassWine").Named("wine").NoHit().Filled(Fill.FromBottom, 0);
        glass.Image("glassFront").NoHit();

        page.Image("bottle").At(0, Table + 300).NoHit().Depth(10);

        var cork = page.Bent("stopper").At(0, 70).BoneChain((0, -120), (0, 0), (0, 120)).Depth(11);
        cork.BoxCollider(200, 240, at: (0, 40)).Body(BodyType.Dynamic, gravity: 0, mass: 5).With<WineStopperController>();

        page.Image("neckFront").At(0, -60).NoHit().Depth(12);

        foreach (var name in new[] { "Par01", "Par02", "Par03" })
            page.Image("drop" + name[^1]).Named(name).NoHit().Hide()
                .Body(BodyType.Dynamic, gravity: 17, mass: 1.5f).With(new UIDepth { order = 5 });

        page.FirstMoveHint(cork, page.Child("pullTo").At(0, 720));
        glass.CelebratesOnWin(kind: Celebration.Shine);
    }
}
