/*
 * Supplies arithmetic in space for the rotations, matrices and rays built on it, and mixes freely
 * with plane vectors. A plane vector or pair counts as having z 0, while going the other way drops
 * z without a cast. Quaternion takes its axes and angles from Cross, Project and the angle
 * methods, and relies on their answers for zero vectors. As in Vector2, == allows for rounding and
 * Equals does not.
 */
namespace Plinkaroo.Engine;

/// <summary>A point or direction in space: x right, y up, z away from the camera.</summary>
public struct Vector3(float x, float y, float z = 0) : IEquatable<Vector3>
{
    public float x = x;
    public float y = y;
    /// <summary>
    /// The constructor's z is optional, so Up or Left can be written with two numbers.
    /// </summary>
    public float z = z;

    public static Vector3 Zero => default;
    public static Vector3 One => new(1, 1, 1);
    public static Vector3 Up => new(0, 1);
    public static Vector3 Down => new(0, -1);
    public static Vector3 Left => new(-1, 0);
    public static Vector3 Right => new(1, 0);
    public static Vector3 Forward => new(0, 0, 1);
    public static Vector3 Back => new(0, 0, -1);

    public readonly Vector2 XY => new(x, y);
    public readonly float Length => MathF.Sqrt(SqrLength);
    public readonly float SqrLength => x * x + y * y + z * z;
    public readonly bool IsFinite => float.IsFinite(x) && float.IsFinite(y) && float.IsFinite(z);

    /// <summary>The same direction at length 1; zero when the vector is too short to have one.</summary>
    public readonly Vector3 Normalized => Length > 1e-5f ? this / Length : Zero;

    public readonly Vector3 WithX(float value) => new(value, y, z);
    public readonly Vector3 WithY(float value) => new(x, value, z);
    public readonly Vector3 WithZ(float value) => new(x, y, value);
    /// <summary>
    /// Keeps the direction and shortens only what is longer than max.
    /// </summary>
    public readonly Vector3 ClampLength(float max) => SqrLength > max * max ? Normalized * max : this;
    public readonly void Deconstruct(out float x, out float y, out float z) => (x, y, z) = (this.x, this.y, this.z);

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;
    public static float Dot(Vector3 a, Vector3 b) => a.x * b.x + a.y * b.y + a.z * b.z;
    /// <summary>
    /// The order sets the sign: Right with Up gives Forward, Up with Right gives Back. The length
    /// is both lengths times the sine of the angle between them.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) => new(a.y * b.z - a.z * b.y, a.z * b.x - a.x * b.z, a.x * b.y - a.y * b.x);
    public static Vector3 Min(Vector3 a, Vector3 b) => new(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Min(a.z, b.z));
    public static Vector3 Max(Vector3 a, Vector3 b) => new(MathF.Max(a.x, b.x), MathF.Max(a.y, b.y), MathF.Max(a.z, b.z));
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));
    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    /// <summary>
    /// As in the plane, the normal must have length 1; what runs along it is reversed and the rest
    /// is kept.
    /// </summary>
    public static Vector3 Reflect(Vector3 direction, Vector3 normal) => direction - normal * (2 * Dot(direction, normal));
    /// <summary>
    /// Dividing by the squared length lets onto have any usable length: (3, 4, 0) onto (0, 2, 0) is
    /// 8 / 4 = 2 times onto, so (0, 4, 0). A zero onto gives Zero, not NaN.
    /// </summary>
    public static Vector3 Project(Vector3 v, Vector3 onto) => onto.SqrLength < 1e-15f ? Zero : onto * (Dot(v, onto) / onto.SqrLength);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

    /// <summary>The unsigned angle between two directions, 0 to 180.</summary>
    public static float AngleBetween(Vector3 from, Vector3 to) =>
        from.SqrLength * to.SqrLength < 1e-30f ? 0 : MathF.Atan2(Cross(from, to).Length, Dot(from, to)) * Maths.Rad2Deg;

    /// <summary>
    /// Right to Up is +90 about Forward and -90 about Back. The size is the full angle in space,
    /// not the angle seen along the axis, so LookRotation first removes the part of up along
    /// forward. Opposite directions have no cross product, and Sign makes that +180.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) => AngleBetween(from, to) * Maths.Sign(Dot(axis, Cross(from, to)));

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static Vector3 operator -(Vector3 a) => new(-a.x, -a.y, -a.z);
    /// <summary>
    /// Scales axis by axis; Matrix.InverseFrom uses it to undo a scale after turning back.
    /// </summary>
    public static Vector3 operator *(Vector3 a, Vector3 b) => new(a.x * b.x, a.y * b.y, a.z * b.z);
    public static Vector3 operator *(Vector3 a, float k) => new(a.x * k, a.y * k, a.z * k);
    public static Vector3 operator *(float k, Vector3 a) => a * k;
    public static Vector3 operator /(Vector3 a, float k) => new(a.x / k, a.y / k, a.z / k);
    /// <summary>
    /// The same tolerance of 1e-5 in distance. A NaN component makes this false, even against the
    /// same vector.
    /// </summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).SqrLength < 1e-10f;
    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    // The two vector types convert both ways, so mixed sums would be ambiguous without these.
    public static Vector3 operator +(Vector3 a, Vector2 b) => new(a.x + b.x, a.y + b.y, a.z);
    public static Vector3 operator +(Vector2 a, Vector3 b) => b + a;
    public static Vector3 operator -(Vector3 a, Vector2 b) => new(a.x - b.x, a.y - b.y, a.z);
    /// <summary>
    /// The missing z counts as 0, so it comes out negated: (1, 2) - (0, 0, 5) is (1, 2, -5).
    /// </summary>
    public static Vector3 operator -(Vector2 a, Vector3 b) => new(a.x - b.x, a.y - b.y, -b.z);
    /// <summary>
    /// A pair converts to either vector type, so it needs its own overload too.
    /// </summary>
    public static Vector3 operator +(Vector3 a, (float X, float Y) b) => new(a.x + b.X, a.y + b.Y, a.z);
    public static Vector3 operator -(Vector3 a, (float X, float Y) b) => new(a.x - b.X, a.y - b.Y, a.z);

    public static implicit operator Vector3(Vector2 v) => new(v.x, v.y);
    /// <summary>
    /// Passing a space vector to a Vector2 method therefore ignores depth: from (0, 0, 0) to (3, 4,
    /// 12), Vector2.Distance gives 5 where Vector3.Distance gives 13.
    /// </summary>
    public static implicit operator Vector2(Vector3 v) => new(v.x, v.y);
    public static implicit operator Vector3((float X, float Y) pair) => new(pair.X, pair.Y);
    public static implicit operator Vector3((float X, float Y, float Z) triple) => new(triple.X, triple.Y, triple.Z);

    /// <summary>
    /// Record structs that hold vectors, such as Ray and Matrix, compare them through this, so
    /// their == is exact although the vector's own is not.
    /// </summary>
    public readonly bool Equals(Vector3 other) => x == other.x && y == other.y && z == other.z;
    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);
    public override readonly int GetHashCode() => HashCode.Combine(x, y, z);
    /// <summary>
    /// Rounds to two decimals at most, so vectors that differ can print alike.
    /// </summary>
    public override readonly string ToString() => $"({x:0.##}, {y:0.##}, {z:0.##})";
}
