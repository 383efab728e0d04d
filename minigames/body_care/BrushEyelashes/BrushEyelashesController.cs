namespace Plinkaroo.Levels.BrushEyelashes;

/// <summary>The start and end values of one end of a lash: its root ("bottom") or its tip ("top").</summary>
sealed class BrushEyelashesInfo(Node rtEyelashes, Vector2 upDir, Vector2 endLocalPos, float endLength)
{
    public readonly Node rtEyelashes = rtEyelashes;

    /// <summary>The end's direction at full length.</summary>
    public readonly Vector2 upDir = upDir.Normalized;

    /// <summary>The tangent's length at full length, in the lash's units.</summary>
    public readonly float endLength = endLength;

    /// <summary>The tangent's length of the curled lash.</summary>
    public readonly float startLength = 10;

    public readonly Vector2 endLocalPos = endLocalPos;

    public override string ToString() => $"{rtEyelashes.Name} : {upDir} , {endLength} , {startLength}";
}

/// <summary>
/// One eyelash: a curve from its root on the lid to its tip, short and curled at first. The brush catches the tip and pulls it out;
/// the lash grows towards its full length and straightens, and when the pull goes wrong or ends the tip springs back to the length
/// reached. Lengths are in the lash's own units, so that a made-up eye keeps its lashes when it is shown smaller.
/// </summary>
sealed class BrushEyelashesController : Controller<BrushEyelashesPage>
{
    /// <summary>At this share of its full length a lash is done.</summary>
    const float DoneRatio = 0.95f;

    /// <summary>Pulled further than this, as a multiple of its full length, the tip lets go.</summary>
    const float Overstretch = 1.8f;

    /// <summary>How far, in degrees, the pull may turn from the lash's own direction.</summary>
    const float MaxBend = 45;

    /// <summary>How far the curled tip stands from the root: four times its tangent.</summary>
    const float CurledReach = 4;

    /// <summary>The template's tangent lengths at the root and the tip, in the lash's units.</summary>
    public float rootTangent = 80;
    public float tipTangent = 60;

    /// <summary>The line's width when curled and at full length.</summary>
    public Vector2 widthRange = (18, 28);

    ACELineRenderer _aceLine = null!;
    Node _rtEndPoint = null!;
    Node _rtStartPoint = null!;
    BrushEyelashesInfo _endPoint = null!;
    BrushEyelashesInfo _startPoint = null!;
    float _originEndStartDis;
    Vector2 _originUpDir;
    Vector2? _touchDragingRect;
    bool _isDraging;
    float _lastDragDistance;
    Vector2 curledTip;

    public bool IsOk => GetCurRatio() >= DoneRatio;

    public bool IsDraging => _touchDragingRect.HasValue;

    /// <summary>The tip, which the brush has to catch.</summary>
    public Node Tip => _rtStartPoint;

    /// <summary>The lash's direction in the template, in the world.</summary>
    public Vector2 Heading => Node.VectorToWorld(_originUpDir).XY.Normalized;

    /// <summary>The full length, in page units.</summary>
    public float FullLength => page.Node.ConvertWorldToLocalLength(Node.ConvertLocalToWorldLength(_originEndStartDis));

    protected override void OnStart()
    {
        _aceLine = Node.Get<ACELineRenderer>();
        _rtEndPoint = Node["bottom"];
        _rtStartPoint = Node["top"];
        _endPoint = new BrushEyelashesInfo(_rtEndPoint, LocalUp(_rtEndPoint), _rtEndPoint.LocalPosition.XY, rootTangent);
        _startPoint = new BrushEyelashesInfo(_rtStartPoint, LocalUp(_rtStartPoint), _rtStartPoint.LocalPosition.XY, tipTangent);
        var span = _startPoint.endLocalPos - _endPoint.endLocalPos;
        _originEndStartDis = span.Length;
        _originUpDir = span.Normalized;
        curledTip = _endPoint.endLocalPos + _originUpDir * (CurledReach * _startPoint.startLength);
        UpdateLineRender(0, true, true);
    }

    public float GetCurRatio() => _originEndStartDis <= 0 ? 0 : Maths.Clamp01(Span().Length / _originEndStartDis);

    Vector2 Span() => _rtStartPoint.LocalPosition.XY - _rtEndPoint.LocalPosition.XY;

    public void UpdateState() => UpdateLineRender(GetCurRatio(), true, false);

