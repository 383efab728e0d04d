namespace Plinkaroo.Levels.SharingCandy;

/// <summary>A wrapped candy: carried by one finger, and given to the hand of its colour when let go on it.</summary>
sealed class SharingCandyController : Controller<SharingCandyPage>, IHitFilter
{
    Collider _coll2d = null!;
    Node _rt = null!;
    Vector2 _pointerDownLocalPos;
    SharingCandyPage _page = null!;

    /// <summary>Left and right margins of the drag's clamp.</summary>
    public Vector2 xOffset;

    /// <summary>Bottom and top margins of the drag's clamp.</summary>
    public Vector2 yOffset;

    public SharingCandyType _candyType;
    Shadow _shadow = null!;
    Canvas _canvas = null!;

    /// <summary>The finger's latest screen position.</summary>
    Vector2 _curWorldPos;

    public SharingCandyType CandyType => _candyType;

    bool IsHeld => _page != null && _page.pointerId != PointerLocker.Free && _page.pointerId == heldBy;

    /// <summary>The finger that holds this candy, so that a lost focus lets go of the right one.</summary>
    int heldBy = PointerLocker.Free;

    protected override void OnStart()
    {
        _coll2d = Node.Get<Collider>();
        _rt = Node;
        _page = Node.InParents<SharingCandyPage>();
        _shadow = Node.Get<Shadow>();
        _canvas = Node.Get<Canvas>();
    }

    /// <summary>Only the candy's own shape takes the finger.</summary>
    public bool AdmitsHit(Vector2 screenPoint) => _coll2d == null || _coll2d.Contains(Camera.Main.ScreenToWorld(screenPoint).XY);

    public static Tween ShadowTo(Shadow shadow, Vector2 to, float druation) => shadow.DoEffectDistance(to, druation);

    public override void OnPointerDown(PointerEvent e)
    {
        if (_page.pointerId != PointerLocker.Free)
            return;
        _page.pointerId = heldBy = e.Id;
        _pointerDownLocalPos = _rt.ToLocal(_page.GameCamera.ScreenToWorld(e.Position)).XY;
        _rt.KillTweens();
        _rt.ScaleTo(1.05f, 0.1f);
        _rt.LocalTurnTo(0, 0.1f).OnUpdate(UpdatePosition);
        _shadow.KillTweens();
        ShadowTo(_shadow, (20, -10), 0.1f);
        _page.PlayerDown();
        _canvas.SortingOrder = _page.SortLayerID2;
        _curWorldPos = e.Position;
        Vibrate();
        _PlayRandomSFX("binggannaqi", "bingganfangxia", "bingganfangxia2");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!IsHeld || e.Id != heldBy)
            return;
        _curWorldPos = e.Position;
        UpdatePosition();
    }

    /// <summary>Keeps the grabbed point of the candy under the finger, the candy inside the page.</summary>
    public void UpdatePosition()
    {
        var w = _page.GameCamera.ScreenToWorld(_curWorldPos);
        var g = _rt.ToWorld(_pointerDownLocalPos);
        _rt.Position = ((Vector2)(w + (_rt.Position - g)).XY).WithZ(0);
        _rt.Anchored = _rt.ClampRectToCanvas(_page.Node, xOffset.x, xOffset.y, yOffset.x, yOffset.y);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (IsHeld && e.Id == heldBy)
            LetGo();
    }

    /// <summary>A candy held as the game loses the focus is let go where it is, so the finger is not kept for good.</summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && IsHeld)
            LetGo();
    }

    void LetGo()
    {
        _page.pointerId = heldBy = PointerLocker.Free;
        Vibrate();
        _page.PlayerUp();
        _rt.KillTweens();
        switch (_page.TryCheck(_coll2d, _candyType, out var point))
        {
            case 2:
                _canvas.ReceivesHits = false;
                _rt.SetParent(point!, keepWorldPose: true);
                _rt.LocalMoveTo(Vector3.Zero, 0.1f);
                _rt.ScaleTo(MathF.Sign(_rt.Scale.x), 1, 0.1f);
                _shadow.KillTweens();
                ShadowTo(_shadow, Vector2.Zero, 0.1f);
                _PlayRandomSFX("baobaoxiao1", "baobaoxiao2");
                break;
            case 1:
                _canvas.ReceivesHits = false;
                _rt.LocalJumpTo(_page.GetRandomTargetPoint(), 500, 1, 0.3f).Linear().OnComplete(() =>
                {
                    _canvas.ReceivesHits = true;
                    _canvas.SortingOrder = _page.SortLayerID1;
                });
                _rt.LocalTurnTo(Rand.Float(-30, 30), 0.3f);
                _rt.ScaleTo(1, 0.1f).Delay(0.2f);
                _shadow.KillTweens();
                ShadowTo(_shadow, Vector2.Zero, 0.1f).Delay(0.2f);
                _PlayRandomSFX("baoshengqi01", "baoshengqi02");
                break;
            default:
                _canvas.SortingOrder = _page.SortLayerID1;
                _rt.LocalTurnTo(Rand.Float(-30, 30), 0.1f);
                _rt.ScaleTo(1, 0.1f);
                _shadow.KillTweens();
                ShadowTo(_shadow, Vector2.Zero, 0.1f);
                break;
        }
    }
}
