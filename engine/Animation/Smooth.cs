namespace Plinkaroo.Engine;

/// <summary>Follows a moving target like a critically damped spring. Call once a frame and keep the velocity between calls.</summary>
public static class Smooth
{
    /// <summary>The next value on the way to the target, which is reached in roughly <paramref name="smoothTime"/> seconds and never passed.</summary>
    public static Vector3 Damp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity)
    {
        float seconds = Time.Delta;
        smoothTime = MathF.Max(smoothTime, 0.0001f);
        float stiffness = 2 / smoothTime;
        float decay = MathF.Exp(-stiffness * seconds);
        var gap = (current - target).ClampLength(maxSpeed * smoothTime);
        var drift = (velocity + gap * stiffness) * seconds;
        var next = current - gap + (gap + drift) * decay;
        velocity = (velocity - drift * stiffness) * decay;
        if (Vector3.Dot(target - current, next - target) <= 0)
            return next;
        velocity = Vector3.Zero;
        return target;
    }

    public static Vector2 Damp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity)
    {
        Vector3 speed = velocity;
        Vector2 next = Damp(current.WithZ(0), target.WithZ(0), ref speed, smoothTime, maxSpeed);
        velocity = speed;
        return next;
    }

    public static float Damp(float current, float target, ref float velocity, float smoothTime, float maxSpeed = float.PositiveInfinity)
    {
        var speed = new Vector3(velocity, 0);
        float next = Damp(new Vector3(current, 0), new Vector3(target, 0), ref speed, smoothTime, maxSpeed).x;
        velocity = speed.x;
        return next;
    }
}
