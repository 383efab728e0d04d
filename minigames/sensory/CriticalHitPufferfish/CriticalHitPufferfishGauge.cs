namespace Plinkaroo.Levels.CriticalHitPufferfish;

/// <summary>The air bar over the water: it follows the fish's pressure, rising with each tap and sinking between them.</summary>
sealed class CriticalHitPufferfishGauge : Controller<CriticalHitPufferfishPage>
{
    LevelUIProgressCtrl bar = null!;

    protected override void OnStart() => bar = Node.Get<LevelUIProgressCtrl>();

    protected override void OnFrame() => bar.Progress = page.isGamePause ? 1 : page.Ratio;
}
