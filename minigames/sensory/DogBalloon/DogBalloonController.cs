/*
 * Turns taps into pressure and pressure into the balloon's pose. A tap starts a tween that raises
 * _curPress; OnLateFrame reads it to set scale, turn and offset, swap the limp and blown pictures,
 * and let air leak. At _maxPress, Fill sets IsOk, which ends that frame work for good, and
 * DogBalloonPage wins once its balloons all report it.
 */
namespace Plinkaroo.Levels.DogBalloon;

/// <summary>
/// One balloon of the dog. Each tap pumps air in; the pressure leaks out over time, and the balloon grows and sags with it.
/// Full pressure leaves it blown up for good.
/// </summary>
sealed class DogBalloonController : Controller<DogBalloonPage>
{
    /// <summary>Taps closer together than this count once.</summary>
    const float TapInterval = 0.1f;

    const float PumpPerTap = 25;
    const float PumpSeconds = 0.15f;

    public bool IsOk { get; private set; }

    /// <summary>While set, the balloon keeps its pressure between taps.</summary>
    public bool _isLocket;

    public float _lastPointerDownTime;
    public Node _rtState1 = null!;
    public Node _rtState2 = null!;
    public Vector2 _state2OriginScale;
    public Quaternion _state2OriginLocalRotation;
    public CanvasGroup _canvasGroup = null!;
    public PositionConstraint? _positionConstraint;

    /// <summary>How far the balloon is carried from what it follows once full.</summary>
    public Vector2 _positionOffset;

    public float _curPress;
    public float _maxPress = 100;
    public float _pressDescreaseSpeed = 35;

    protected override void OnCreate()
    {
        _rtState1 = Node["state1"];
        _rtState2 = Node["state2"];
        _canvasGroup = Node.Get<CanvasGroup>();
        _positionConstraint = Node.GetOrNull<PositionConstraint>();
        // The scene lays state2 out limp, so its pose must be read before OnLateFrame starts to
        // overwrite it.
        _state2OriginScale = _rtState2.Scale.XY;
        _state2OriginLocalRotation = _rtState2.LocalRotation;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // Only accepted taps restart the interval, so of taps 0.06 s apart every second one still
        // counts.
        if (Time.Now - _lastPointerDownTime <= TapInterval)
            return;
        _lastPointerDownTime = Time.Now;
        if (page.hint is { } hint)
        {
            hint.Destroy();
            page.hint = null;
        }
        // Without this, two pumps could write _curPress at once; the new one starts from the
        // pressure reached so far.
        Node.KillTweens();
        DoPress(_curPress + PumpPerTap, PumpSeconds).Ease(Ease.OutQuad);
        page.ShakeDog();
        page.Daqi();
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public Tween DoPress(float targetPress, float duration) =>
        Tween.Value(_curPress, targetPress, duration, UpdatePress).Targeting(Node);

    /// <summary>
    /// A tap at 90 aims for 115, but the clamp holds it at 100, which counts as full.
    /// </summary>
    public void UpdatePress(float curPress) => _curPress = Maths.Clamp(curPress, 0, _maxPress);

    public void InitPress() => _curPress = 0;

    protected override void OnLateFrame()
    {
        if (IsOk)
            return;
        float r = Maths.Clamp01(_curPress / _maxPress);
        var limp = new Vector3(_state2OriginScale.x, _state2OriginScale.y, 0);
        // At half pressure a limp scale of (0.5, 0.7) becomes (0.75, 0.85).
        _rtState2.Scale = limp + r * (Vector3.One - limp);
        _rtState2.LocalRotation = Quaternion.Slerp(_state2OriginLocalRotation, Quaternion.Identity, r);
        if (_positionConstraint is { Sources.Count: > 0 })
            _positionConstraint.Offset = r * _positionOffset;

        // Tested before the leak below, which would otherwise pull the pressure under full first.
        if (Maths.Approximately(_curPress, _maxPress))
        {
            Fill();
            return;
        }
        if (Maths.Approximately(_curPress, 0) && !_rtState1.Active)
        {
            _rtState2.Hide();
            _rtState1.Show();
        }
        else if (!Maths.Approximately(_curPress, 0) && _rtState1.Active)
        {
            _rtState1.Hide();
            _rtState2.Show();
        }
        // A running pump overwrites this loss, so the leak tells only between pumps: one tap a
        // second gains 25 and loses about 30.
        if (!_isLocket)
            _curPress = Maths.Clamp(_curPress - _pressDescreaseSpeed * Time.Delta, 0, _maxPress);
    }

    void Fill()
    {
        _rtState2.Show();
        _rtState1.Hide();
        _canvasGroup.BlocksHits = false;
        // OnLateFrame now leaves the scale alone, so the hop below can play.
        IsOk = true;
        Node.KillTweens();
        _rtState2.KillTweens();
        _rtState2.ScaleTo(1.05f, 0.1f).Ease(Ease.InOutSine).Then(_rtState2.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _rtState2.ShakeRotation(0.2f, (0, 0, 5), vibrato: 5, randomness: 90, fadeOut: true, harmonic: true);
        _PlaySFX("bo03");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
    }
}
