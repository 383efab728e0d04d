/*
 * Evaluates the curve by repeated linear interpolation between neighbouring points, and measures
 * it as 100 straight chords so that a distance travelled can be turned into a parameter.
 * InitializeLookupTable has to run before TotalDistance or ConvertDistanceToT means anything, and
 * again if a control point moves; the point and tangent methods read the children afresh at each
 * call.
 */
namespace Plinkaroo.Levels.BambooDragonfly;

/// <summary>A Bézier curve whose control points are this object's children, in order, in its parent's units.</summary>
sealed class BambooDragonflyPathController : Controller
{
    const int LOOKUP_TABLE_SIZE = 100;

    Vector2[][]? _levelPoints;
    readonly float[] _arcLengthLookup = new float[LOOKUP_TABLE_SIZE + 1];
    float _totalLength;

    public float TotalDistance => _totalLength;

    public Vector2 CalculateBezierPoint(float t)
    {
        int n = Node.ChildCount;
        if (n == 0)
            return Vector2.Zero;
        // Row i holds n - i points, so four children give rows of 4, 3, 2 and 1. The rows are
        // reused until the child count changes.
        if (_levelPoints is null || _levelPoints.Length != n)
            _levelPoints = [.. Enumerable.Range(0, n).Select(i => new Vector2[n - i])];
        for (int j = 0; j < n; j++)
            _levelPoints[0][j] = Node[j].LocalPosition.XY;
        t = Maths.Clamp01(t);
        for (int i = 1; i < n; i++)
            for (int j = 0; j < n - i; j++)
                _levelPoints[i][j] = _levelPoints[i - 1][j] + (_levelPoints[i - 1][j + 1] - _levelPoints[i - 1][j]) * t;
        return _levelPoints[n - 1][0];
    }

    public void InitializeLookupTable()
    {
        _arcLengthLookup[0] = 0;
        var last = CalculateBezierPoint(0);
        for (int k = 1; k <= LOOKUP_TABLE_SIZE; k++)
        {
            var point = CalculateBezierPoint((float)k / LOOKUP_TABLE_SIZE);
            _arcLengthLookup[k] = _arcLengthLookup[k - 1] + Vector2.Distance(last, point);
            last = point;
        }
        _totalLength = _arcLengthLookup[LOOKUP_TABLE_SIZE];
    }

    /// <summary>The curve's parameter at a distance along it, for a distance above 0 and within its length.</summary>
    public float ConvertDistanceToT(float distance)
    {
        // Finds the first entry not below the distance; a distance past the end stops at the last
        // entry.
        int lo = 0, hi = LOOKUP_TABLE_SIZE;
        while (lo < hi)
        {
            int mid = (lo + hi) / 2;
            if (_arcLengthLookup[mid] < distance)
                lo = mid + 1;
            else
                hi = mid;
        }
        if (lo == 0)
            return 0;
        float step = _arcLengthLookup[lo] - _arcLengthLookup[lo - 1];
        // If entries 40 and 41 hold 200 and 210, a distance of 205 gives lo = 41 and (40 + 0.5) /
        // 100 = 0.405.
        return (lo - 1f) / LOOKUP_TABLE_SIZE + (step > 0 ? (distance - _arcLengthLookup[lo - 1]) / step : 0) / LOOKUP_TABLE_SIZE;
    }

    public Vector2 GetTangent(float t)
    {
        t = Maths.Clamp01(t);
        return (CalculateBezierPoint(MathF.Min(1, t + 0.0001f)) - CalculateBezierPoint(t)).Normalized;
    }
}
