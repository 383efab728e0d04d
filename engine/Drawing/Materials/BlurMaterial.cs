using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Blurs the picture within its own rectangle.</summary>
public sealed class BlurMaterial : ColorMaterial
{
    /// <summary>The spread of a box of three samples a step apart.</summary>
    const float SigmaPerStep = 0.82f;

    /// <summary>"_BlurSize", to which "_BlurOffset" adds: the sampling distance in the renderer's units, or in a copied texture's pixels.</summary>
    public float BlurSize { get => GetFloat("_BlurSize"); set => SetFloat("_BlurSize", value); }

    internal override void Draw(Painter painter, in Pass pass)
    {
        float sigma = (BlurSize + GetFloat("_BlurOffset")) * SigmaPerStep;
        using var blur = sigma > 0 ? SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, pass.Renderer.LocalRect.ToSkia()) : null;
        if (blur is not null)
            painter.BeginLayer(filter: blur, spread: (pass.Renderer.LocalRect.ToSkia(), sigma));
        base.Draw(painter, pass);
    }
}
