namespace Plinkaroo.Levels.PullClothLable;

/// <summary>
/// Tags are sewn on the jumper by two threads each. Drag a tag away: it hangs from its threads, which go taut, then the
/// jumper stretches after it and the threads thin, until they snap and the tag flies off. Let go early and all springs
/// back. When every tag is off, the jumper goes along the rail and comes back on its waiting new owner, and the level is won.
/// </summary>
sealed class PullClothLablePage : UILevel
{
    public List<PullClothLableController> _lables = [];

    public void RigisterLable(PullClothLableController lable) => _lables.Add(lable);

    protected override void OnStart() => StartRoutine(Ending());

    IEnumerator Ending()
    {
        yield return null;
        yield return null;
        yield return Wait.Until(() => _lables.All(lable => lable.IsOk));
        yield return 0.5f;
        var cloth = Node["clothPanel"];
        cloth.KillTweens();
        cloth.AnchorXTo((Node.Width + cloth.Width) / 2, 0.5f).Ease(Ease.InOutSine);
        cloth.LeavesTheScreen();
        yield return 0.5f;
        cloth.Hide();
        var win = Node["winPanel"];
        win.Anchored = ((Node.Width + cloth.Width) / 2, 0);
        win.Show();
        win.KillTweens();
        win.AnchorTo((0, 0), 0.5f).Ease(Ease.InOutSine);
        yield return 0.5f;
        _PlaySFX("nanenheng");
        Win();
    }
}

/// <summary>One tag, sewn on by two threads; it follows the finger inside its area and snaps off when pulled far enough.</summary>
sealed class PullClothLableController : Controller<PullClothLablePage>
{
    public Node Lable = null!;
    public bool IsOk;
    PullClothLableLineController _lineController1 = null!, _lineController2 = null!;
    Collider _clampColl = null!;
    Node _cloth = null!;
    Vector2 _clothOriginLocalPos;
    /// <summary>The jumper's scale, and its shift, at full pull.</summary>
    public Vector2 _clothDragScale, _dragMoveOffset;
    int _pointerId = -1000;
    Vector2 _drapPosDelta;
    Vector3 _tableOriginRotation;
    Vector2 _tableOriginLocalPos;
    /// <summary>Pull beyond the taut point that snaps the threads.</summary>
    public float _maxDragDistance = 100;
    bool _isPlayedZISFX;
    ISFX? _ziziziSFX;

    /// <summary>No finger holds the tag; or it is off, and no finger can take it.</summary>
    const int Free = -1000, Gone = -9999;

    protected override void OnCreate()
    {
        Lable = Node["lable"];
        _lineController1 = Node["line1"].Get<PullClothLableLineController>();
        _lineController2 = Node["line2"].Get<PullClothLableLineController>();
        _clampColl = Node.Get<Collider>();
        _cloth = Node.Parent!;
        _clothOriginLocalPos = _cloth.LocalPosition.XY;
    }

    protected override void OnStart()
    {
        page.RigisterLable(this);
        InitInput();
    }

    public void InitInput()
    {
        _tableOriginRotation = Lable.LocalEuler;
        _tableOriginLocalPos = Lable.LocalPosition.XY;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != Free)
            return;
        _pointerId = e.Id;
        _drapPosDelta = Lable.Position.XY - e.World;
        _isPlayedZISFX = false;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        var target = (e.World + _drapPosDelta).ClampToPolygon(_clampColl);
        var local = Node.ToLocal(target.WithZ(0)).XY;

        var top = (_lineController1.GetTopPoint + _lineController2.GetTopPoint) / 2;
        var dir = (Node.ToWorld(local.WithZ(0)).XY - top).Normalized;
        Lable.Up = PullClothLableLineController.SlerpDirection(Lable.Up.XY, -dir, Maths.Clamp01(20 * Time.Delta)).WithZ(0);

