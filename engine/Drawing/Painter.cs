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

    internal TurnedRasters Turned { get; } = new();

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

    public void FillRect(Rect rect, Color color)
    {
        var paint = PaintFor(color, smooth: !IsUpright);
        Drawing(1, rect.ToSkia());
        Canvas.DrawRect(rect.ToSkia(), paint);
    }

    public void FillCircle(Vector2 center, float radius, Color color)
    {
        var paint = PaintFor(color);
        Drawing(2, SKRect.Create(center.x - radius, center.y - radius, 2 * radius, 2 * radius));
        Canvas.DrawCircle(center.ToSkia(), radius, paint);
    }

    /// <summary>Fills a polygon, which may be concave.</summary>
    public void FillPath(ReadOnlySpan<Vector2> points, Color color)
    {
        using var path = Skia.PathThrough(points, closed: true);
        var paint = PaintFor(color);
        Mix(points);
        Drawing(3, path.Bounds);
        Canvas.DrawPath(path, paint);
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
        Mix(points);
        Mix(new Vector2(width, closed ? 1 : 0));
        Mix(roundEnds ? 1ul : 0);
        Drawing(4, path.Bounds, width);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Draws glyphs that are laid out y down from the origin; with a width, only their outline.</summary>
    internal void DrawText(SKTextBlob glyphs, Vector2 origin, Color color, float outlineWidth = 0)
    {
        PaintFor(color);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (outlineWidth > 0, outlineWidth, SKStrokeJoin.Round);
        Canvas.Save();
        Canvas.Scale(1, -1);
        Mix(glyphs.UniqueId);
        Mix(outlineWidth);
        var covered = glyphs.Bounds;
        covered.Offset(origin.x, -origin.y);
        Drawing(5, covered, outlineWidth);
        Canvas.DrawText(glyphs, origin.x, -origin.y, paint);
        Canvas.Restore();
    }

    /// <summary>The one paint, set up to fill with a colour.</summary>
    internal SKPaint PaintFor(Color color, bool smooth = true)
    {
        paint.Reset();
        paint.IsAntialias = smooth;
        paint.Color = Shown(color).ToSkia();
        Mix((ulong)(uint)paint.Color << 1 | (smooth ? 1ul : 0));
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
        Mix(pass.Local);
        Mix(pass.Tint);
        Mix((ulong)pass.Blend << 8 | (pass.IsMask ? 1ul : 0) << 4 | (pass.Filter is null ? 0ul : 1));
        if (pass.Material is { } material)
            Mix(material);
        Pass = pass;
        UseLocalSpace();
    }

    /// <summary>A filter that paints every pixel in one colour.</summary>
    internal SKColorFilter Flat(Color color)
    {
        Mix(color);
        return filters.Blend(color.ToSkia(), SKBlendMode.SrcIn);
    }

    /// <summary>Begins a layer that the canvas's next restore lays over what is beneath.</summary>
    /// <param name="filter">Its effect counts as drawn by what <paramref name="spread"/> says of it.</param>
    /// <param name="spread">What a filter can reach, in the current units, and what it is: the filter's own settings.</param>
    /// <param name="within">All that the layer's drawing can cover, in the current units, so that the layer need be no larger; otherwise the clip.</param>
    internal void BeginLayer(SKBlendMode mode = SKBlendMode.SrcOver, SKImageFilter? filter = null, (SKRect Reach, float Setting)? spread = null, SKRect? within = null)
    {
        Mix((ulong)mode << 1 | (filter is null ? 0ul : 1));
        if (filter is not null)
        {
            if (spread is var (reach, setting))
            {
                Mix(setting);
                Drawing(6, reach);
            }
            else
            {
                MixUnknown();
            }
        }
        paint.Reset();
        (paint.BlendMode, paint.ImageFilter) = (mode, filter);
        if (within is { } bounds)
            Canvas.SaveLayer(bounds, paint);
        else
            Canvas.SaveLayer(paint);
    }

    /// <summary>Lays a shader over a rectangle with a blend mode, as a shading over what a layer holds.</summary>
    internal void Shade(SKRect rect, SKShader shader, SKBlendMode mode)
    {
        Mix((ulong)mode);
        Drawing(7, rect);
        paint.Reset();
        (paint.IsAntialias, paint.Shader, paint.BlendMode) = (false, shader, mode);
        Canvas.DrawRect(rect, paint);
        paint.Shader = null;
    }

    internal void Clip(ReadOnlySpan<Vector2> polygon)
    {
        using var path = Skia.PathThrough(polygon, closed: true);
        Mix(polygon);
        Clipping(1, path.Bounds);
        Canvas.ClipPath(path, antialias: true);
    }

    internal void Clip(Rect rect)
    {
        Clipping(IsUpright ? 2 : 3, rect.ToSkia());
        Canvas.ClipRect(rect.ToSkia(), antialias: !IsUpright);
    }

    bool IsUpright => MathF.Abs(matrix.SkewX) + MathF.Abs(matrix.SkewY) < 1e-5f && matrix is { Persp0: 0, Persp1: 0 };

    Color Shown(Color color) => Pass.IsMask ? Color.White : color * Pass.Tint;

    void Use(SKMatrix toDevice)
    {
        matrix = toDevice;
        Canvas.SetMatrix(in matrix);
    }
}
