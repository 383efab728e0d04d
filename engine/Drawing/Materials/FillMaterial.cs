namespace Plinkaroo.Engine;

/// <summary>Draws only a share of a line, from its first point, or of a picture.</summary>
public sealed class FillMaterial : Material
{
    public FillMaterial() => FillAmount = 1;

    /// <summary>"_FillAmount"</summary>
    public float FillAmount { get => GetFloat("_FillAmount"); set => SetFloat("_FillAmount", value); }

    /// <summary>"_Flip": measures from the other end.</summary>
    public bool Flip { get => GetInt("_Flip") != 0; set => SetInt("_Flip", value ? 1 : 0); }

    /// <summary>A picture fills from the bottom, not from the left.</summary>
    public bool Vertical { get; set; }

    /// <summary>The stretch that is drawn, within 0 to 1. A line cuts itself to this.</summary>
    public (float From, float To) Range => Flip ? (1 - Maths.Clamp01(FillAmount), 1) : (0, Maths.Clamp01(FillAmount));

    internal override void Draw(Painter painter, in Pass pass)
    {
        var (from, to) = Range;
        var rect = pass.Renderer.LocalRect;
        if (pass.Renderer is Image or SpriteRenderer)
            painter.Clip(Rect.Between(rect.PointAt(Vertical ? (0, from) : (from, 0)), rect.PointAt(Vertical ? (1, to) : (to, 1))));
        if (to > from)
            painter.Run(pass);
    }
}
