namespace Plinkaroo.Engine;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public record struct Rect(float x, float y, float width, float height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.x, min.y, size.x, size.y) { }

    public readonly float xMin => x;
    public readonly float yMin => y;
    public readonly float xMax => x + width;
    public readonly float yMax => y + height;
    public readonly Vector2 Min => new(x, y);
    public readonly Vector2 Max => new(xMax, yMax);
    public readonly Vector2 Size => new(width, height);
    public readonly Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b) - Vector2.Min(a, b));
    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public readonly bool Contains(Vector2 point) => point.x >= x && point.x < xMax && point.y >= y && point.y < yMax;
    public readonly bool Overlaps(Rect other) => other.xMax > x && other.x < xMax && other.yMax > y && other.y < yMax;
    public readonly Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);
    public readonly Rect Grown(float margin) => new(x - margin, y - margin, width + 2 * margin, height + 2 * margin);

    /// <summary>The point at a share of width and height: (0, 0) is the lower left corner, (1, 1) the upper right.</summary>
    public readonly Vector2 PointAt(Vector2 uv) => Min + Size * uv;

    /// <summary>Undoes <see cref="PointAt"/>, without clamping.</summary>
    public readonly Vector2 UvOf(Vector2 point) => new(Maths.SafeDivide(point.x - x, width), Maths.SafeDivide(point.y - y, height));
}
