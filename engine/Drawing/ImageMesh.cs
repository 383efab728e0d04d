using System.Runtime.InteropServices;

namespace Plinkaroo.Engine;

/// <summary>A component that rewrites the vertices of its object's image each time it is drawn.</summary>
public interface IMeshModifier
{
    /// <summary>The mesh comes as one quad: lower left, upper left, upper right, lower right.</summary>
    void ModifyMesh(ImageMesh mesh);
}

/// <summary>The triangles that an image is drawn with, in its object's units. The three vertex lists run side by side.</summary>
public sealed class ImageMesh
{
    (Rect Rect, Rect Uv, Color Color) source;

    public List<Vector2> Positions { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    public List<Color> Colors { get; } = [];

    public List<int> Triangles { get; } = [];

    public int Count => Positions.Count;

    public void Clear()
    {
        Positions.Clear();
        Uvs.Clear();
        Colors.Clear();
        Triangles.Clear();
    }

    /// <summary>Adds a vertex, in the image's colour unless given, and returns its index.</summary>
    public int AddVertex(Vector2 position, Vector2 uv, Color? color = null)
    {
        Positions.Add(position);
        Uvs.Add(uv);
        Colors.Add(color ?? source.Color);
        return Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Triangles.AddRange([a, b, c]);

    public void AddQuad(int a, int b, int c, int d) => Triangles.AddRange([a, b, c, c, d, a]);

    /// <summary>Starts again from the image's rectangle cut into a grid, whose vertices run row by row from the lower left.</summary>
    public void Subdivide(int columns, int rows)
    {
        Clear();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                int at = AddAt(new Vector2((float)column / columns, (float)row / rows));
                if (row > 0 && column > 0)
                    AddQuad(at, at - 1, at - columns - 2, at - columns - 1);
            }
        }
    }

    /// <summary>Moves every vertex.</summary>
    public void Move(Func<Vector2, Vector2> to)
    {
        for (int i = 0; i < Count; i++)
            Positions[i] = to(Positions[i]);
    }

    internal void SetGrid(Rect rect, Rect uv, Color color, int columns, int rows)
    {
        source = (rect, uv, color);
        Subdivide(columns, rows);
    }

    internal void SetQuad(Rect rect, Rect uv, Color color)
    {
        source = (rect, uv, color);
        Clear();
        AddQuad(AddAt((0, 0)), AddAt((0, 1)), AddAt((1, 1)), AddAt((1, 0)));
    }

    internal void Draw(Painter painter, Sprite? sprite)
    {
        if (Triangles.Count > 0)
            painter.DrawMesh(SpanOf(Positions), SpanOf(Uvs), SpanOf(Colors), SpanOf(Triangles), sprite);
    }

    static Span<T> SpanOf<T>(List<T> list) => CollectionsMarshal.AsSpan(list);

    int AddAt(Vector2 share) => AddVertex(source.Rect.PointAt(share), source.Uv.PointAt(share));
}
