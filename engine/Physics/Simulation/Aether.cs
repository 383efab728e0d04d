global using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
global using AetherJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
global using AetherWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Plinkaroo.Engine;

/// <summary>Small bridges to the solver library, whose types share their names with ours.</summary>
static class Aether
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.x, vector.y);

    public static Vector2 ToVector(this AetherVector vector) => new(vector.X, vector.Y);

    /// <summary>The solver lets bodies sleep on when what they rest on is moved or taken away.</summary>
    public static void WakeNeighbours(this AetherBody body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            Wake(edge.Other);
        for (var edge = body.JointList; edge is not null; edge = edge.Next)
            Wake(edge.Other);
    }

    public static void Teleport(this AetherBody body, Frame frame)
    {
        body.SetTransform(frame.Origin.ToAether(), frame.Angle * Maths.Deg2Rad);
        body.WakeNeighbours();
    }

    static void Wake(AetherBody? body) => (body?.Tag as Body)?.WakeUp();
}
