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

/// <summary>A sprite's pixels as picked to draw it, and the part of them that holds anything, in their own pixels.</summary>
readonly record struct Picked(SKImage? Image, bool HasHardEdge, SKImage? InkedImage, SKRectI Inked)
{
    public static Picked Whole(SKImage? image, bool hasHardEdge) =>
        new(image, hasHardEdge, image, image is null ? default : SKRectI.Create(image.Width, image.Height));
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

    /// <returns>The pixels, whether they run up to their border, and their inked part: see <see cref="Raster.Inked"/>.</returns>
    public Picked Pick(Sprite sprite, float drawnScale)
    {
        if (sprite is TextureSprite live)
            return Picked.Whole(live.Texture.ImageAt(drawnScale * live.Size.x / live.Texture.Width), hasHardEdge: true);
        if (!float.IsFinite(drawnScale))
            return default;
        var job = JobFor(sprite, drawnScale);
        var raster = job.IsReady || Patience == Patience.Wait ? job.Finish() : Substitute(job);
        if (job.Fault is { } fault && faults.Add(sprite.ToString()))
            Log.Error($"Sprite {sprite} cannot be drawn: {fault}");
        return raster is null ? default : new Picked(raster.Image, raster.HasHardEdge, raster.InkedImage, raster.Inked);
    }

    /// <summary>
    /// The pixels that <see cref="Pick"/> would take now, if they are made; if not, they are begun in the background and none are
    /// given. Nothing is listed as missing, so no picture waits for them.
    /// </summary>
    public Picked? Ready(Sprite sprite, float drawnScale)
    {
        if (sprite is TextureSprite || !float.IsFinite(drawnScale))
            return null;
        var job = JobFor(sprite, drawnScale);
        if (!job.IsReady)
        {
            job.Start();
            return null;
        }
        if (job.Finish() is not { } raster)
            return null;
        return new Picked(raster.Image, raster.HasHardEdge, raster.InkedImage, raster.Inked);
    }

    RasterJob JobFor(Sprite sprite, float drawnScale)
    {
        float level = Maths.Clamp(MathF.Ceiling(MathF.Log2(drawnScale / BaseScale) - Slack), -3, 2);
        return RasterCache.JobFor(sprite, BaseScale * MathF.Pow(2, level), level < 0 ? RasterCache.JobFor(sprite, BaseScale) : null);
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
