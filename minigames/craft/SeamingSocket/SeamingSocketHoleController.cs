namespace Plinkaroo.Levels.SeamingSocket;

/// <summary>A hole in the sock: a dark spline shape ringed by stitch points that light up one at a time. Once the last is
/// stitched the hole pulls shut along its axis, its stitches draw tight, and it gives way to its darn.</summary>
sealed class SeamingSocketHoleController : Controller<SeamingSocketPage>
{
    /// <summary>The stitches' width with the hole open and the share of the gap left when it is shut.</summary>
    const float OpenStitchWidth = 28;
    const float ShutStitchWidth = 5;
    const float Closing = 0.994f;

    public readonly List<SeamingSocketHolePointOffsetInfo> _holeConnectList = [];
    public readonly List<SeamingSocketHoleSplinePointInfo> _splineNodeInfos = [];
    public List<SeamingSocketHoleSpriteSharpNodePair> _connectPair = [];
    public List<Image> _lineHoleList = [];
    public readonly List<SeamingSocketHoleLinerenderPointInfo> _splineLineNodeInfos = [];
    public SplineShape _spriteShapeController = null!;
    public readonly Queue<Image> _pointQueue = new();
    public SeamingSocketPage _page = null!;

    public Image? PeekPoint => _pointQueue.TryPeek(out var point) ? point : null;

    public Node OriginTinyHole => _lineHoleList[0].Node;

    protected override void OnStart()
    {
        _page = page;
        _spriteShapeController = Node.Get<SplineShape>();
        var spline = _spriteShapeController.Points;
        int i = 0;
        foreach (var child in Node.Children)
        {
            _holeConnectList.Add(new(i, child, child.LocalPosition.XY - spline[i].Position));
            i++;
        }
        foreach (var point in spline)
            _splineNodeInfos.Add(new(point.Position, point.LeftTangent, point.RightTangent));
        foreach (var point in _lineHoleList)
            _pointQueue.Enqueue(point);
    }

    public void Dequeue() => _pointQueue.TryDequeue(out _);

    public void TryShowTip()
    {
        if (PeekPoint is not { } point || point.Enabled)
            return;
        point.Enabled = true;
        point.Node.FadeTo(1, 0.1f).Ease(Ease.InOutSine);
    }

    public void HideTip(Node? tip)
    {
        if (tip?.GetOrNull<Image>() is { } image)
            image.Node.FadeTo(0, 0.1f);
    }

