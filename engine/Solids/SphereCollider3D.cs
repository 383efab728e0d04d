/*
 * A collider shaped as a ball: one hull with a single point, widened by Radius.
 */
namespace Plinkaroo.Engine;

public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public Vector3 Center { get; set => Reshape(ref field, value); }

    private protected override Hull[] BuildPieces() => [new([Center], Radius)];
}
