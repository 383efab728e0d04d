using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>The tints used lately, so that a tinted sprite makes no new filter each frame.</summary>
sealed class ColorFilters
{
    const int MostKept = 256;

    readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> known = [];

    public SKColorFilter Blend(SKColor color, SKBlendMode mode)
    {
        if (known.TryGetValue((color, mode), out var filter))
            return filter;
        if (known.Count == MostKept)
            known.Clear();
        return known[(color, mode)] = SKColorFilter.CreateBlendMode(color, mode);
    }
}
