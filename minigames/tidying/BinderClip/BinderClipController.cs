namespace Plinkaroo.Levels.BinderClip;

/// <summary>
/// A binder clip. Loose it lies in the heap; held it opens and follows the finger, stopped by the waiting stack; brought to
/// its own stack's edge at the snap point it jumps on, and is then pushed along the edge, a tenth of the finger's way, until it clamps.
/// </summary>
sealed class BinderClipController : Controller<BinderClipPage>, ISinglePointerDownHandler, ISinglePointerUpHandler, ISinglePointerDragHandler
{
    /// <summary>How far, in page units, a held clip's height may be from the snap point's for it to snap.</summary>
    const float SnapHeight = 10;

    /// <summary>Share of the finger's travel that a push moves the clip.</summary>
    const float PushShare = 0.1f;

    /// <summary>How near, in the book's units, a pushed clip must come to the end for it to clamp.</summary>
    const float ClampReach = 15;

    /// <summary>Push travel, in the book's units, gathered before the hand wobbles lightly.</summary>
    const float WobbleEvery = 25;

    public Vector2 _startAnchorPos, _endAnchorPos;

    Body _clipRb = null!;
    Node _rtClip = null!;
    Vector2 _targetWorldPos, _worldPosDelta;
    UISingleItemPointerLocker _locker = null!;
    bool _isPushing;
    Vector2 _startAnchorPosOnBook, _endAnchorPosOnBook;
    Node? _rtTheBook;
    BinderClipBook? _curHand;
    bool _isLocket;
    float _originScale = 1;
    float _shakeChipDragAmount, _lastShakeChipCanTime;

    public Collider State2Coll => Node[1].Get<Collider>();
    public Collider State1Coll => Node[0].Get<Collider>();

    public bool IsHeld => _locker.IsUsing && !_isPushing;

    /// <summary>On its stack's edge and not yet clamped.</summary>
    public bool IsPushing => _isPushing && !_isLocket;

    protected override void OnStart()
    {
        _rtClip = Node;
        _clipRb = Node.Get<Body>();
        _locker = Node.Get<UISingleItemPointerLocker>();
        _originScale = Node.Scale.x;
        (_startAnchorPosOnBook, _endAnchorPosOnBook, _rtTheBook) = page.ConvertToBookAnchorPos(Node.Name, _startAnchorPos, _endAnchorPos);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (_isLocket)
            return false;
        if (_isPushing)
        {
            _rtClip.KillTweens();
            _rtClip.ScaleYTo(1, 0.1f);
            return true;
        }
        _targetWorldPos = _clipRb.Position;
        _worldPosDelta = _clipRb.Position - e.World.XY;
        _clipRb.Type = BodyType.Dynamic;
        _clipRb.Continuous = true;
        _clipRb.Angle = 0;
        _rtClip.LocalAngle = 0;
        _clipRb.GravityScale = 0;
        _clipRb.FreezeRotation = true;
        _clipRb.Stop();
        Node[0].Hide();
        Node[1].Show();
        page.SetIgnoreWithBook(State2Coll, false);
        return true;
    }

    protected override void OnFixedStep()
    {
        if (IsHeld)
            _clipRb.MovePosition(_targetWorldPos);
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_isLocket)
            return;
        if (_isPushing)
        {
            Push(e);
            return;
        }
        _targetWorldPos = e.World.XY + _worldPosDelta;
        var at = _rtClip.Anchored;
        if (at.x > _startAnchorPos.x && MathF.Abs(at.y - _startAnchorPos.y) < SnapHeight
            && page.CurBook is { } book && book.rtBook == _rtTheBook)
            Snap(book);
    }

    void Snap(BinderClipBook book)
    {
        _isPushing = true;
        _curHand = book;
        _clipRb.Type = BodyType.Static;
        _rtClip.Rotation = Quaternion.Identity;
        _rtClip.SetParent(book.rtBook, keepWorldPose: true);
        _rtClip.Anchored = _startAnchorPosOnBook;
        page.SetIgnoreWithBook(State2Coll, true);
        BottleShake(0.5f);
    }

    void Push(PointerEvent e)
    {
        float scaleFactor = 1;
        float x = Maths.Clamp(_rtClip.Anchored.x + e.Delta.x / scaleFactor * PushShare, _startAnchorPosOnBook.x, _endAnchorPosOnBook.x);
        float step = MathF.Abs(x - _rtClip.Anchored.x);
        _rtClip.Anchored = (x, _startAnchorPosOnBook.y);
        if (MathF.Abs(_endAnchorPosOnBook.x - x) < ClampReach)
        {
            Clamp();
            return;
        }
        BottomLightShake(step);
    }

    void Clamp()
    {
        _isLocket = true;
        _locker.TryFreeControl();
        _rtClip.KillTweens();
        var book = _curHand!;
        _rtClip.AnchorXTo(_endAnchorPosOnBook.x, 0.1f).OnComplete(() =>
        {
            _rtClip.ScaleYTo(_originScale * 0.8f, 0.1f);
            book.rtBook.SizeTo((book.originBookSizeDelta.x, book.originBookSizeDelta.y * 0.9f), 0.1f).OnComplete(() => book.IsOk = true);
        });
        BottleShake(0.5f);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_isLocket)
            return;
        if (_isPushing)
        {
            _rtClip.KillTweens();
            _rtClip.ScaleYTo(_originScale * 0.95f, 0.1f);
            return;
        }
        _clipRb.Type = BodyType.Dynamic;
        _clipRb.Continuous = false;
        Node[0].Show();
        Node[1].Hide();
        _clipRb.GravityScale = 7;
        _clipRb.FreezeRotation = false;
    }

    /// <summary>The hand jolts as the clip goes on.</summary>
    public void BottleShake(float scale)
    {
        var hand = _curHand?.rtHand;
        if (hand is null)
            return;
        hand.KillTweens();
        hand.Scale = Vector3.One;
        hand.LocalAngle = 0;
        hand.ShakeRotation(0.15f, (0, 0, 3 * scale), 10, 90, true).Linear();
        hand.ShakeScale(0.15f, (0.02f * scale, 0.05f * scale, 0), 10, 90, true).Linear();
    }

    public void BottomLightShake(float amountDelta)
    {
        _shakeChipDragAmount += amountDelta;
        if (_shakeChipDragAmount > WobbleEvery && Time.Now - _lastShakeChipCanTime >= 0.1f)
        {
            _lastShakeChipCanTime = Time.Now;
            _shakeChipDragAmount = 0;
            BottleLightShake();
        }
    }

    public void BottleLightShake()
    {
        var hand = _curHand?.rtHand;
        if (hand is null)
            return;
        hand.KillTweens();
        hand.LocalAngle = 0;
        hand.ShakeRotation(0.1f, (0, 0, 0.5f), 10, 90, true).Linear();
    }
}
