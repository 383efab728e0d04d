namespace Plinkaroo.Engine;

/// <summary>Holes at "_Center" and at "_Center1", "_Center2" and so on: viewport points with x multiplied by the aspect ratio.</summary>
public sealed class SpotlightMaterial : HolesMaterial
{
    public SpotlightMaterial() => (Radius, EdgeSoftness) = (0.1f, 0.03f);

    /// <summary>"_Center"</summary>
    public Vector2 Center { get => GetVector("_Center"); set => SetVector("_Center", value); }

    /// <summary>"_Radius", in screen heights.</summary>
    public float Radius { get => GetFloat("_Radius"); set => SetFloat("_Radius", value); }

    /// <summary>"Edge Softness", in screen heights.</summary>
    public float EdgeSoftness { get => GetFloat("Edge Softness"); set => SetFloat("Edge Softness", value); }

    /// <summary>The x of a centre on the screen's right edge.</summary>
    public float AspectRatio { get; set; } = Screen.Width / Screen.Height;

    private protected override IEnumerable<(Vector2, Vector2, float)> Holes(Camera camera) =>
        from name in Enumerable.Range(1, short.MaxValue).Select(n => $"_Center{n}").TakeWhile(Has).Append("_Center").Where(Has)
        let center = GetVector(name).XY / new Vector2(AspectRatio, 1) * Screen.Size
        select (center, Vector2.One * (Radius * Screen.Height), EdgeSoftness * Screen.Height);
}
