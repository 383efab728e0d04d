using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>One drawing of a renderer. Shadows, masks and materials draw it again with a changed copy.</summary>
/// <param name="Local">From the renderer's units to device pixels.</param>
/// <param name="Tint">Multiplies every colour: the canvas groups' alpha and the material's colour.</param>
readonly record struct Pass(Renderer Renderer, SKMatrix Local, Color Tint)
{
    public Material? Material { get; init; }

    public SKColorFilter? Filter { get; init; }

    public SKBlendMode Blend { get; init; } = SKBlendMode.SrcOver;

    /// <summary>Only the shape counts, however faint the renderer's colour.</summary>
    public bool IsMask { get; init; }

    public Pass Moved(Vector2 by) => this with { Local = Local.PreConcat(SKMatrix.CreateTranslation(by.x, by.y)) };
}
