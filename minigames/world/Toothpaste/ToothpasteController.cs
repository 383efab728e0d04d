namespace Plinkaroo.Levels.Toothpaste;

/// <summary>The tube: a picture on three columns of eight points, numbered upwards from the lower left, whose sides can be dented.</summary>
sealed class ToothpasteController : Controller
{
    public const int Rows = 8;
    const int Columns = 3;
    const float Spacing = 5;

    /// <summary>Physics steps of squeezing so far, counted once for each point pressed.</summary>
    public int count;

    public Vector3[] vertices = [.. Enumerable.Range(0, Columns * Rows).Select(RestOf)];

    public static Vector3 RestOf(int point) => new(point / Rows * Spacing, point % Rows * Spacing, 0);

    protected override void OnCreate()
    {
        var mesh = Node.Get<FlatMesh>();
        mesh.Vertices = vertices;
        mesh.Uvs = [.. vertices.Select(point => point.XY / vertices[^1].XY)];
        mesh.Triangles =
        [
            .. Enumerable.Range(0, (Columns - 1) * Rows).Where(k => k % Rows < Rows - 1)
                .SelectMany(k => new[] { k, k + 1, k + Rows + 1, k, k + Rows + 1, k + Rows }),
        ];
    }
}