        var c = Node.ToLocal(top.WithZ(0)).XY;
        var v = local - c;
        float slack = MathF.Max(_lineController1.NeedDragDistance, _lineController2.NeedDragDistance);
        if (v.Length <= slack)
        {
            Lable.LocalPosition = (c + v).WithZ(0);
            _lineController1.SetLineWidth(0);
            _lineController2.SetLineWidth(0);
            _cloth.Scale = Vector3.One;
            _cloth.LocalPosition = _clothOriginLocalPos.WithZ(0);
        }
        else
        {
            Lable.LocalPosition = (c + v.Normalized * (slack + (v.Length - slack) * 0.5f)).WithZ(0);
            float pull = Vector2.Dot(dir, local - _tableOriginLocalPos);
            float l = Maths.Clamp01((pull - slack) / _maxDragDistance);
            _lineController1.SetLineWidth(l);
            _lineController2.SetLineWidth(l);
            if (l < 1)
            {
                var scale = Vector2.One + (_clothDragScale - Vector2.One) * l;
                _cloth.Scale = (scale.x, scale.y, 1);
                _cloth.LocalPosition = (_clothOriginLocalPos + _dragMoveOffset * l).WithZ(0);
            }
            else
            {
                SnapOff(dir);
                return;
            }
        }
        _lineController1.UpdateStartPointPos();
        _lineController2.UpdateStartPointPos();

        if (!_isPlayedZISFX)
        {
            _isPlayedZISFX = true;
            _ziziziSFX = _PlaySFX("zizizi").OnEnd(() => _ziziziSFX = null);
        }
    }

    void SnapOff(Vector2 dir)
    {
        IsOk = true;
        _pointerId = Gone;
        _lineController1.StartRoutine(_lineController1.DisconnectCoro());
        _lineController2.StartRoutine(_lineController2.DisconnectCoro());
        _lineController1.StoreLine(0.3f);
        _lineController2.StoreLine(0.3f);
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.LeavesTheScreen();
        Lable.KillTweens();
        Lable.AnchorTo(dir * 4000, 0.2f).Relative().OnComplete(() => Node.Hide());
        ClothShake();
        _PlaySFX(string.Format("yifu{0}", Rand.Int(2, 5)));
        StopStretching();
    }

    void StopStretching()
    {
        _ziziziSFX?.Stop();
        _ziziziSFX = null;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = Free;
        Lable.KillTweens();
        Lable.LocalMoveTo(_tableOriginLocalPos.WithZ(0), 0.1f).Ease(Ease.InOutSine);
        Lable.LocalTurnTo(_tableOriginRotation, 0.1f).Ease(Ease.InOutSine);
        _lineController1.StoreLine(0.1f);
        _lineController2.StoreLine(0.1f);
        _cloth.KillTweens();
        _cloth.ScaleTo(1, 0.1f);
        _cloth.LocalMoveTo(_clothOriginLocalPos.WithZ(0), 0.1f);
        StopStretching();
        if (_isPlayedZISFX)
        {
            _PlaySFX("zhi");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        }
    }

    /// <summary>The jumper's jolt as a tag snaps off.</summary>
    public void ClothShake()
    {
        _cloth.KillTweens();
        _cloth.ShakeScale(0.2f, 0.1f, 5, 90, fadeOut: true);
        _cloth.LocalMoveYTo(_clothOriginLocalPos.y - 10, 0.1f)
            .OnComplete(() => _cloth.LocalMoveYTo(_clothOriginLocalPos.y, 0.1f));
    }
}

/// <summary>
/// One thread from the jumper to the tag. It keeps its sewn shape while slack, straightens as the tag pulls it taut, and
/// its jumper end goes along with the tag once it snaps.
/// </summary>
sealed class PullClothLableLineController : Controller<PullClothLablePage>
{
    /// <summary>The thread's width at rest and when about to snap.</summary>
    const float RestWidth = 21, SnapWidth = 5;

    PullClothLableController _lableController = null!;
    Node _lineScope = null!;
    Line _startLine = null!;
    List<Vector2> _lineOriginPointList = [], _linePointDirList = [];
    float _totalDistance;
    public float NeedDragDistance;
    Vector2 _startPointConnectPoint, _endPointConnectPoint, _startPointOriginPos, _newStartPointPos;
    float _pullRatio;

