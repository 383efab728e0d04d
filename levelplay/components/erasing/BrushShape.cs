namespace Plinkaroo.LevelPlay;

/// <summary>What a tool touches at once, in the units of the layer that it rubs.</summary>
public readonly record struct BrushShape
{
    /// <summary>Half the width and height.</summary>
    public Vector2 Reach { get; private init; }

    /// <summary>Degrees, counter-clockwise against the layer.</summary>
    public float Angle { get; private init; }

    internal bool IsBox { get; private init; }

    internal Texture? Picture { get; private init; }

    public static BrushShape Disc(float radius) => Ellipse(radius, radius);

    public static BrushShape Ellipse(float radiusX, float radiusY) => new() { Reach = (radiusX, radiusY) };

    public static BrushShape Box(float width, float height) => new() { Reach = (width / 2, height / 2), IsBox = true };

    /// <summary>The visible part of a picture. This reads its pixels, so make it once, in the scene.</summary>
    public static BrushShape Of(Sprite picture, float scale = 1) => new() { Reach = picture.Size * (scale / 2), Picture = picture.ToTexture() };

    public BrushShape Sized(Vector2 size) => this with { Reach = size / 2 };

    public BrushShape Scaled(float scale) => this with { Reach = Reach * scale };

    public BrushShape Turned(float degrees) => this with { Angle = degrees };
}
