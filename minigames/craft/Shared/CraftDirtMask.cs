namespace Plinkaroo.Levels;

/// <summary>
/// A cover that a craft level works a stamp at a time: rubbed off a sticker, rolled onto a wall, brushed off a picture, written
/// away with ink. It paints and counts as <see cref="DirtMask"/> does and adds the calls and tallies that those levels share.
/// Once more than <see cref="okPrecent"/> of its pixels have changed it is complete, and from then on every call changes nothing.
/// </summary>
public abstract class CraftDirtMask<TPage> : DirtMask<TPage> where TPage : class
{
    /// <summary>Completion latch: once set, painting stops.</summary>
    public bool isOk => IsOk;

    /// <summary>Pixels cleaned (or painted) so far.</summary>
    public int curCleanPixelCount => CurCleanPixelCount;

    /// <summary>All the pixels that painting can change, counted from the mask itself.</summary>
    public int tmpTexPointCount => TotelDirtyPixelCount;

    /// <summary>The share of <see cref="tmpTexPointCount"/> that completes the mask.</summary>
    public float okPrec
    {
        get => okPrecent;
        set => okPrecent = value;
    }

    /// <summary>A stamp is joined to the last one of the stroke by a band as wide as the brush, so a quick finger leaves no gaps.</summary>
    protected virtual bool JoinsStamps => true;

    /// <summary>Stamps the brush at a screen point. True if it changed any pixel.</summary>
    public bool PaintByBrush(Vector2 screenPoint, BrushShape brush) =>
        !IsOk && (JoinsStamps ? Stroke(screenPoint, brush) : Stamp(screenPoint, brush));

    /// <summary>Stamps the brush at a pixel of the mask, joined to nothing. True if it changed any pixel.</summary>
    public bool PaintByBrush((int x, int y) pixel, BrushShape brush) => !IsOk && Sweep(At(pixel), At(pixel), brush);

    /// <summary>
    /// Stamps a disc at a screen point with a tool whose load runs out, joined to the last stamp of the stroke; the load drops by
    /// one for each pixel cleaned. Returns the pixels cleaned.
    /// </summary>
    public int Paint(Vector2 screenPoint, float radius, ref int theRoundCanFillPixelCount) =>
        IsOk || theRoundCanFillPixelCount < 1 ? 0 : Paint(screenPoint, BrushShape.Disc(radius), ref theRoundCanFillPixelCount);

    /// <summary>Paints the band from one pixel of the mask to another, <paramref name="width"/> pixels wide. True if it changed any pixel.</summary>
    public bool PaintRectangle(float width, (int x, int y) start, (int x, int y) end) =>
        !IsOk && Sweep(At(start), At(end), BrushShape.Disc(width / 2 / PixelsPerUnit));

    /// <summary>The same with a load, as <see cref="Paint(Vector2, float, ref int)"/>. Returns the pixels cleaned.</summary>
    public int PaintRectangle(float width, (int x, int y) start, (int x, int y) end, ref int theRoundCanFillPixelCount)
    {
        if (IsOk || theRoundCanFillPixelCount < 1)
            return 0;
        budget = theRoundCanFillPixelCount;
        Sweep(At(start), At(end), BrushShape.Disc(width / 2 / PixelsPerUnit));
        int cleaned = theRoundCanFillPixelCount - budget;
        (theRoundCanFillPixelCount, budget) = (budget, int.MaxValue);
        return cleaned;
    }

    static Vector2 At((int x, int y) pixel) => new(pixel.x, pixel.y);

    /// <summary>Mask pixels to one unit of the layer, across.</summary>
    float PixelsPerUnit => ActiveTexture.Width * rawImage.UvRect.Size.x / rawImage.LocalRect.Size.x;
}
