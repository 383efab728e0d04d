namespace Plinkaroo.Core;

/// <summary>Lengths between an object's space and the world, and throwing an object out of the scene.</summary>
public static class TransformExtension
{
    /// <summary>Measured along the diagonal, so that an uneven scale counts with both axes.</summary>
    public static float ConvertLocalToWorldLength(this Node transform, float localLength) => transform.VectorToWorld(Diagonal(localLength)).Length;

    /// <inheritdoc cref="ConvertLocalToWorldLength"/>
    public static float ConvertWorldToLocalLength(this Node transform, float worldLength) => transform.VectorToLocal(Diagonal(worldLength)).Length;

    /// <inheritdoc cref="Node.Descendants"/>
    public static List<Node> GetAllChildren(this Node parent) => parent.Descendants();

    /// <summary>Kills the object's tweens, throws it with an impulse and an angular impulse, and destroys it after some seconds.</summary>
    public static void MoveOutWithPhysics(this Node? target, Vector2 force, float torque, float lifetime)
    {
        if (!target.IsAlive())
            return;
        target.KillTweens();
        var body = target.GetOrAdd<Body>();
        body.IsKinematic = false;
        body.AddImpulse(force);
        body.AddAngularImpulse(torque);
        target.Destroy(lifetime);
    }

    static Vector2 Diagonal(float length) => Vector2.One * (length / MathF.Sqrt(2));
}
