namespace Plinkaroo.Levels.WineStopper;

[Template("WineStopperPage")]
sealed class WineStopperScene : LevelScene<WineStopperPage>
{
    /// <summary>The table top that the bottle and the glass stand on.</summary>
    const float Table = -480;
    /// <summary>The bottle, its glass and the cork are drawn at these scales, so that they are a bottle and a glass beside grandpa.</summary>
    const float BottleScale = 0.7f, CorkScale = 0.75f;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var grandpa = page.Person("grandpaCalm", (380, -1200)).Named("grandpa").Scaled(0.85f).NoHit();
        grandpa.SmilesOnWin();
        page.Image("table").At(0, (Table - 1280) / 2).NoHit();

        var glass = page.Child("glass").At(-380, Table + 157).Sized(320, 480).Scaled(BottleScale);
        glass.Image("glassBack").NoHit();
        glass.Image("glassWine").Named("wine").NoHit().Filled(Fill.FromBottom, 0);
        glass.Image("glassFront").NoHit();

        page.Image("bottle").At(0, Table + 340 * BottleScale).Scaled(BottleScale).NoHit().Depth(10);

        var cork = page.Bent("stopper").At(0, 60).Scaled(CorkScale).BoneChain((0, -120), (0, 0), (0, 120)).Depth(11);
        cork.BoxCollider(220, 260, at: (0, 40)).Body(BodyType.Dynamic, gravity: 0, mass: 5).With<WineStopperController>();

        page.Image("neckFront").At(0, -50).Scaled(BottleScale).NoHit().Depth(12);

        foreach (var name in new[] { "Par01", "Par02", "Par03" })
            page.Image("drop" + name[^1]).Named(name).NoHit().Hide()
                .Body(BodyType.Dynamic, gravity: 17, mass: 1.5f).With(new UIDepth { order = 5 });

        page.FirstMoveHint(cork, page.Child("pullTo").At(0, 720));
        glass.CelebratesOnWin(kind: Celebration.Shine);
    }
}
