namespace Plinkaroo.Engine;

/// <summary>Draws a sprite about its pivot in the world, as large as it would be on a screen canvas.</summary>
public class SpriteRenderer : Renderer, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Art units to one of the object's own; set it to 1 for an object that lies under a canvas.</summary>
    public float PixelsPerUnit { get; set; } = Screen.UnitsPerWorldUnit;

    /// <summary>The size in the object's units at which the sprite is drawn; null for its own.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Repeats the sprite over <see cref="Size"/> in place of stretching it.</summary>
    public bool Tiled { get; set; }

    public override Rect LocalRect => Rect.Between(Placed.Min, Placed.Max);

    /// <summary>The upright box round the picture, in the world.</summary>
    public Bounds Bounds => Bounds.Between(Node.ToWorld(Placed.Min), Node.ToWorld(Placed.Max))
        .Including(Node.ToWorld(Placed.PointAt((0, 1)))).Including(Node.ToWorld(Placed.PointAt((1, 0))));

    /// <summary>The picture's rectangle, with a negative width or height where it is flipped.</summary>
    internal Rect Placed
    {
        get
        {
            var size = (Size ?? Sprite?.Size / PixelsPerUnit ?? Vector2.Zero) * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
            return new Rect(-size * (Sprite?.Pivot ?? Vector2.Zero), size);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.DrawSprite(Sprite, Placed, Color, Tiled ? new Rect(Vector2.Zero, LocalRect.Size * PixelsPerUnit / Sprite.Size) : Painter.Whole);
    }
}

/// <summary>An unseen sprite whose opaque pixels show or hide the renderers that have a <see cref="Renderer.MaskInteraction"/>.</summary>
public sealed class SpriteMask : SpriteRenderer;
