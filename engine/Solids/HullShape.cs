using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plinkaroo.Engine;

/// <summary>A collider's piece in the simulation, placed about its body's centre of mass. It can be re-placed without losing its contacts.</summary>
sealed class HullShape(Collider3D collider, Hull hull) : RigidBodyShape
{
    public Collider3D Collider => collider;

    public Hull Hull { get; set; } = hull;

    public override void SupportMap(in JVector direction, out JVector result) => Hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Hull.GetCenter(out point);
}
