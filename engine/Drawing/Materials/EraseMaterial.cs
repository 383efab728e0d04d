using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>
/// Erases the first "_BrushCount" stamps of "_BrushPos" from the picture. A stamp's x and y are its centre in picture coordinates;
/// its z times "_BrushSize" is its width as a share of the picture's.
/// </summary>
public sealed class EraseMaterial : Material
{
    public Sprite Brush { get; set; } = Sprite.Disc;

    internal override void Draw(Painter painter, in Pass pass)
    {
        var rect = pass.Renderer.LocalRect;
        painter.BeginLayer();
        painter.Run(pass);
        painter.Enter(new Pass(pass.Renderer, pass.Local, Color.White) { Blend = SKBlendMode.DstOut });
        foreach (var stamp in GetVectors("_BrushPos").Take(GetInt("_BrushCount")))
        {
            float width = stamp.z * GetFloat("_BrushSize", 1) * rect.width;
            painter.DrawSprite(Brush, Rect.Around(rect.PointAt(stamp.XY), Brush.Size * (width / Brush.Size.x)), Color.White);
        }
    }
}
