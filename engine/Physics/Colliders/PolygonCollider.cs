namespace Plinkaroo.Engine;

/// <summary>One or more solid outlines, concave or not, of either winding. Points are measured from the pivot.</summary>
public sealed class PolygonCollider : Collider
{
    Vector2[][] paths = [];
    Vector2[][] pieces = [];

    /// <summary>Assign a new array to change the shape.</summary>
    public Vector2[][] Paths
    {
        get => paths;
        set
        {
            paths = value;
            Reshape(ref pieces, [.. value.SelectMany(ConvexPartition.Of)]);
        }
    }

    /// <summary>The first path; setting it makes it the only one.</summary>
    public Vector2[] Points
    {
        get => paths.Length > 0 ? paths[0] : [];
        set => Paths = [value];
    }

    private protected override Vector2 DefaultOffset => Vector2.Zero;

    private protected override void Build(Figure figure, in Placement placement)
    {
        foreach (var piece in pieces)
            figure.AddPolygon(piece, Offset, placement);
    }
}
