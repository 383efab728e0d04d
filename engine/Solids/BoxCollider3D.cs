/*
 * Collides as a single box hull, rebuilt on next use after its size or centre is set.
 */
namespace Plinkaroo.Engine;

public sealed class BoxCollider3D : Collider3D
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    public Vector3 Center { get; set => Reshape(ref field, value); }

    private protected override Hull[] BuildPieces() => [new([.. Solid.Box(Size).Points.Select(corner => corner + Center)])];
}
