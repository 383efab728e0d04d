namespace Plinkaroo.Levels.PusingTheStone;

/// <summary>The way up the mountain: one Bézier curve over all its control points, in the world.</summary>
sealed class PusingTheStonePathController : Component
{
    public Vector2[] _pathPoints = [];

    public Vector2 CalculateBezierPoint(float t)
    {
        Span<Vector2> level = stackalloc Vector2[_pathPoints.Length];
        _pathPoints.CopyTo(level);
        for (int count = level.Length - 1; count > 0; count--)
        {
            for (int i = 0; i < count; i++)
                level[i] = Vector2.Lerp(level[i], level[i + 1], Maths.Clamp01(t));
        }
        return level[0];
    }

    /// <summary>Measured over a span wide enough that rounding does not make the boulder tremble.</summary>
    public Vector2 GetTangent(float t) => (CalculateBezierPoint(t + 0.002f) - CalculateBezierPoint(t - 0.002f)).Normalized;

    public float CalculatePathLength(int segments) =>
        Enumerable.Range(0, segments).Sum(i => Vector2.Distance(CalculateBezierPoint((float)i / segments), CalculateBezierPoint((i + 1f) / segments)));
}