    /// <summary>Where the unbounded line through <paramref name="a"/> and <paramref name="b"/> meets the one through
    /// <paramref name="c"/> and <paramref name="d"/>; lines that never meet give the first point back.</summary>
    public static bool TryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 intersectPos)
    {
        var u = b - a;
        var v = d - c;
        var cross = Vector3.Cross(v, u);
        float square = cross.SqrLength;
        // Parallel lines have no meeting point; the point stays where it is rather than flying off to infinity.
        float t = square == 0 ? 0 : Vector3.Dot(Vector3.Cross(a - c, v), cross) / square;
        intersectPos = a + u * t;
        return true;
    }

    /// <summary>Shapes the hole for a closing share from 0 (open, as it was drawn) to 1 (shut).</summary>
    public void UpdateRatio(float ratio)
    {
        var spline = _spriteShapeController.Points;
        int n = spline.Count;
        int h = (int)(n * 0.5f);
        var p0 = _splineNodeInfos[0].point;
        var pLast = _splineNodeInfos[n - 1].point;
        var m1 = (p0 + pLast) * 0.5f;
        var m2 = (pLast + _splineNodeInfos[h - 1].point) * 0.5f;
        var axis = (m1 - m2).Normalized;
        float k = Maths.Clamp01(ratio * Closing);
        foreach (var pair in _connectPair)
        {
            var a = _splineNodeInfos[pair.index1];
            var b = _splineNodeInfos[pair.index2];
            TryGetIntersectPoint(a.point, b.point, m1 + axis * 0.5f, m2 - axis * 0.5f, out var meet);
            Write(spline[pair.index1], a, meet.XY, axis, k);
            Write(spline[pair.index2], b, meet.XY, axis, k);
        }
        foreach (var (i, entry) in _holeConnectList.Index())
            Node[i].LocalPosition = (spline[entry.index].Position + entry.pointOffset).WithZ(0);
        float width = OpenStitchWidth + (ShutStitchWidth - OpenStitchWidth) * k;
        foreach (var stitch in _splineLineNodeInfos)
            stitch.LineRenderer.Width = width;
    }

    static void Write(SplinePoint to, SeamingSocketHoleSplinePointInfo from, Vector2 meet, Vector2 axis, float k)
    {
        to.Position = from.point + (meet - from.point) * k;
        to.LeftTangent = TurnToAxis(from.leftTangent, axis, k);
        to.RightTangent = TurnToAxis(from.rightTangent, axis, k);
    }

    static Vector2 TurnToAxis(Vector2 tangent, Vector2 axis, float k)
    {
        float s = Vector2.Dot(axis, tangent) >= 0 ? 1 : -1;
        var target = axis * s * tangent.Length;
        return tangent + (target - tangent) * k;
    }

    /// <summary>The darn shows under the hole, the stitches join point to point, the last segment is drawn tight and the hole
    /// pulls shut; then the hole is gone and the darn stays.</summary>
    public Tween CompleteAnim(float druation, float delayTime)
    {
        page.Node[$"socket/socket/mask2/{Node.Name}_mask"].Active = true;
        _splineLineNodeInfos.Clear();
        int count = _lineHoleList.Count;
        for (int i = 0; i < count - 1; i++)
            _splineLineNodeInfos.Add(new(_lineHoleList[i].Node.Get<Line>(), _lineHoleList[i + 1].Node));
        var last = _lineHoleList[count - 1].Node.Get<Line>();
        _page.LineToTarget(last, 0, (50, 50), delayTime).OnComplete(() => _page.LineToTarget(last, 0, (150, 150), druation));
        Tween.After(delayTime, () =>
            _page.SetLineWidth(last, 5, druation).Ease(Ease.OutSine).OnComplete(() => Node.Active = false)).Link(Node);
        return Tween.Value(0, 1, druation, UpdateRatio).Ease(Ease.OutSine).Delay(delayTime).Link(Node);
    }

    protected override void OnLateFrame() => UpdateLine();

    void UpdateLine()
    {
        foreach (var stitch in _splineLineNodeInfos)
        {
            var line = stitch.LineRenderer;
            line.SetPoints(Vector3.Zero, line.Node.ToLocal(stitch.ConnectPoint.Position).WithZ(0));
        }
    }
}

/// <summary>The spline point that a child of the hole rides on, and where the child sits from it.</summary>
sealed record SeamingSocketHolePointOffsetInfo(int index, Node point, Vector2 pointOffset);

/// <summary>A spline point as it was drawn: its place and its two handles.</summary>
sealed record SeamingSocketHoleSplinePointInfo(Vector2 point, Vector2 leftTangent, Vector2 rightTangent);

/// <summary>Two spline points, one on each side of the hole, that meet at its axis as it shuts.</summary>
sealed class SeamingSocketHoleSpriteSharpNodePair(int index1, int index2)
{
    readonly int _index1 = index1;
    readonly int _index2 = index2;

    public int index1 => _index1;
    public int index2 => _index2;
}

/// <summary>A finished stitch: one point's segment and the next point it runs to.</summary>
sealed class SeamingSocketHoleLinerenderPointInfo(Line l1, Node connect)
{
    readonly Line _lineRenderer1 = l1;
    readonly Node _connectPoint1 = connect;

    public Line LineRenderer => _lineRenderer1;
    public Node ConnectPoint => _connectPoint1;
}
