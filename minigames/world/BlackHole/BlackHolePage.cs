namespace Plinkaroo.Levels.BlackHole;

/// <summary>Steer the black hole through space; it swallows all that it touches, and grows. Won when nothing is left.</summary>
sealed class BlackHolePage : JoystickLevel
{
    public BlackHoleController _holeController = null!;
    public Node _plantCollection = null!;
    public Node _starRoot = null!;

    int _plantCount;

    public float TotalRadius { get; private set; }

    public Vector2 GetInputWithStrenth => joystickCol.GetInput() * joystickCol.GetInputStrength();

    protected override void OnStart()
    {
        _PlayAMB("yuzhou").SetVolume(0.6f);
        TotalRadius = _plantCollection.InChildrenAll<BlackHolePlantController>().Sum(plant => plant.Radius);
        InitStar();
    }

    public override void HandleDown(PointerEvent e) => joystickCol.OnTouchMaskPointerDown(e);

    public void RecodePlant()
    {
        if (++_plantCount == _plantCollection.ChildCount)
            Win();
    }

    void InitStar()
    {
        foreach (var star in _starRoot.Children)
            star.ScaleTo(0, Rand.Float(0.6f, 1)).Ease(Ease.InOutSine).Yoyo(-1);
    }
}
