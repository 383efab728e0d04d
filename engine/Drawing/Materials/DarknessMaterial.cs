namespace Plinkaroo.Engine;

/// <summary>Holes at world points: "_MaskWorldPos" and "_MaskScale", single, with a number from 0 added, or as arrays with "_MaskCount".</summary>
public sealed class DarknessMaterial : HolesMaterial
{
    public DarknessMaterial() => EdgeSoftness = 1.5f;

    /// <summary>"_MaskWorldPos"</summary>
    public Vector3 MaskWorldPos { get => GetVector("_MaskWorldPos"); set => SetVector("_MaskWorldPos", value); }

    /// <summary>"_MaskScale"</summary>
    public Vector2 MaskScale { get => GetVector("_MaskScale"); set => SetVector("_MaskScale", value); }

    /// <summary>"_EdgeSoftness": the width of a hole's fading edge, in world units.</summary>
    public float EdgeSoftness { get => GetFloat("_EdgeSoftness"); set => SetFloat("_EdgeSoftness", value); }

    /// <summary>The radius, in world units, of a hole of scale 1.</summary>
    public float RadiusPerScale { get; set; } = 1;

    /// <summary>Places one of several holes, numbered from 0 without gaps.</summary>
    public void SetHole(int number, Vector3 worldPosition, Vector2 scale)
    {
        SetVector($"_MaskWorldPos{number}", worldPosition);
        SetVector($"_MaskScale{number}", scale);
    }

    private protected override IEnumerable<(Vector2, Vector2, float)> Holes(Camera camera)
    {
        var listed = GetVectors("_MaskWorldPos").Zip(GetVectors("_MaskScale")).Take((int)GetFloat("_MaskCount", short.MaxValue));
        var numbered = Enumerable.Range(0, short.MaxValue).TakeWhile(n => Has($"_MaskScale{n}"))
            .Select(n => (GetVector($"_MaskWorldPos{n}"), GetVector($"_MaskScale{n}")));
        foreach (var (position, scale) in listed.Concat(numbered).Append((MaskWorldPos, MaskScale)))
        {
            var screen = camera.WorldToScreen(position);
            float pixels = Screen.Height / camera.ViewHeightAt(screen.z);
            yield return (screen.XY, scale.XY * (RadiusPerScale * pixels), EdgeSoftness * pixels);
        }
    }
}
