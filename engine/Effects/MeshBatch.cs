using System.Runtime.InteropServices;

namespace Plinkaroo.Engine;

/// <summary>Triangles gathered for one drawing call. One is shared by a game's renderers, so that drawing makes no garbage.</summary>
sealed class MeshBatch
{
    readonly List<Vector2> points = [];
    readonly List<Vector2> uvs = [];
    readonly List<Color> colors = [];
    readonly List<int> indices = [];

    public static MeshBatch Shared => Game.Current.Service<MeshBatch>();

    public int Count => points.Count;

    public void Add(Vector2 point, Vector2 uv, Color color)
    {
        points.Add(point);
        uvs.Add(uv);
        colors.Add(color);
    }

    public void Triangle(int a, int b, int c) => indices.AddRange(a, b, c);

    /// <summary>Joins the points from one on into a convex polygon.</summary>
    public void Fan(int first)
    {
        for (int i = first + 2; i < Count; i++)
            Triangle(first, i - 1, i);
    }

    /// <summary>Joins the points from one on, taken as rows of a grid.</summary>
    public void Grid(int first, int perRow)
    {
        for (int i = first; i + perRow < Count; i++)
        {
            if ((i - first) % perRow < perRow - 1)
                indices.AddRange(i, i + 1, i + perRow, i + 1, i + perRow + 1, i + perRow);
        }
    }

    /// <summary>Draws what has been gathered and starts afresh.</summary>
    public void Flush(Painter painter, Sprite? sprite = null)
    {
        try
        {
            // One colour for all is much quicker to draw than one for each point.
            var tints = Span(colors);
            if (indices.Count > 0 && Count > 0)
                painter.DrawMesh(Span(points), Span(uvs), tints.ContainsAnyExcept(tints[0]) ? tints : tints[..1], Span(indices), sprite);
        }
        finally
        {
            points.Clear();
            uvs.Clear();
            colors.Clear();
            indices.Clear();
        }
    }

    static ReadOnlySpan<T> Span<T>(List<T> list) => CollectionsMarshal.AsSpan(list);
}
