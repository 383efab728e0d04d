namespace Plinkaroo.Levels;

/// <summary>A hair drawn as a line of points from its root, pulled straight after a handle at its tip.</summary>
static class HairFollow
{
    /// <summary>
    /// Eases each point towards its place on the straight line from the root (the first point) to the handle, the tip fastest;
    /// then, if the hair is longer than <paramref name="mostLength"/>, shrinks it about the root to that length.
    /// </summary>
    public static void Towards(List<Vector2> points, Vector2 handle, float mostLength)
    {
        int n = points.Count;
        if (n < 2)
            return;
        var root = points[0];
        var along = (handle - root).Normalized;
        float reach = (handle - root).Length;
        float sum = 0;
        for (int i = 1; i < n; i++)
        {
            float t = (float)i / (n - 1);
            var target = root + along * reach * t;
            points[i] += (target - points[i]) * ((t * 0.1f + 0.05f) * 1.2f);
            sum += Vector2.Distance(points[i], points[i - 1]);
        }
        if (sum > mostLength)
            for (int i = 1; i < n; i++)
                points[i] = root + (points[i] - root) * (mostLength / sum);
    }
}
