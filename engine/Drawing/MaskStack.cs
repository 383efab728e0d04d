using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Keeps the canvas clipped by the masks above each renderer as the draw list goes by, and applies stencils.</summary>
sealed class MaskStack(Painter painter, List<DrawItem> items)
{
    readonly List<(IClipper Clipper, int Depth)> open = [];
    readonly List<IClipper> wanted = [];
    readonly List<Renderer> stencils = [];

    public void Begin()
    {
        stencils.Clear();
        foreach (var item in items)
        {
            if (item.Renderer.WrittenStencil is not null)
                stencils.Add(item.Renderer);
        }
    }

    /// <summary>False for a renderer that is there only to give a mask its shape.</summary>
    public bool Shows(Renderer renderer) =>
        renderer is not SpriteMask && renderer.Material is not StencilMaskMaterial { ShowsPicture: false }
        && renderer.Node.GetOrNull<Mask>() is not { IsLive: true, ShowsPicture: false };

    /// <summary>Closes and opens masks until just this clipper and those above it apply.</summary>
    public void MoveTo(IClipper? clipper)
    {
        if (clipper == (open.Count > 0 ? open[^1].Clipper : null))
            return;
        wanted.Clear();
        for (; clipper is not null; clipper = DrawOrder.ClipperAbove(clipper.Node))
            wanted.Insert(0, clipper);
        while (open.Count > wanted.Count || (open.Count > 0 && open[^1].Clipper != wanted[open.Count - 1]))
            Close();
        while (open.Count < wanted.Count)
            Open(wanted[open.Count]);
    }

    public void DrawStencilled(in Pass pass)
    {
        if (pass.Renderer.ReadStencil is not var (reference, outside))
        {
            pass.Renderer.DrawDressed(painter, pass);
            return;
        }
        int depth = painter.Canvas.Save();
        if (!outside)
            ClipToStencils(reference);
        painter.BeginLayer();
        pass.Renderer.DrawDressed(painter, pass);
        painter.BeginLayer(outside ? SKBlendMode.DstOut : SKBlendMode.DstIn);
        foreach (var stencil in stencils)
        {
            if (stencil.WrittenStencil == reference)
                painter.Run(ShapeOf(stencil));
        }
        painter.Canvas.RestoreToCount(depth);
    }

    /// <summary>Layers cost by the pixel, so keep them to where the stencils are.</summary>
    void ClipToStencils(int reference)
    {
        var area = SKRect.Empty;
        foreach (var stencil in stencils)
        {
            if (stencil.WrittenStencil != reference)
                continue;
            if (stencil is not (Image or SpriteRenderer))
                return;
            var bounds = ShapeOf(stencil).Local.MapRect(stencil.LocalRect.ToSkia());
            area = area.IsEmpty ? bounds : SKRect.Union(area, bounds);
        }
        painter.Canvas.ResetMatrix();
        painter.Canvas.ClipRect(area);
    }

    Pass ShapeOf(Renderer renderer) => new(renderer, painter.View.Project(renderer.Node.ToWorldMatrix), Color.White) { IsMask = true };

    void Open(IClipper clipper)
    {
        open.Add((clipper, painter.Canvas.Save()));
        painter.UseSpaceOf(clipper.Node);
        var mask = clipper as Mask;
        if (mask is not { Inverted: true })
            painter.Clip(clipper is RectMask rect ? rect.Area : mask?.Shape?.LocalRect ?? clipper.Node.Rect);
        if (mask?.Shape is not null)
            painter.BeginLayer();
    }

    void Close()
    {
        var (clipper, depth) = open[^1];
        open.RemoveAt(open.Count - 1);
        if (clipper is Mask { Shape: { } shape } mask)
        {
            painter.BeginLayer(mask.Inverted ? SKBlendMode.DstOut : SKBlendMode.DstIn);
            painter.Run(ShapeOf(shape));
        }
        painter.Canvas.RestoreToCount(depth);
    }
}
