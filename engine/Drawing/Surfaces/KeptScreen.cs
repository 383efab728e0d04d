using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>
/// The screen drawn as a window on the processor draws it: into pixels kept from one picture to the next, drawing again only what changed.
/// For telling that this shows the same as drawing every picture whole. Each picture waits for its sprites' pixels, so that what it
/// shows, and what it draws again, is the same however long they take to make.
/// </summary>
public sealed class KeptScreen : IDisposable
{
    readonly CpuSurface surface = new() { WaitsForSprites = true };
    readonly SKBitmap kept;
    readonly SKBitmap whole;

    public KeptScreen(int width = 540, int height = 960)
    {
        kept = new SKBitmap(Skia.Info(width, height));
        whole = new SKBitmap(Skia.Info(width, height));
    }

    /// <summary>Pictures that changed nothing.</summary>
    public int Unchanged { get; private set; }

    /// <summary>Pictures that drew only a part of the screen.</summary>
    public int InPart { get; private set; }

    public int Whole { get; private set; }

    /// <summary>Pictures that copied what lies under a cut from the pixels kept for it, and drew only what lies over it.</summary>
    public int OverCut { get; private set; }

    /// <summary>The pixels drawn so far, in screens: a picture drawn whole counts one.</summary>
    public double ScreensDrawn { get; private set; }

    /// <summary>Draws every picture whole from now on, as a window that keeps nothing would: for telling what that costs.</summary>
    public bool KeepsNothing { get; set; }

    /// <summary>Draws the game's picture over the last; with <paramref name="check"/>, also draws it whole apart and says where the two differ.</summary>
    /// <returns>Null, or the first pixel that differs.</returns>
    public string? Draw(Game game, bool check = false)
    {
        if (KeepsNothing)
            surface.Forget();
        surface.Draw(game, kept.GetPixels(), kept.Width, kept.Height, kept.RowBytes, keepPicture: check);
        using var picture = surface.Picture;
        if (surface.DrewOverCut)
            OverCut++;
        var changed = surface.Changed;
        foreach (var rect in changed)
            ScreensDrawn += (double)rect.Width * rect.Height / (kept.Width * kept.Height);
        if (changed.Count == 0)
            Unchanged++;
        else if (changed is [var all] && all == SKRectI.Create(kept.Width, kept.Height))
            Whole++;
        else
            InPart++;
        if (!check)
            return null;
        // The very picture that the kept pixels were compared with, even when it changed nothing: recording it again could see other
        // pixels of its sprites, made meanwhile.
        whole.Erase(SKColors.Transparent);
        if (picture is not null)
            Bands.Play(picture, whole.GetPixels(), whole.Width, whole.Height, whole.RowBytes);
        return FirstDifference();
    }

    public void Dispose()
    {
        kept.Dispose();
        whole.Dispose();
    }

    unsafe string? FirstDifference()
    {
        var a = new ReadOnlySpan<uint>((void*)kept.GetPixels(), kept.Width * kept.Height);
        var b = new ReadOnlySpan<uint>((void*)whole.GetPixels(), kept.Width * kept.Height);
        int at = a.CommonPrefixLength(b);
        return at == a.Length ? null : $"pixel ({at % kept.Width}, {at / kept.Width}) is {a[at]:x8} where a whole picture has {b[at]:x8}";
    }
}
