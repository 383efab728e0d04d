using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Draws on the processor into memory that the window gives and keeps, drawing again only what has changed since.</summary>
/// <remarks>
/// Where what changes lies near the top of the draw order, as a pulsing button over a still screen, the picture is cut in two before it:
/// what lies under the cut is kept drawn in pixels of its own, and each frame copies the damaged bands from there and plays only what
/// lies over the cut. Those are the pixels that playing it all gives, since the cut lies where no mask or layer is open.
/// </remarks>
sealed class CpuSurface : WindowSurface
{
    /// <summary>
    /// Changed frames that the changes must all start above the cut before it moves up to them: a cut moved draws again what crosses it,
    /// and things that take turns in changing, as a hint that pulses now here and now there, are best left over one cut.
    /// </summary>
    const int SettledFrames = 30;

    readonly Damage damage = new();
    readonly Bands.KeptBands targetBands = new(), underBands = new();
    readonly List<SKRectI> reach = [];
    (nint Pixels, int Width, int Height, int RowBytes) target;

    /// <summary>What is drawn under the cut, in the screen's size; in step with the screen's pixels while <see cref="underKept"/>.</summary>
    SKBitmap? under;
    bool underKept;
    /// <summary>Weakly held, so that a screen that has gone is not kept for them.</summary>
    readonly WeakReference<Renderer?> cutBefore = new(null);
    int framesAtNext;
    int lowestAbove;
    Renderer? lowestAboveRenderer;

    /// <summary>The rectangles of the window's pixels that the last <see cref="Draw"/> changed, y down.</summary>
    public List<SKRectI> Changed { get; } = [];

    /// <summary>The pixels no longer hold the last picture; the next is drawn whole.</summary>
    public void Forget() => damage.Forget();

    /// <summary>Whether the last <see cref="Draw"/> laid what lies over the cut on pixels kept from under it.</summary>
    public bool DrewOverCut { get; private set; }

    /// <summary>
    /// With <see cref="Draw"/>'s keepPicture, the picture that it recorded, for the caller to dispose of: also when it drew nothing, since
    /// the pixels show it already.
    /// </summary>
    public SKPicture? Picture { get; private set; }

    /// <param name="pixels">Blue, green, red and a fourth byte for each pixel, top row first.</param>
    /// <returns>Whether any pixel was drawn; <see cref="Changed"/> says where.</returns>
    public bool Draw(Game game, nint pixels, int width, int height, int rowBytes, bool keepPicture = false)
    {
        Picture = null;
        var picture = DrawChanges(game, pixels, width, height, rowBytes, out bool drew);
        if (keepPicture)
            Picture = picture;
        else
            picture?.Dispose();
        return drew;
    }

    SKPicture? DrawChanges(Game game, nint pixels, int width, int height, int rowBytes, out bool drew)
    {
        Changed.Clear();
        DrewOverCut = false;
        drew = false;
        var area = Letterbox(width, height);
        if (area.Width < 1 || area.Height < 1)
            return null;
        if (target != (pixels, width, height, rowBytes))
        {
            damage.Forget();
            target = (pixels, width, height, rowBytes);
        }
        var picture = Record(game, area, Held(cutBefore));
        var recorder = game.Service<SceneRecorder>();
        var cut = recorder.TakeCut();
        try
        {
            bool changed = damage.Compare(recorder.Drawn, recorder.FrameLook, area.Size, recorder.BlurReach, cut?.At ?? -1);
            if (!changed)
            {
                // What was kept under a cut that is not made now may no longer be what lies under the next.
                underKept &= cut is not null;
                return picture;
            }
            MoveCut(recorder, cut?.At ?? -1);
            Play(picture, cut, recorder.Drawn, (pixels, width, height, rowBytes), area);
            drew = true;
            return picture;
        }
        finally
        {
            if (cut is var (lower, upper, _))
            {
                lower.Dispose();
                upper.Dispose();
            }
        }
    }

    void Play(SKPicture picture, (SKPicture Under, SKPicture Over, int At)? cut, IReadOnlyList<Drawn> drawn,
        (nint Pixels, int Width, int Height, int RowBytes) into, SKRectI area)
    {
        var (pixels, width, height, rowBytes) = into;
        var start = pixels + (nint)area.Top * rowBytes + area.Left * 4;
        var only = damage.Whole ? null : damage.Rects;
        // Pixels that were lost, or a picture of another size, are drawn whole, as they would be with nothing kept.
        if (!damage.Compared)
            cut = null;
        if (cut is var (lower, _, _))
        {
            if (under is null || under.Width != area.Width || under.Height != area.Height)
            {
                under?.Dispose();
                under = new SKBitmap(Skia.Info(area.Width, area.Height));
                underKept = false;
            }
            if (!underKept || damage.ChangedUnderCut)
                Bands.Play(lower, under.GetPixels(), area.Width, area.Height, under.RowBytes, underKept ? only : null, kept: underBands);
            underKept = true;
            DrewOverCut = true;
        }
        else
        {
            underKept = false;
        }
        if (damage.Whole)
        {
            if (area.Width < width || area.Height < height)
            {
                using var whole = SKSurface.Create(Skia.Info(width, height), pixels, rowBytes);
                whole.Canvas.ClipRect(area, SKClipOperation.Difference);
                whole.Canvas.Clear(Bars);
            }
            Changed.Add(SKRectI.Create(width, height));
        }
        else
        {
            foreach (var rect in damage.Rects)
                Changed.Add(SKRectI.Create(rect.Left + area.Left, rect.Top + area.Top, rect.Width, rect.Height));
        }
        if (cut is var (_, over, at))
            Bands.Play(over, start, area.Width, area.Height, rowBytes, only, under, damage.Whole ? null : Reach(drawn, at), targetBands);
        else
            Bands.Play(picture, start, area.Width, area.Height, rowBytes, only, kept: targetBands);
    }

    /// <summary>What changed, and all that is drawn over the cut: beyond them, what a band shows already is what it would show again.</summary>
    List<SKRectI> Reach(IReadOnlyList<Drawn> drawn, int at)
    {
        reach.Clear();
        reach.AddRange(damage.Reaches);
        for (int i = at; i < drawn.Count; i++)
            reach.Add(drawn[i].Bounds);
        return reach;
    }

    /// <summary>
    /// Moves the cut to the last seam at or under the first change: down at once, up once the changes have kept above the cut for a
    /// while. A screen where one thing near the top moves is then drawn by copying and drawing that thing and what lies over it.
    /// </summary>
    /// <param name="at">Where the cut lay in this frame, or -1.</param>
    void MoveCut(SceneRecorder recorder, int at)
    {
        if (!damage.Compared)
            return;
        (int At, Renderer? Renderer) best = (-1, null);
        foreach (var seam in recorder.Seams)
        {
            if (seam.At > damage.FirstChange)
                break;
            best = seam;
        }
        if (at >= 0 && best.At > at && Held(cutBefore) is not null)
        {
            // Up, to the lowest seam that the changes have started at since they kept above the cut.
            if (++framesAtNext == 1 || best.At < lowestAbove)
                (lowestAbove, lowestAboveRenderer) = (best.At, best.Renderer);
            if (framesAtNext < SettledFrames)
                return;
            best = (lowestAbove, lowestAboveRenderer);
        }
        cutBefore.SetTarget(best.Renderer);
        lowestAboveRenderer = null;
        framesAtNext = 0;
    }

    static Renderer? Held(WeakReference<Renderer?> reference) => reference.TryGetTarget(out var renderer) ? renderer : null;
}
