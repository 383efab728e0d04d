namespace Plinkaroo.Levels.RepairLineTurnOnLight;

/// <summary>
/// A loose wire of the left pipe. Its end is dragged within the wire's own reach, always facing back along the wire; brought near
/// the right pipe's wire of the same name, the two ends slide together and twist into one.
/// </summary>
sealed class RepairLineTurnOnLightController : Controller<RepairLineTurnOnLightPage>
{
    /// <summary>Drag travel, in page units, between two rustles of the wire.</summary>
    const float RustleEvery = 70;

    public Node _rtHead = null!;
    public Node _rtEndPoint = null!;
    public Node _rtCenterPoint = null!;
    public ACELineRenderer _aceLine = null!;
    public Collider _clampColl = null!;
    public RepairLineTurnOnLightPage _page = null!;

    /// <summary>The turn of the joined ends, in degrees, and how much the two curves bow out as they twist.</summary>
    public float _completeAngle = 30;
    public float _completeInTangentScale = 1.5f;
    public float _completeOutTangentScale = 3;

    public bool IsOk { get; private set; }

    public int _pointerId = -1000;
    public Vector3 _worldDeltaPos;
    public Vector2 _rtHeadOriginLocalPos;
    public Vector3 _rtHeadOriginLocalRotation;
    public RepairLineTurnOnLightSlot? _slot;
    public Vector2 _centerLocalPoint;
    public Vector2 _slotHeadOriginWorldPos, _headOriginWorldPos;
    public float _dragAmount;
    public float _lastPlayDragSFXTime;

    protected override void OnStart()
    {
        _rtHead = Node["lineHead"];
        _rtEndPoint = Node["endPoint"];
        _rtCenterPoint = Node["centerPoint"];
        _aceLine = Node.Get<ACELineRenderer>();
        _clampColl = Node.Get<PolygonCollider>();
        _page = page;
        _rtHeadOriginLocalPos = _rtHead.LocalPosition.XY;
        _rtHeadOriginLocalRotation = _rtHead.LocalEuler;

        // Two wires of the bundle were bent by hand to lie clear of the others; each still leaves by the pipe's mouth.
        if (Node.Name == "line4")
            _aceLine.points[0].tangentOutOffset = new Vector3(-3.082666f, 0.9361725f, 0);
        if (Node.Name == "line1")
            _aceLine.points[1].tangentInOffset = new Vector3(1.831711f, -0.3514273f, 0);
        float factor = _page.GetCurScaleFactorWithStandScreen;
        _aceLine.points[1].tangentInOffset *= factor;
        _aceLine.points[0].tangentOutOffset *= factor;

        var polygon = (PolygonCollider)_clampColl;
        var points = polygon.Points.ToArray();
        if (Node.Name == "line1")
            points[1] = (-1604.647f, -301.873f);
        if (Node.Name == "line4")
            (points[2], points[3]) = ((-815.4566f, -1514.638f), (14.82719f, -472.0193f));
        polygon.Points = [.. points];
    }

    protected override void OnLateFrame()
    {
        UpdateLine();
        _slot?.UpdateLine();
    }

    public void UpdateLine() => Refresh(_aceLine, _rtEndPoint, _rtHead);

