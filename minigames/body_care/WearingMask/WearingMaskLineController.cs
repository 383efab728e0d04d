namespace Plinkaroo.Levels.WearingMask;

/// <summary>
/// One string of an ear loop: a soft curve from its end on the mask to its far end at the loop's anchor, leaving the
/// mask along the mask end's up and arriving along the far end's up (or against it, by <see cref="_outerDir"/>).
/// </summary>
sealed class WearingMaskLineController : Component
{
    ACELineRenderer _aceLine = null!;
    public Node _maskPoint = null!;
    public Node _outerPoint = null!;
    public int _outerDir = 1;

    /// <summary>Canvas units of the tangent at the mask end, and at the far end.</summary>
    public float tangentOutOffset = 200, tangentInOffset = 50;

    Line _lineRenderer = null!;

    public Node MaskPoint => _maskPoint;
    public Node OuterPoint => _outerPoint;
    public Line Renderer => _lineRenderer;

    protected override void OnCreate()
    {
        _aceLine = Node.Get<ACELineRenderer>();
        _lineRenderer = Node.Get<Line>();
        if (_aceLine.points.Length < 2)
            _aceLine.points = [new() { mode = ACELineRenderer.TangentMode.Free }, new() { mode = ACELineRenderer.TangentMode.Free }];
    }

    public void UpdateLine()
    {
        var points = _aceLine.points;
        points[0].position = _maskPoint.Position.WithZ(0);
        points[0].tangentOutOffset = (_maskPoint.Up.XY * _maskPoint.ConvertLocalToWorldLength(tangentOutOffset)).WithZ(0);
        points[1].position = _outerPoint.Position.WithZ(0);
        points[1].tangentInOffset = (_outerPoint.Up.XY * (_outerDir >= 0 ? 1 : -1) * _outerPoint.ConvertLocalToWorldLength(tangentInOffset)).WithZ(0);
        _aceLine.UpdateLineRenderer();
    }

    /// <summary>Lays the points of the string that lie short of the cheek point on the straight run from the mask to it.</summary>
    public void LockLine(Vector2 endWorldPos, int dir)
    {
        var line = _lineRenderer;
        var m = Node.ToLocal(_maskPoint.Position).XY;
        var e = Node.ToLocal(endWorldPos.WithZ(0)).XY;
        int count = 0;
        for (int i = line.Count - 1; i >= 0; i--)
        {
            var world = line.WorldSpace ? line[i] : Node.ToWorld(line[i]);
            if (MathF.Sign(dir) * (world.x - endWorldPos.x) > 0)
                count = i;
        }
        for (int i = 0; i < count; i++)
        {
            float t = count > 1 ? Maths.Clamp01((float)i / (count - 1)) : 0;
            line[i] = (m + (e - m) * t).WithZ(0);
        }
    }

    public void SetLineOrder(int sortingOrder) => _lineRenderer.SortingOrder = sortingOrder;
}
