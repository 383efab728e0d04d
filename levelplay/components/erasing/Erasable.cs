namespace Plinkaroo.LevelPlay;

/// <summary>
/// A picture that tools rub away: the raw image on the object, or the first below it. It shows a private copy, counts its dirty pixels,
/// and keeps a tally of those cleaned. The classes that derive from it differ in how tools call them and in when they judge the tally.
/// </summary>
public abstract class Erasable : Controller
{
    const int MostStepsInAStroke = 24;

    /// <summary>The alpha that one touch takes off a pixel.</summary>
    public float cleanForce = 1;

    /// <summary>The share of the dirt that has to go.</summary>
    public float okPrecent = 0.95f;

    /// <summary>Dirt of no more than this alpha is too faint to be asked for: it comes off, but is not counted.</summary>
    public float faintAlpha = 0.1f;

    /// <summary>Faint dirt does not come off either.</summary>
    public bool sparesFaint;

    /// <summary>No pixel is touched twice, so a soft brush leaves a film.</summary>
    public bool touchesOnce;

    /// <summary>The picture starts invisible and rubbing brings it in: paint, not dirt.</summary>
    public bool reveals;

    /// <summary>How many more pixels may be cleaned, for a tool whose load runs out.</summary>
    public int budget = int.MaxValue;

    /// <summary>Seconds in which the last dirt fades once the layer is clean; 0 leaves it.</summary>
    public float fadeSeconds = 0.15f;

    public Ease fadeEase = Ease.Linear;

    [Transient] DirtPixels? pixels;
    [Transient] Vector2? lastPoint;

    /// <summary>The layer has just been judged clean.</summary>
    public event Action? Cleaned;

    public RawImage rawImage
    {
        get => field ??= Node.GetOrNull<RawImage>() ?? Node.InChildren<RawImage>(includeInactive: true);
        set;
    }

    public Texture ActiveTexture => Pixels.Texture;

    /// <summary>The layer has been judged clean.</summary>
    public bool IsOk { get; protected set; }

    /// <summary>The last stamp or stroke changed something.</summary>
    public bool isBrushed { get; set; }

    public int CurCleanPixelCount => Pixels.Cleaned;

    public int TotelDirtyPixelCount => Pixels.Total;

    /// <summary>The share that is clean, from 0 to 1; 1 for a picture with no dirt.</summary>
    public float CurPrecent => Pixels.Total == 0 ? 1 : (float)Pixels.Cleaned / Pixels.Total;

    /// <summary>Enough is clean, whether or not that has been judged yet.</summary>
    public virtual bool IsCleanEnough => CurPrecent > okPrecent || CurPrecent == 1;

    private protected DirtPixels Pixels => pixels ?? SetUp();

    /// <summary>Touches one place on the screen, joined to nothing: a drop or a bubble. True if any dirt changed.</summary>
    public bool Stamp(Vector2 screenPoint, BrushShape brush)
    {
        var pixel = PixelAt(screenPoint);
        return Sweep(pixel, pixel, brush);
    }

    /// <summary>Carries the stroke on to a place on the screen, without a gap however far that is. True if any dirt changed.</summary>
    public bool Stroke(Vector2 screenPoint, BrushShape brush)
    {
        var pixel = PixelAt(screenPoint);
        var from = lastPoint ?? pixel;
        lastPoint = pixel;
        return Sweep(from, pixel, brush);
    }

    /// <summary>Moves the brush between two of the texture's pixels. True if any dirt changed.</summary>
    public bool Sweep(Vector2 from, Vector2 to, BrushShape brush)
    {
        isBrushed = false;
        if (!TakesStrokes)
            return false;
        // A soft brush goes in short steps, or a quick stroke would leave a string of beads.
        float stride = MathF.Max(1, MathF.Min(brush.Reach.x, brush.Reach.y) / 2);
        int steps = cleanForce >= 1 ? 1 : Math.Clamp(Maths.CeilToInt(Vector2.Distance(from, to) / stride), 1, MostStepsInAStroke);
        for (int step = 0; step < steps; step++)
        {
            var head = PrintOf(brush, Vector2.Lerp(from, to, (step + 1f) / steps));
            isBrushed |= Pixels.Rub(head, head.BandFrom(Vector2.Lerp(from, to, (float)step / steps)), brush.Picture, this);
        }
        bool changed = isBrushed;
        if (changed)
            OnBrushed();
        return changed;
    }

