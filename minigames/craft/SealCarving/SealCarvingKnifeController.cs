/*
 * Turns finger input into a physics-driven carving stroke. Pointer events only record a target and
 * a time; the fixed step moves the body towards that target, and trigger contacts during that
 * motion hand chips to the page's ThrowPiece. Two timestamps, the last drag and the last hit,
 * decide whether the knife follows, how heavily, and whether it shakes. The page must call Init
 * first, then closes and opens the knife around its entrance and exit jumps.
 */
namespace Plinkaroo.Levels.SealCarving;

/// <summary>
/// The carving knife. Held, it follows the finger with a little lag, and each chip whose place its tip enters while moving left is
/// knocked off the stone; for a moment after a hit it drags heavily. Let go, it drops back onto the desk, lying on its side.
/// </summary>
sealed class SealCarvingKnifeController : Controller<SealCarvingPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>How fast the knife closes on the finger, per second, normally and just after a hit.</summary>
    const float FollowRate = 60;
    const float HeavyRate = 4;

    /// <summary>The fall back to the desk, in canvas units per second squared.</summary>
    const float Gravity = 5000;

    /// <summary>Drag, in canvas units, between two carving sounds and shakes.</summary>
    const float CarveStroke = 50;

    static readonly string[] _carveSfxArray = ["ka01", "ka02", "ka03", "kaca01", "kaca02"];

    Node _rt = null!;
    Node _rtModel = null!;
    Node? _rtTouchPoint;
    Vector2 _lastPointerLocalPos;
    UIItemPointerLocker _locker = null!;
    Body _rb2d = null!;
    Vector2 _targetWorldPos;
    /// <summary>
    /// float.MinValue stands for "long ago" in these timestamps, so each elapsed-time test fails
    /// until a real event sets them.
    /// </summary>
    float _lastTouchPieceTime = float.MinValue;
    float _lastDragTime = float.MinValue;
    /// <summary>
    /// Body position at the last follow step; OnTriggerEnter subtracts it to get the stroke's
    /// direction.
    /// </summary>
    Vector2 _lastWorldPos;
    Vector2 _curScreenPos;
    float _dragAmount;
    float _lastPlayDragSFXTime = float.MinValue;

    public Node Rt => _rt;

    public bool IsOpen => Node.ActiveInTree && _locker is { IsLocked: false } && Node.Get<Canvas>().ReceivesHits;

    public void Init()
    {
        _rt = Node;
        _rb2d = Node.Get<Body>();
        _rtModel = Node["model"];
        _locker = Node.Get<UIItemPointerLocker>();
        _rtTouchPoint = Node.Find("touchPoint");
        _lastWorldPos = _rb2d.Position;
    }

    public bool OnSingleDown(PointerEvent eventData)
    {
        // The grabbed point is kept in the knife's own space, so it can stay under the finger
        // while the knife turns and grows.
        _lastPointerLocalPos = _rt.ToLocal(eventData.World).XY;
        _curScreenPos = eventData.Position;
        UpdateTargetWorldPos(_curScreenPos);
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        // The turn shifts the grabbed point's world offset even when the finger rests, so the
        // target is recomputed on each tween update.
        _rt.LocalTurnTo(10, 0.1f).OnUpdate(() => UpdateTargetWorldPos(_curScreenPos));
        _lastDragTime = Time.Now;
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent eventData)
    {
        _lastDragTime = Time.Now;
        _curScreenPos = eventData.Position;
        UpdateTargetWorldPos(_curScreenPos);
        if (Time.Now - _lastTouchPieceTime < 0.15f)
            TryShakeCarvingKnife(eventData.Delta.Length);
    }

    void UpdateTargetWorldPos(Vector2 screenPos) =>
        _targetWorldPos = Camera.Main.ScreenToWorld(screenPos) + _rt.VectorToWorld(-_lastPointerLocalPos).XY;

    public void OnSingleUp(bool isLostFocus, PointerEvent? eventData)
    {
        // Stops the fixed step from following, so that it doesn't pull against the drop tweens.
        _lastDragTime = float.MinValue;
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        float x = _rt.ClampPointToCanvas(page.RtScreen, 310, -310, 250, 0).x;
        float y = 250 - page.RtScreen.Height / 2;
        // The 0.1 s minimum applies to drops under 50 units, since sqrt(50 / 5000) = 0.1.
        float fall = MathF.Max(0.1f, GetMoveDuration(MathF.Abs(y - _rt.Anchored.y), Gravity));
        _rt.AnchorXTo(x, 0.1f).Ease(Ease.InOutSine);
        _rt.LocalTurnTo(90, fall).Ease(Ease.InOutSine);
        _rt.AnchorYTo(y, fall).Ease(Ease.InQuad);
    }

    /// <summary>
    /// For example, 1250 units at 5000 take sqrt(0.25) = 0.5 s.
    /// </summary>
    public static float GetMoveDuration(float distance, float g) => MathF.Sqrt(distance / g);

    protected override void OnFixedStep()
    {
        // Following lapses 0.1 s after the last press or drag event, even with the finger still
        // down.
        if (_rb2d is null || Time.Now - _lastDragTime >= 0.1f)
            return;
        float k = Time.Now - _lastTouchPieceTime < 0.1f ? HeavyRate : FollowRate;
        // The share of the remaining gap closed in this step, capped at 1 to prevent overshoot.
        // With a 0.02 s step, 60 gives 1.2, capped to 1, while 4 gives 0.08.
        float factor = Maths.Clamp01(k * Time.FixedStep);
        _rb2d.MovePosition(_rb2d.Position + (_targetWorldPos - _rb2d.Position) * factor);
        _lastWorldPos = _rb2d.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var moved = (_rb2d.Position - _lastWorldPos).Normalized;
        // ThrowPiece moves a chip out of the seal, so the parent test accepts only chips still on
        // the stone.
        if (moved.x >= 0 || !_locker.IsUsing || other.Node.Parent != page.RtSeal || page.WasReleased(other.Node))
            return;
        _lastTouchPieceTime = Time.Now;
        var tip = _rtTouchPoint ?? _rt;
        // The page uses only the sign of this direction's x, to choose which way the chip spins.
        page.ThrowPiece(other, (other.Node.Position - tip.Position).XY);
    }

    void TryShakeCarvingKnife(float amountDelta)
    {
        _dragAmount += amountDelta;
        Vibrate(Rand.Int(8, 15));
        // Travel adds up across calls: two drags of 30 make 60 and pass the limit of 50, but the
        // effects still wait until 0.1 s has passed since the last ones.
        if (_dragAmount <= CarveStroke || Time.Now - _lastPlayDragSFXTime <= 0.1f)
            return;
        _dragAmount = 0;
        _lastPlayDragSFXTime = Time.Now;
        _rtModel.KillTweens();
        // A killed shake can stop mid-swing, so the model returns to rest before the next one
        // starts.
        _rtModel.LocalAngle = 0;
        _rtModel.Scale = Vector3.One;
        _rtModel.ShakeRotation(0.1f, 5, 10, 90, fadeOut: false, harmonic: true);
        _rtModel.ShakeScale(0.1f, new Vector3(0.03f, 0.06f, 0), 10, 90, fadeOut: false, harmonic: true);
        page.SealShake();
        _PlayRandomSFX(_carveSfxArray);
    }

    public void CloseInteractable()
    {
        _locker.Lock();
        Node.Get<Canvas>().ReceivesHits = false;
        _lastTouchPieceTime = float.MinValue;
        _lastDragTime = float.MinValue;
    }

    public void OpenInteractable()
    {
        _locker.UnLock();
        Node.Get<Canvas>().ReceivesHits = true;
    }
}
