using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>What lies beyond a picture's edges.</summary>
public enum Wrap
{
    Repeat,
    Clamp,
    Clear,
}

public sealed partial class Painter
{
    const int WarpCells = 12;

    internal static readonly Rect Whole = new(0, 0, 1, 1);

    ImageMesh? warped;

    /// <summary>Stretches a sprite over a rectangle. With no sprite, fills it.</summary>
    public void DrawSprite(Sprite? sprite, Rect rect, Color color) => DrawSprite(sprite, rect, color, Whole);

    /// <summary>Draws a sprite about its centre, turned counter-clockwise by degrees.</summary>
    public void DrawSprite(Sprite? sprite, Vector2 center, Vector2 size, float angle, Color color)
    {
        var outer = matrix;
        Use(outer.PreConcat(SKMatrix.CreateTranslation(center.x, center.y)).PreConcat(SKMatrix.CreateRotationDegrees(angle)));
        DrawSprite(sprite, Rect.Around(Vector2.Zero, size), color);
        Use(outer);
    }

    /// <summary>Stretches the part of a sprite within <paramref name="uv"/> over a rectangle; (0, 0, 1, 1) is all of it.</summary>
    public void DrawSprite(Sprite? sprite, Rect rect, Color color, Rect uv, Wrap wrap = Wrap.Repeat)
    {
        if (Pass.Material is { Warps: true })
        {
            (warped ??= new ImageMesh()).SetGrid(rect, uv, color, WarpCells, WarpCells);
            warped.Draw(this, sprite);
            return;
        }
        if (IsUnseen(rect, color))
        {
            if (sprite is not null && uv == Whole)
                MakeReady(sprite, rect);
            return;
        }
        if (Pass.Material is { } material)
            (uv, wrap) = (material.MapUv(uv), material.Wrap ?? wrap);
        if (sprite is null)
            FillRect(rect, color);
        else if (uv == Whole)
            DrawWhole(sprite, rect, color);
        else
            DrawPart(sprite, rect, color, uv, IsInside(uv.Min) && IsInside(uv.Max) ? Wrap.Clamp : wrap);
    }

    /// <summary>Stretches a sprite's middle over a rectangle while its border keeps its size.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Color color, Border border)
    {
        if (IsUnseen(rect, color) || rect.width < 0 || rect.height < 0 || Pick(sprite, ScaleOf(Vector2.One)).Image is not { } image)
            return;
        // Borders that do not fit shrink alike both ways, so that round corners stay round.
        float fit = MathF.Min(1, MathF.Min(rect.width / (border.Left + border.Right), rect.height / (border.Top + border.Bottom)));
        var (x, y) = new Vector2(image.Width, image.Height) / sprite.Size;
        var (left, top) = (Math.Min((int)(border.Left * x), image.Width - 1), Math.Min((int)(border.Top * y), image.Height - 1));
        var (right, bottom) = (image.Width - (int)(border.Right * x), image.Height - (int)(border.Bottom * y));
        var middle = new SKRectI(left, top, Math.Max(right, left + 1), Math.Max(bottom, top + 1));
        Canvas.Save();
        Canvas.Translate(rect.xMin, rect.yMax);
        Canvas.Scale(fit / x, -fit / y);
        var paint = ImagePaint(color);
        var destination = SKRect.Create(rect.width * x / fit, rect.height * y / fit);
        Mix(new SKRect(middle.Left, middle.Top, middle.Right, middle.Bottom));
        Drawing(11, destination);
        Canvas.DrawImageNinePatch(image, middle, destination, SKFilterMode.Linear, paint);
        Canvas.Restore();
    }

    /// <summary>Fills a polygon with a sprite that lies on <paramref name="tile"/> and repeats from there.</summary>
    public void FillPath(ReadOnlySpan<Vector2> points, Sprite sprite, Rect tile, Color color)
    {
        using var path = Skia.PathThrough(points, closed: true);
        using var shader = ShaderFor(sprite, tile, Pass.Material?.MapUv(Whole) ?? Whole, Wrap.Repeat);
        if (shader is null)
            return;
        var paint = ImagePaint(color, smooth: true, shader);
        Mix(points);
        Drawing(12, path.Bounds);
        Canvas.DrawPath(path, paint);
    }

