/*
 * Recolours a renderer's picture with one colour matrix made from two stored values, leaving alpha
 * alone.
 */
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Changes the picture's saturation and brightness; 1 leaves each as it is.</summary>
public class ColorMaterial : Material
{
    public ColorMaterial() => (Saturation, V) = (1, 1);

    /// <summary>"_Saturation": 0 is grey.</summary>
    public float Saturation { get => GetFloat("_Saturation"); set => SetFloat("_Saturation", value); }

    /// <summary>"_V": the brightness.</summary>
    public float V { get => GetFloat("_V"); set => SetFloat("_V", value); }

    internal override void Draw(Painter painter, in Pass pass)
    {
        // The weights add up to 1, so greys keep their tone at any saturation. At Saturation 0.5
        // and V 1, red becomes 0.6063 red + 0.3576 green + 0.0361 blue.
        var (r, g, b) = new Vector3(0.2126f, 0.7152f, 0.0722f) * ((1 - Saturation) * V);
        float own = Saturation * V;
        using var filter = (Saturation, V) == (1, 1)
            ? null
            : SKColorFilter.CreateColorMatrix([r + own, g, b, 0, 0, r, g + own, b, 0, 0, r, g, b + own, 0, 0, 0, 0, 0, 1, 0]);
        // A filter already on the pass wins over this one.
        painter.Run(pass with { Filter = pass.Filter ?? filter });
    }
}
