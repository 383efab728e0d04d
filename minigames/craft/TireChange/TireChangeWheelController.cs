/*
 * Follows the finger that pressed the wheel first, and on release or lost focus asks the page for
 * a slot near it. With a slot, the wheel is parented there, glides to its centre and locks;
 * without one, its body turns dynamic and it falls, ready to be picked up again.
 */
namespace Plinkaroo.Levels.TireChange;

/// <summary>The new wheel: carried by one finger, and fitted for good once it is let go near the hub.</summary>
sealed class TireChangeWheelController : Controller
{
    TireChangePage _page = null!;
    Node _rt = null!;
    Body _rb = null!;
    /// <summary>
    /// -1000 means nobody holds the wheel and -9999 that it is fitted; otherwise this is the
    /// holding finger's id.
    /// </summary>
    int _pointerId = -1000;
    Vector3 _worldDeltaPos;

    public bool IsOk => _pointerId == -9999;

    protected override void OnStart()
    {
        base.OnStart();
        _page = Node.InParents<TireChangePage>();
        _rt = Node;
        _rb = Node.Get<Body>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000)
            return;
        _pointerId = e.Id;
        // Keeps the grip point, so the wheel's centre doesn't jump to the finger on the first
        // drag.
        _worldDeltaPos = _rt.Position - Camera.Main.ScreenToWorld(e.Position);
        _rt.KillTweens();
        _rt.ScaleTo(1.05f, 0.1f);
        _rb.Type = BodyType.Static;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _rt.Position = (Camera.Main.ScreenToWorld(e.Position) + _worldDeltaPos).WithZ(0);
        _rt.Anchored = _rt.ClampRectToCanvas(_page.Node, 0, 0, _page.BottomY, 0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == _pointerId)
            LetGo();
    }

    /// <summary>A lost window focus drops the wheel as a lifted finger would, so it never stays held by nobody.</summary>
    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        // Both markers are negative, so a free or fitted wheel is not let go again.
        if (!focused && _pointerId >= 0)
            LetGo();
    }

    void LetGo()
    {
        _pointerId = -1000;
        _rt.KillTweens();
        if (_page.TryAbsWheel(_rt.Position, out var slot))
        {
            _rt.SetParent(slot, keepWorldPose: true);
            _rt.LocalMoveTo(Vector3.Zero, 0.1f);
            _rt.LocalTurnTo(0, 0.1f).Then(_rt.ScaleTo(1, 0.1f));
            _rt.Get<Canvas>().ReceivesHits = false;
            // Not being -1000, this makes OnPointerDown refuse every later press.
            _pointerId = -9999;
            _rb.Type = BodyType.Static;
        }
        else
        {
            _rt.ScaleTo(1, 0.1f);
            _rb.Type = BodyType.Dynamic;
        }
    }
}
