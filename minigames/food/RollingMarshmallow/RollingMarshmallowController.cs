namespace Plinkaroo.Levels.RollingMarshmallow;

/// <summary>
/// The stick. It follows the finger, kept on the page; while a finger holds it, every frame in which the candy takes a wisp
/// grows the candy by <see cref="GrowStep"/>, until <see cref="_maxGrowValue"/>.
/// </summary>
sealed class RollingMarshmallowController : Controller<RollingMarshmallowPage>,
    ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Floss added by one frame that gathers.</summary>
    const float GrowStep = 20;
    /// <summary>Where the candy sits on the stick and how large it is, from the first wisp to complete.</summary>
    const float CandyLowY = 236, CandyRise = 352;
    static readonly Vector2 CandyFirst = (73.18f, 306.34f), CandyGrowth = (1274.34f, 1193.66f);
    /// <summary>Most the candy's rim is moved in for a wisp that sticks to it.</summary>
    const float MaxShrink = 40;
    /// <summary>Seconds between two wobbles of the candy.</summary>
    const float WobbleGap = 0.13f;

    public Node _rtStick = null!, _rtMarshmallow = null!;
    public bool _isFirstClick = true;
    public UIItemPointerLocker _pointerLocker = null!;
    public float _growValue;
    public float _maxGrowValue = 1400;
    public Vector2 _worldDelta;
    public float _lastShakeTime = float.MinValue;

    public bool IsOk { get; private set; }

    protected override void OnStart()
    {
        _rtStick = Node;
        _rtMarshmallow = Node["marshmallow"];
        _pointerLocker = Node.Get<UIItemPointerLocker>();
    }

    public bool OnSingleDown(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.1f);
        _worldDelta = (Vector2)Node.Position - (Vector2)e.World;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        var at = (Vector2)e.World + _worldDelta;
        Node.Position = (at.x, at.y, 0);
        Node.Anchored = Node.ClampRectToCanvas(page.rtScreen, 100, -100, -150, 0);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
    }

    public void Stop()
    {
        _pointerLocker.Lock();
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
    }

    protected override void OnLateFrame()
    {
        if (!_pointerLocker.IsUsing || IsOk)
            return;
        if (!page.TryGetherSugarFloss(_rtMarshmallow, MathF.Min(_rtMarshmallow.Width / 2, MaxShrink)))
            return;
        _growValue += GrowStep;
        float k = Maths.Clamp(_growValue / _maxGrowValue, 0, 1);
        _rtMarshmallow.Anchored = (0, CandyLowY + CandyRise * k);
        _rtMarshmallow.Size = CandyFirst + CandyGrowth * k;
        if (_isFirstClick)
        {
            _isFirstClick = false;
            _rtMarshmallow.Active = true;
        }
        IsOk = _growValue >= _maxGrowValue;
        if (Time.Now - _lastShakeTime > WobbleGap)
        {
            _lastShakeTime = Time.Now;
            _rtMarshmallow.KillTweens();
            _rtMarshmallow.ScaleTo(0.952381f, 1.05f, 0.1f).Then(_rtMarshmallow.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
            _rtMarshmallow.LocalEuler = Vector3.Zero;
            _rtMarshmallow.ShakeRotation(0.1f, new Vector3(0, 0, 3), 10, 90, fadeOut: true);
        }
    }
}
