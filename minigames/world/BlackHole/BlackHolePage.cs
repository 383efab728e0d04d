namespace Plinkaroo.Levels.BlackHole;

/// <summary>Steer the black hole through space; it swallows all that it touches, and grows. Won when nothing is left.</summary>
sealed class BlackHolePage : JoystickLevel
{
    public BlackHoleController _holeController = null!;
    public Node _plantCollection = null!;
    public Node _starRoot = null!;

    int _plantCount;

    /// <summary>How far from the middle of the field the camera can still centre the hole, in world units.</summary>
    static readonly Vector2 InView = (8, 18);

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

    /// <summary>The full hole glides to where the view can hold all of it, beams and is cheered.</summary>
    public override void Win()
    {
        if (!IsWin)
        {
            var hole = _holeController.Node;
            hole.Get<Body>().Velocity = Vector2.Zero;
            hole.MoveTo(Vector2.Clamp(hole.Position.XY, -InView, InView), 0.5f).Ease(Ease.InOutSine);
            hole["core"].Hide();
            hole["coreJoy"].Show(true).PunchScale((0.25f, 0.25f), 0.4f);
            var feast = hole["feast"].Show();
            foreach (var (i, bite) in feast.Children.Index())
                bite.PopIn(1.2f, 0.2f, 0.1f, bite.Scale.XY).Delay(0.1f + i * 0.06f);
            feast.TurnBy(360, 12).Ease(Ease.Linear).Loops(-1);
            CallAfter(0.5f, () => this.Celebrate(Rect.Around(Vector2.Zero, (1300, 1300)), within: joystickCol.Node.Parent));
        }
        base.Win();
    }

    void InitStar()
    {
        foreach (var star in _starRoot.Children)
            star.ScaleTo(0, Rand.Float(0.6f, 1)).Ease(Ease.InOutSine).Yoyo(-1);
    }
}
