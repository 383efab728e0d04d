using System.Collections.Concurrent;
using SkiaSharp;

namespace Plinkaroo.Engine;

public abstract partial class Sprite
{
    const int MostRecolouringsKept = 32;

    static readonly Color Shade = Color.Hex("#5a2850").WithAlpha(0.18f);

    /// <summary>The empty place's dashed rim, and the light edge under it that keeps it seen on a dark ground.</summary>
    static readonly SKColor Rim = new(0x4b, 0x2f, 0x3f, 0xd0), Halo = new(0xff, 0xff, 0xff, 0xa0);

    const float RimWidth = 9, HaloWidth = 21, Dash = 26, DashGap = 18;

    /// <summary>
    /// The empty place's backing: a pale cream wash, partly see-through, so that the place shows as a light patch on any
    /// ground, even one of the picture's own hue; and the soft shade under its top edge that makes it a shallow recess.
    /// </summary>
    static readonly SKColor Backing = new(0xff, 0xf8, 0xea, 0xb4), Recess = new(0x4b, 0x2f, 0x3f, 0x50);

    /// <summary>How far, in art units, the recess's shade reaches down from the place's top edge, and how soft it is.</summary>
    const float RecessDepth = 18, RecessBlur = 6;

    ConcurrentDictionary<(Color, SKBlendMode), Sprite>? recoloured;
    Sprite? emptyPlace;

    /// <summary>This picture in a form that will not change, to derive others from.</summary>
    private protected virtual Sprite Still => this;

    /// <summary>The picture's shape in one flat colour; white, for an image to tint, unless given.</summary>
    public Sprite Silhouette(Color? color = null) => Recoloured(color ?? Color.White, SKBlendMode.SrcIn);

    /// <summary>The picture's shape as a faint shade: a shadow. For an empty place, <see cref="EmptyPlace"/> reads better.</summary>
    public Sprite Ghost() => Silhouette(Shade);

    /// <summary>
    /// Where this picture goes, while it is not there: a shallow recess of pale cream with a dashed dark rim on a light edge,
    /// so that it reads on pale, dark and same-hue grounds alike, and in it a faint, washed-out copy that says what belongs
    /// there but never looks like the thing itself.
    /// </summary>
    public Sprite EmptyPlace() => emptyPlace ??= PaintEmptyPlace();

    Sprite PaintEmptyPlace()
    {
        var source = Still;
        var loops = Outline();
        return new PaintedSprite(Name, Size, (canvas, scale) =>
        {
            using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
            foreach (var loop in loops)
            {
                using var one = Skia.PathThrough([.. loop.Select(OnCanvas)], closed: true);
                builder.AddPath(one);
            }
            using var path = builder.Detach();
            using var round = SKPathEffect.CreateCorner(14);
            PaintRecess(canvas, path, round);
            // Washed to one hue, from cream in its light parts to plum in its lines, and faint: the picture's own lines
            // still show what it is, but no colour of its own is left to make the place look filled.
            float[] washed =
            [
                0.17f, 0.33f, 0.06f, 0, 0.42f,
                0.19f, 0.38f, 0.07f, 0, 0.33f,
                0.16f, 0.31f, 0.06f, 0, 0.38f,
                0, 0, 0, 0.35f, 0,
            ];
            using var wash = SKColorFilter.CreateColorMatrix(washed);
            using var faint = new SKPaint { ColorFilter = wash };
            canvas.DrawImage(source.RasterAt(scale).Image, SKRect.Create(Size.x, Size.y), Skia.Linear, faint);
            using var halo = new SKPaint { Color = Halo, IsAntialias = true, IsStroke = true, StrokeWidth = HaloWidth, PathEffect = round, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(path, halo);
            using var dashes = SKPathEffect.CreateDash([Dash, DashGap], 0);
            using var rounded = SKPathEffect.CreateCompose(dashes, round);
            using var rim = new SKPaint { Color = Rim, IsAntialias = true, IsStroke = true, StrokeWidth = RimWidth, PathEffect = rounded, StrokeCap = SKStrokeCap.Round };
            canvas.DrawPath(path, rim);
        })
        { Pivot = Pivot };
    }

    /// <summary>The cream backing inside the place's outline, shaded under its top edge as if pressed in.</summary>
    static void PaintRecess(SKCanvas canvas, SKPath outline, SKPathEffect round)
    {
        using var rounding = new SKPaint { PathEffect = round };
        using var inside = rounding.GetFillPath(outline);
        using var cream = new SKPaint { Color = Backing, IsAntialias = true };
        canvas.DrawPath(inside, cream);
        canvas.Save();
        canvas.ClipPath(inside, antialias: true);
        // The edge's line, lowered by half its width: inside the outline it lies along the top and fades out at the bottom.
        canvas.Translate(0, RecessDepth / 2);
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, RecessBlur);
        using var shade = new SKPaint { Color = Recess, IsAntialias = true, IsStroke = true, StrokeWidth = RecessDepth, PathEffect = round, MaskFilter = soft };
        canvas.DrawPath(outline, shade);
        canvas.Restore();
    }

    /// <summary>The picture multiplied by a colour.</summary>
    public Sprite Tinted(Color color) => Recoloured(color, SKBlendMode.Modulate);

    /// <summary>The picture with a colour laid over it, as strongly as that colour's alpha. Unlike a tint it can lighten.</summary>
    public Sprite Washed(Color color) => Recoloured(color, SKBlendMode.SrcATop);

