using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plinkaroo.Engine;

/// <summary>A collider's piece in the simulation, placed about its body's centre of mass. It can be re-placed without losing its contacts.</summary>
sealed class HullShape : RigidBodyShape
{
    /// <summary>The hull's points with its placement worked in: the simulation asks for the farthest of them thousands of times a step.</summary>
    JVector[] placed = [];

    JVector center;

    public HullShape(Collider3D collider, Hull hull) => (Collider, Hull) = (collider, hull);

    public Collider3D Collider { get; }

    public Hull Hull
    {
        get;
        set
        {
            field = value;
            Array.Resize(ref placed, value.Points.Length);
            for (int i = 0; i < placed.Length; i++)
                placed[i] = value.Placement.Point(value.Points[i]).ToJitter();
            value.GetCenter(out center);
            var (x, y, z) = (value.Placement.X.Length, value.Placement.Y.Length, value.Placement.Z.Length);
            Roundness = value.Radius == 0 || MathF.Abs(x - y) + MathF.Abs(x - z) < 1e-3f * x ? value.Radius * x : null;
        }
    }

    /// <summary>The placed radius; null for a ball that its placement has squashed.</summary>
    float? Roundness { get; set; }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        if (Roundness is not { } radius)
        {
            Hull.SupportMap(direction, out result);
            return;
        }
        var (best, reach) = (0, float.NegativeInfinity);
        for (int i = 0; i < placed.Length; i++)
        {
            if (JVector.Dot(placed[i], direction) is var along && along > reach)
                (best, reach) = (i, along);
        }
        result = radius > 0 ? placed[best] + direction * Maths.SafeDivide(radius, direction.Length()) : placed[best];
    }

    public override void GetCenter(out JVector point) => point = center;
}