    /// <summary>The curve runs from the fixed end to the wire's end, leaving that end along its own x axis.</summary>
    public static void Refresh(ACELineRenderer line, Node endPoint, Node head)
    {
        line.points[0].position = endPoint.Position;
        line.points[1].position = head.Position;
        float length = line.points[1].tangentInOffset.Length;
        line.points[1].tangentInOffset = head.Right.Normalized * length;
        line.UpdateLineRenderer();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000)
            return;
        _pointerId = e.Id;
        // Taken again on its way back: the swing home stops, or it would pull the end out of the finger and out of a join.
        _rtHead.KillTweens();
        _worldDeltaPos = _rtHead.Position - e.World.WithZ(0);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        var before = _rtHead.LocalPosition.XY;
        var target = (e.World.WithZ(0) + _worldDeltaPos).XY;
        _rtHead.Position = target.ClampToPolygon(_clampColl).WithZ(0);
        var facing = (_rtCenterPoint.Position - _rtHead.Position).XY;
        if (facing.Length > 0)
            _rtHead.Right = facing.Normalized.WithZ(0);
        TryPlayMudAudioClip(Vector2.Distance(before, _rtHead.LocalPosition.XY));
        if (_page.TryConnectLine(Node.Name, _rtHead, out var slot))
            Join(slot!);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == _pointerId)
            LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && _pointerId > -1000)
            LetGo();
    }

    void LetGo()
    {
        _pointerId = -1000;
        _rtHead.KillTweens();
        _rtHead.LocalMoveTo(_rtHeadOriginLocalPos.WithZ(0), 0.2f).Ease(Ease.InOutSine);
        _rtHead.LocalTurnTo(_rtHeadOriginLocalRotation, 0.2f).Ease(Ease.InOutSine);
    }

    void Join(RepairLineTurnOnLightSlot slot)
    {
        IsOk = true;
        _pointerId = -9999;
        _rtHead.Get<Canvas>().ReceivesHits = false;

        var meeting = ((slot.header.Position.XY + _rtHead.Position.XY) / 2).WithZ(0);
        _centerLocalPoint = Node.ToLocal(meeting).XY;
        _slot = slot;
        _slotHeadOriginWorldPos = slot.header.Position.XY;
        _headOriginWorldPos = _rtHead.Position.XY;

        _rtHead.LocalTurnTo(_completeAngle, 0.1f);
        slot.header.LocalTurnTo(_completeAngle - 180, 0.1f);
        _rtHead.FadeTo(0, 0.1f);
        slot.header.FadeTo(0, 0.1f);

        var tIn = _aceLine.points[1].tangentInOffset.XY;
        var tOut = _aceLine.points[0].tangentOutOffset.XY;
        Tween.Value(0, 1, 0.1f, f =>
        {
            f = Maths.Clamp01(f);
            var m = Node.ToWorld(_centerLocalPoint.WithZ(0)).XY;
            slot.header.Position = Vector2.Lerp(_slotHeadOriginWorldPos, m, f).WithZ(0);
            _rtHead.Position = Vector2.Lerp(_headOriginWorldPos, m, f).WithZ(0);
            _aceLine.points[1].tangentInOffset = Vector2.Lerp(tIn, tIn * _completeInTangentScale, f).WithZ(0);
            _aceLine.points[0].tangentOutOffset = Vector2.Lerp(tOut, tOut * _completeOutTangentScale, f).WithZ(0);
        }).Link(Node);

        _PlayRandomSFX("dianliu01", "dianliu02");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        UpdateDepth();
        Spliced(meeting);
    }

    /// <summary>A spark jumps where the ends meet, and a wrap of tape covers the twist.</summary>
    void Spliced(Vector3 meeting)
    {
        var spark = Node["spark"];
        spark.Position = meeting;
        spark.Show();
        spark.PopOut(1.3f, 0.12f, 0.35f, rest: (2.2f, 2.2f));
        var splice = Node["splice"];
        splice.Position = meeting;
        splice.LocalRotation = Quaternion.AboutZ(_completeAngle);
        var size = splice.Scale;
        splice.Scale = Vector3.Zero;
        splice.Show();
        splice.ScaleTo(size * 1.15f, 0.15f).OnComplete(() => splice.ScaleTo(size, 0.1f));
    }

    public void UpdateDepth()
    {
        int order = _page.lineSortId;
        _slot!.header.Parent!.Get<Line>().SortingOrder = order - 1;
        _aceLine.lineRenderer.SortingOrder = order - 1;
        _slot.header.Get<Canvas>().SortingOrder = order;
        _rtHead.Get<Canvas>().SortingOrder = order;
        _page.lineSortId -= 2;
    }

    public void TryPlayMudAudioClip(float amountDelta)
    {
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        _dragAmount += amountDelta;
        if (_dragAmount <= RustleEvery || Time.Now - _lastPlayDragSFXTime < 0.1f)
            return;
        _lastPlayDragSFXTime = Time.Now;
        _dragAmount = 0;
        _PlaySFX(string.Format("sizhika{0}", Rand.Int(1, 6)));
    }
}
