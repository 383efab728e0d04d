using System.Runtime.CompilerServices;

namespace Plinkaroo.LevelPlay;

/// <summary>An ellipse or a parallelogram among a texture's pixels, given by its centre and two half-axes, and read row by row.</summary>
readonly struct BrushPrint(Vector2 center, Vector2 u, Vector2 v, bool isBox)
{
    readonly float area = u.x * v.y - u.y * v.x;

    public Rect Bounds => Rect.Around(center, new Vector2(MathF.Abs(u.x) + MathF.Abs(v.x), MathF.Abs(u.y) + MathF.Abs(v.y)) * 2);

    /// <summary>The band that the shape covered on its way here.</summary>
    public BrushPrint BandFrom(Vector2 from)
    {
        var across = (center - from).Perpendicular;
        var lean = new Vector2(Vector2.Dot(u, across), Vector2.Dot(v, across));
        lean = isBox ? (Maths.Sign(lean.x), Maths.Sign(lean.y)) : lean.Normalized;
        return new BrushPrint((center + from) / 2, u * lean.x + v * lean.y, (center - from) / 2, isBox: true);
    }

    /// <summary>The same shape, its half-axes lengthened by those shares.</summary>
    public BrushPrint Grown(float across, float along) => new(center, u * (1 + across), v * (1 + along), isBox);

    public bool Matches(in BrushPrint other) => Where == other.Where && Axes == other.Axes && isBox == other.IsBox;

    Vector2 Where => center;

    (Vector2, Vector2) Axes => (u, v);

    bool IsBox => isBox;

    /// <summary>The shorter half-axis, in pixels.</summary>
    public float Shortest => MathF.Min(u.Length, v.Length);

    /// <summary>The first half-axis, in pixels: half the width of a band.</summary>
    public float Across => u.Length;

    /// <summary>What <see cref="Measure"/> gains from one column to the next.</summary>
    public Vector2 Step => new Vector2(v.y, -u.y) / area;

    /// <summary>How far out a measured point lies: below 1 inside the shape, 1 on its edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float ReachAt(Vector2 at) => isBox ? MathF.Max(MathF.Abs(at.x), MathF.Abs(at.y)) : MathF.Sqrt(at.x * at.x + at.y * at.y);

    /// <summary>A pixel's middle measured along the two half-axes: the shape spans -1 to 1.</summary>
    public Vector2 Measure(int x, int y)
    {
        var (dx, dy) = (x + 0.5f - center.x, y + 0.5f - center.y);
        return new Vector2((dx * v.y - dy * v.x) / area, (dy * u.x - dx * u.y) / area);
    }

    /// <summary>The columns of a row that lie in the shape, without Right; none if Left is not less than Right.</summary>
    public (int Left, int Right) Span(int y, int width)
    {
        if (MathF.Abs(area) < 0.01f)
            return (width, 0);
        int origin = (int)center.x;
        var start = Measure(origin, y);
        var step = Step;
        var (first, last) = isBox ? InSquare(start, step) : InCircle(start, step);
        if (!(first <= last))
            return (width, 0);
        return ((int)Math.Clamp(MathF.Ceiling(first) + origin, 0, width), (int)Math.Clamp(MathF.Floor(last) + origin + 1, 0, width));
    }

    static (float First, float Last) InCircle(Vector2 start, Vector2 step)
    {
        float middle = -Vector2.Dot(start, step) / step.SqrLength;
        float half = MathF.Sqrt((1 - (start + step * middle).SqrLength) / step.SqrLength);
        return (middle - half, middle + half);
    }

    static (float First, float Last) InSquare(Vector2 start, Vector2 step)
    {
        var (alongU, alongV) = (InSlab(start.x, step.x), InSlab(start.y, step.y));
        return (MathF.Max(alongU.First, alongV.First), MathF.Min(alongU.Last, alongV.Last));
    }

    static (float First, float Last) InSlab(float start, float step)
    {
        if (step == 0)
            return MathF.Abs(start) <= 1 ? (float.MinValue, float.MaxValue) : (float.MaxValue, float.MinValue);
        var (a, b) = ((-1 - start) / step, (1 - start) / step);
        return (MathF.Min(a, b), MathF.Max(a, b));
    }
}