    Node Tag => _lableController.Lable;

    /// <summary>The jumper end of the thread, in the world.</summary>
    public Vector2 GetTopPoint => _lineScope.ToWorld(_startPointConnectPoint.WithZ(0)).XY;

    protected override void OnStart() => InitOriginLine();

    public void InitOriginLine()
    {
        _lableController = Node.InParents<PullClothLableController>();
        _lineScope = _lableController.Node;
        _startLine = Node.Get<Line>();
        _lineOriginPointList = [.. _startLine.Points.Select(p => p.XY)];
        _linePointDirList = [.. _lineOriginPointList.Select((p, i) => i == 0 ? Vector2.Zero : p - _lineOriginPointList[i - 1])];
        _totalDistance = _linePointDirList.Sum(d => d.Length);
        var firstWorld = Node.ToWorld(_lineOriginPointList[0].WithZ(0));
        var lastWorld = Node.ToWorld(_lineOriginPointList[^1].WithZ(0));
        _startPointConnectPoint = _lineScope.ToLocal(firstWorld).XY;
        _endPointConnectPoint = Tag.ToLocal(lastWorld).XY;
        _startPointOriginPos = Tag.ToLocal(firstWorld).XY;
        NeedDragDistance = _totalDistance;
        _newStartPointPos = _lineOriginPointList[0];
    }

    public void SetLineWidth(float ratio)
    {
        _pullRatio = ratio;
        _startLine.Width = Maths.Lerp(RestWidth, SnapWidth, ratio);
    }

    public Tween StoreLine(float druation) =>
        Tween.Value(_pullRatio, 0, druation, SetLineWidth).Link(Node).Targeting(this);

    public void UpdateStartPointPos() => _newStartPointPos = Node.ToLocal(GetTopPoint.WithZ(0)).XY;

    protected override void OnLateFrame()
    {
        if (_startLine != null)
            Straight(_newStartPointPos);
    }

    /// <summary>Lays the thread from its jumper end to the tag: in its sewn shape while slack, straighter as it goes taut.</summary>
    public void Straight(Vector2 newStartPoint)
    {
        var s = newStartPoint;
        var e = Node.ToLocal(Tag.ToWorld(_endPointConnectPoint.WithZ(0))).XY;
        var cur = e - s;
        var orig = _lineOriginPointList[^1] - _lineOriginPointList[0];
        float t = Maths.Clamp01((cur.Length - orig.Length) / (_totalDistance - orig.Length));
        float turn = Vector2.SignedAngle(orig, cur);
        float stretch = cur.Length / orig.Length;
        var points = _startLine.Points;
        int count = points.Count;
        points[0] = s.WithZ(0);
        points[count - 1] = e.WithZ(0);
        for (int i = 1; i < count - 1; i++)
        {
            var segment = _linePointDirList[i];
            var direction = SlerpDirection(segment.Rotated(turn), cur, t);
            points[i] = (points[i - 1].XY + direction * segment.Length * stretch).WithZ(0);
        }
    }

    /// <summary>The direction a share of the way round from one vector's to another's.</summary>
    public static Vector2 SlerpDirection(Vector2 from, Vector2 to, float share) =>
        from.Normalized.Rotated(Vector2.SignedAngle(from, to) * share).Normalized;

    /// <summary>Once snapped, the jumper end leaves the jumper and flies on with the tag, spreading a little.</summary>
    public IEnumerator DisconnectCoro()
    {
        Vector2 offset = Node.Name == "line2" ? (100, -50) : (-100, -50);
        float timer = 0;
        while (Node.ActiveInTree)
        {
            timer += Time.Delta;
            var b = offset * Maths.Clamp01(timer / 0.2f);
            _newStartPointPos = Node.ToLocal(Tag.ToWorld(_startPointOriginPos.WithZ(0))).XY + 2 * b;
            yield return null;
        }
    }
}
