namespace Plinkaroo.Engine;

/// <summary>A control point of a <see cref="SplineShape"/>. Its tangents are the curve's handles, relative to it; without them it is a corner.</summary>
public sealed class SplinePoint(Vector2 position) : IOwned
{
    public Vector2 Position { get; set; } = position;

    /// <summary>The handle towards the point before.</summary>
    public Vector2 LeftTangent { get; set; }

    /// <summary>The handle towards the point after.</summary>
    public Vector2 RightTangent { get; set; }
}
