namespace Plinkaroo.Engine;

/// <summary>An image that shows a movable window of its picture, or a texture that code writes.</summary>
public class RawImage : Image
{
    /// <summary>The part of the picture that fills the rectangle; (0, 0, 1, 1) is all of it.</summary>
    public Rect UvRect { get; set; } = Painter.Whole;

    public Wrap Wrap { get; set; }

    /// <summary>The pixels on show. Asked of an image that shows a sprite, it makes a writable copy and shows that from then on.</summary>
    public Texture Texture
    {
        get => (Sprite as TextureSprite)?.Texture ?? (Texture = (Sprite ?? Sprite.White).ToTexture());
        set => Sprite = value;
    }

    /// <summary>The texture that code writes, if the image shows one; unlike <see cref="Texture"/>, asking makes no copy of a sprite.</summary>
    public Texture? WrittenTexture => (Sprite as TextureSprite)?.Texture;

    private protected override Rect Uv => UvRect;

    private protected override Wrap Beyond => Wrap;

    /// <summary>The place in <see cref="Texture"/>'s pixels under a world point. It may lie outside the texture.</summary>
    public Vector2 PixelAt(Vector3 world) => UvRect.PointAt(LocalRect.UvOf(Node.ToLocal(world))) * Texture.Size;
}
