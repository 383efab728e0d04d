namespace Plinkaroo.Engine;

/// <summary>A half-line in the world; <paramref name="Direction"/> has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line meets a plane; null when it runs parallel to it.</summary>
    public Vector3? OnPlane(Vector3 point, Vector3 normal) =>
        Vector3.Dot(Direction, normal) is var slope && MathF.Abs(slope) > 1e-6f ? At(Vector3.Dot(point - Origin, normal) / slope) : null;
}
