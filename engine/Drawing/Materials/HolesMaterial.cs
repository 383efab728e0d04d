using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Cuts soft round holes out of the picture, which is usually a sheet of darkness.</summary>
public abstract class HolesMaterial : Material
{
    /// <summary>However soft the edge, this share of a hole's radius is fully clear.</summary>
    const float LeastClearShare = 0.4f;

    /// <summary>Shows the picture only inside the holes.</summary>
    public bool Inverted { get; set; }

    internal override void Draw(Painter painter, in Pass pass)
    {
        painter.BeginLayer();
        painter.Run(pass);
        if (Inverted)
            painter.BeginLayer(SKBlendMode.DstIn);
        painter.UseScreenSpace();
        foreach (var (center, radii, softness) in Holes(painter.Camera))
        {
            float radius = MathF.Min(MathF.Abs(radii.x), MathF.Abs(radii.y));
            if (radius > 0)
                DrawHole(painter, center, radii, Maths.Clamp(1 - softness / radius, LeastClearShare, 0.99f));
        }
    }

    /// <summary>All in screen pixels.</summary>
    private protected abstract IEnumerable<(Vector2 Center, Vector2 Radii, float Softness)> Holes(Camera camera);

    void DrawHole(Painter painter, Vector2 center, Vector2 radii, float clearShare)
    {
        var canvas = painter.Canvas;
        var place = SKMatrix.CreateScaleTranslation(radii.x, radii.y, center.x, center.y);
        using var fade = SKShader.CreateRadialGradient(default, 1, [SKColors.Black, SKColors.Empty], [clearShare, 1], SKShaderTileMode.Clamp, place);
        using var paint = new SKPaint { Shader = fade, BlendMode = Inverted ? SKBlendMode.SrcOver : SKBlendMode.DstOut };
        var area = Rect.Around(center, radii * 2).ToSkia();
        painter.Mix(new Vector2(clearShare, Inverted ? 1 : 0));
        painter.Mix(in place);
        painter.Drawing(31, area);
        canvas.DrawRect(area, paint);
    }
}
