namespace Plinkaroo.Levels.UnpackingLuggage;

/// <summary>
/// One row of zipper teeth: a line through points and the teeth along it. Points behind the slider are pushed away from the
/// seam by <see cref="D"/>, rising smoothly over a soft edge; the teeth ride on their nearest point and lean with the line.
/// </summary>
sealed class UnpackingLuggageChainController : Controller
{
    public sealed class ChildData
    {
        public Node child = null!;
        public int nearestIndex;
        public Vector3 offset;
    }

    /// <summary>How far the zip is open, 0 to 1, as a share of the line's points.</summary>
    public float P;

    /// <summary>Width of the soft edge between open and shut, as a share of the line's length (half of it is used).</summary>
    public float S = 0.2f;

    /// <summary>How far an open point moves on local y: up for the lid's row, down for the base's.</summary>
    public float D = 30;

    public Line _line = null!;
    public Vector3[] _basePositions = [];
    public int _count;
    public List<ChildData> _children = [];

    protected override void OnCreate()
    {
        _line = Node.Get<Line>();
        CacheBasePositions();
        CacheChildrenData();
    }

    public void CacheBasePositions()
    {
        _count = _line.Count;
        _basePositions = [.. _line.Points];
    }

    public void CacheChildrenData()
    {
        _children.Clear();
        foreach (var child in Node.Children)
        {
            int index = FindNearestIndex(child.LocalPosition);
            var offset = _basePositions.Length > 0 ? child.LocalPosition - _basePositions[index] : Vector3.Zero;
            _children.Add(new ChildData { child = child, nearestIndex = index, offset = offset });
        }
    }

    public int FindNearestIndex(Vector3 pos)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < _basePositions.Length; i++)
        {
            var delta = _basePositions[i] - pos;
            float distance = delta.x * delta.x + delta.y * delta.y + delta.z * delta.z;
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }
        return best;
    }

    public void UpdatePoint(float p, float s)
    {
        P = p;
        S = s;
        UpdateZipperShape();
        UpdateChildrenFollow();
    }

    public void UpdateZipperShape()
    {
        if (_basePositions.Length == 0)
            return;
        int n = _count, b = n - 1;
        float w = MathF.Max(1, S * b * 0.5f);
        var points = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            float open = Smoothstep(Maths.Clamp01((P * b - i) / w));
            points[i] = _basePositions[i] + new Vector3(0, open * D, 0);
        }
        _line.SetPoints(points);
    }

    public void UpdateChildrenFollow()
    {
        var points = _line.Points;
        if (points.Count == 0)
            return;
        foreach (var data in _children)
        {
            int index = data.nearestIndex;
            data.child.LocalPosition = points[index] + data.offset;
            if (index <= 0 || index >= points.Count - 1)
                continue;
            var t = (points[index + 1] - points[index - 1]).Normalized;
            data.child.LocalEuler = new Vector3(0, 0, MathF.Atan2(t.y, t.x) * 180 / MathF.PI - 90);
        }
    }

    static float Smoothstep(float x) => x * x * (3 - 2 * x);
}