    static bool IsInside(Vector2 uv) => uv is { x: >= -0.001f and <= 1.001f, y: >= -0.001f and <= 1.001f };

    SKShader Tile(SKImage image, Wrap wrap, SKMatrix placement)
    {
        Mix((ulong)wrap);
        Mix(in placement);
        var mode = wrap switch { Wrap.Repeat => SKShaderTileMode.Repeat, Wrap.Clamp => SKShaderTileMode.Clamp, _ => SKShaderTileMode.Decal };
        return image.ToShader(mode, mode, Skia.Linear, placement);
    }

    bool IsUnseen(Rect rect, Color color) => Shown(color).a <= 0 || rect.width * rect.height == 0 || Canvas.QuickReject(rect.ToSkia());

    /// <summary>Device pixels to an art unit, for art that is stretched by this much in the current space.</summary>
    float ScaleOf(Vector2 stretch)
    {
        float across = new Vector2(matrix.ScaleX, matrix.SkewY).Length * MathF.Abs(stretch.x);
        float up = new Vector2(matrix.SkewX, matrix.ScaleY).Length * MathF.Abs(stretch.y);
        return MathF.Max(across, up) / MathF.Abs(matrix.Persp2);
    }

    void DrawWhole(Sprite sprite, Rect rect, Color color)
    {
        float scale = ScaleOf(rect.Size / sprite.Size);
        bool plain = Pass is { Blend: SKBlendMode.SrcOver, IsMask: false, Material: null };
        bool turnsOnce = plain && !IsUpright && Pass.Renderer.KeepsTurn && matrix is { Persp0: 0, Persp1: 0, Persp2: 1 };
        float drawnScale = scale;
        if (turnsOnce)
            scale = Turned.Finest(sprite, scale);
        var (image, hasHardEdge, inkedImage, inked) = Pick(sprite, scale);
        if (image is null || inkedImage is null)
            return;
        var step = rect.Size / new Vector2(image.Width, image.Height);
        var placed = matrix.PreConcat(SKMatrix.CreateScaleTranslation(step.x, -step.y, rect.xMin, rect.yMax));
        bool copies = IsBackdrop(image, placed);
        if (copies)
            placed = SKMatrix.CreateTranslation(MathF.Round(placed.TransX), MathF.Round(placed.TransY));
        var paint = ImagePaint(color, smooth: hasHardEdge && !IsUpright);
        Canvas.SetMatrix(in placed);
        Mix(copies ? 1ul : 0);
        // A turned sprite is drawn from its inked part only: its clear pixels, laid over what is beneath, add nothing, yet each costs
        // a turned sampling, three times an upright one. An upright scaled image's sampling steps from the left of what is drawn, so
        // the inked part would move its shades by a step, and a screen that keeps some pixels would no longer match one drawn whole.
        if (IsUpright || !plain)
            (inkedImage, inked) = (image, SKRectI.Create(image.Width, image.Height));
        else if (turnsOnce)
        {
            DrawTurnedOnce(inkedImage, placed.PreConcat(SKMatrix.CreateTranslation(inked.Left, inked.Top)), scale / drawnScale, hasHardEdge, paint);
            return;
        }
        Drawing(13, inked);
        Canvas.DrawImage(inkedImage, inked.Left, inked.Top, copies ? Skia.Nearest : Skia.Linear, paint);
        Canvas.SetMatrix(in matrix);
    }

