namespace Plinkaroo.Engine;

/// <summary>A collider in the shape of a solid: its convex hull, or the walls and floor of a cup.</summary>
public sealed class MeshCollider3D : Collider3D
{
    /// <summary>The shape; that of the object's <see cref="SolidRenderer"/> if none is set.</summary>
    public Solid? Solid { get; set => Reshape(ref field, value); }

    private protected override Hull[] BuildPieces() => (Solid ?? Node.Get<SolidRenderer>().Solid).Hulls;
}
