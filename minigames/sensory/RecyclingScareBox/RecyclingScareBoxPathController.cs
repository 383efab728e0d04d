namespace Plinkaroo.Levels.RecyclingScareBox;

/// <summary>The spring's curve: a Bezier curve through its control points, with a table that turns a length along it into t.</summary>
sealed class RecyclingScareBoxPathController : Controller
{
    public const int LOOKUP_TABLE_SIZE = 3000;

    public List<Node> _pathPoints = [];
    Vector2[][]? _levelPoints;
    float[]? _arcLengthLookup;
    float _totalLength;

    public List<Node> PathPoints => _pathPoints;
    public float TotalDistance => _totalLength;

    public Vector2 GetBizorPosition(float t) => CalculateBezierPoint(t);

    public Vector2 GetBizorPositionByDistance(float d) => CalculateBezierPoint(ConvertDistanceToT(d));

    /// <summary>De Casteljau's construction on the points as they stand now.</summary>
    public Vector2 CalculateBezierPoint(float t)
    {
        if (_pathPoints.Count == 0)
            return Vector2.Zero;
        t = Maths.Clamp01(t);
        int n = _pathPoints.Count;
        if (_levelPoints is null || _levelPoints.Length != n)
            _levelPoints = [.. Enumerable.Range(0, n).Select(k => new Vector2[n - k])];
        for (int j = 0; j < n; j++)
            _levelPoints[0][j] = _pathPoints[j].LocalPosition.XY;
        for (int k = 1; k < n; k++)
            for (int j = 0; j < n - k; j++)
                _levelPoints[k][j] = Vector2.Lerp(_levelPoints[k - 1][j], _levelPoints[k - 1][j + 1], t);
        return _levelPoints[n - 1][0];
    }

    public Vector2 GetTangent(float t)
    {
        t = Maths.Clamp01(t);
        return (CalculateBezierPoint(MathF.Min(1, t + 0.0001f)) - CalculateBezierPoint(t)).Normalized;
    }

    public void CalculateLoopupTable()
    {
        if (_arcLengthLookup is not { Length: LOOKUP_TABLE_SIZE + 1 })
            _arcLengthLookup = new float[LOOKUP_TABLE_SIZE + 1];
        var last = CalculateBezierPoint(0);
        _arcLengthLookup[0] = 0;
        for (int k = 0; k < LOOKUP_TABLE_SIZE; k++)
        {
            var next = CalculateBezierPoint((k + 1) / (float)LOOKUP_TABLE_SIZE);
            _arcLengthLookup[k + 1] = _arcLengthLookup[k] + Vector2.Distance(last, next);
            last = next;
        }
        _totalLength = _arcLengthLookup[LOOKUP_TABLE_SIZE];
    }

    /// <summary>The t at which the curve is this long; past its end it carries on in a straight line of t. Lengths of 0 and less are its start.</summary>
    public float ConvertDistanceToT(float distance)
    {
        var table = _arcLengthLookup!;
        if (distance <= 0)
            return 0;
        int lo = 0, hi = LOOKUP_TABLE_SIZE;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (distance > table[mid])
                lo = mid + 1;
            else
                hi = mid;
        }
        lo = Math.Max(lo, 1);
        float span = table[lo] - table[lo - 1];
        float step = 1f / LOOKUP_TABLE_SIZE;
        return (lo - 1) * step + step * (span > 0 ? (distance - table[lo - 1]) / span : 0);
    }
}
