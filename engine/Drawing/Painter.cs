using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>
/// What a renderer draws with, in its object's own units, y up. The renderer passes its own colour; the painter adds the canvas groups' alpha,
/// the material and the masks. A renderer may be asked to draw several times a frame, or not at all, so drawing must change nothing.
/// </summary>
public sealed partial class Painter
{
    readonly SKPaint paint = new();
    readonly ColorFilters filters = new();
    SKMatrix matrix;

    internal Painter() { }

    /// <summary>The camera whose view is being drawn.</summary>
    public Camera Camera => View.Camera ?? Camera.Main;

    /// <summary>For the engine's own renderers. Its matrix is the current space's.</summary>
    internal SKCanvas Canvas { get; set; } = null!;

    internal View View { get; set; }

    internal RasterPicker Rasters { get; } = new();

    /// <summary>How the current renderer is being drawn.</summary>
    internal Pass Pass { get; private set; }

    /// <summary>From here on, points are in the world's plane z = 0.</summary>
    public void UseWorldSpace() => Use(View.Project(Matrix.Identity));

    /// <summary>From here on, points are screen pixels, as <see cref="Camera.WorldToScreen"/> gives them.</summary>
    public void UseScreenSpace() => Use(View.FromScreen);

    /// <summary>From here on, points are in the units of the given object.</summary>
    public void UseSpaceOf(Node node) => Use(View.Project(node.ToWorldMatrix));

    /// <summary>Back to the renderer's own units.</summary>
    public void UseLocalSpace() => Use(Pass.Local);

    public void FillRect(Rect rect, Color color) => Canvas.DrawRect(rect.ToSkia(), PaintFor(color, smooth: !IsUpright));

    public void FillCircle(Vector2 center, float radius, Color color) => Canvas.DrawCircle(center.ToSkia(), radius, PaintFor(color));

    /// <summary>Fills a polygon, which may be concave.</summary>
    public void FillPath(ReadOnlySpan<Vector2> points, Color color)
    {
        using var path = Skia.PathThrough(points, closed: true);
        Canvas.DrawPath(path, PaintFor(color));
    }

    /// <summary>Draws a line through the points, with round corners.</summary>
    public void StrokePath(ReadOnlySpan<Vector2> points, float width, Color color, bool closed = false, bool roundEnds = true)
    {
        if (width <= 0)
            return;
        using var path = Skia.PathThrough(points, closed);
        PaintFor(color);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, width, SKStrokeJoin.Round);
        paint.StrokeCap = roundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Draws glyphs that are laid out y down from the origin; with a width, only their outline.</summary>
    internal void DrawText(SKTextBlob glyphs, Vector2 origin, Color color, float outlineWidth = 0)
    {
        PaintFor(color);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (outlineWidth > 0, outlineWidth, SKStrokeJoin.Round);
        Canvas.Save();
        Canvas.Scale(1, -1);
        Canvas.DrawText(glyphs, origin.x, -origin.y, paint);
        Canvas.Restore();
    }

    /// <summary>The one paint, set up to fill with a colour.</summary>
    internal SKPaint PaintFor(Color color, bool smooth = true)
    {
        paint.Reset();
        paint.IsAntialias = smooth;
        paint.Color = Shown(color).ToSkia();
        if (Pass.Filter is { } filter)
            paint.ColorFilter = filter;
        if (Pass.Blend != SKBlendMode.SrcOver)
            paint.BlendMode = Pass.Blend;
        return paint;
    }

    /// <summary>Has a renderer draw, with nothing more from its material than the pass holds.</summary>
    internal void Run(in Pass pass)
    {
        int depth = Canvas.Save();
        try
        {
            Enter(pass);
            pass.Renderer.Draw(this);
        }
        finally
        {
            Canvas.RestoreToCount(depth);
        }
    }

    internal void Enter(in Pass pass)
    {
        Pass = pass;
        UseLocalSpace();
    }

    /// <summary>A filter that paints every pixel in one colour.</summary>
    internal SKColorFilter Flat(Color color) => filters.Blend(color.ToSkia(), SKBlendMode.SrcIn);

    /// <summary>Begins a layer that the canvas's next restore lays over what is beneath.</summary>
    internal void BeginLayer(SKBlendMode mode = SKBlendMode.SrcOver, SKImageFilter? filter = null)
    {
        paint.Reset();
        (paint.BlendMode, paint.ImageFilter) = (mode, filter);
        Canvas.SaveLayer(paint);
    }

    internal void Clip(ReadOnlySpan<Vector2> polygon)
    {
        using var path = Skia.PathThrough(polygon, closed: true);
        Canvas.ClipPath(path, antialias: true);
    }

    internal void Clip(Rect rect) => Canvas.ClipRect(rect.ToSkia(), antialias: !IsUpright);

    bool IsUpright => MathF.Abs(matrix.SkewX) + MathF.Abs(matrix.SkewY) < 1e-5f && matrix is { Persp0: 0, Persp1: 0 };

    Color Shown(Color color) => Pass.IsMask ? Color.White : color * Pass.Tint;

    void Use(SKMatrix toDevice)
    {
        matrix = toDevice;
        Canvas.SetMatrix(in matrix);
    }
}
