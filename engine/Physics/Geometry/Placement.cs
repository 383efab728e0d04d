namespace Plinkaroo.Engine;

/// <summary>A flat affine map from an object's own units to world-sized ones.</summary>
readonly record struct Placement(Vector2 X, Vector2 Y, Vector2 Origin)
{
    public bool IsFlattened => MathF.Abs(Vector2.Cross(X, Y)) < 1e-12f;

    public static Placement InWorld(Node node) => new(node.ToWorldMatrix.X.XY, node.ToWorldMatrix.Y.XY, node.Position.XY);

    /// <summary>Into the <see cref="Frame"/> of an object at or above it. Offsets are summed, so the result is as exact far from the origin.</summary>
    public static Placement InFrameOf(Node owner, Node node)
    {
        var offset = Vector2.Zero;
        for (var at = node; at != owner && at.Parent is { } parent; at = parent)
            offset += parent.VectorToWorld(at.LocalPosition).XY;
        var turn = Vector2.FromAngle(Frame.Of(owner).Angle);
        return new Placement(Unturn(node.ToWorldMatrix.X.XY), Unturn(node.ToWorldMatrix.Y.XY), Unturn(offset));

        Vector2 Unturn(Vector2 vector) => new(Vector2.Dot(vector, turn), Vector2.Cross(turn, vector));
    }

    public Vector2 Point(Vector2 point) => Origin + X * point.x + Y * point.y;

    /// <summary>The same but for rounding.</summary>
    public bool IsNear(in Placement other) =>
        (X - other.X).SqrLength <= X.SqrLength * 1e-8f
        && (Y - other.Y).SqrLength <= Y.SqrLength * 1e-8f
        && (Origin - other.Origin).SqrLength <= 1e-7f;
}
