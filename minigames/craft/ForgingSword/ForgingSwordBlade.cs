namespace Plinkaroo.Levels.ForgingSword;

/// <summary>Lays the blade's pictures over its outline points in every frame, and carries the hilt on its first pair.</summary>
sealed class ForgingSwordBlade : Controller
{
    public Node inner = null!;
    public Node outer = null!;
    public Node hilt = null!;
    public FlatMesh[] meshes = [];

    protected override void OnLateFrame()
    {
        int count = inner.ChildCount;
        foreach (var mesh in meshes)
            for (int i = 0; i < count; i++)
            {
                mesh.Vertices[i] = mesh.Node.ToLocal(inner[i].Position).WithZ(0);
                mesh.Vertices[count + i] = mesh.Node.ToLocal(outer[i].Position).WithZ(0);
            }
        var root = Middle(0);
        hilt.Position = root.WithZ(0);
        hilt.Angle = (Middle(1) - root).Angle;
    }

    Vector2 Middle(int i) => (inner[i].Position.XY + outer[i].Position.XY) / 2;
}
