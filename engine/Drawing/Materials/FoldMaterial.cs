using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Draws the part of a picture beyond a line folded back over the rest, showing its underside.</summary>
public abstract class FoldMaterial : Material
{
    /// <summary>Each of the flap's shadows, which lie over one another, darker by the flap's edge.</summary>
    static readonly Color FlapShade = Color.Hex("#5a2850").WithAlpha(0.13f);

    /// <summary>How far the flap's shadow falls from it, as a share of the picture's half-width across the fold.</summary>
    const float ShadowDrop = 0.05f;

    /// <summary>Where the shadow's copies lie, as shares of that.</summary>
    static readonly float[] ShadowSteps = [0.45f, 1];

    /// <summary>How much of the picture's light and dark shows in the underside's colour, as print does through paper: the darkest parts take off this share.</summary>
    const float ShowThrough = 0.2f;

    /// <summary>
    /// The light across the flap, from the crease to its far edge: shaded where the material turns, a sheen where the curl
    /// faces the light, and a little shade again at the edge that lifts away. White lightens and black darkens.
    /// </summary>
    static readonly SKColor[] CurlColors =
    [
        new(0x3a, 0x22, 0x30, 0x60), new(0x3a, 0x22, 0x30, 0x22), new(0x3a, 0x22, 0x30, 0x00),
        new(0xff, 0xff, 0xff, 0x00), new(0xff, 0xff, 0xff, 0x66), new(0xff, 0xff, 0xff, 0x14),
        new(0x3a, 0x22, 0x30, 0x00), new(0x3a, 0x22, 0x30, 0x1c),
    ];

    static readonly float[] CurlStops = [0, 0.07f, 0.2f, 0.2f, 0.42f, 0.7f, 0.82f, 1];

    /// <summary>"_MaskColor": tints the whole picture.</summary>
    public Color MaskColor { get => GetColor("_MaskColor"); set => SetColor("_MaskColor", value); }

    /// <summary>The underside's colour; its alpha is how much it hides the picture.</summary>
    public Color BackColor { get; set; } = Color.Hex("#fff3dc").WithAlpha(0.7f);

    /// <summary>An outline drawn round the flap, as wide as <see cref="RimWidth"/>; none while clear.</summary>
    public Color Rim { get; set; }

    /// <summary>How far the rim reaches out from the flap's edge, in the picture's units.</summary>
    public float RimWidth { get; set; } = 6;

    /// <summary>The fold in picture coordinates: a point is folded where Dot(Normal, uv) exceeds Offset.</summary>
    private protected abstract (Vector2 Normal, float Offset) Fold { get; }

    /// <summary>
    /// Where a point of the picture is seen once folded, in the renderer's local space with its local rect: the point itself
    /// on the side that stays, its mirror over the crease beyond it. Turn is how far the picture's up is turned there from
    /// upright, in degrees, anticlockwise; 0 where nothing is mirrored.
    /// </summary>
    public (Vector2 At, float Turn) Seen(Rect rect, Vector2 local)
    {
        if (!Crease(rect, out var crease, out var outward, out _, out _) || Vector2.Dot(local - crease, outward) <= 0)
            return (local, 0);
        var mirror = Mirror(crease, outward);
        var up = new Vector2(mirror.SkewX, mirror.ScaleY);
        var seen = mirror.MapPoint(local.x, local.y);
        return ((seen.X, seen.Y), MathF.Atan2(-up.x, up.y) * 180 / MathF.PI);
    }

    /// <summary>
    /// The fold across the rectangle: where its line crosses the middle's perpendicular, the unit way into the flap, the
    /// middle's distance past the line, and the picture's half-width across the fold. False where it folds nothing.
    /// </summary>
    bool Crease(Rect rect, out Vector2 crease, out Vector2 outward, out float beyond, out float reach)
    {
        var (normal, offset) = Fold;
        outward = normal / rect.Size;
        beyond = (Vector2.Dot(normal, (0.5f, 0.5f)) - offset) / outward.Length;
        outward /= outward.Length;
        reach = (MathF.Abs(outward.x * rect.width) + MathF.Abs(outward.y * rect.height)) / 2;
        crease = rect.Center - outward * beyond;
        return beyond > -reach + 0.01f * reach;
    }

    internal override void Draw(Painter painter, in Pass plain)
    {
        var pass = plain with { Tint = plain.Tint * MaskColor };
        var rect = pass.Renderer.LocalRect;
        if (!Crease(rect, out var crease, out var outward, out float beyond, out float reach))
        {
            painter.Run(pass);
            return;
        }
        float far = 2 * (rect.Size.Length + MathF.Abs(beyond));
        var (along, back) = (outward.Perpendicular * far, outward * -far);
        painter.Clip([crease - along, crease + along, crease + along + back, crease - along + back]);
        painter.Run(pass);
        DrawFlap(painter, pass with { Local = pass.Local.PreConcat(Mirror(crease, outward)) }, crease, outward, (beyond + reach, reach));
    }

