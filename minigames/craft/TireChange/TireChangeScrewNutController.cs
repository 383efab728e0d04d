namespace Plinkaroo.Levels.TireChange;

/// <summary>
/// A wheel nut. Held on the old wheel it spins out as it grows to full size and drops; once the new wheel is on it can be
/// carried to a free hole, where holding it spins it in as it shrinks.
/// </summary>
sealed class TireChangeScrewNutController : Controller
{
    /// <summary>Growth of the nut's scale, and its spin in degrees, per second of holding.</summary>
    const float GrowPerSecond = 0.5f, SpinPerSecond = 480;

    /// <summary>The scale of a nut screwed tight.</summary>
    const float TightScale = 0.65f;

    /// <summary>Sorting orders: on the old wheel, and seated in a hole of the new one (which lies at 2).</summary>
    const int OnWheelOrder = 1, InHoleOrder = 3;

    Node _rt = null!;
    Node _rtModel = null!;
    Body _rb = null!;
    TireChangePage _page = null!;
    Collider _coll = null!;
    int _orderLayer = 1;
    Canvas _canvas = null!;
    int _pointerId = -1000;
    Vector3 _worldDeltaPos;
    int _stateId;

    public bool IsFall => _stateId != 0;
    public bool IsInstall => _stateId > 2;

    protected override void OnStart()
    {
        base.OnStart();
        _rt = Node;
        _rtModel = Node["model"];
        _rb = Node.Get<Body>();
        _page = Node.InParents<TireChangePage>();
        _coll = Node.Get<Collider>();
        _canvas = Node.Get<Canvas>();
        _orderLayer = _canvas.SortingOrder;
        _canvas.SortingOrder = OnWheelOrder;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000)
            return;
        _pointerId = e.Id;
        if (_stateId != 1 || !_page.InstallScrewNut)
            return;
        _worldDeltaPos = _rt.Position - FingerWorld(e);
        _rtModel.ScaleTo(1.1f, 0.1f);
        _rb.Type = BodyType.Static;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || _stateId != 1 || !_page.InstallScrewNut)
            return;
        _rt.Position = (FingerWorld(e) + _worldDeltaPos).WithZ(0);
        _rt.Anchored = _rt.ClampRectToCanvas(_page.Node, 0, 0, _page.BottomY, 0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = -1000;
        if (_stateId == 1 && _page.InstallScrewNut)
            PutDown();
    }

    /// <summary>A lost window focus lets go of the nut as a lifted finger would, so it never hangs in the air.</summary>
    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (focused || _pointerId == -1000)
            return;
        _pointerId = -1000;
        if (_stateId == 1 && _page.InstallScrewNut)
            PutDown();
    }

    void PutDown()
    {
        _rt.KillTweens();
        if (_page.TryAbsScrewNut(_rt.Position, out var hole))
        {
            _rb.Type = BodyType.Static;
            _rt.SetParent(hole!, keepWorldPose: true);
            _rt.LocalMoveTo(Vector3.Zero, 0.1f).OnComplete(() =>
            {
                _canvas.SortingOrder = InHoleOrder;
                _rtModel.ScaleTo(1, 0.1f);
                _page.CarShake(1);
            });
            _coll.Enabled = false;
            _stateId = 2;
        }
        else
        {
            _rtModel.ScaleTo(1, 0.1f);
            _rb.Type = BodyType.Dynamic;
        }
    }

    protected override void OnLateFrame()
    {
        if (_pointerId == -1000 || IsPausedOrWon)
            return;
        if (_stateId == 0)
            Unscrew();
        else if (_stateId == 2)
            ScrewIn();
    }

    void Unscrew()
    {
        float s = MathF.Min(1, _rt.Scale.x + GrowPerSecond * Time.Delta);
        _rt.Scale = (s, s, s);
        _rt.LocalEuler += (0, 0, -SpinPerSecond * Time.Delta);
        if (s < 1)
        {
            _page.CarShake(1);
            return;
        }
        _stateId = 1;
        _rt.SetParent(_page.Node, keepWorldPose: true);
        _rb.Type = BodyType.Dynamic;
        _coll.Enabled = true;
        _canvas.SortingOrder = _orderLayer;
    }

    void ScrewIn()
    {
        float s = MathF.Max(TightScale, _rt.Scale.x - GrowPerSecond * Time.Delta);
        _rt.Scale = (s, s, s);
        _rt.LocalEuler += (0, 0, SpinPerSecond * Time.Delta);
        if (s <= TightScale)
            _stateId = 3;
        else
            _page.CarShake(1);
    }

    static Vector3 FingerWorld(PointerEvent e) => Camera.Main.ScreenToWorld(e.Position);
}