    /// <summary>Ends the stroke, as lifting the finger does.</summary>
    public void ResetLastPoint() => lastPoint = null;

    /// <summary>Carries the stroke on to a place on the screen with the tool lifted.</summary>
    public void SkipTo(Vector2 screenPoint) => lastPoint = PixelAt(screenPoint);

    /// <summary>Judges the layer now. True if it is clean.</summary>
    public bool CheckOk()
    {
        if (!IsOk && IsCleanEnough)
            Complete();
        return IsOk;
    }

    /// <summary>Declares the layer clean, whatever is left.</summary>
    public void Complete()
    {
        if (IsOk)
            return;
        IsOk = true;
        if (fadeSeconds > 0 && reveals)
            Pixels.Finish();
        else if (fadeSeconds > 0)
            rawImage.FadeTo(0, fadeSeconds).Ease(fadeEase);
        OnOk();
        Cleaned?.Invoke();
    }

    /// <summary>Lays the whole picture back as it started, uncounted and not yet clean, and ends the stroke.</summary>
    public void Refill()
    {
        Pixels.Refill();
        IsOk = false;
        lastPoint = null;
    }

    public Tween HideImage(float seconds = 0.35f) => rawImage.FadeTo(0, seconds).Ease(Ease.InOutSine);

    /// <summary>The alpha of the dirt under a place on the screen.</summary>
    public float DirtAt(Vector2 screenPoint)
    {
        var (x, y) = PixelAt(screenPoint);
        return Pixels.DirtAt(Maths.FloorToInt(x), Maths.FloorToInt(y));
    }

    /// <summary>World points, about 40 pixels apart, of the dirt that the tally still misses.</summary>
    public IEnumerable<Vector3> DirtyPoints() => Pixels.Find(toSpray: false).Select(WorldAt);

    /// <summary>The place among the texture's pixels under a place on the screen. It may lie outside.</summary>
    public Vector2 PixelAt(Vector2 screenPoint) =>
        rawImage.UvRect.PointAt(rawImage.LocalRect.UvOf(rawImage.Node.ScreenToLocal(screenPoint))) * ActiveTexture.Size;

    public Vector3 WorldAt(Vector2 pixel) => rawImage.Node.ToWorld(rawImage.LocalRect.PointAt(rawImage.UvRect.UvOf(pixel / ActiveTexture.Size)));

    /// <summary>False keeps a pixel as it is: dirt that comes off only under foam.</summary>
    public virtual bool CanFadePixel(int x, int y) => true;

    protected virtual bool TakesStrokes => !IsOk;

    /// <summary>A stamp or stroke has changed the dirt.</summary>
    protected virtual void OnBrushed() { }

    /// <summary>The layer has just been judged clean.</summary>
    protected virtual void OnOk() { }

    protected override void OnStart() => pixels ??= SetUp();

    protected override void OnLateFrame()
    {
        if (Input.Up)
            ResetLastPoint();
    }

    private protected bool IsOnPicture(Vector2 screenPoint) => rawImage.Node.ContainsScreenPoint(screenPoint);

    private protected BrushPrint PrintOf(BrushShape brush, Vector2 pixel)
    {
        var pixelsPerUnit = ActiveTexture.Size * rawImage.UvRect.Size / rawImage.LocalRect.Size;
        var across = new Vector2(brush.Reach.x, 0).Rotated(brush.Angle) * pixelsPerUnit;
        var up = new Vector2(0, brush.Reach.y).Rotated(brush.Angle) * pixelsPerUnit;
        return new BrushPrint(pixel, across, up, brush.IsBox || brush.Picture is not null);
    }

    DirtPixels SetUp()
    {
        rawImage.Texture = (rawImage.Sprite ?? Sprite.White).ToTexture();
        return pixels = new DirtPixels(rawImage.Texture, faintAlpha, reveals);
    }
}
