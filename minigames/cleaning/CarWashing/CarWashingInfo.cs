/*
 * Runs one car's visit: EnterScene drives it in from the left to the place it was built at,
 * Washing takes the jet's touches, and LeaveScene drives it off to the right. The page waits for
 * IsOk, which needs the film done and the list of lumps empty, so Washing takes each burst lump
 * off that list. Drives and shakes move the same node, so the car shakes only while _isEnterScene
 * is set.
 */
namespace Plinkaroo.Levels.CarWashing;

/// <summary>One car: its drive in and out, its film of mud and the lumps stuck to it.</summary>
sealed class CarWashingInfo : Controller<CarWashingPage>
{
    /// <summary>Canvas units from the jet within which a lump's corner is caught.</summary>
    const float JetRadius = 135;

    const string Engine = "qichekaizou";

    public CarWashingDirtyController dirty = null!;
    public List<CarWashingPieceInfo> soildDirtyList = [];
    public Node[] _wheels = [];

    /// <summary>It stands in the bay.</summary>
    public bool _isEnterScene;

    Vector2 _originLocalPos;
    float _enterTime;
    float _lastShakeTime;

    public bool IsOk => soildDirtyList.Count == 0 && dirty.IsOk;

    float OffScreenX => (Screen.Width + Node.Width) / 2;

    public void EnterScene(float duration)
    {
        _enterTime = Time.Now;
        // Must be read before the car is put off screen: the drives keep to its y, and each shake
        // starts again from it.
        _originLocalPos = Node.Anchored;
        Node.Show(true).X = -OffScreenX;
        DriveTo(_originLocalPos.x, duration, Ease.OutQuad).OnComplete(() => _isEnterScene = true);
        _CheckSFX(Engine);
        CallAfter(duration - 0.4f, () =>
        {
            _PlaySFX("qichedidi");
            _StopSFX(Engine);
        });
    }

    public void LeaveScene(float duration)
    {
        _isEnterScene = false;
        DriveTo(OffScreenX, duration, Ease.InQuad).OnComplete(() => Node.Hide());
        _PlaySFX(Engine);
    }

    public void Washing(Node cleanPoint)
    {
        if (Time.Now - _enterTime < 0.1f)
            return;
        Vector2 jet = cleanPoint.Position;
        bool hit = dirty.PaintByBrush(cleanPoint.ScreenPosition);
        // FindAll gives a list of its own, so lumps can be removed from soildDirtyList inside the
        // loop.
        foreach (var lump in soildDirtyList.FindAll(lump => lump.CheckOverlap(jet, _ConvertUILocalToWorldLength(JetRadius))))
        {
            hit = true;
            if (!lump.AddPress(Rand.Float(11, 35)))
                continue;
            lump.Burst(jet);
            soildDirtyList.Remove(lump);
            HardShake();
        }
        if (!hit)
            return;
        LightShake();
        Vibrate(Rand.Int(8, 15));
    }

    Tween DriveTo(float x, float duration, Ease ease)
    {
        Node.KillTweens();
        foreach (var wheel in _wheels)
        {
            wheel.KillTweens();
            // Distance over circumference gives the turns: a wheel 100 wide turns once in about
            // 314 units, clockwise when driving right. Node.X is still the starting place here.
            wheel.TurnBy(-360 * (x - Node.X) / (MathF.PI * wheel.Width), duration).Ease(ease);
        }
        return Node.Scaled(1).AnchorTo((x, _originLocalPos.y), duration).Ease(ease);
    }

    void HardShake()
    {
        if (!_isEnterScene)
            return;
        Node.KillTweens();
        Judder(20);
        Node.ScaleTo(1, 1.015f, 0.05f).Yoyo();
    }

    void LightShake()
    {
        // Light shakes keep 0.1 seconds apart. A burst's hard shake sets the same time, so the
        // light one that Washing asks for next does not cut it off.
        if (!_isEnterScene || Time.Now - _lastShakeTime <= 0.1f)
            return;
        Judder(5);
        Node.ShakeScale(0.1f, new Vector3(0, 0.01f, 0));
    }

    void Judder(float strength)
    {
        _lastShakeTime = Time.Now;
        Node.Scaled(1).At(_originLocalPos).ShakePosition(0.1f, new Vector3(strength, 0, 0));
    }
}
