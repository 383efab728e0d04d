namespace Plinkaroo.Engine;

/// <summary>Triangles in the object's own units, with a picture or a plain colour. Code may change or replace the arrays at any time.</summary>
public sealed class FlatMesh : Renderer, ISpriteHolder
{
    public Sprite? Sprite { get; set; }

    public Vector3[] Vertices { get; set; } = [];

    /// <summary>For each vertex, its place on the picture: (0, 0) is the lower left corner.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>For each vertex, or empty.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Three vertex indices for each triangle, in either winding.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>The world box round the vertices.</summary>
    public Bounds Bounds => Vertices.Select(Node.ToWorld)
        .Aggregate(new Bounds(Node.ToWorld(Vertices.FirstOrDefault()), default), (box, point) => box.Including(point));

    /// <summary>Lays the whole picture over an area as a grid of vertices, row by row from the lower left.</summary>
    public void SetGrid(int columns, int rows, Rect area)
    {
        Uvs = GridUvs(columns, rows);
        Vertices = [.. Uvs.Select(uv => area.PointAt(uv).WithZ(0))];
        Triangles =
        [
            .. Enumerable.Range(0, columns * (rows - 1)).Where(i => i % columns < columns - 1)
                .SelectMany(i => new[] { i, i + 1, i + columns, i + 1, i + columns + 1, i + columns }),
        ];
    }

    internal static Vector2[] GridUvs(int columns, int rows) =>
        [.. Enumerable.Range(0, columns * rows).Select(i => new Vector2(Curve.Share(i % columns, columns), Curve.Share(i / columns, rows)))];

    protected internal override void Draw(Painter painter)
    {
        var batch = MeshBatch.Shared;
        for (int i = 0; i < Vertices.Length; i++)
            batch.Add(Vertices[i], i < Uvs.Length ? Uvs[i] : default, i < Colors.Length ? Color * Colors[i] : Color);
        for (int i = 2; i < Triangles.Length; i += 3)
            batch.Triangle(Triangles[i - 2], Triangles[i - 1], Triangles[i]);
        batch.Flush(painter, Sprite);
    }
}
