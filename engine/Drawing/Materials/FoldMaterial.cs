using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Draws the part of a picture beyond a line folded back over the rest, showing its underside.</summary>
public abstract class FoldMaterial : Material
{
    static readonly Color FlapShade = Color.Hex("#5a2850").WithAlpha(0.2f);

    /// <summary>"_MaskColor": tints the whole picture.</summary>
    public Color MaskColor { get => GetColor("_MaskColor"); set => SetColor("_MaskColor", value); }

    /// <summary>The underside's colour; its alpha is how much it hides the picture.</summary>
    public Color BackColor { get; set; } = Color.Hex("#fff3dc").WithAlpha(0.7f);

    /// <summary>The fold in picture coordinates: a point is folded where Dot(Normal, uv) exceeds Offset.</summary>
    private protected abstract (Vector2 Normal, float Offset) Fold { get; }

    internal override void Draw(Painter painter, in Pass plain)
    {
        var pass = plain with { Tint = plain.Tint * MaskColor };
        var rect = pass.Renderer.LocalRect;
        var (normal, offset) = Fold;
        var outward = normal / rect.Size;
        float beyond = (Vector2.Dot(normal, (0.5f, 0.5f)) - offset) / outward.Length;
        outward /= outward.Length;
        float reach = (MathF.Abs(outward.x * rect.width) + MathF.Abs(outward.y * rect.height)) / 2;
        if (!(beyond > -reach + 0.01f * reach))
        {
            painter.Run(pass);
            return;
        }
        var crease = rect.Center - outward * beyond;
        float far = 2 * (rect.Size.Length + MathF.Abs(beyond));
        var (along, back) = (outward.Perpendicular * far, outward * -far);
        painter.Clip([crease - along, crease + along, crease + along + back, crease - along + back]);
        painter.Run(pass);
        DrawFlap(painter, pass with { Local = pass.Local.PreConcat(Mirror(crease, outward)) }, outward * (reach * 0.04f));
    }

    internal override void MixInto(Painter painter)
    {
        base.MixInto(painter);
        painter.Mix(BackColor);
    }

    static SKMatrix Mirror(Vector2 point, Vector2 normal)
    {
        var (x, y) = normal;
        var shift = normal * (2 * Vector2.Dot(point, normal));
        return new SKMatrix(1 - 2 * x * x, -2 * x * y, shift.x, -2 * x * y, 1 - 2 * y * y, shift.y, 0, 0, 1);
    }

    void DrawFlap(Painter painter, in Pass flap, Vector2 shadowOffset)
    {
        if (flap.Filter is not null)
        {
            painter.Run(flap);
            return;
        }
        painter.Run(flap.Moved(shadowOffset) with { Filter = painter.Flat(FlapShade) });
        using var underside = SKColorFilter.CreateBlendMode((BackColor * MaskColor).ToSkia(), SKBlendMode.SrcATop);
        painter.Run(flap with { Filter = underside });
    }
}