    /// <summary>The same picture under another name, for rules that compare sprite names.</summary>
    public Sprite Named(string name) => Derive(name, Rect, Pivot, (_, draw) => draw(null));

    /// <summary>A part of the picture, given in the units of <see cref="Rect"/>. It belongs at the area's centre.</summary>
    public Sprite Crop(Rect area) => Derive(Name, area, (0.5f, 0.5f), (_, draw) => draw(null));

    /// <summary>One cell of the picture cut into a grid, counted from the top left.</summary>
    public Sprite Cell(int column, int row, int columns, int rows)
    {
        var cell = Size / new Vector2(columns, rows);
        return Crop(new Rect(Rect.Min + cell * new Vector2(column, rows - 1 - row), cell));
    }

    /// <summary>
    /// The part of the picture inside a polygon, given in the units of <see cref="Rect"/>, with an ink line along the cut.
    /// Home is where the piece's centre lies in the whole.
    /// </summary>
    public (Sprite Piece, Vector2 Home) Cut(IReadOnlyList<Vector2> polygon, float inkWidth = 8)
    {
        Vector2[] corners = [.. polygon.Select(OnCanvas)];
        var area = Rect.Between(polygon.Aggregate(Vector2.Min), polygon.Aggregate(Vector2.Max)).Grown(inkWidth / 2 + 4);
        var piece = Derive(Name, area, (0.5f, 0.5f), (canvas, draw) =>
        {
            using var path = Skia.PathThrough(corners, closed: true);
            canvas.ClipPath(path, antialias: true);
            draw(null);
            if (inkWidth <= 0)
                return;
            // Only the inner half of the line shows, and only on the picture, so pieces fit together and keep their outer shape.
            using var ink = new SKPaint { Color = ArtStyle.Ink.ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = inkWidth * 2 };
            ink.StrokeJoin = SKStrokeJoin.Round;
            ink.BlendMode = SKBlendMode.SrcATop;
            canvas.DrawPath(path, ink);
        });
        return (piece, area.Center);
    }

    /// <summary>The picture laid edge to edge, from the middle outwards, over an area of that size.</summary>
    public Sprite Repeated(Vector2 size)
    {
        var source = Still;
        return new PaintedSprite(Name, size, (canvas, scale) =>
        {
            var tile = source.RasterAt(scale).Image;
            var placing = SKMatrix.CreateScaleTranslation(Size.x / tile.Width, Size.y / tile.Height, (size.x - Size.x) / 2, (size.y - Size.y) / 2);
            using var tiles = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Skia.Linear, placing);
            using var paint = new SKPaint { Shader = tiles };
            canvas.DrawPaint(paint);
        });
    }

    /// <summary>
    /// The part of the picture that lies on another's shape, at least <paramref name="inset"/> from its edge; shadows are no part of it.
    /// <paramref name="place"/> is where the shape lies, measured from this picture's centre.
    /// </summary>
    public Sprite Within(Sprite shape, Rect place, float inset = 0)
    {
        var (source, stencil) = (Still, shape.Still);
        var area = SKRect.Create(Size.x / 2 + place.xMin, Size.y / 2 - place.yMax, place.width, place.height);
        Vector2[] shifts = inset > 0 ? [.. Layout.Ring(6, inset)] : [Vector2.Zero];
        return new PaintedSprite(Name, Size, (canvas, scale) =>
        {
            using var solid = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 5, -1.1f]);
            using var cut = new SKPaint { BlendMode = SKBlendMode.DstIn, ColorFilter = solid };
            foreach (var shift in shifts)
                canvas.ClipRect(area with { Location = area.Location + new SKPoint(shift.x, shift.y) });
            canvas.DrawImage(source.RasterAt(scale).Image, SKRect.Create(Size.x, Size.y), Skia.Linear);
            foreach (var shift in shifts)
                canvas.DrawImage(stencil.RasterAt(scale).Image, area with { Location = area.Location + new SKPoint(shift.x, shift.y) }, Skia.Linear, cut);
        });
    }

    Sprite Recoloured(Color color, SKBlendMode mode)
    {
        recoloured ??= [];
        if (recoloured.TryGetValue((color, mode), out var known))
            return known;
        var sprite = Derive(Name, Rect, Pivot, (_, draw) =>
        {
            using var filter = SKColorFilter.CreateBlendMode(color.ToSkia(), mode);
            using var paint = new SKPaint { ColorFilter = filter };
            draw(paint);
        });
        return this is not TextureSprite && recoloured.Count < MostRecolouringsKept ? recoloured.GetOrAdd((color, mode), sprite) : sprite;
    }

    /// <param name="paint">Gets a canvas in this picture's own frame, and a call that draws this picture on it.</param>
    PaintedSprite Derive(string name, Rect area, Vector2 pivot, Action<SKCanvas, Action<SKPaint?>> paint)
    {
        var source = Still;
        var corner = OnCanvas((area.xMin, area.yMax));
        void PaintDerived(SKCanvas canvas, float scale)
        {
            canvas.Translate(-corner.x, -corner.y);
            paint(canvas, with => canvas.DrawImage(source.RasterAt(scale).Image, SKRect.Create(Size.x, Size.y), Skia.Linear, with));
        }
        return new PaintedSprite(name, area.Size, PaintDerived) { Pivot = pivot, Border = area == Rect ? Border : default };
    }

    Vector2 OnCanvas(Vector2 point) => new(point.x - Rect.xMin, Rect.yMax - point.y);
}
