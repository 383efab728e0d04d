namespace Plinkaroo.Levels.CarWashing;

/// <summary>Hose the mud and leaves off each car that drives in. Won when the last has driven away clean.</summary>
sealed class CarWashingPage : UILevel
{
    public List<CarWashingInfo> _carWashingList = [];
    public CarWashingInfo? _curCar;
    public Spawner muds = null!;
    public Spawner waterDrops = null!;

    protected override void OnStart() => StartRoutine(GameLogic());

    /// <summary>Where the clean cars line up to be admired once all are washed, in the units of their row: place and scale. The camper stands in the bay, the car and the pickup in front of it.</summary>
    static readonly (Vector2 At, float Scale)[] LineUp = [((-500, -720), 0.74f), ((500, -720), 0.74f), ((0, 320), 1.04f)];

    /// <summary>The clean cars roll back in side by side, and get their cheer.</summary>
    public override void Win()
    {
        if (IsWin)
            return;
        base.Win();
        foreach (var (car, (at, scale)) in _carWashingList.Zip(LineUp))
        {
            car.Node.KillTweens();
            car.Node.Show().Scaled(scale).At(at + (-1100, 0)).AnchorTo(at, 0.35f).Ease(Ease.OutQuad);
        }
        this.Celebrate(Rect.Around((0, -150), (1380, 1200)));
    }

    public void WashingCar(Node cleanPoint) => _curCar?.Washing(cleanPoint);

    public void OnNozzleUp() => _curCar?.dirty.ResetLastPoint();

    public void WaterDropExp(Vector2 center, int count)
    {
        for (; count > 0; count--)
            WaterDropDrop(center);
    }

    public void MudExp(Vector2 center, int count)
    {
        for (; count > 0; count--)
            IceDrop(center);
    }

    void WaterDropDrop(Vector2 center) => Fling(waterDrops, center, Rand.Float(10, 15), Vector2.One * Rand.Float(0.5f, 1), Rand.Float(0.2f, 0.3f));

    /// <summary>A chunk of mud, unevenly scaled so that no two look alike.</summary>
    void IceDrop(Vector2 center) => Fling(muds, center, Rand.Float(20, 35), (Rand.Float(0.5f, 1), Rand.Float(0.5f, 1)), Rand.Float(0.3f, 0.5f));

    /// <summary>Throws one bit any way from a point; it stays at its size for so many seconds.</summary>
    static void Fling(Spawner pool, Vector2 center, float impulse, Vector2 size, float seconds)
    {
        var direction = Vector2.FromAngle(Rand.Float(-180, 180));
        var bit = pool.Spawn(center + direction, 0);
        bit.Launch(direction * (impulse * Rand.Float(1.3f, 1.6f)), spin: -6 * Maths.Sign(direction.x), gravity: 7);
        pool.ReleaseAfter(bit, bit.ScaleTo(size.x, size.y, 0.1f).Then(bit.ScaleTo(0, 0.1f).Delay(seconds)));
    }

    IEnumerator GameLogic()
    {
        foreach (var car in _carWashingList)
        {
            _curCar = car;
            car.EnterScene(1);
            yield return Wait.Until(() => car.IsOk);
            yield return 0.5f;
            car.LeaveScene(1);
            yield return 1f;
        }
        Win();
    }
}
