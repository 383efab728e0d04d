namespace Plinkaroo.Levels;

/// <summary>
/// The skin of a fruit or a vegetable that a peeler scrapes off with a round blade. It is judged after each stroke, over as many
/// frames as a look at every third pixel would take, and a stroke that starts before the judging ends calls it off. Done, the
/// rest of the skin fades.
/// </summary>
/// <remarks>
/// The skin is done when enough points of the grid of every third pixel, across and up, are bare, the art's own bare pixels
/// among them. That count is turned into the share of the skin to peel once the picture is known.
/// </remarks>
public abstract class PeelSkin<TPage> : Erasable where TPage : class
{
    /// <summary>The blade's radius, in the skin's pixels.</summary>
    public const int BrushRadius = 24;

    /// <summary>Columns of the skin that one frame of judging looks at.</summary>
    const int ColumnsAFrame = 120;

    /// <summary>The grid: every third pixel across and up.</summary>
    const int Step = 3;

    public int brushRadius = BrushRadius;

    /// <summary>The blade, in the units of the skin's rectangle.</summary>
    public BrushShape brush = BrushShape.Disc(BrushRadius);

    protected PeelSkin() => (fadeSeconds, fadeEase) = (0.1f, Ease.OutQuad);

    public TPage page => field ??= FindPage<TPage>();

    /// <summary>Bare points of the grid that make the skin done.</summary>
    protected abstract int BareSamples { get; }

    /// <summary>The skin counts as done; it goes from false to true once.</summary>
    public bool isok => IsOk;

    /// <summary>The grid holds more points than <see cref="BareSamples"/>, so that the skin can be done at all.</summary>
    public bool CanBeDone => okPrecent < 1;

    /// <summary>Judges the stroke that has just ended.</summary>
    public void StartCor()
    {
        StopCor();
        StartRoutine(nameof(CalcCountCoroutine));
    }

    /// <summary>Calls off a judging that is still running.</summary>
    public void StopCor() => StopRoutine(nameof(CalcCountCoroutine));

    /// <summary>The share of the skin's own pixels that leaves <see cref="BareSamples"/> points of the grid bare.</summary>
    public static float ShareFor(int bareSamples, int width, int height, int skinPixels)
    {
        long pixels = (long)width * height;
        long samples = (long)((width + Step - 1) / Step) * ((height + Step - 1) / Step);
        double bareArt = pixels - skinPixels;
        double toPeel = (double)bareSamples * pixels / samples - bareArt;
        return skinPixels == 0 ? 0 : (float)Math.Clamp(toPeel / skinPixels, 0, 1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        brush = BrushShape.Disc(brushRadius / PixelsPerUnit);
        okPrecent = ShareFor(BareSamples, ActiveTexture.Width, ActiveTexture.Height, TotelDirtyPixelCount);
    }

    /// <summary>Pixels of the skin's texture to one unit of its rectangle, across.</summary>
    protected float PixelsPerUnit => ActiveTexture.Width * rawImage.UvRect.width / rawImage.LocalRect.width;

    IEnumerator CalcCountCoroutine()
    {
        if (IsOk)
            yield break;
        for (int x = 0; x < ActiveTexture.Width; x += ColumnsAFrame)
            yield return null;
        CheckOk();
    }
}
