using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Keeps the canvas clipped by the masks above each renderer as the draw list goes by, and applies stencils.</summary>
/// Each opening and closing is listed as drawn, and what the open masks do is summed up in <see cref="Context"/>.
sealed class MaskStack(Painter painter, List<DrawItem> items, List<Drawn> drawn)
{
    readonly List<(IClipper Clipper, int Depth, ulong Context, SKRectI Bounds)> open = [];
    readonly List<IClipper> wanted = [];
    readonly List<Renderer> stencils = [];

    /// <summary>Sums up the masks that clip what is drawn now.</summary>
    public ulong Context => open.Count > 0 ? open[^1].Context : 0;

    /// <summary>Whether no mask is open.</summary>
    public bool IsEmpty => open.Count == 0;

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
        painter.Clipping(41, area);
        painter.Canvas.ClipRect(area);
    }

    Pass ShapeOf(Renderer renderer) => new(renderer, painter.View.Project(renderer.Node.ToWorldMatrix), Color.White) { IsMask = true };

    void Open(IClipper clipper)
    {
        int depth = painter.Canvas.Save();
        painter.BeginLook(clipsAreDrawn: true);
        painter.Mix(Context);
        painter.UseSpaceOf(clipper.Node);
        var mask = clipper as Mask;
        painter.Mix(mask is null ? 0ul : mask.Inverted ? 1ul : 2);
        if (mask is not { Inverted: true })
            painter.Clip(clipper is RectMask rect ? rect.Area : mask?.Shape?.LocalRect ?? clipper.Node.Rect);
        if (mask?.Shape is not null)
            painter.BeginLayer();
        var (look, bounds) = painter.EndLook();
        drawn.Add(new Drawn(clipper, DrawnKind.MaskOpened, look, bounds));
        open.Add((clipper, depth, look, bounds));
    }

    /// <summary>Closing a mask draws its shape; it counts as drawn over all that the mask's clip held, since what is drawn in it changes with it.</summary>
    void Close()
    {
        var (clipper, depth, context, clipped) = open[^1];
        open.RemoveAt(open.Count - 1);
        painter.BeginLook(clipsAreDrawn: true);
        painter.Mix(context);
        if (clipper is Mask { Shape: { } shape } mask)
        {
            painter.BeginLayer(mask.Inverted ? SKBlendMode.DstOut : SKBlendMode.DstIn);
            painter.Run(ShapeOf(shape));
        }
        painter.Canvas.RestoreToCount(depth);
        var (look, bounds) = painter.EndLook();
        drawn.Add(new Drawn(clipper, DrawnKind.MaskClosed, look, Union(bounds, clipped)));
    }

    static SKRectI Union(SKRectI a, SKRectI b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRectI.Union(a, b);
}
