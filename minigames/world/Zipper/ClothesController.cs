namespace Plinkaroo.Levels.Zipper;

/// <summary>One half of the jacket, with its row of teeth. It falls open above the slider. Its object is its lower left corner.</summary>
sealed class ClothesController : Component
{
    /// <summary>World units from one row or column of the cloth to the next.</summary>
    public const float Pitch = 0.5f;

    public int xSize = 8, ySize = 20;
    public bool isLeft;
    public Node zipperPart = null!, zipper = null!;

    [Transient] readonly List<Node> zipperParts = [];
    [Transient] Vector3[] vertices = [], verticesCopy = [];

    float Outward => isLeft ? -1 : 1;

    protected override void OnStart()
    {
        var mesh = Node.Get<FlatMesh>();
        mesh.SetGrid(xSize + 1, ySize + 1, new Rect(0, 0, xSize * Pitch, ySize * Pitch));
        (vertices, verticesCopy) = (mesh.Vertices, [.. mesh.Vertices]);
        for (int row = 0; row <= ySize; row++)
        {
            zipperParts.Add(zipperPart.Clone(Node).Show(true));
            zipperParts[row].Get<SpriteRenderer>().FlipX = isLeft;
        }
        Open();
    }

    protected override void OnFrame() => Open();

    void Open()
    {
        float opened = Node.Position.y + ySize * Pitch - zipper.Position.y;
        float shift = Outward * opened / 2;
        for (int row = ySize; row >= 0; row--)
        {
            int first = row * (xSize + 1);
            for (int i = first; i <= first + xSize; i++)
                vertices[i].x = verticesCopy[i].x + shift;
            PlaceTooth(zipperParts[row], vertices[isLeft ? first + xSize : first]);
            shift /= 1.55f - 0.04f * opened;
        }
    }

    void PlaceTooth(Node tooth, Vector2 edge)
    {
        tooth.LocalPosition = edge + (Outward * 0.1f, isLeft ? Pitch / 2 : 0);
        float above = tooth.Position.y - zipper.Position.y;
        if (above > 0)
            tooth.Angle = above / 10 * -40 * Outward;
    }
}
