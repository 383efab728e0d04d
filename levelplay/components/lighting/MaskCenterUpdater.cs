namespace Plinkaroo.LevelPlay;

/// <summary>Keeps a hole of a <see cref="SpotlightMaterial"/> over each of its objects.</summary>
public sealed class MaskCenterUpdater : Component
{
    /// <summary>What the holes' x is multiplied by.</summary>
    const float AspectRatio = 0.59f;

    public Node[] uiElements = [];
    public Material material = null!;

    protected override void OnStart() => (material as SpotlightMaterial)?.AspectRatio = AspectRatio;

    protected override void OnFrame()
    {
        for (int i = 0; i < uiElements.Length; i++)
            material.SetVector($"_Center{i + 1}", Camera.Main.WorldToViewport(uiElements[i].Position) * new Vector2(AspectRatio, 1));
    }
}
