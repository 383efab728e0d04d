using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>A picture with a size in canvas units. It is rasterised only when it is drawn or a rule reads its pixels.</summary>
public abstract partial class Sprite
{
    /// <summary>The longer side, at most, of the pixels that rules read. They are the same in any window.</summary>
    const float RulePixels = 768;

    Vector2[][]? outline;

    private protected Sprite(string name, Vector2 size) => (Name, Size) = (name, Vector2.Max(size, Vector2.One));

    /// <summary>A plain white square, to be tinted and stretched.</summary>
    public static Sprite White { get; } = new PaintedSprite("white", (100, 100), (canvas, _) => canvas.Clear(SKColors.White));

    /// <summary>A white disc with no outline.</summary>
    public static Sprite Disc { get; } = Round("disc", solidShare: 0.98f);

    /// <summary>A white spot that fades out towards its rim.</summary>
    public static Sprite Glow { get; } = Round("glow", solidShare: 0);

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>
    /// The point of the picture that its view box puts at (0, 0), or its centre if the box starts there: (0, 0) lower left, (1, 1) upper right.
    /// </summary>
    public Vector2 Pivot { get; internal init; } = (0.5f, 0.5f);

    /// <summary>The picture's rectangle about its pivot, y up: the frame of outlines, crops and cuts.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>What stays unstretched when an image slices the picture.</summary>
    public Border Border { get; internal init; }

    internal RasterJob[] Jobs { get; set; } = [];

    /// <summary>A text that settles the picture, for the disk cache; null to keep it off the disk.</summary>
    internal virtual string? Content => null;

    internal Raster RuleRaster => RasterAt(MathF.Min(1, RulePixels / MathF.Max(Size.x, Size.y)));

    /// <summary>The opacity at a point of the picture, (0, 0) being its lower left corner and (1, 1) its upper right; 0 outside.</summary>
    public float AlphaAt(Vector2 uv) => ColorAt(uv).a;

    public Color ColorAt(Vector2 uv) => uv is { x: >= 0 and <= 1, y: >= 0 and <= 1 } ? ColorInside(uv) : Color.Clear;

    /// <summary>The outer edge of each opaque island, largest first, counter-clockwise, in the units of <see cref="Rect"/>.</summary>
    public IReadOnlyList<Vector2[]> Outline() => outline ??= OutlineTracer.Trace(RuleRaster, Rect);

    /// <summary>A writable copy with one pixel to each art unit.</summary>
    public Texture ToTexture() => ToTexture(Maths.RoundToInt(Size.x), Maths.RoundToInt(Size.y));

    /// <summary>A writable copy stretched to the given pixels.</summary>
    public virtual Texture ToTexture(int width, int height) =>
        Texture.From(RasterAt(MathF.Max(width / Size.x, height / Size.y)).Image, width, height, Name);

    /// <summary>Rasterises the sprite in the background for the window, if there is one.</summary>
    public void Prefetch() => RasterCache.Prefetch([this]);

    public override string ToString() => Name;

    internal static Sprite StandIn(string name) => new PaintedSprite(name, (160, 160), (canvas, _) =>
    {
        using var black = new SKPaint();
        canvas.Clear(SKColors.Magenta);
        canvas.DrawRect(0, 0, 80, 80, black);
        canvas.DrawRect(80, 80, 80, 80, black);
    });

    /// <summary>Paints the picture in art units, y down from its top left corner. Runs on any thread.</summary>
    internal abstract void Paint(SKCanvas canvas, float scale);

    internal Raster RasterAt(float scale) => RasterCache.JobFor(this, scale).Finish();

    private protected virtual Color ColorInside(Vector2 uv)
    {
        var raster = RuleRaster;
        var color = raster[(int)(uv.x * raster.Width), (int)((1 - uv.y) * raster.Height)];
        return new Color32(color.Red, color.Green, color.Blue, color.Alpha);
    }

    static PaintedSprite Round(string name, float solidShare) => new(name, (100, 100), (canvas, _) =>
    {
        SKColor[] colors = [SKColors.White, SKColors.White.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(new SKPoint(50, 50), 50, colors, [solidShare, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });
}
