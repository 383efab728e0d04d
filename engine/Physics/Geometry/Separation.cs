namespace Plinkaroo.Engine;

/// <summary>
/// How far apart two colliders are, in world units; negative by the depth of an overlap. The normal points from A towards B, so
/// moving A by <c>Normal * Distance</c> makes them just touch.
/// </summary>
public readonly record struct Separation(float Distance, Vector2 PointA, Vector2 PointB, Vector2 Normal)
{
    public bool Overlapped => Distance < 0;

    internal static Separation Endless => new(float.PositiveInfinity, default, default, default);

    internal Separation Reversed => new(Distance, PointB, PointA, -Normal);
}
