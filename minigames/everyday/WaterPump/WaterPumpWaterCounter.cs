namespace Plinkaroo.Levels.WaterPump;

sealed class WaterPumpWaterCounter : Controller<WaterPumpPage>
{
    public int Count { get; private set; }

    protected override void OnParticlesInside(int count)
    {
        Count += count;
        page.BottleShake();
    }
}
