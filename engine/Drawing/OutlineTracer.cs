namespace Plinkaroo.Engine;

/// <summary>Finds the outer edges of a picture's opaque islands as polygons of few corners.</summary>
sealed class OutlineTracer
{
    /// <summary>Islands smaller than this share of the largest are specks, not shape.</summary>
    const float SmallestShare = 0.01f;

    static readonly (int X, int Y)[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>For each step, the pixel ahead on the left of a corner; the one ahead on the right is the entry before.</summary>
    static readonly (int X, int Y)[] AheadLeft = [(0, 0), (-1, 0), (-1, -1), (0, -1)];

    readonly byte[] alphas;
    readonly bool[] walked;
    readonly int width;
    readonly int height;
    readonly int threshold;

    OutlineTracer(Raster raster)
    {
        (alphas, width, height) = (raster.Alphas(), raster.Width, raster.Height);
        walked = new bool[alphas.Length];
        // Relative, so that glass and ghosts have a shape while the cast shadow of a solid thing has none.
        threshold = alphas.Max() * 2 / 5;
    }

    public static Vector2[][] Trace(Raster raster, Rect frame)
    {
        var loops = new OutlineTracer(raster).Loops().Where(loop => Area(loop) > 0).OrderByDescending(Area).ToList();
        var pixels = new Vector2(raster.Width, raster.Height);
        return
        [
            .. loops.Where(loop => Area(loop) >= Area(loops[0]) * SmallestShare).Select(Simplify).Where(loop => loop.Count >= 3)
                .Select(loop => loop.Select(corner => frame.PointAt(corner / pixels)).ToArray()),
        ];
    }

    static float Area(List<Vector2> loop) => loop.Select((point, i) => Vector2.Cross(point, loop[(i + 1) % loop.Count])).Sum() / 2;

    static List<Vector2> Simplify(List<Vector2> loop)
    {
        float tolerance = Maths.Clamp(MathF.Sqrt(Area(loop)) / 80, 1.2f, 3);
        int far = loop.IndexOf(loop.MaxBy(point => (point - loop[0]).SqrLength));
        List<Vector2> closed = [.. loop, loop[0]];
        return [.. Corners(closed, 0, far, tolerance), .. Corners(closed, far, loop.Count, tolerance)];
    }

    /// <summary>The points to keep of a stretch, without its last.</summary>
    static IEnumerable<Vector2> Corners(List<Vector2> points, int first, int last, float tolerance)
    {
        var direction = (points[last] - points[first]).Normalized;
        float Stray(int i) => MathF.Abs(Vector2.Cross(direction, points[i] - points[first]));
        int worst = Enumerable.Range(first, last - first).MaxBy(Stray);
        return Stray(worst) <= tolerance ? [points[first]] : Corners(points, first, worst, tolerance).Concat(Corners(points, worst, last, tolerance));
    }

    bool IsSolid(int x, int y) => (uint)x < width && (uint)y < height && alphas[(height - 1 - y) * width + x] > threshold;

    IEnumerable<List<Vector2>> Loops()
    {
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (IsSolid(x, y) && !IsSolid(x, y - 1) && !walked[y * width + x])
                    yield return Walk(x, y);
            }
        }
    }

    /// <summary>Follows the pixels' edges from a lower left corner, keeping the solid on the left.</summary>
    List<Vector2> Walk(int startX, int startY)
    {
        List<Vector2> corners = [];
        var (x, y, step) = (startX, startY, 0);
        bool IsAhead(int entry) => IsSolid(x + AheadLeft[entry % 4].X, y + AheadLeft[entry % 4].Y);
        do
        {
            if (step == 0)
                walked[y * width + x] = true;
            (x, y) = (x + Steps[step].X, y + Steps[step].Y);
            int turn = !IsAhead(step) ? 1 : IsAhead(step + 3) ? 3 : 0;
            if (turn != 0)
                corners.Add((x, y));
            step = (step + turn) % 4;
        }
        while ((x, y, step) != (startX, startY, 0));
        return corners;
    }
}
