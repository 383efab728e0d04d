/*
 * Hands each painting over to the delegate it was built with, arguments unchanged.
 */
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>A sprite that code paints.</summary>
sealed class PaintedSprite(string name, Vector2 size, Action<SKCanvas, float> paint) : Sprite(name, size)
{
    internal override void Paint(SKCanvas canvas, float scale) => paint(canvas, scale);
}