    /// <summary>One step of the brush, whose rectangle is given. True while the lash is held or springing back.</summary>
    public bool DragEyelashes(Node rtRect)
    {
        if (_isDraging)
            return true;
        if (_touchDragingRect is not { } grab)
        {
            if (!page.IsPointInRectTransform(rtRect, _rtStartPoint.Position.XY))
                return false;
            _touchDragingRect = rtRect.ToLocal(_rtStartPoint.Position).XY;
            return false;
        }

        _rtStartPoint.Position = rtRect.ToWorld(grab).WithZ(0);
        float d = Span().Length;
        if (d < _lastDragDistance)
        {
            // A lash never shortens while it is pulled: the tip is pushed back out along its direction.
            _rtStartPoint.LocalPosition = (_rtEndPoint.LocalPosition.XY + Span().Normalized * _lastDragDistance).WithZ(0);
            d = _lastDragDistance;
        }
        else
            _lastDragDistance = d;

        float ratio = Maths.Clamp01(d / _originEndStartDis);
        var dir = Span().Normalized;
        if (d > _originEndStartDis)
            _lastDragDistance = _originEndStartDis;
        if (d <= Overstretch * _originEndStartDis && Vector2.AngleBetween(_originUpDir, dir) <= MaxBend
            && page.IsPointInRectTransform(rtRect, _rtStartPoint.Position.XY))
            return true;
        SpringBack(ratio);
        return true;
    }

    /// <summary>Lets go of a held tip.</summary>
    public void Back()
    {
        if (_touchDragingRect.HasValue)
            SpringBack(GetCurRatio());
    }

    /// <summary>Where the tip rests at this share of its length, and how it is turned.</summary>
    public (Vector2 position, float angle) GetTargetLength(float ratio)
    {
        var position = Vector2.Lerp(curledTip, _startPoint.endLocalPos, Maths.Clamp01(ratio));
        return (position, Vector2.SignedAngle((0, 1), Turn(-_originUpDir, _startPoint.upDir, ratio)));
    }

    void SpringBack(float ratio)
    {
        _touchDragingRect = null;
        _isDraging = true;
        var (target, angle) = GetTargetLength(ratio);
        var miss = target - _rtStartPoint.LocalPosition.XY;
        var tip = _rtStartPoint;
        tip.KillTweens();
        tip.LocalMoveTo(target + 0.35f * miss, 0.1f).Ease(Ease.InOutSine)
            .Then(tip.LocalMoveTo(target - 0.25f * miss, 0.1f).Ease(Ease.InOutSine))
            .Then(tip.LocalMoveTo(target + 0.1f * miss, 0.15f).Ease(Ease.InOutSine))
            .Then(tip.LocalMoveTo(target, 0.15f).Ease(Ease.InOutSine));
        tip.LocalTurnTo(angle, 0.5f).Ease(Ease.InOutSine).OnComplete(() => _isDraging = false);
    }

    public void UpdateLineRender(float ratio, bool updataDir, bool updatePos)
    {
        if (!updataDir)
            return;
        if (updatePos)
            _rtStartPoint.LocalPosition = Vector2.Lerp(curledTip, _startPoint.endLocalPos, Maths.Clamp01(ratio)).WithZ(0);
        // Curled, the root points at the tip and the tip back at the root; at full length both take the template's directions.
        var rootUp = Turn(_originUpDir, _endPoint.upDir, ratio);
        var tipUp = Turn(-_originUpDir, _startPoint.upDir, ratio);
        var root = _rtEndPoint.Position;
        var tipAt = _rtStartPoint.Position;
        _aceLine.points =
        [
            new() { position = root, tangentOutOffset = Node.VectorToWorld(rootUp * Maths.Lerp(_endPoint.startLength, _endPoint.endLength, ratio)), mode = ACELineRenderer.TangentMode.Free },
            new() { position = tipAt, tangentInOffset = Node.VectorToWorld(tipUp * Maths.Lerp(_startPoint.startLength, _startPoint.endLength, ratio)), mode = ACELineRenderer.TangentMode.Free },
        ];
        _aceLine.UpdateLineRenderer();
        _aceLine.lineRenderer.Width = Maths.Lerp(widthRange.x, widthRange.y, ratio);
    }

    static Vector2 LocalUp(Node end) => Vector2.FromAngle(end.LocalAngle + 90);

    /// <summary>A direction turned part of the way from one to another, the short way round.</summary>
    static Vector2 Turn(Vector2 from, Vector2 to, float t) =>
        Vector2.FromAngle(Maths.LerpAngle(from.Angle, to.Angle, Maths.Clamp01(t)), 1);
}
