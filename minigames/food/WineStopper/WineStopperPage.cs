namespace Plinkaroo.Levels.WineStopper;

/// <summary>
/// Take the cork and pull it up out of the bottle: it stretches and squeaks after the finger, and springs back when let go.
/// Pulled far enough it pops and flies off spinning, the juice sprays up for a moment and the level is won 1.5 s after the pop.
/// </summary>
sealed class WineStopperPage : UILevel
{
    public Node stopper = null!;
    public Node stopperRt = null!;
    public List<Node> pars = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        stopper = stopperRt = Node["stopper"];
    }

    /// <summary>The juice gushes over the lip into both cups on the table, which fill as the bottle's juice goes down.</summary>
    public void Poured()
    {
        Node["pullCue"].PopOut(1.1f, 0.1f, 0.2f);
        var gush = Node["gush"];
        gush.FillTo(1, 0.3f).Ease(Ease.OutQuad).Delay(0.1f);
        gush.FadeTo(0, 0.3f).Delay(1.3f);
        Node["glass/wine"].FillTo(1, 0.9f).Ease(Ease.OutSine).Delay(0.15f);
        Node["bottleJuice"].FillTo(0.55f, 1.1f).Ease(Ease.OutSine).Delay(0.1f);
    }
}
