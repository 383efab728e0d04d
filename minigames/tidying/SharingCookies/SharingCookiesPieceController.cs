namespace Plinkaroo.Levels.SharingCookies;

/// <summary>A piece of the broken cookie: carried by one finger, and taken by its own paw when let go on it.</summary>
sealed class SharingCookiesPieceController : Controller<SharingCookiesPage>, IHitFilter
{
    /// <summary>How far below the page's top edge a held piece stays.</summary>
    const float TopMargin = 160;

    Collider _coll2d = null!;
    Node _rt = null!;
    Vector2 _pointerDownLocalPos;
    SharingCookiesPage _page = null!;
    public Vector2 xOffset;
    public Vector2 yOffset;
    public SharingCookiesType _candyType;
    Shadow _shadow = null!;
    Canvas _canvas = null!;
    Vector2 _curWorldPos;
    Vector2 _originAnchorPos;

    /// <summary>The finger that holds this piece, so that a lost focus lets go of the right one.</summary>
    int heldBy = PointerLocker.Free;

    public SharingCookiesType CandyType => _candyType;

    bool IsHeld => heldBy != PointerLocker.Free && _page.pointerId == heldBy;

    protected override void OnStart()
    {
        _coll2d = Node.Get<Collider>();
        _rt = Node;
        _page = Node.InParents<SharingCookiesPage>();
        _shadow = Node.Get<Shadow>();
        _canvas = Node.Get<Canvas>();
        _shadow.Distance = ShadowDirection(25);
        UpdateOriginAnchorPos();
    }

    public void UpdateOriginAnchorPos() => _originAnchorPos = _rt.Anchored;

    /// <summary>The shadow's distance for a piece lifted this far: it falls the same way on screen however the piece is turned.</summary>
    Vector2 ShadowDirection(float k) => SharingCookiesPage.ShadowDirection.Rotated(-_rt.Angle).Normalized * k;

    /// <summary>Only the piece's own shape takes the finger.</summary>
    public bool AdmitsHit(Vector2 screenPoint) => _coll2d == null || _coll2d.Contains(Camera.Main.ScreenToWorld(screenPoint).XY);

    public static Tween ShadowTo(Shadow shadow, Vector2 to, float druation) => shadow.DoEffectDistance(to, druation);

    static void PlayPutDown(Controller self) =>
        self._PlayRandomSFX("bingganfangxia", "bingganfangxia2").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.5f, 1));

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
        ShadowTo(_shadow, ShadowDirection(50), 0.1f);
        _page.PlayerDown();
        _canvas.SortingOrder = _page.SortLayerID2;
        _curWorldPos = e.Position;
        Vibrate();
        _PlaySFX("binggannaqi").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.5f, 1));
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!IsHeld || e.Id != heldBy)
            return;
        _curWorldPos = e.Position;
        UpdatePosition();
    }

    /// <summary>Keeps the grabbed point of the piece under the finger, the piece inside the page and clear of its top.</summary>
    public void UpdatePosition()
    {
        var w = _page.GameCamera.ScreenToWorld(_curWorldPos);
        var g = _rt.ToWorld(_pointerDownLocalPos);
        _rt.Position = ((Vector2)(w + (_rt.Position - g)).XY).WithZ(0);
        _rt.Anchored = _rt.ClampRectToCanvas(_page.Node, xOffset.x, xOffset.y, yOffset.x, -TopMargin);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (IsHeld && e.Id == heldBy)
            LetGo();
    }

    /// <summary>A piece held as the game loses the focus is let go where it is, so the finger is not kept for good.</summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && IsHeld)
            LetGo();
    }

    void LetGo()
    {
        _page.pointerId = heldBy = PointerLocker.Free;
        _rt.KillTweens();
        switch (_page.TryCheck(_coll2d, _candyType, out var paw))
        {
            case 2:
                _page.PlayerUp();
                _canvas.ReceivesHits = false;
                paw!.GetAnim(_rt).OnComplete(paw.HidePen);
                Vibrate();
                _shadow.KillTweens();
                ShadowTo(_shadow, Vector2.Zero, 0.1f);
                break;
            case 1:
                _page.PlayerUp();
                Vibrate(20);
                _canvas.ReceivesHits = false;
                var back = _originAnchorPos + Rand.InUnitCircle * 100;
                _rt.LocalJumpTo(back.WithZ(0), 500, 1, 0.3f).Linear().OnComplete(() =>
                {
                    _canvas.ReceivesHits = true;
                    _canvas.SortingOrder = _page.SortLayerID1;
                    PlayPutDown(this);
                });
                _rt.LocalTurnTo(_rt.LocalEuler.z + Rand.Float(-30, 30), 0.3f);
                _shadow.KillTweens();
                ShadowTo(_shadow, ShadowDirection(18), 0.1f).Delay(0.2f);
                _PlaySFX("cuowu");
                Vibrate(20);
                break;
            default:
                Vibrate();
                _page.PlayerUp();
                _canvas.SortingOrder = _page.SortLayerID1;
                _rt.LocalTurnTo(_rt.LocalEuler.z + Rand.Float(-30, 30), 0.1f);
                _rt.ScaleTo(1, 0.1f);
                _shadow.KillTweens();
                ShadowTo(_shadow, ShadowDirection(18), 0.1f);
                PlayPutDown(this);
                break;
        }
    }
}
