namespace Plinkaroo.Levels.InsertCandiedHaws;

/// <summary>
/// A candied haw. Held, it follows the finger above the slab; let go near a free hole of the skewer it turns upright, rises
/// along the skewer and slides down onto the hole; let go anywhere else it falls back onto the slab.
/// </summary>
sealed class InsertCandiedHawsController : Controller<InsertCandiedHawsPage>,
    ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>How far above its hole, along the skewer, a snapping haw rises before it slides down.</summary>
    const float RiseAbove = 200;

    Canvas _canvas = null!;
    Node _rt = null!;
    Body _rb2d = null!;
    Node _rtCheckPoint = null!;
    InsertCandiedHawsPage _page = null!;
    readonly Vector3 _worldDelta = Vector3.Zero;
    InsertCandiedHawsHoleInfo? _holeInfo;
    bool _isLocket;

    public bool IsOk { get; private set; }
    public bool IsSnapping => _isLocket;

    protected override void OnStart()
    {
        _rt = Node;
        _page = page;
        _canvas = Node.Get<Canvas>();
        _rb2d = Node.InParents<Body>()!;
        _rtCheckPoint = Node["checkPoint"];
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (_page.IsWin || _isLocket)
            return false;
        if (_holeInfo != null)
        {
            _holeInfo.connectItem = null;
            _holeInfo = null;
            _rt.SetParent(_page.CandiedHawsCollection, keepWorldPose: true);
        }
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        _rt.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        _rt.MoveTo(e.World.WithZ(0), 0.1f);
        _rb2d.Type = BodyType.Static;
        _canvas.SortingOrder = _page.sortId++;
        IsOk = false;
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_page.IsWin || _isLocket)
            return;
        _rt.Position = (e.World.WithZ(0) + _worldDelta).WithZ(0);
        _rt.Anchored = _rt.ClampRectToCanvas(_page.Node, 0, 0, _page.BottomY, 0);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_isLocket)
            return;
        if (!_page.TryGetCloseHole(_rtCheckPoint, out var hole))
        {
            _rt.KillTweens();
            _rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
            _rb2d.Type = BodyType.Dynamic;
            return;
        }
        _rb2d.Type = BodyType.Static;
        _holeInfo = hole!;
        hole!.connectItem = _rt;
        _isLocket = true;
        _rt.KillTweens();
        _rt.SetParent(hole.hole, keepWorldPose: true);

        float reach = Vector2.Distance(_rt.Position.XY, _rtCheckPoint.Position.XY);
        Vector2 v = hole.hole.ToLocal(hole.hole.Position + hole.hole.Up * reach).XY;
        _rt.LocalTurnTo(0, 0.15f).Ease(Ease.InOutSine);
        _rt.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
        _rt.AnchorTo(v + (0, RiseAbove), 0.15f).Ease(Ease.InOutSine)
            .Then(_rt.AnchorTo(-_rtCheckPoint.LocalPosition.XY, 0.1f))
            .OnComplete(() =>
            {
                IsOk = true;
                _isLocket = false;
                _page.PoleShake();
            });
    }
}
