/*
 * Turns a list of triangles into a single DrawVertices call. DrawMesh warps the vertices, narrows
 * the indices to 16 bits and, given a sprite and uvs, has MeshShader pick an image by how far the
 * mesh stretches it. The final points, places, tints and corners are mixed into the look before
 * the call, so that a change in the mesh counts as a change in the picture.
 */
using SkiaSharp;

namespace Plinkaroo.Engine;

public sealed partial class Painter
{
    /// <summary>Draws triangles, seen from either side, whose edges are not smoothed.</summary>
    /// <param name="uvs">One for each vertex, (0, 0) being the sprite's lower left; beyond 0 to 1 it repeats. Empty without a sprite.</param>
    /// <param name="colors">One for each vertex, or a single one for all, or none for white.</param>
    /// <param name="indices">Three for each triangle; none takes the vertices three at a time.</param>
    public void DrawMesh(
        ReadOnlySpan<Vector2> vertices, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<Color> colors, ReadOnlySpan<int> indices, Sprite? sprite = null)
    {
        if (vertices.Length < 3)
            return;
        var points = PointsOf(vertices);
        ushort[]? corners = indices.IsEmpty ? null : CornersOf(indices, vertices.Length);
        SKPoint[]? places = null;
        using var shader = sprite is null || uvs.IsEmpty ? null : MeshShader(sprite, points, uvs, corners, out places);
        // Places without a shader mean that the sprite yielded no image. Without a sprite or uvs
        // both are null, and plain colours are drawn.
        if (shader is null && places is not null)
            return;
        var color = colors.Length == 1 ? colors[0] : Color.White;
        // Without a shader the Dst blend below keeps the vertex colours over the paint's, so the
        // pass's tint has to be multiplied in here.
        var tints = colors.Length > 1 && !Pass.IsMask ? TintsOf(colors, vertices.Length, shader is null ? Pass.Tint.WithAlpha(1) : Color.White) : null;
        var with = shader is not null ? ImagePaint(color, shader: shader) : PaintFor(color);
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, points, places!, tints!, corners!);
        Mix<SKPoint>(points);
        Mix<SKPoint>(places);
        Mix<SKColor>(tints);
        Mix<ushort>(corners);
        Drawing(21, BoundsOf(points));
        Canvas.DrawVertices(mesh, shader is null ? SKBlendMode.Dst : SKBlendMode.Modulate, with);
    }

    static ushort[] CornersOf(ReadOnlySpan<int> indices, int vertexCount)
    {
        // Indices are stored as ushort, so 65535 is the highest accepted even when there are more
        // vertices.
        if (indices.ContainsAnyExceptInRange(0, Math.Min(vertexCount - 1, ushort.MaxValue)))
            throw new ArgumentException($"A mesh of {vertexCount} vertices has an index out of range.");
        // Rounds down to whole triangles: 7 indices leave 6.
        var corners = new ushort[indices.Length / 3 * 3];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = (ushort)indices[i];
        return corners;
    }

    static SKColor[] TintsOf(ReadOnlySpan<Color> colors, int count, Color by)
    {
        var tints = new SKColor[count];
        for (int i = 0; i < count; i++)
            tints[i] = (colors[i] * by).ToSkia();
        return tints;
    }

    static Rect BoundsOf(ReadOnlySpan<Vector2> points)
    {
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return Rect.Between(min, max);
    }

    /// <summary>How much the mesh stretches its picture on the whole, by area.</summary>
    static float StretchOf(SKPoint[] points, SKPoint[] places, ushort[]? corners, Vector2 artSize)
    {
        // Sums twice each triangle's area; the factor cancels in the ratio below. A 2 by 2 square
        // showing the whole of a 1 by 1 sprite gives 8 / 2 = 4, whose root is a stretch of 2.
        float AreaOf(SKPoint[] of)
        {
            float sum = 0;
            for (int i = 0; i + 2 < (corners?.Length ?? of.Length); i += 3)
            {
                var first = of[corners?[i] ?? i];
                var (a, b) = (of[corners?[i + 1] ?? i + 1] - first, of[corners?[i + 2] ?? i + 2] - first);
                sum += MathF.Abs(a.X * b.Y - a.Y * b.X);
            }
            return sum;
        }
        return MathF.Sqrt(Maths.SafeDivide(AreaOf(points), AreaOf(places) * artSize.x * artSize.y));
    }

    SKPoint[] PointsOf(ReadOnlySpan<Vector2> vertices)
    {
        var warp = Pass.Material is { Warps: true } material ? material : null;
        // Taken before any point moves, since the warp needs each point's place in the unwarped
        // shape.
        var bounds = warp is null ? default : BoundsOf(vertices);
        var points = new SKPoint[vertices.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = (warp?.Warp(vertices[i], bounds, Pass.Renderer) ?? vertices[i]).ToSkia();
        return points;
    }

    SKShader? MeshShader(Sprite sprite, SKPoint[] points, ReadOnlySpan<Vector2> uvs, ushort[]? corners, out SKPoint[] places)
    {
        var window = Pass.Material?.MapUv(Whole) ?? Whole;
        bool inside = true;
        places = new SKPoint[points.Length];
        for (int i = 0; i < places.Length; i++)
        {
            var uv = window.PointAt(uvs[i]);
            inside &= IsInside(uv);
            places[i] = uv.ToSkia();
        }
        // The stretch is measured while places are still shares of the picture; only the chosen
        // image's size turns them into pixels.
        if (Pick(sprite, ScaleOf(Vector2.One * StretchOf(points, places, corners, sprite.Size))).Image is not { } image)
            return null;
        for (int i = 0; i < places.Length; i++)
            places[i] = new SKPoint(places[i].X * image.Width, (1 - places[i].Y) * image.Height);
        return Tile(image, inside ? Wrap.Clamp : Pass.Material?.Wrap ?? Wrap.Repeat, SKMatrix.Identity);
    }
}
