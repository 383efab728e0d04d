namespace Plinkaroo.Levels.WineStopper;

[Template("WineStopperPage")]
sealed class WineStopperScene : LevelScene<WineStopperPage>
{
    /// <summary>The table top that the bottle and the glass stand on.</summary>
    const float Table = -680;
    /// <summary>The glass is drawn at this scale beside the bottle, so that the two look right in grandpa's hands.</summary>
    const float GlassScale = 1;
    /// <summary>The glass stands this far to the left of the bottle, where the gush of wine comes down.</summary>
    const float GlassX = -440;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // Grandpa waits behind the table, near enough that he stands tall over it.
        var grandpa = page.Person("grandpaCalm", (330, -1140)).Named("grandpa").NoHit();
        grandpa.SmilesOnWin();
        page.Image("table").At(0, (Table - 1280) / 2).NoHit();

        var glass = page.Child("glass").At(GlassX, Table + 240 * GlassScale).Sized(320, 480).Scaled(GlassScale);
        glass.Image("glassBack").NoHit();
        glass.Image("glassWine").Named("wine").NoHit().Filled(Fill.FromBottom, 0);
        glass.Image("glassFront").NoHit();

        // The bottle's mouth is where the spray bursts from.
        page.Image("bottle").At(0, Table + 340).NoHit().Depth(10);

        var cork = page.Bent("stopper").At(0, 16).BoneChain((0, -120), (0, 0), (0, 120)).Depth(11);
        cork.BoxCollider(240, 300, at: (0, 40)).Body(BodyType.Dynamic, gravity: 0, mass: 5).With<WineStopperController>();

        page.Image("neckFront").At(0, -75).NoHit().Depth(12);

        // The wine that gushes out arcs over into the glass.
        page.Image("gush").Named("gush").At(GlassX / 2 - 20, 10).NoHit().Filled(Fill.FromRight, 0).Depth(13);

        foreach (var name in new[] { "Par01", "Par02", "Par03" })
            page.Image("drop" + name[^1]).Named(name).NoHit().Hide()
                .Body(BodyType.Dynamic, gravity: 17, mass: 1.5f).With(new UIDepth { order = 5 }).With<TrailingTip>();

        // An arrow beside the cork says which way it comes out; it goes once the cork pops.
        var cue = page.Image("arrow").Named("pullCue").At(-200, 340).NoHit();
        cue.LocalMoveYTo(cue.LocalPosition.y + 40, 0.6f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);

        page.FirstMoveHint(cork, page.Child("pullTo").At(0, 720));
        glass.CelebratesOnWin(kind: Celebration.Shine);
    }
}
