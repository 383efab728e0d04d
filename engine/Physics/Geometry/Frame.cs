namespace Plinkaroo.Engine;

/// <summary>A rigid pose in the world's plane. What a transform has beyond it (scale, mirroring, tilt) is baked into shapes.</summary>
readonly record struct Frame(Vector2 Origin, float Angle)
{
    public static Frame Of(Node node) => new(node.Position.XY, node.Angle * Facing(node));

    /// <summary>-1 for an object that shows its back, whose own angle runs clockwise on screen.</summary>
    public static float Facing(Node node) => node.Rotation is var q && q.x * q.x + q.y * q.y > 0.5f ? -1 : 1;

    public Vector2 ToWorld(Vector2 point) => Origin + point.Rotated(Angle);

    public Vector2 ToLocal(Vector2 point) => (point - Origin).Rotated(-Angle);
}
