namespace Plinkaroo.LevelPlay;

/// <summary>Keeps the hole of a <see cref="SpotlightMaterial"/> over a moving object. Sizes are in screen heights.</summary>
public sealed class DarkEffect : Component
{
    public float _AspectRatio = Screen.Width / Screen.Height;
    public float softness = 0.03f;
    public float radius = 0.1f;
    public Material backgroundMaterial = null!;
    public Node movingObject = null!;

    protected override void OnFrame()
    {
        (backgroundMaterial as SpotlightMaterial)?.AspectRatio = _AspectRatio;
        backgroundMaterial.SetVector("_Center", Camera.Main.WorldToViewport(movingObject.Position) * new Vector2(_AspectRatio, 1));
        backgroundMaterial.SetFloat("_Radius", radius);
        backgroundMaterial.SetFloat("Edge Softness", softness);
    }
}
