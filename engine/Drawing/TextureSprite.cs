/*
 * Reads the texture afresh at each call, except its name, which the base constructor receives
 * once.
 */
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>A sprite that shows a texture as it is now.</summary>
sealed class TextureSprite(Texture texture, Vector2 size) : Sprite(texture.Name, size)
{
    public Texture Texture => texture;

    /// <summary>
    /// Copying the pixels cuts the link to later edits; the constructor takes no pivot, so it is
    /// set here.
    /// </summary>
    private protected override Sprite Still => new TextureSprite(texture.Copy(), Size) { Pivot = Pivot };

    public override Texture ToTexture(int width, int height) => texture.Scaled(width, height);

    /// <summary>
    /// Getting Image first uploads the area changed since the last upload.
    /// </summary>
    internal override void Paint(SKCanvas canvas, float scale) => canvas.DrawImage(texture.Image, SKRect.Create(Size.x, Size.y), Skia.Smooth);

    private protected override Color ColorInside(Vector2 uv) => texture.Sample(uv);
}
