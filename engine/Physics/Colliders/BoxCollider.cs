/*
 * Adds a box to the collider's figure, following the object's rectangle or picture until Size is
 * set.
 */
namespace Plinkaroo.Engine;

public sealed class BoxCollider : Collider
{
    Vector2? size;

    /// <summary>By default the rectangle's.</summary>
    public Vector2 Size
    {
        get => size ?? Area.Size;
        set => Reshape(ref size, value);
    }

    private protected override void Build(Figure figure, in Placement placement) => figure.AddBox(Offset, Size, placement);
}
