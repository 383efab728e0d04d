using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>How the scene's sprite masks affect a renderer.</summary>
public enum MaskInteraction
{
    None,
    VisibleInside,
    VisibleOutside,
}

public abstract partial class Renderer
{
    /// <summary>The stencil that all sprite masks share.</summary>
    const int SpriteStencil = int.MinValue;

    /// <summary>An effect to draw with. Copies of the object share it; see <see cref="Material.Copy"/>.</summary>
    public Material? Material { get; set; }

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>
    /// Its sprites keep their turn while they move and scale, as a hint hand that pulses: each is turned once into pixels of its own,
    /// which are then laid upright, much as the processor draws a sprite that is not turned. A shade softer than turning it each time;
    /// a turn that changes makes them anew, so leave it off for anything that spins.
    /// </summary>
    public bool KeepsTurn { get; set; }

    /// <summary>The rectangle, in the object's own units, that the picture covers and that materials measure by.</summary>
    public virtual Rect LocalRect => Node.Rect;

    internal int? WrittenStencil => this is SpriteMask ? SpriteStencil : (Material as StencilMaskMaterial)?.StencilRef;

    internal (int Reference, bool Outside)? ReadStencil =>
        Material is MaskableMaterial maskable ? (maskable.StencilRef, maskable.Outside)
        : MaskInteraction != MaskInteraction.None ? (SpriteStencil, MaskInteraction == MaskInteraction.VisibleOutside)
        : null;

    /// <summary>Draws with the object's shadows and the material.</summary>
    internal void DrawDressed(Painter painter, in Pass pass)
    {
        var components = Node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Shadow { IsLive: true } shadow)
                continue;
            foreach (var offset in shadow.Offsets)
                DrawThroughMaterial(painter, pass.Moved(offset) with { Filter = painter.Flat(shadow.Color) });
        }
        DrawThroughMaterial(painter, pass);
    }

    internal void DrawThroughMaterial(Painter painter, in Pass pass)
    {
        if (Material is not { } material)
        {
            painter.Run(pass);
            return;
        }
        var dressed = pass with { Material = material, Tint = pass.Tint * material.Color, Blend = material.Additive ? SKBlendMode.Plus : pass.Blend };
        int depth = painter.Canvas.Save();
        painter.Enter(dressed);
        material.Draw(painter, dressed);
        painter.Canvas.RestoreToCount(depth);
    }
}
