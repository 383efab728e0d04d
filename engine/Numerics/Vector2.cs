/*
 * Supplies plane arithmetic on a pair of floats, with angles in degrees counter-clockwise from +x.
 * Directions are built by turning (length, 0), and read back through Atan2 of the cross and dot
 * products. Degenerate input is mostly caught on the way: short vectors normalize to zero and zero
 * directions have no angle between them. Equality comes in two strengths, a tolerant == and an
 * exact Equals, so the choice matters to callers.
 */
namespace Plinkaroo.Engine;

/// <summary>A point or direction in the plane, y up. Converts to and from <see cref="Vector3"/>, and from a tuple.</summary>
public struct Vector2(float x, float y) : IEquatable<Vector2>
{
    /// <summary>
    /// On the right x is the constructor's parameter; in the members below it is this field, which
    /// hides the parameter.
    /// </summary>
    public float x = x;
    public float y = y;

    public static Vector2 Zero => default;
    public static Vector2 One => new(1, 1);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Right => new(1, 0);

    public readonly float Length => MathF.Sqrt(SqrLength);
    public readonly float SqrLength => x * x + y * y;

    /// <summary>The same direction at length 1; zero when the vector is too short to have one.</summary>
    public readonly Vector2 Normalized => Length > 1e-5f ? this / Length : Zero;

    /// <summary>Degrees counter-clockwise from +x, in (-180, 180].</summary>
    public readonly float Angle => MathF.Atan2(y, x) * Maths.Rad2Deg;

    /// <summary>This vector turned a quarter counter-clockwise.</summary>
    public readonly Vector2 Perpendicular => new(-y, x);

    public readonly Vector2 WithX(float value) => new(value, y);
    public readonly Vector2 WithY(float value) => new(x, value);
    public readonly Vector3 WithZ(float value) => new(x, y, value);
    /// <summary>
    /// Comparing squares avoids a square root for a vector that is already short enough.
    /// </summary>
    public readonly Vector2 ClampLength(float max) => SqrLength > max * max ? Normalized * max : this;

    public readonly Vector2 Rotated(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad);
        // A quarter turn has sine 1 and cosine 0, so (1, 0) becomes (0, 1), up to rounding.
        return new(x * cos - y * sin, x * sin + y * cos);
    }

    public readonly void Deconstruct(out float x, out float y) => (x, y) = (this.x, this.y);

    public static Vector2 FromAngle(float degrees, float length = 1) => new Vector2(length, 0).Rotated(degrees);
    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;
    public static float Dot(Vector2 a, Vector2 b) => a.x * b.x + a.y * b.y;
    /// <summary>
    /// The z that a cross product in space would have: positive when b lies counter-clockwise of a,
    /// 0 when they are parallel. SignedAngle takes its sign from it.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.x * b.y - a.y * b.x;
    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y));
    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y));
    /// <summary>
    /// Limits may be crossed, as for a Rect of negative size; a value below min then gives min,
    /// even though that is above max.
    /// </summary>
    public static Vector2 Clamp(Vector2 v, Vector2 min, Vector2 max) => new(Maths.Clamp(v.x, min.x, max.x), Maths.Clamp(v.y, min.y, max.y));
    /// <summary>
    /// DistanceToSegment relies on this clamp to stop at the ends: for (0, 0) to (10, 0) and the
    /// point (13, 4), the share 1.3 becomes 1, so the distance is measured to (10, 0) and is 5.
    /// </summary>
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));
    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    /// <summary>
    /// The normal must have length 1, but may point either way: (1, -1) off (0, 1) has dot -1 and
    /// gives (1, 1).
    /// </summary>
    public static Vector2 Reflect(Vector2 direction, Vector2 normal) => direction - normal * (2 * Dot(direction, normal));

    /// <summary>How far a point is from the nearest point of the segment from a to b.</summary>
    public static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b) =>
        Distance(point, Lerp(a, b, Maths.SafeDivide(Dot(point - a, b - a), (b - a).SqrLength)));

    /// <summary>
    /// Within reach the target itself is returned, so repeated steps end exactly on it and do not
    /// overshoot.
    /// </summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    /// <summary>The unsigned angle between two directions, 0 to 180.</summary>
    public static float AngleBetween(Vector2 from, Vector2 to) => MathF.Abs(SignedAngle(from, to));

    /// <summary>Degrees counter-clockwise from one direction to the other; 0 when either is zero.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        from.SqrLength * to.SqrLength < 1e-30f ? 0 : MathF.Atan2(Cross(from, to), Dot(from, to)) * Maths.Rad2Deg;

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);
    public static Vector2 operator -(Vector2 a) => new(-a.x, -a.y);
    public static Vector2 operator *(Vector2 a, Vector2 b) => new(a.x * b.x, a.y * b.y);
    /// <summary>
    /// Zero components give infinity or NaN here; Rect.UvOf uses Maths.SafeDivide instead.
    /// </summary>
    public static Vector2 operator /(Vector2 a, Vector2 b) => new(a.x / b.x, a.y / b.y);
    public static Vector2 operator *(Vector2 a, float k) => new(a.x * k, a.y * k);
    public static Vector2 operator *(float k, Vector2 a) => a * k;
    public static Vector2 operator /(Vector2 a, float k) => new(a.x / k, a.y / k);
    /// <summary>
    /// Equal means closer than 1e-5, the root of this limit. It is not transitive: a can equal b
    /// and b equal c while a differs from c.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).SqrLength < 1e-10f;
    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);
    public static implicit operator Vector2((float X, float Y) pair) => new(pair.X, pair.Y);

    /// <summary>
    /// Exact, unlike ==, because equal values must share a hash code. Body.Show uses it so that
    /// even a tiny move is written.
    /// </summary>
    public readonly bool Equals(Vector2 other) => x == other.x && y == other.y;
    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(x, y);
    public override readonly string ToString() => $"({x:0.##}, {y:0.##})";
}
