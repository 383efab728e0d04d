namespace Plinkaroo.Engine;

/// <summary>A picture with a size in canvas units.</summary>
public class Sprite(string name, Vector2 size)
{
    public string Name { get; } = name;

    public Vector2 Size { get; } = size;

    /// <summary>The point of the picture that its view box puts at (0, 0): (0, 0) lower left, (1, 1) upper right.</summary>
    public Vector2 Pivot { get; init; } = (0.5f, 0.5f);

    /// <summary>The opacity at a point of the picture, (0, 0) being its lower left corner and (1, 1) its upper right.</summary>
    public float AlphaAt(Vector2 uv) => 1;
}
