/*
 * Gives the image its own copy of its material on creation, then writes the four nodes' world
 * positions into that copy every late frame, so the corners follow moving nodes.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>Pins the corners of a raw image that has a <see cref="QuadMaterial"/> to four objects.</summary>
public sealed class QuadPerspectiveUI : Component
{
    public Node? topLeft;
    public Node? topRight;
    public Node? bottomLeft;
    public Node? bottomRight;

    Material? material;

    protected override void OnCreate()
    {
        var image = Node.Get<RawImage>();
        // Copied so that images sharing the material keep their own corners.
        image.Material = material = image.Material?.Copy();
        if (material is null)
            Log.Error("❌ RawImage 未绑定 Shader 材质！");
    }

    protected override void OnLateFrame()
    {
        // One missing corner holds back all four, leaving the last written shape.
        if (material is null || topLeft is null || topRight is null || bottomLeft is null || bottomRight is null)
            return;
        material.SetVector("_TopLeft", topLeft.Position);
        material.SetVector("_TopRight", topRight.Position);
        material.SetVector("_BottomLeft", bottomLeft.Position);
        material.SetVector("_BottomRight", bottomRight.Position);
    }
}
