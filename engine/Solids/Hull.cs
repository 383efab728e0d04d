using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Plinkaroo.Engine;

/// <summary>A convex piece of a collider: the hull of some points, grown by a radius and then placed by a matrix.</summary>
readonly record struct Hull(Vector3[] Points, float Radius = 0) : ISupportMappable
{
    public Matrix Placement { get; init; } = Matrix.Identity;

    public Bounds Bounds => Bounds.Between(
        (Farthest(Vector3.Left).x, Farthest(Vector3.Down).y, Farthest(Vector3.Back).z),
        (Farthest(Vector3.Right).x, Farthest(Vector3.Up).y, Farthest(Vector3.Forward).z));

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction.ToEngine()).ToJitter();

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Points)
            sum += corner;
        point = Placement.Point(sum / Points.Length).ToJitter();
    }

    /// <summary>Whether two hulls placed in one space overlap or lie within a gap of each other.</summary>
    public bool IsNear(in Hull other, float gap) =>
        !NarrowPhase.Distance(this, other, JQuaternion.Identity, JVector.Zero, out _, out _, out _, out float distance) || distance <= gap;

    Vector3 Farthest(Vector3 direction)
    {
        var local = new Vector3(Vector3.Dot(Placement.X, direction), Vector3.Dot(Placement.Y, direction), Vector3.Dot(Placement.Z, direction));
        var best = Points[0];
        float reach = float.NegativeInfinity;
        foreach (var point in Points)
        {
            if (Vector3.Dot(point, local) is var along && along > reach)
                (best, reach) = (point, along);
        }
        return Placement.Point(Radius > 0 ? best + local * Maths.SafeDivide(Radius, local.Length) : best);
    }
}
