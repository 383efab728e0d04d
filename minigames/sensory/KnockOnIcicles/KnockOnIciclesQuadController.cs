namespace Plinkaroo.Levels.KnockOnIcicles;

/// <summary>Moves the corners of its image: the door swings open by pulling its right-hand corners in.</summary>
sealed class KnockOnIciclesQuadController : Component, IMeshModifier
{
    public Vector2 topLeftOffset, topRightOffset, bottomLeftOffset, bottomRightOffset;

    public void ModifyMesh(ImageMesh mesh)
    {
        if (mesh.Count != 4)
            return;
        mesh.Positions[0] += bottomLeftOffset;
        mesh.Positions[1] += topLeftOffset;
        mesh.Positions[2] += topRightOffset;
        mesh.Positions[3] += bottomRightOffset;
    }
}
