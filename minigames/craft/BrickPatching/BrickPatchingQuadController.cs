/*
 * Adds a fixed offset to each corner of an image's four-point mesh, which turns a rectangle into a
 * slanted shape.
 */
namespace Plinkaroo.Levels.BrickPatching;

/// <summary>Shifts the corners of its image, to show it in perspective.</summary>
sealed class BrickPatchingQuadController : Component, IMeshModifier
{
    public Vector2 topLeftOffset { get; init; }

    public Vector2 topRightOffset { get; init; }

    public Vector2 bottomLeftOffset { get; init; }

    public Vector2 bottomRightOffset { get; init; }

    public void ModifyMesh(ImageMesh mesh)
    {
        // The indices below match corners only in a four-point mesh; any other is left unchanged.
        if (mesh.Count != 4)
            return;
        mesh.Positions[0] += bottomLeftOffset;
        mesh.Positions[1] += topLeftOffset;
        mesh.Positions[2] += topRightOffset;
        mesh.Positions[3] += bottomRightOffset;
    }
}
