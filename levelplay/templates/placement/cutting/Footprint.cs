namespace Plinkaroo.LevelPlay;

/// <summary>The ground that a shape covers, as sample points.</summary>
public sealed class Footprint(IReadOnlyList<Vector2> points)
{
    /// <summary>Canvas units between samples.</summary>
    public const float Step = 10;

    const int SpreadRounds = 8;
    const int MostSpreadSamples = 1500;

    public IReadOnlyList<Vector2> Points => points;

    public bool IsEmpty => points.Count == 0;

    public Rect Bounds => Polygons.Bounds(points);

    /// <summary>A sprite's opaque part, about the sprite's centre.</summary>
    public static Footprint Of(Sprite sprite) => Sample(Rect.Around(Vector2.Zero, sprite.Size), sprite);

    /// <summary>The opaque part of an object's image, or else its rectangle, in its own units.</summary>
    public static Footprint Of(Node node) => Sample(node.Rect, node.GetOrNull<Image>()?.Sprite);

    public Footprint Within(Vector2[] polygon)
    {
        var box = Polygons.Bounds(polygon);
        return new([.. points.Where(point => box.Contains(point) && Polygons.Contains(polygon, point))]);
    }

    public Footprint Shifted(Vector2 by) => new([.. points.Select(point => point + by)]);

    /// <summary>Scaled, then turned about (0, 0).</summary>
    public Footprint Posed(float degrees, float scale) => Posed(degrees, Vector2.One * scale);

    /// <inheritdoc cref="Posed(float, float)"/>
    public Footprint Posed(float degrees, Vector2 scale)
    {
        var (right, up) = (Vector2.FromAngle(degrees, scale.x), Vector2.FromAngle(degrees + 90, scale.y));
        return new([.. points.Select(point => right * point.x + up * point.y)]);
    }

    /// <summary>The samples that are the outermost of their row or column.</summary>
    internal Footprint Rim()
    {
        var rows = points.GroupBy(point => Maths.FloorToInt(point.y / Step)).SelectMany(row => new[] { row.MinBy(p => p.x), row.MaxBy(p => p.x) });
        var columns = points.GroupBy(point => Maths.FloorToInt(point.x / Step)).SelectMany(column => new[] { column.MinBy(p => p.y), column.MaxBy(p => p.y) });
        return new([.. rows, .. columns]);
    }

    /// <summary>Points that share the ground about evenly: each is moved, again and again, to the middle of the samples nearest to it.</summary>
    internal Vector2[] Spread(int count, Random dice)
    {
        if (IsEmpty || count == 0)
            return [];
        Vector2[] samples = [.. points];
        dice.Shuffle(samples);
        samples = samples[..Math.Min(samples.Length, MostSpreadSamples)];
        var middles = FarApart(samples, count);
        for (int round = 0; round < SpreadRounds; round++)
        {
            var (sums, counts) = (new Vector2[count], new int[count]);
            foreach (var sample in samples)
            {
                int nearest = Nearest(middles, sample);
                sums[nearest] += sample;
                counts[nearest]++;
            }
            middles = [.. middles.Select((middle, i) => counts[i] == 0 ? middle : sums[i] / counts[i])];
        }
        return middles;
    }

    static Vector2[] FarApart(Vector2[] samples, int count)
    {
        Vector2[] chosen = [samples[0]];
        var candidates = samples[..Math.Min(samples.Length, 8 * count)];
        while (chosen.Length < count)
            chosen = [.. chosen, candidates.MaxBy(sample => (chosen[Nearest(chosen, sample)] - sample).SqrLength)];
        return chosen;
    }

    static int Nearest(Vector2[] among, Vector2 point)
    {
        var (best, least) = (0, float.MaxValue);
        for (int i = 0; i < among.Length; i++)
        {
            float distance = (among[i] - point).SqrLength;
            if (distance < least)
                (best, least) = (i, distance);
        }
        return best;
    }

    static Footprint Sample(Rect area, Sprite? sprite)
    {
        var grid = Layout.Grid(Maths.CeilToInt(area.width / Step), Maths.CeilToInt(area.height / Step), (Step, Step), area.Center);
        var opaque = grid.FindAll(point => sprite is null || sprite.AlphaAt(area.UvOf(point)) >= 0.3f);
        return new(opaque.Count > 0 ? opaque : grid);
    }
}
