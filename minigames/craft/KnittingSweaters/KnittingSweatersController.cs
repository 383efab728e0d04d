namespace Plinkaroo.Levels.KnittingSweaters;

/// <summary>
/// One knitting needle. A finger turns it about its pivot between -10° and 10°, and it slides a little along its holder as it
/// turns; the other needle mirrors it, and every bit of turning is knitted into the sweater.
/// </summary>
sealed class KnittingSweatersController : Controller<KnittingSweatersPage>,
    ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>How far the needle slides along its holder over its whole turn, in canvas units.</summary>
    const float SlideRange = 75;

    /// <summary>Degrees of turning, and seconds, between two rattles.</summary>
    const float RattleAngle = 30, RattleGap = 0.35f;

    static readonly string[] RattleClips = ["diaoyuda1", "diaoyuda2", "diaoyuda4", "diaoyuda5"];

    /// <summary>The least and the greatest rotation, in degrees.</summary>
    public Vector2 _angleClamp = (-10, 10);

    Node _rt = null!;
    float _curAngle;
    Vector2 _lastPointerDownLocalPos;
    Vector2 _needleOriginAnchorPos;
    float _lastPlayShakeSfxTime = -100;
    float _playShakeSfxAmount;

    public float CurAngle => _curAngle;

    protected override void OnStart()
    {
        _rt = Node;
        _curAngle = Maths.Wrap180(_rt.LocalAngle);
        _needleOriginAnchorPos = _rt.Anchored;
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _lastPointerDownLocalPos = FingerLocal(e);
        _rt.KillTweens();
        _curAngle = Maths.Wrap180(_rt.LocalAngle);
        _rt.ScaleTo(1.03f, 0.1f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        var finger = FingerLocal(e);
        var pivot = _rt.LocalPosition.XY;
        float turn = Vector2.SignedAngle(_lastPointerDownLocalPos - pivot, finger - pivot);
        _lastPointerDownLocalPos = finger;
        float before = _rt.LocalAngle;
        _curAngle = Maths.Clamp(_curAngle + turn, _angleClamp.x, _angleClamp.y);
        _rt.LocalAngle = _curAngle;
        page.SyncOtherStraightNeedle(this);
        float d = AngleBetweenRotations(before, _rt.LocalAngle);
        page.AddProgress(d);
        Slide(_curAngle);
        Rattle(d);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
    }

    /// <summary>Mirrors the other needle: turned the opposite way, slid the same way.</summary>
    public void SyncDrag(float angle)
    {
        float a = Maths.DeltaAngle(angle, 0);
        _rt.LocalAngle = -a;
        Slide(a);
    }

    /// <summary>Lets go of the finger that holds the needle.</summary>
    public void Lock() => Node.Get<UISingleItemPointerLocker>().TryFreeControl();

    void Slide(float angle)
    {
        float t = Maths.Clamp01((angle - _angleClamp.x) / (_angleClamp.y - _angleClamp.x));
        _rt.Anchored = _needleOriginAnchorPos + new Vector2(0, SlideRange * (t - 0.5f));
    }

    void Rattle(float d)
    {
        Vibrate(Rand.Int(8, 15));
        _playShakeSfxAmount += d;
        if (_playShakeSfxAmount > RattleAngle && Time.Now - _lastPlayShakeSfxTime > RattleGap)
        {
            _lastPlayShakeSfxTime = Time.Now;
            _playShakeSfxAmount = 0;
            _PlayRandomSFX(RattleClips);
        }
    }

    Vector2 FingerLocal(PointerEvent e) => _rt.Parent!.ToLocal(e.World).XY;

    /// <summary>The angle between two turns about z, as between their unit quaternions: none when they are all but equal.</summary>
    public static float AngleBetweenRotations(float fromDegrees, float toDegrees)
    {
        float dot = MathF.Cos((toDegrees - fromDegrees) * Maths.Deg2Rad / 2);
        return MathF.Abs(dot) > 1 - 0.000001f ? 0 : 2 * MathF.Acos(MathF.Min(MathF.Abs(dot), 1)) / Maths.Deg2Rad;
    }
}
