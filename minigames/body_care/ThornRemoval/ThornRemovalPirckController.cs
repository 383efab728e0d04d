namespace Plinkaroo.Levels.ThornRemoval;

/// <summary>
/// One thorn in its bump of skin. It moves only along its own line, following a tenth of the pull at first and nearly a third
/// near the end, and can be wiggled a little more the further out it is; all the way out it flies off.
/// </summary>
sealed class ThornRemovalPirckController : Controller<ThornRemovalPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Degrees that a thorn all the way out may be wiggled either way.</summary>
    const float MaxWiggle = 10;

    float _curAngle;
    Node _rtSkin = null!;
    Node _rtPrick = null!;
    Vector2 _pirckOriginLocalPos;
    Vector2 _lastPointerDownLocalPos;
    Vector2 _originLocalPos;
    float _originRotation;
    float _curRatio;
    float _dragAmount;
    Cooldown _lastPlayDragSFXTime;

    public bool IsOk { get; private set; }

    /// <summary>How far out it is, 0 to 1.</summary>
    public float Ratio => _curRatio;

    public Node Prick => _rtPrick;

    protected override void OnCreate()
    {
        _rtSkin = Node["skin"];
        _rtPrick = Node["prick"];
        _pirckOriginLocalPos = _rtPrick.LocalPosition.XY;
        _originRotation = _rtPrick.LocalAngle;
        _originLocalPos = Node.LocalPosition.XY;
    }

    /// <summary>Where the thorn is all the way out.</summary>
    Vector2 GetTopPoint() => _rtSkin.LocalPosition.XY + (0, _rtSkin.Height / 2);

    public bool OnSingleDown(PointerEvent e)
    {
        if (IsOk)
            return false;
        _lastPointerDownLocalPos = e.LocalIn(Node);
        _curAngle = Maths.Wrap180(_rtPrick.LocalAngle);
        _dragAmount = 50;
        page.Flinch(true);
        return true;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e) => page.Flinch(false);

    public override void OnBeginDrag(PointerEvent e) => page.HandShake(MathF.Sign(e.Delta.x));

    public void OnSingleDrag(PointerEvent e)
    {
        if (IsOk)
            return;
        var finger = e.LocalIn(Node);
        var v = finger - Node.ScreenToLocal(e.Position - e.Delta);
        float f = Maths.Lerp(0.1f, 0.3f, _curRatio);
        var top = GetTopPoint();
        var axis = top - _pirckOriginLocalPos;
        float length = axis.Length;
        var n = axis / length;
        float t = Maths.Clamp(Vector2.Dot(_rtPrick.LocalPosition.XY + f * v - _pirckOriginLocalPos, n) / length, 0, 1);
        _rtPrick.LocalPosition = _pirckOriginLocalPos + axis * t;

        var at = _rtPrick.LocalPosition.XY;
        float a = Vector2.SignedAngle(_lastPointerDownLocalPos - at, finger - at);
        _lastPointerDownLocalPos = finger;
        float limit = MaxWiggle * t;
        // Measured from the thorn's own angle, so that a thorn set at a negative tilt does not jump a full turn.
        _curAngle = _originRotation + Maths.Clamp(Maths.DeltaAngle(_originRotation, _curAngle + a), -limit, limit);
        _rtPrick.LocalAngle = _curAngle;

        var move = e.Delta.Length > 0 ? e.Delta.Normalized : Vector2.Up;
        if (t > 0.99f)
        {
            _rtPrick.SetParent(page.FallPricks, keepWorldPose: true);
            Node.Get<UISingleItemPointerLocker>().TryFreeControl();
            var body = _rtPrick.Get<Body>();
            body.Type = BodyType.Dynamic;
            float side = MathF.Sign(move.x);
            body.AddImpulse(move * Rand.Float(20, 25));
            body.AddAngularImpulse(-(side * Rand.Float(2, 4)));
            page.HandShake(side);
            _rtPrick.Destroy(3);
            IsOk = true;
            page.Flinch(false);
            _PlaySFX("zhaishuyeka");
            _StopSFX("caoshengzhang");
            Vibrate(20);
        }
        else
            TryDragPirck(MathF.Max(Vector2.Dot(f * v, n), 0), move);
        _curRatio = t;
    }

    bool TryDragPirck(float amountDelta, Vector2 deltaMove)
    {
        _dragAmount += amountDelta;
        Vibrate(Rand.Int(8, 15));
        if (_dragAmount <= 50 || !_lastPlayDragSFXTime.Ready(0.2f))
            return false;
        _dragAmount = 0;
        HandShake();
        page.HandShake(MathF.Sign(deltaMove.x));
        _StopSFX("caoshengzhang");
        _PlaySFX("caoshengzhang");
        return true;
    }

    /// <summary>The bump squeezes round the thorn.</summary>
    void HandShake()
    {
        _rtSkin.KillTweens();
        _rtSkin.ScaleTo(Rand.Float(0.6f, 0.8f), 1, 0.15f).Ease(Ease.InOutSine).Then(_rtSkin.ScaleTo(1, 1, 0.15f).Ease(Ease.InOutSine));
    }
}
