namespace Plinkaroo.Levels.WaterPump;

/// <summary>Counts the drops in the bottle, anew in every frame that they spend there.</summary>
sealed class WaterPumpWaterCounter : Controller<WaterPumpPage>
{
    public int Count { get; private set; }

    protected override void OnParticlesInside(int count)
    {
        Count += count;
        page.BottleShake();
    }
}
