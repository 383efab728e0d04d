/*
 * Carries one car from touch to release and hands it back to physics or to a bay. Init stores the
 * car's parts and its street parent; OnSingleDown frees any bay it held and switches its physics
 * off, OnSingleDrag moves and turns it, and OnSingleUp acts on the answer of
 * page.TryGetClosetSlot. Being a child of a slot is what marks that slot as taken, so parenting
 * and IsOk must change together: the page declares the win when every car's IsOk is true.
 */
namespace Plinkaroo.Levels.ParkingCars;

/// <summary>
/// A toy car. Picked up it honks and turns to drive along its half of the street; let go by a free space it rolls in, by a
/// taken one it goes back, anywhere else it stays loose.
/// </summary>
sealed class ParkingCarsCarController : Controller<ParkingCarsPage>, ISinglePointerDownHandler, ISinglePointerDragHandler,
    ISinglePointerUpHandler
{
    /// <summary>Length of the car's shadow, in canvas units, always towards the bottom of the screen.</summary>
    const float ShadowLength = 20;

    /// <summary>Canvas units past the middle of the street before a carried car turns about.</summary>
    const float TurnMargin = 100;

    Node _rt = null!;
    Vector2 _originLocalPos;
    Vector2 _worldPosOffset;
    bool _isInit;
    Body _rb2d = null!;
    Collider _collider = null!;
    Node? _bindingSlot;
    Node _originParent = null!;
    Vector2 _lastPointerDownOriginAnchorPos;
    float _lastPointerDownOriginQuation;
    Shadow _shadow = null!;
    Canvas _canvas = null!;
    int _originSortingOrder;
    int _curDir;
    float _lastAngleZ;

    public bool IsOk { get; private set; }

    protected override void OnStart() => Init();

    /// <summary>
    /// Runs once only: a later call during a carry would store the raised sorting order as the
    /// car's normal one.
    /// </summary>
    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _rt = Node;
        _originLocalPos = Node.LocalPosition.XY;
        _rb2d = Node.Get<Body>();
        _collider = Node.Get<Collider>();
        _shadow = Node.Get<Shadow>();
        _canvas = Node.Get<Canvas>();
        _originParent = Node.Parent!;
        _originSortingOrder = _canvas.SortingOrder;
        AimShadow();
        _lastAngleZ = Node.LocalAngle;
    }

    /// <summary>
    /// The offset is in the car's own axes, so the car's turn is undone first. At 180 degrees (0,
    /// -1) becomes (0, 1), giving (0, 20), which the turned car shows as downwards.
    /// </summary>
    void AimShadow() => _shadow.Distance = ShadowLength * new Vector2(0, -1).Rotated(-Node.Angle);

    protected override void OnLateFrame()
    {
        if (!_isInit || MathF.Abs(Maths.DeltaAngle(_lastAngleZ, Node.LocalAngle)) <= 0.001f)
            return;
        AimShadow();
        _lastAngleZ = Node.LocalAngle;
    }

    int Facing(float worldX) => worldX - page.CenterPosX >= 0 ? 1 : -1;

    public bool OnSingleDown(PointerEvent eventData)
    {
        // Leaving the bay empties it for other cars, but _bindingSlot is kept so that the car can
        // return there.
        if (_bindingSlot is not null)
        {
            _rt.SetParent(_originParent, keepWorldPose: true);
            IsOk = false;
        }
        var p = Camera.Main.ScreenToWorld(eventData.Position).XY;
        _worldPosOffset = _rt.Position.XY - p;
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        // Read after the change of parent and before the turn starts, so that a return uses the
        // street's frame and the angle at pick-up.
        _lastPointerDownOriginQuation = _rt.LocalAngle;
        if (_curDir == 0)
            _curDir = Facing(_rt.Position.x);
        // The left half (-1) gives angle 0, the right half (1) gives 180.
        _rt.LocalTurnTo(90 * _curDir + 90, 0.35f).Ease(Ease.InOutSine);
        // While carried, the car neither collides nor is moved by physics.
        _rb2d.Type = BodyType.Static;
        _collider.Enabled = false;
        _lastPointerDownOriginAnchorPos = _rt.Anchored;
        // Above the loose cars at 20 and the rubbish at 25.
        _canvas.SortingOrder = 35;
        _PlaySFX("qichedidi").SetVolume(0.5f);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void OnSingleDrag(PointerEvent eventData)
    {
        var p = Camera.Main.ScreenToWorld(eventData.Position).XY;
        _rt.Position = (p + _worldPosOffset).WithZ(0);
        _rt.Anchored = _rt.ClampPointToCanvas(page.CarClampRange);
        int d = Facing(_rt.Position.x);
        // The margin stops the car flipping to and fro at the middle: coming from the left, it
        // turns only once more than 100 units to the right.
        if (d != _curDir && MathF.Abs(_rt.Position.x - page.CenterPosX) > _ConvertUILocalToWorldLength(TurnMargin))
        {
            _rt.LocalTurnTo(90 * d + 90, 0.35f).Ease(Ease.InOutSine);
            _curDir = d;
        }
    }

    /// <summary>
    /// A lost focus counts as an ordinary release, since the car's own position decides the
    /// outcome.
    /// </summary>
    public void OnSingleUp(bool isLostFocus, PointerEvent? eventData)
    {
        _curDir = 0;
        switch (page.TryGetClosetSlot(_rt.Position.XY, out var slot))
        {
            case 1:
                IsOk = true;
                _bindingSlot = slot;
                _rt.SetParent(slot!, keepWorldPose: true);
                Park();
                break;
            // The space it came out of may have been taken by another car meanwhile: then it goes back like a loose car.
            case -1 when _bindingSlot is { ChildCount: 0 }:
                IsOk = true;
                _rt.SetParent(_bindingSlot, keepWorldPose: true);
                Park();
                break;
            case -1:
                _rt.KillTweens();
                _rt.ScaleTo(1, 0.1f).OnFixedStep();
                _rt.AnchorTo(_lastPointerDownOriginAnchorPos, 0.15f).OnFixedStep();
                // The turn takes as long as the move, so physics comes back only once the car has
                // arrived.
                _rt.LocalTurnTo(_lastPointerDownOriginQuation, 0.15f).OnFixedStep().OnComplete(() =>
                {
                    _collider.Enabled = true;
                    _rb2d.Type = BodyType.Dynamic;
                    _canvas.SortingOrder = _originSortingOrder;
                });
                break;
            default:
                _rt.KillTweens();
                _rt.ScaleTo(1, 0.1f);
                _collider.Enabled = true;
                _rb2d.Type = BodyType.Dynamic;
                _canvas.SortingOrder = _originSortingOrder;
                _bindingSlot = null;
                break;
        }
    }

    /// <summary>
    /// Needs the car to be a child of its bay already: local zero is then the bay's middle and
    /// angle. The body ends Static, so loose cars cannot push a parked one.
    /// </summary>
    void Park()
    {
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f).OnFixedStep();
        _rt.LocalMoveTo((0, 0, 0), 0.15f).OnFixedStep();
        _rt.LocalTurnTo(0, 0.15f).OnFixedStep().OnComplete(() =>
        {
            _collider.Enabled = true;
            _rb2d.Type = BodyType.Static;
            _canvas.SortingOrder = _originSortingOrder;
        });
        _PlaySFX("ding").SetVolume(0.5f);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }
}
