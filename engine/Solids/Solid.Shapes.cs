namespace Plinkaroo.Engine;

public sealed partial class Solid
{
    const int RoundSides = 40;
    const int CupSectors = 14;

    public static Solid Box(Vector3 size) => Extrude(size.z, size.XY / 2, size.XY * (-0.5f, 0.5f), size.XY / -2, size.XY * (0.5f, -0.5f));

    public static Solid Box(float x, float y, float z) => Box(new Vector3(x, y, z));

    /// <summary>A box whose front and back have round corners.</summary>
    public static Solid Slab(float x, float y, float z, float cornerRadius)
    {
        const int Steps = 5;
        Vector2[] signs = [(1, 1), (-1, 1), (-1, -1), (1, -1)];
        var inset = new Vector2(x, y) / 2 - Vector2.One * cornerRadius;
        return Extrude(z, signs.SelectMany((sign, corner) =>
            Enumerable.Range(0, Steps + 1).Select(step => inset * sign + Vector2.FromAngle(90 * (corner + (float)step / Steps), cornerRadius))));
    }

    public static Solid Sphere(float radius, int sides = 32) =>
        Lathe(Enumerable.Range(0, sides / 2 + 1).Select(i => Vector2.FromAngle(-90 + 180f * i / (sides / 2), radius)), sides);

    /// <summary>Upright, about the y axis.</summary>
    public static Solid Cylinder(float radius, float height, int sides = RoundSides) => Lathe([(radius, -height / 2), (radius, height / 2)], sides);

    /// <summary>An outline in the x-y plane, which may be concave, made <paramref name="depth"/> thick along z.</summary>
    public static Solid Extrude(float depth, params IEnumerable<Vector2> outline)
    {
        Vector2[] ring = [.. outline];
        if (new Patch([.. ring.Select(point => point.WithZ(0))]).Area.z < 0)
            Array.Reverse(ring);
        Vector3[] At(IEnumerable<Vector2> points, float side) => [.. points.Select(point => point.WithZ(side * depth / 2))];
        var caps = ConvexPartition.Of(ring).SelectMany(piece => new[] { At(piece, 1), At(Enumerable.Reverse(piece), -1) });
        return new Solid([.. Band(At(ring, -1), At(ring, 1)), .. caps.Select(cap => new Patch(cap, FaceKind.Cap))]);
    }

    /// <summary>A profile of (radius, height) points, from the bottom up, spun about the y axis. Its ends are closed.</summary>
    public static Solid Lathe(IEnumerable<Vector2> profile, int sides = RoundSides) => new(Skin([.. profile.Select(point => Circle(point, sides))]));

    /// <summary>Like a lathe, but open at the top, with walls and a floor this thick: a jar, a bin, a bowl. Things can fall into it.</summary>
    public static Solid Cup(IEnumerable<Vector2> profile, float thickness)
    {
        Vector2[] outer = [.. profile];
        float floor = outer[0].y + thickness;
        Vector2[] inner = [.. outer.Select(point => new Vector2(MathF.Max(0, point.x - thickness), MathF.Max(point.y, floor)))];
        var patches = Skin([.. outer.Concat(Enumerable.Reverse(inner)).Select(point => Circle(point, RoundSides))]);
        int firstInner = 1 + outer.Length * RoundSides;
        var walls =
            from row in Enumerable.Range(0, outer.Length - 1)
            from sector in Enumerable.Range(0, CupSectors)
            select new Hull([.. new[] { outer[row], outer[row + 1], inner[row], inner[row + 1] }.SelectMany(point => Sector(point, sector))]);
        return new Solid(
            patches.Select((patch, i) => i < firstInner - RoundSides ? patch : patch with { Kind = i < firstInner ? FaceKind.Rim : FaceKind.Inner }),
            [new Hull([.. Circle(outer[0], CupSectors), .. Circle(inner[0], CupSectors)]), .. walls]);
    }

    /// <summary>A round wire through points.</summary>
    public static Solid Tube(float radius, params IReadOnlyList<Vector3> path)
    {
        var rings = new Vector3[path.Count][];
        var turn = Quaternion.Identity;
        for (int i = 0; i < rings.Length; i++)
        {
            turn = Quaternion.FromTo(turn * Vector3.Up, path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]) * turn;
            rings[i] = [.. Circle((radius, 0), 10).Select(point => path[i] + turn * point)];
        }
        return new Solid(Skin(rings), [.. rings.Zip(rings.Skip(1), (from, to) => new Hull([.. from, .. to]))]);
    }

    static Vector3 Spun(Vector2 point, float turns) => Quaternion.AngleAxis(360 * turns, Vector3.Up) * point.WithZ(0);

    static Vector3[] Circle(Vector2 point, int sides) => [.. Enumerable.Range(0, sides).Select(i => Spun(point, (float)i / sides))];

    static Vector3[] Sector(Vector2 point, int index) => [Spun(point, (float)index / CupSectors), Spun(point, (index + 1f) / CupSectors)];

    static IEnumerable<Patch> Band(Vector3[] from, Vector3[] to) =>
        from.Select((corner, i) => new Patch([corner, from[(i + 1) % from.Length], to[(i + 1) % to.Length], to[i]]));

    /// <summary>The first ring's lid, the bands between the rings, and the last ring's lid.</summary>
    static IEnumerable<Patch> Skin(Vector3[][] rings) =>
        [new([.. Enumerable.Reverse(rings[0])]), .. rings.Zip(rings.Skip(1), Band).SelectMany(band => band), new(rings[^1])];
}