    /// <summary>
    /// A sprite that keeps its turn but is not seen yet, as a hint hand that waits off the screen or faded out, has its pixels painted
    /// and turned in the background, as drawing it would turn them: the picture that first shows it then does not stop to make them.
    /// Nothing is drawn, and the picture's look is untouched.
    /// </summary>
    void MakeReady(Sprite sprite, Rect rect)
    {
        bool turnsOnce = Pass is { Blend: SKBlendMode.SrcOver, IsMask: false, Material: null, Renderer.KeepsTurn: true } && !IsUpright
            && matrix is { Persp0: 0, Persp1: 0, Persp2: 1 };
        float drawnScale = ScaleOf(rect.Size / sprite.Size);
        if (!turnsOnce || !(drawnScale > 0) || !float.IsFinite(drawnScale))
            return;
        float scale = Turned.Finest(sprite, drawnScale);
        if (Rasters.Ready(sprite, scale) is not { Image: { } image, InkedImage: { } inkedImage } picked)
            return;
        var step = rect.Size / new Vector2(image.Width, image.Height);
        var placed = matrix.PreConcat(SKMatrix.CreateScaleTranslation(step.x, -step.y, rect.xMin, rect.yMax));
        var inked = picked.Inked;
        Turned.Prepare(inkedImage, placed.PreConcat(SKMatrix.CreateTranslation(inked.Left, inked.Top)), scale / drawnScale, smooth: picked.HasHardEdge);
    }

    /// <summary>Lays the image's pixels, turned once and kept so, upright where <paramref name="placed"/> puts the image.</summary>
    /// <param name="largest">How much larger than now the sprite is drawn at its largest, the size that its turned pixels are kept at.</param>
    void DrawTurnedOnce(SKImage image, SKMatrix placed, float largest, bool hasHardEdge, SKPaint paint)
    {
        var (turned, upright) = Turned.Turn(image, placed, largest, smooth: hasHardEdge);
        paint.IsAntialias = false;
        Canvas.SetMatrix(in upright);
        Mix(turned.Image.UniqueId);
        Drawing(15, turned.Bounds);
        bool scaled = upright.ScaleX != 1 || upright.ScaleY != 1;
        if (scaled && Turned.Laid(turned, upright, paint) is var (laid, at))
        {
            // Laid before at this size and place: its pixels are copied on whole pixels, as they were laid.
            Canvas.SetMatrix(SKMatrix.CreateTranslation(at.X, at.Y));
            paint.Reset();
            Canvas.DrawImage(laid, 0, 0, Skia.Nearest, paint);
        }
        else
        {
            turned.Lay(Canvas, paint);
        }
        Canvas.SetMatrix(in matrix);
    }

    /// <summary>A large picture at its own size is put on whole pixels, where it copies ten times as fast.</summary>
    bool IsBackdrop(SKImage image, in SKMatrix placed) =>
        IsUpright && image.Width * image.Height * 4 > View.Width * View.Height
        && MathF.Abs(placed.ScaleX - 1) * image.Width < 1 && MathF.Abs(placed.ScaleY - 1) * image.Height < 1;

    void DrawPart(Sprite sprite, Rect rect, Color color, Rect uv, Wrap wrap)
    {
        using var shader = ShaderFor(sprite, rect, uv, wrap);
        if (shader is null)
            return;
        var paint = ImagePaint(color, smooth: !IsUpright, shader);
        Drawing(14, rect.ToSkia());
        Canvas.DrawRect(rect.ToSkia(), paint);
    }

    SKShader? ShaderFor(Sprite sprite, Rect rect, Rect uv, Wrap wrap)
    {
        var size = rect.Size / uv.Size;
        if (!float.IsFinite(size.x * size.y) || Pick(sprite, ScaleOf(size / sprite.Size)).Image is not { } image)
            return null;
        var corner = rect.Min - uv.Min * size;
        return Tile(image, wrap, SKMatrix.CreateScaleTranslation(size.x / image.Width, -size.y / image.Height, corner.x, corner.y + size.y));
    }

    SKPaint ImagePaint(Color color, bool smooth = false, SKShader? shader = null)
    {
        PaintFor(color, smooth);
        if (shader is not null)
            paint.Shader = shader;
        var tint = Shown(color).ToSkia().WithAlpha(255);
        Mix((ulong)(uint)tint);
        if (tint == SKColors.White)
            return paint;
        var multiply = filters.Blend(tint, SKBlendMode.Modulate);
        using var both = Pass.Filter is null ? null : SKColorFilter.CreateCompose(Pass.Filter, multiply);
        paint.ColorFilter = both ?? multiply;
        return paint;
    }
}
