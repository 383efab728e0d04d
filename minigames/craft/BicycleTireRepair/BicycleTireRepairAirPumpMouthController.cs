/*
 * Lets the finger drag the hose's end, joins it to a valve and keeps the hose drawn between pump
 * and mouth. While dragging, the page is asked whether a valve is in reach; if so, input is shut
 * off and two tweens seat the mouth, after which the late frame holds it to the valve. The late
 * frame also rewrites the two curve points, and the air balls travel along that same curve. A
 * release before connection sends everything back to the rest poses stored at the start.
 */
namespace Plinkaroo.Levels.BicycleTireRepair;

/// <summary>The hose's end. Dragged within reach of the valve it snaps on and stays there, turning with the wheel.</summary>
sealed class BicycleTireRepairAirPumpMouthController : Controller<BicycleTireRepairPage>, ISinglePointerDownHandler, ISinglePointerUpHandler, ISinglePointerDragHandler
{
    /// <summary>The hose's bend: its control lengths are this share of the distance between its ends, but no longer than the cap.</summary>
    const float BendShare = 0.5f * 0.4f, BendCap = 500;

    public BicycleTireRepairPage _page = null!;
    /// <summary>
    /// The hose is drawn from _rtEndPoint, at the pump, to _rtStartPoint, on the mouth, so the
    /// names run against the curve's direction.
    /// </summary>
    public Node _rtAirPump = null!, _rtMouth = null!, _rtStartPoint = null!, _rtEndPoint = null!;
    public ACELineRenderer _aceLine = null!;
    public Collider _clampColl = null!;
    /// <summary>
    /// The first of each pair is the rest pose of the mouth node itself, not of _rtStartPoint.
    /// </summary>
    Vector2 _startPointOriginAnchorPos, _endPointOriginAnchorPos;
    Quaternion _startPointOriginQuaternion, _endPointOriginQuaternion;
    Vector2 _dragDeltaPos;
    /// <summary>
    /// Becomes true only when both snap tweens have ended, 0.25 seconds after the valve is caught.
    /// </summary>
    public bool isConnected;
    Node? _connectPoint;

    protected override void OnStart()
    {
        _page = page;
        _rtAirPump = Node.Parent!;
        _rtMouth = Node;
        _rtStartPoint = Node["startPoint"];
        _rtEndPoint = _rtAirPump["endPoint"];
        _aceLine = _rtAirPump.Get<ACELineRenderer>();
        _clampColl = _rtAirPump.Get<Collider>();
        (_startPointOriginAnchorPos, _startPointOriginQuaternion) = (_rtMouth.Anchored, _rtMouth.LocalRotation);
        (_endPointOriginAnchorPos, _endPointOriginQuaternion) = (_rtEndPoint.Anchored, _rtEndPoint.LocalRotation);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _rtMouth.KillTweens();
        _rtEndPoint.KillTweens();
        _dragDeltaPos = _rtMouth.Position.XY - e.World;
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        var p = (e.World + _dragDeltaPos).ClampToPolygon(_clampColl);
        // Turned by the clamped point, so the mouth points away from the hose's pump end as seen
        // from where it really sits.
        _rtMouth.Right = (p - _rtEndPoint.Position.XY).WithZ(0);
        _rtMouth.Position = p.WithZ(0);
        if (!_page.TryConnectMouth(_rtMouth.Position.XY, out var valve) || valve is null)
            return;
        Node.Get<UIItemPointerLocker>().Lock();
        Node.Get<Canvas>().ReceivesHits = false;
        _rtMouth.KillTweens();
        // The valve's backward direction in the pump's space, where the mouth's local moves take
        // place; subtracting the two converted points cancels the pump's own position.
        var dir = (_rtAirPump.ToLocal(_rtAirPump.Position - valve.Right) - _rtAirPump.ToLocal(_rtAirPump.Position)).XY.Normalized;
        var target = _rtAirPump.ToLocal(valve.Position).XY;
        _rtMouth.TurnTo(valve.Euler, 0.1f);
        // Stops 10 units short of the valve first, then pushes straight in along its axis.
        _rtMouth.LocalMoveTo((target + dir * 10).WithZ(0), 0.15f).Ease(Ease.InOutSine).OnComplete(() =>
            _rtMouth.LocalMoveTo(target.WithZ(0), 0.1f).OnStart(() =>
            {
                _PlaySFX("xipan1");
                Vibrate(20);
            }).OnComplete(() =>
            {
                isConnected = true;
                _page.BicycleLightShake();
            }));
        _connectPoint = valve;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (!isConnected)
            RestoreLine();
    }

