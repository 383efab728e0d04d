using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>How drawing deals with a sprite that is not rasterised yet.</summary>
enum Patience
{
    /// <summary>Rasterise it on the spot.</summary>
    Wait,

    /// <summary>Leave it out and list it, so that all can be made at once.</summary>
    List,

    /// <summary>Begin it in the background and make do with another scale of it, if there is one.</summary>
    MakeDo,
}

/// <summary>Chooses the pixels to draw a sprite with: the surface's own scale, or that halved or doubled.</summary>
sealed class RasterPicker
{
    /// <summary>A sprite may be enlarged by a quarter (2 to this power) before it is rasterised anew.</summary>
    const float Slack = 0.35f;

    readonly HashSet<string> faults = [];
    readonly ConditionalWeakTable<Sheet, Sheet> prefetched = [];

    /// <summary>Pixels to an art unit for a sprite at its own size.</summary>
    public float BaseScale { get; set; } = 1;

    public Patience Patience { get; set; }

    /// <summary>What was left out of the picture.</summary>
    public HashSet<RasterJob> Missing { get; } = [];

    public (SKImage? Image, bool HasHardEdge) Pick(Sprite sprite, float drawnScale)
    {
        if (sprite is TextureSprite live)
            return (live.Texture.ImageAt(drawnScale * live.Size.x / live.Texture.Width), true);
        if (!float.IsFinite(drawnScale))
            return default;
        float level = Maths.Clamp(MathF.Ceiling(MathF.Log2(drawnScale / BaseScale) - Slack), -3, 2);
        var job = RasterCache.JobFor(sprite, BaseScale * MathF.Pow(2, level), level < 0 ? RasterCache.JobFor(sprite, BaseScale) : null);
        var raster = job.IsReady || Patience == Patience.Wait ? job.Finish() : Substitute(job);
        if (job.Fault is { } fault && faults.Add(sprite.ToString()))
            Log.Error($"Sprite {sprite} cannot be drawn: {fault}");
        return (raster?.Image, raster?.HasHardEdge ?? false);
    }

    Raster? Substitute(RasterJob job)
    {
        if (Patience == Patience.List)
        {
            Missing.Add(job);
            return null;
        }
        var other = job.Sprite.Jobs.Where(other => other.IsReady).MaxBy(other => other.Scale);
        if (other is null && !job.IsStarted)
            Missing.Add(job);
        job.Start();
        // The rest of a sheet in play will soon be wanted too. The menu shows only the icon of each.
        if (job.Sprite is SymbolSprite { Name: not "icon", Sheet: var sheet } && prefetched.TryAdd(sheet, sheet))
            sheet.Prefetch();
        return other?.Finish();
    }
}
