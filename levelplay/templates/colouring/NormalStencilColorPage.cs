namespace Plinkaroo.LevelPlay;

/// <summary>Colour by numbers on a picture whose areas are cut out by stencils. It makes its own sounds.</summary>
public abstract class NormalStencilColorPage : NormalColorPage
{
    /// <summary>The paint's material for each stencil number, from 1.</summary>
    public Material[] maskMaterialTemplates = [];

    protected override Node GetColorPoint(Node colorParent)
    {
        _PlaySFX("bo01");
        Vibrate();
        return base.GetColorPoint(colorParent);
    }

    protected override void OnSunk(Node brush, Node mask)
    {
        _PlaySFX("shuidi");
        Vibrate();
        if (maskMaterialTemplates.ElementAtOrDefault((mask.Get<Renderer>().Material?.GetInt("_StencilRef") ?? 0) - 1) is { } material)
            brush.Material = material;
    }
}
