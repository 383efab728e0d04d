using System.Runtime.InteropServices;

namespace Plinkaroo.Engine;

/// <summary>The process's rasterised sprites. Beyond a budget, those unused for longest are let go.</summary>
static class RasterCache
{
    const long Budget = 80 << 20;

    /// <summary>A cached sprite also keeps its sheet in memory.</summary>
    const long Overhead = 32 << 10;
    const long InUseMilliseconds = 1000;
    const float LongestSide = 4096;

    static readonly Lock Gate = new();
    static readonly List<RasterJob> Jobs = [];
    static Task prefetching = Task.CompletedTask;
    static List<Sprite>? waiting = [];
    static float windowScale;
    static long bytes;

    /// <summary>Pixels per art unit in the window; 0 while there is none. The first picture begins what was asked for before it.</summary>
    public static float WindowScale
    {
        get => windowScale;
        set
        {
            windowScale = value;
            if (value == 0)
                return;
            List<Sprite>? asked;
            lock (Gate)
                (asked, waiting) = (waiting, null);
            if (asked is { Count: > 0 })
                Prefetch(asked);
        }
    }

    /// <summary>As <see cref="Prefetch"/>, but before the process's first window picture the sprites wait for it.</summary>
    public static void PrefetchForWindow(IReadOnlyList<Sprite> sprites)
    {
        lock (Gate)
        {
            if (WindowScale == 0 && waiting is not null)
            {
                waiting.AddRange(sprites);
                return;
            }
        }
        Prefetch(sprites);
    }

    /// <param name="larger">The job to shrink the pixels from, in place of painting them.</param>
    public static RasterJob JobFor(Sprite sprite, float scale, RasterJob? larger = null)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(sprite.Size.x, sprite.Size.y));
        var job = Known(sprite, scale, larger is not null) ?? Add(sprite, scale, larger);
        job.LastUsed = Environment.TickCount64;
        return job;
    }

    /// <summary>Rasterises the sprites one after another on a single background thread, which leaves the others to draw.</summary>
    public static void Prefetch(IReadOnlyList<Sprite> sprites)
    {
        if (WindowScale == 0)
            return;
        lock (Gate)
        {
            prefetching = prefetching.ContinueWith(_ =>
            {
                foreach (var sprite in sprites)
                    JobFor(sprite, WindowScale).Finish();
            }, TaskScheduler.Default);
        }
    }

    static RasterJob? Known(Sprite sprite, float scale, bool shrunk)
    {
        foreach (var job in sprite.Jobs)
        {
            if (job.Scale == scale && job.IsShrunk == shrunk)
                return job;
        }
        return null;
    }

    static RasterJob Add(Sprite sprite, float scale, RasterJob? larger)
    {
        lock (Gate)
        {
            if (Known(sprite, scale, larger is not null) is { } known)
                return known;
            var job = new RasterJob(sprite, scale, larger);
            sprite.Jobs = [.. sprite.Jobs, job];
            Jobs.Add(job);
            bytes += CostOf(job);
            if (bytes > Budget)
                Trim();
            return job;
        }
    }

    static void Trim()
    {
        long recent = Environment.TickCount64 - InUseMilliseconds;
        foreach (var job in Jobs.Where(job => job.LastUsed < recent).OrderBy(job => job.LastUsed).ToList())
        {
            if (bytes <= Budget * 3 / 4)
                break;
            job.Sprite.Jobs = Array.FindAll(job.Sprite.Jobs, other => other != job);
            Jobs.Remove(job);
            bytes -= CostOf(job);
        }
        if (bytes <= Budget)
            Task.Run(ReturnFreedMemory);
    }

    /// <summary>The GNU allocator keeps freed pixels in a pool for each thread, which would come to several times the budget.</summary>
    static unsafe void ReturnFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static long CostOf(RasterJob job) => job.Info.BytesSize64 + Overhead;
}
