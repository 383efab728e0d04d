namespace Plinkaroo.Engine;

/// <summary>Slides a repeating picture along a line, or across an image.</summary>
public sealed class FlowMaterial : Material
{
    /// <summary>"_GlobalOffsetY": how far the picture has slid, in repeats.</summary>
    public float GlobalOffsetY { get => GetFloat("_GlobalOffsetY"); set => SetFloat("_GlobalOffsetY", value); }

    /// <summary>The way the picture slides. A line runs from the picture's left to its right.</summary>
    public Vector2 Direction { get; set; } = Vector2.Right;

    internal override Rect MapUv(Rect uv)
    {
        var mapped = base.MapUv(uv);
        return new Rect(mapped.Min - Direction * GlobalOffsetY, mapped.Size);
    }
}