    internal override void MixInto(Painter painter)
    {
        base.MixInto(painter);
        painter.Mix(BackColor);
    }

    static SKMatrix Mirror(Vector2 point, Vector2 normal)
    {
        var (x, y) = normal;
        var shift = normal * (2 * Vector2.Dot(point, normal));
        return new SKMatrix(1 - 2 * x * x, -2 * x * y, shift.x, -2 * x * y, 1 - 2 * y * y, shift.y, 0, 0, 1);
    }

    /// <summary>Draws the flap over the picture: its soft shadow, then its underside in a layer of its own, shaded by the curl.</summary>
    /// <param name="crease">The fold's line passes here, in the picture's units, and the flap lies from it against <paramref name="outward"/>.</param>
    /// <param name="size">How far the flap reaches from the crease, and the picture's half-width across the fold.</param>
    void DrawFlap(Painter painter, in Pass flap, Vector2 crease, Vector2 outward, (float Depth, float Reach) size)
    {
        if (flap.Filter is not null)
        {
            painter.Run(flap);
            return;
        }
        var covers = FlapBounds(flap.Renderer.LocalRect, crease, outward);
        // Copies of the shape, each a little further off, lay a shadow that fades away from the flap's edge without a blur's cost.
        foreach (float step in ShadowSteps)
            painter.Run(flap.Moved(outward * (size.Reach * ShadowDrop * step)) with { Filter = painter.Flat(FlapShade) });
        if (Rim.a > 0)
            DrawRim(painter, flap);
        var canvas = painter.Canvas;
        int depth = canvas.Save();
        painter.BeginLayer(within: covers);
        using var underside = Underside(BackColor * MaskColor);
        painter.Run(flap with { Filter = underside });
        var far = crease - outward * size.Depth;
        using var curl = SKShader.CreateLinearGradient(crease.ToSkia(), far.ToSkia(), CurlColors, CurlStops, SKShaderTileMode.Clamp);
        painter.Mix(far);
        painter.Shade(covers, curl, SKBlendMode.SrcATop);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Copies of the flap's shape in the rim's colour, each moved a rim's width one way, so that a ring shows round it.</summary>
    void DrawRim(Painter painter, in Pass flap)
    {
        var rim = painter.Flat(Rim);
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4;
            painter.Run(flap.Moved(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * RimWidth) with { Filter = rim });
        }
    }

    /// <summary>The bounds of the folded part of the rectangle, mirrored over the crease: all that the flap can cover.</summary>
    static SKRect FlapBounds(Rect rect, Vector2 crease, Vector2 outward)
    {
        Span<Vector2> corners = [rect.Min, new(rect.xMax, rect.yMin), rect.Max, new(rect.xMin, rect.yMax)];
        var (min, max) = (new Vector2(float.MaxValue, float.MaxValue), new Vector2(float.MinValue, float.MinValue));
        for (int i = 0; i < 4; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % 4]);
            var (da, db) = (Vector2.Dot(a - crease, outward), Vector2.Dot(b - crease, outward));
            if (da >= 0)
                Take(a - outward * (2 * da));
            if (da < 0 != db < 0)
                Take(Vector2.Lerp(a, b, da / (da - db)));
        }
        return min.x > max.x ? SKRect.Empty : new SKRect(min.x, min.y, max.x, max.y);

        void Take(Vector2 point) => (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
    }

    /// <summary>
    /// The underside in its colour, with the picture's shape in it: the alpha stays the picture's, the picture's dark parts shade the colour a little,
    /// and as much of the picture as the colour's alpha leaves shows through, half greyed.
    /// </summary>
    static SKColorFilter Underside(Color back)
    {
        ReadOnlySpan<float> light = [0.3f, 0.59f, 0.11f];
        float hide = Maths.Clamp01(back.a), show = 1 - hide;
        var matrix = new float[20];
        for (int row = 0; row < 3; row++)
        {
            float own = row switch { 0 => back.r, 1 => back.g, _ => back.b };
            for (int column = 0; column < 3; column++)
                matrix[row * 5 + column] = (hide * own * ShowThrough + show / 2) * light[column] + (row == column ? show / 2 : 0);
            matrix[row * 5 + 4] = hide * own * (1 - ShowThrough);
        }
        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
