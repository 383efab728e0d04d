namespace Plinkaroo.Engine;

/// <summary>The settings and queries of 3D physics. Queries see transform writes at once.</summary>
public static class Physics3D
{
    public static Vector3 DefaultGravity => new(0, -9.8f, 0);

    public static Vector3 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    static World3D World => Game.Current.Service<World3D>();

    /// <summary>Puts back what a level may have changed.</summary>
    public static void Reset() => Game.Current.ServiceOrNull<World3D>()?.Gravity = DefaultGravity;

    /// <summary>The first collider along a ray, triggers included. One that the ray starts inside does not count.</summary>
    public static RayHit3D? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, Layers layers = default)
    {
        if (Game.Current.ServiceOrNull<World3D>() is not { } world)
            return null;
        RayHit3D? nearest = null;
        foreach (var collider in world.Colliders)
        {
            if (collider.IsLive && layers.Contains(collider.Node.Layer) && collider.Raycast(ray) is { } hit && hit.Distance < maxDistance)
                (nearest, maxDistance) = (hit, hit.Distance);
        }
        return nearest;
    }

    /// <summary>The first collider under a screen point.</summary>
    public static RayHit3D? Pick(Vector2 screen, Layers layers = default) => Raycast(Camera.Main.ScreenRay(screen), layers: layers);
}
