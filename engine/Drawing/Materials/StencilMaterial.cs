namespace Plinkaroo.Engine;

/// <summary>Masking by number, wherever the renderers are in the tree and in the drawing order.</summary>
public abstract class StencilMaterial : Material
{
    /// <summary>"_StencilRef"</summary>
    public int StencilRef { get => GetInt("_StencilRef"); set => SetInt("_StencilRef", value); }
}

/// <summary>The renderer's opaque pixels are where the maskable renderers of the same number show.</summary>
public sealed class StencilMaskMaterial : StencilMaterial
{
    public StencilMaskMaterial(int stencilRef = 1) => StencilRef = stencilRef;

    public bool ShowsPicture { get; set; } = true;
}

/// <summary>The renderer shows only on the stencil masks of the same number.</summary>
public sealed class MaskableMaterial : StencilMaterial
{
    public MaskableMaterial(int stencilRef = 1) => StencilRef = stencilRef;

    /// <summary>Shows everywhere but on the masks.</summary>
    public bool Outside { get; set; }
}
