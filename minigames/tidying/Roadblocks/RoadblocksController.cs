namespace Plinkaroo.Levels.Roadblocks;

/// <summary>
/// A barrier board, or the stand it is stacked on. Lifted, a board straightens and loses its shadow; moved down onto the
/// top of the stack it can only go on down into it.
/// </summary>
sealed class RoadblocksController : Controller<RoadblocksPage>
{
    /// <summary>Canvas units kept free under the page's top edge.</summary>
    const float TopMargin = 120;

    /// <summary>Canvas units a second at which a released board slides into the stack; never under a tenth of a second.</summary>
    const float SlideSpeed = 1000;

    public RoadblocksPage _page = null!;
    public Canvas _canvas = null!;
    public Node _rt = null!;
    public Quaternion _localQuaternion;
    public Graphic? _imgShadow;
    public bool _isOk;
    public bool _isLocket;
    public bool _isPushing;
    public Vector2 _lastPointerDownLocalPos;
    public Vector2 _targetPoint;
    public Vector2 _topPoint;
    public Vector2 _lastPoint;
    public Vector2 _curScreenPoint;

    /// <summary>The lying tilt as a turn about z, for the tween back to it.</summary>
    float _lyingAngle;

    public Node Rt => _rt;

    public bool IsOk => _isOk;

    protected override void OnCreate()
    {
        _page = page;
        _canvas = Node.Get<Canvas>();
        _rt = Node;
        _localQuaternion = _rt.LocalRotation;
        _lyingAngle = _rt.LocalAngle;
        _imgShadow = Node.Find("shadow")?.Get<Graphic>();
        if (Node.Name == "shelf")
        {
            _isOk = true;
            _isLocket = true;
        }
    }

    public void UpdateDepthId(ref int depthId) => _canvas.SortingOrder = depthId++;

    public override void OnPointerDown(PointerEvent e)
    {
        if (_page.pointerId != -1000 || _isLocket)
            return;
        _lastPointerDownLocalPos = _rt.ToLocal(Camera.Main.ScreenToWorld(e.Position)).XY;
        _curScreenPoint = e.Position;
        _page.pointerId = e.Id;
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        if (!_isPushing)
        {
            _rt.LocalTurnTo(0, 0.1f).OnUpdate(UpdatePosition);
            _page.UpdateDepth(this);
            _imgShadow?.Node.KillFades();
            _imgShadow?.Node.FadeTo(0, 0.1f);
        }
        _PlaySFX("mutoudongdong");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public void UpdatePosition() => _rt.Anchored = UpdatePosition2();

    /// <summary>Moves the board so that the grabbed point is under the finger; gives where the clamp would put it.</summary>
    public Vector2 UpdatePosition2()
    {
        var finger = Camera.Main.ScreenToWorld(_curScreenPoint);
        var grabbed = _rt.ToWorld(_lastPointerDownLocalPos);
        _rt.Position = (_rt.Position + (finger - grabbed)).WithZ(0);
        return _rt.ClampRectToCanvas(_page.Node, 0, 0, 0, -TopMargin);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_page.pointerId != e.Id || _isLocket)
            return;
        float dy = e.Delta.y / this.GetSystem<IUISystem>().UIScale;
        _curScreenPoint = e.Position;
        if (!_isPushing)
        {
            var before = _rt.Anchored;
            UpdatePosition();
            var next = UpdatePosition2();
            if (dy < 0 && _page.TryAbs(next, out _targetPoint, out _topPoint))
            {
                _isPushing = true;
                _rt.Anchored = before;
                _lastPoint = before;
                _page.Completeroadblock(this);
            }
            else
            {
                _rt.Anchored = next;
            }
            return;
        }
        if (dy >= 0)
            return;
        var (x, y) = (_rt.Anchored.x, _rt.Anchored.y);
        float y2 = Maths.Clamp(y + dy, _targetPoint.y, _lastPoint.y);
        float span = MathF.Abs(_targetPoint.y - _lastPoint.y);
        float t = span > 0 ? Maths.Clamp01(MathF.Abs(y2 - _lastPoint.y) / span) : 1;
        float x2 = Maths.Lerp(x, _topPoint.x, MathF.Min(1, 4 * t));
        if (y2 <= _targetPoint.y)
        {
            _page.pointerId = -1000;
            _isOk = true;
            _rt.KillTweens();
            _rt.ScaleTo(1, 0.1f);
            _rt.LocalTurnTo(0, 0.1f);
            _isLocket = true;
            _canvas.ReceivesHits = false;
            _PlaySFX("mutouka");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        }
        _rt.Anchored = (x2, y2);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_page.pointerId != e.Id)
            return;
        _page.pointerId = -1000;
        if (_isLocket)
            return;
        if (_isPushing)
        {
            _isLocket = true;
            _canvas.ReceivesHits = false;
            _rt.KillTweens();
            _rt.LocalTurnTo(0, 0.1f);
            _isOk = true;
            float seconds = MathF.Max(0.1f, Vector2.Distance(_rt.Anchored, _targetPoint) / SlideSpeed);
            _rt.AnchorTo(_targetPoint, seconds).Ease(Ease.InQuad).OnComplete(() =>
            {
                _rt.ScaleTo(1, 0.1f);
                _PlaySFX("mubanda");
            });
            return;
        }
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        _rt.LocalTurnTo(_lyingAngle, 0.1f);
        _page.UpdateDepth(null);
        _imgShadow?.Node.KillFades();
        _imgShadow?.Node.FadeTo(1, 0.1f);
    }
}
