namespace Plinkaroo.LevelPlay;

/// <summary>Pinches the sides of the object's image inwards and stretches them upwards by as much.</summary>
public sealed class SectorSideLengthSquash : Component, IMeshModifier
{
    public float ratio;
    public float edgePower = 2;
    public bool useUvAsWeight = true;

    /// <summary>Pinch towards the image's middle; false pinches towards its pivot.</summary>
    public bool respectPivotX = true;

    public void SetRatio(float v) => ratio = Maths.Clamp01(v);

    public void SetEdgePower(float v) => edgePower = Maths.Clamp(v, 0.5f, 6);

    public void ModifyMesh(ImageMesh mesh)
    {
        if (ratio <= 0 || mesh.Count == 0)
            return;
        float minX = mesh.Positions.Min(point => point.x);
        float maxX = mesh.Positions.Max(point => point.x);
        float center = respectPivotX ? (minX + maxX) / 2 : 0;
        for (int i = 0; i < mesh.Count; i++)
        {
            var (x, y) = mesh.Positions[i];
            float across = useUvAsWeight ? mesh.Uvs[i].x : Maths.InverseLerp(minX, maxX, x);
            float edge = MathF.Pow(Maths.Clamp01(MathF.Abs(across - 0.5f) * 2), edgePower);
            float squeeze = MathF.Max(0.0001f, 1 - edge * ratio);
            mesh.Positions[i] = (center + (x - center) * squeeze, y / squeeze);
        }
    }
}