    /// <summary>
    /// Leaves isConnected as it is, so a caller taking the mouth off a valve has to clear it
    /// beforehand.
    /// </summary>
    public void RestoreLine()
    {
        _rtMouth.KillTweens();
        _rtMouth.AnchorTo(_startPointOriginAnchorPos, 0.1f);
        _rtMouth.LocalTurnTo(_startPointOriginQuaternion.EulerAngles, 0.1f);
        _rtEndPoint.KillTweens();
        _rtEndPoint.AnchorTo(_endPointOriginAnchorPos, 0.1f);
        _rtEndPoint.LocalTurnTo(_endPointOriginQuaternion.EulerAngles, 0.1f);
    }

    protected override void OnLateFrame()
    {
        if (isConnected && _connectPoint is not null)
        {
            _rtMouth.Rotation = _connectPoint.Rotation;
            _rtMouth.Position = _connectPoint.Position;
        }
        UpdateLineRender();
    }

    public void UpdateLineRender()
    {
        if (_aceLine.points.Length < 2)
            return;
        Vector3 start = _rtStartPoint.Position, end = _rtEndPoint.Position;
        // The share comes to 0.2: ends 1000 UI units apart bend by 200, and the cap takes over
        // beyond 2500. The cap is converted because the distance is in world units.
        float l = MathF.Min(Vector3.Distance(start, end) * BendShare, _ConvertUILocalToWorldLength(BendCap));
        _aceLine.points[0].position = end;
        _aceLine.points[0].tangentOutOffset = _rtEndPoint.Up * l;
        _aceLine.points[1].position = start;
        _aceLine.points[1].tangentInOffset = _rtStartPoint.Up * l;
        _aceLine.UpdateLineRenderer();
    }

    /// <summary>A point of the hose: 0 at the pump, 1 at its end.</summary>
    public Vector2 GetWorldPos(float t)
    {
        var (a, b) = (_aceLine.points[0], _aceLine.points[1]);
        return BezierCurve(a.position, a.TangentOut, b.TangentIn, b.position, t).XY;
    }

    public static Vector3 BezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) => ACELineRenderer.BezierCurve(p0, p1, p2, p3, t);

    /// <summary>Sends one ball of air along the hose over the given time, and calls back when it arrives.</summary>
    public void SpawnBall(float druation, Action callback)
    {
        var ball = _page.GenBall();
        ball.Show();
        ball.Scale = Vector3.Zero;
        ball.KillTweens();
        // Grows for 0.3 seconds and shrinks for 0.15, so the ball is gone at 0.45, just before a
        // 0.5 second trip ends. These times don't scale with the trip's length.
        ball.ScaleTo(1.15f, 0.3f);
        ball.ScaleTo(0, 0.15f).Ease(Ease.InQuad).Delay(0.3f);
        // The place is worked out anew at each step, so the ball stays on the hose while the hose
        // moves.
        Tween.Value(0, 1, druation, v => ball.Position = GetWorldPos(v).WithZ(0)).Ease(Ease.InOutSine).Link(Node).OnComplete(() =>
        {
            _page.ReleaseBall(ball);
            callback();
        });
        _PlaySFX("daqi");
        Vibrate();
    }
}
