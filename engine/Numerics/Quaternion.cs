/*
 * Holds rotations as four floats, built from angles in degrees, then combined, blended and applied
 * to vectors. The factories store the sine and cosine of half the angle. Inverting and turning a
 * vector hold only at length 1, which a product keeps but does not restore after rounding. Lerp
 * and the Slerp family end in Blend, which takes the shorter way round and normalizes.
 */
namespace Plinkaroo.Engine;

/// <summary>A rotation in space. Euler angles are degrees, applied about z, then x, then y.</summary>
public readonly record struct Quaternion(float x, float y, float z, float w)
{
    public static Quaternion Identity => new(0, 0, 0, 1);

    public Quaternion Inverse => new(-x, -y, -z, w);

    public Quaternion Normalized => MathF.Sqrt(Dot(this, this)) is > 1e-9f and var n ? new(x / n, y / n, z / n, w / n) : Identity;

    /// <summary>The Euler angles, each in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get
        {
            // The sine of the x angle. Near 90 degrees either way, y and z turn about the same
            // axis, so z stays 0 and y carries both. The cut-off also keeps a sine rounded past 1
            // from Asin, which would give NaN.
            float sinX = 2 * (w * x - y * z);
            var radians = MathF.Abs(sinX) > 0.99999f
                ? new Vector3(MathF.CopySign(MathF.PI / 2, sinX), MathF.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z)))
                : new Vector3(
                    MathF.Asin(sinX),
                    MathF.Atan2(2 * (x * z + w * y), 1 - 2 * (x * x + y * y)),
                    MathF.Atan2(2 * (x * y + w * z), 1 - 2 * (x * x + z * z)));
            return Maths.Wrap360(radians * Maths.Rad2Deg);
        }
    }

    public static Quaternion Euler(float x, float y, float z) =>
        x == 0 && y == 0 ? AboutZ(z) : AngleAxis(y, Vector3.Up) * AngleAxis(x, Vector3.Right) * AboutZ(z);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.x, angles.y, angles.z);

    public static Quaternion AboutZ(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad / 2);
        return new(0, 0, sin, cos);
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.Deg2Rad / 2);
        // An axis too short to normalize becomes zero, which leaves no turn.
        var v = axis.Normalized * sin;
        return new Quaternion(v.x, v.y, v.z, cos).Normalized;
    }

    /// <summary>The shortest turn that takes one direction to the other. Opposite directions in the plane turn about z.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized);
        // The cross product of unit vectors is as long as the sine of their angle, so it vanishes
        // for equal or opposite directions and a perpendicular axis is made up: (1, 0, 0) to (-1,
        // 0, 0) turns 180 degrees about z.
        if (axis.Length <= 1e-5f)
            axis = MathF.Abs(from.Normalized.z) > 0.999f ? Vector3.Up : Vector3.Forward - Vector3.Project(Vector3.Forward, from);
        return AngleAxis(Vector3.AngleBetween(from, to), axis);
    }

    /// <summary>The rotation whose z axis is <paramref name="forward"/> and whose y axis leans towards <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var aim = FromTo(Vector3.Forward, forward);
        // Rolling about forward keeps the aim. If nothing of up is left beside forward, the roll
        // is 0.
        float roll = Vector3.SignedAngle(aim * Vector3.Up, up - Vector3.Project(up, forward), forward);
        return AngleAxis(roll, forward) * aim;
    }

    public static float Dot(Quaternion a, Quaternion b) => a.x * b.x + a.y * b.y + a.z * b.z + a.w * b.w;

    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        var turn = a.Inverse * b;
        // The absolute w counts q and -q, which are the same rotation, as equal, so the result is
        // 0 to 180.
        return 2 * MathF.Atan2(new Vector3(turn.x, turn.y, turn.z).Length, MathF.Abs(turn.w)) * Maths.Rad2Deg;
    }

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Blend(a, 1 - Maths.Clamp01(t), b, Maths.Clamp01(t));

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => SlerpUnclamped(a, b, Maths.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t)
    {
        float half = AngleBetween(a, b) * Maths.Deg2Rad / 2;
        // The usual division by the sine of half is left to Blend's normalizing. At a tiny angle
        // both sines near 0, so plain shares are used.
        return half < 1e-4f ? Blend(a, 1 - t, b, t) : Blend(a, MathF.Sin((1 - t) * half), b, MathF.Sin(t * half));
    }

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        AngleBetween(from, to) is var angle && angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);

    static Quaternion Blend(Quaternion a, float ka, Quaternion b, float kb)
    {
        // Flipping b takes the shorter arc. Sign gives 1 for a dot of 0, so b is not lost there.
        kb *= Maths.Sign(Dot(a, b));
        return new Quaternion(a.x * ka + b.x * kb, a.y * ka + b.y * kb, a.z * ka + b.z * kb, a.w * ka + b.w * kb).Normalized;
    }

    /// <summary>
    /// The right factor turns first: (a * b) * v is a * (b * v).
    /// </summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => new(
        a.w * b.x + a.x * b.w + a.y * b.z - a.z * b.y,
        a.w * b.y + a.y * b.w + a.z * b.x - a.x * b.z,
        a.w * b.z + a.z * b.w + a.x * b.y - a.y * b.x,
        a.w * b.w - a.x * b.x - a.y * b.y - a.z * b.z);

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        var axis = new Vector3(q.x, q.y, q.z);
        var twice = Vector3.Cross(axis, v) * 2;
        return v + twice * q.w + Vector3.Cross(axis, twice);
    }

    public override string ToString() => EulerAngles.ToString();
}
