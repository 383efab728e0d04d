using Jitter2.LinearMath;

namespace Plinkaroo.Engine;

/// <summary>Conversions to and from the 3D physics library's types.</summary>
static class JitterMaths
{
    public static JVector ToJitter(this Vector3 v) => new(v.x, v.y, v.z);

    public static JQuaternion ToJitter(this Quaternion q) => new(q.x, q.y, q.z, q.w);

    public static Vector3 ToEngine(this JVector v) => new(v.X, v.Y, v.Z);

    public static Quaternion ToEngine(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);
}
