using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Rounds the corners of a picture, such as one cell of a grid. A radius of 1 is half its shorter side.</summary>
public sealed class RoundedCornerMaterial : Material
{
    public RoundedCornerMaterial(float radius = 0) => RadiusTL = RadiusTR = RadiusBL = RadiusBR = radius;

    /// <summary>"_Radius_TL"</summary>
    public float RadiusTL { get => GetFloat("_Radius_TL"); set => SetFloat("_Radius_TL", value); }

    /// <summary>"_Radius_TR"</summary>
    public float RadiusTR { get => GetFloat("_Radius_TR"); set => SetFloat("_Radius_TR", value); }

    /// <summary>"_Radius_BL"</summary>
    public float RadiusBL { get => GetFloat("_Radius_BL"); set => SetFloat("_Radius_BL", value); }

    /// <summary>"_Radius_BR"</summary>
    public float RadiusBR { get => GetFloat("_Radius_BR"); set => SetFloat("_Radius_BR", value); }

    /// <summary>"_IsPureColor": draws the shape in the renderer's colour, without the picture.</summary>
    public bool IsPureColor { get => GetInt("_IsPureColor") != 0; set => SetInt("_IsPureColor", value ? 1 : 0); }

    internal override void Draw(Painter painter, in Pass pass)
    {
        var rect = pass.Renderer.LocalRect;
        SKPoint Corner(float radius) => (Vector2.One * (Maths.Clamp01(radius) * MathF.Min(rect.width, rect.height) / 2)).ToSkia();
        using var shape = new SKRoundRect();
        shape.SetRectRadii(rect.ToSkia(), [Corner(RadiusBL), Corner(RadiusBR), Corner(RadiusTR), Corner(RadiusTL)]);
        painter.Mix<SKPoint>(shape.Radii);
        painter.Clipping(32, shape.Rect);
        painter.Canvas.ClipRoundRect(shape, antialias: true);
        if (IsPureColor)
            painter.FillRect(rect, pass.Renderer.Color);
        else
            painter.Run(pass);
    }
}
