using SkiaSharp;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Turns a <see cref="SymbolDocument"/> into drawing commands. Several threads may compile at once.</summary>
static class SvgCompiler
{
    /// <summary>How far, in art units, the house's filters spread beyond their shape.</summary>
    const int FilterReach = 56;

    public static SKPicture Compile(string document, Vector2 size)
    {
        using var svg = new SKSvg();
        if (!SvgSceneRuntime.TryCompile(SvgService.FromSvg(document), svg.AssetLoader, DrawAttributes.None, out var scene))
            throw new InvalidDataException("The SVG does not compile.");
        var model = scene!.CreateNodeModel(scene.NodesById[SymbolDocument.RootId], Shim.SKRect.Create(0, 0, size.x, size.y));
        using var commands = (model?.Commands ?? []).GetEnumerator();
        return Record(canvas => Play(commands, svg.SkiaModel, canvas));
    }

    /// <summary>Plays commands to their end, or to the end of the layer that they are in.</summary>
    static void Play(IEnumerator<Shim.CanvasCommand> commands, SkiaModel skia, SKCanvas canvas)
    {
        int depth = canvas.Save();
        while (canvas.SaveCount > depth && commands.MoveNext())
        {
            if (commands.Current is Shim.SaveLayerCanvasCommand { Paint.ImageFilter: Shim.OffsetImageFilter marker })
                PlayFiltered(commands, skia, canvas, HouseFilters.MarkedBy(marker.Dx));
            else
                skia.Draw(commands.Current, canvas);
        }
    }

    /// <summary>A filter pays for every pixel of its region, so each is clipped to what it really covers.</summary>
    static void PlayFiltered(IEnumerator<Shim.CanvasCommand> commands, SkiaModel skia, SKCanvas canvas, SKImageFilter? filter)
    {
        using var content = Record(inner => Play(commands, skia, inner));
        using var paint = new SKPaint { ImageFilter = filter };
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(content.CullRect, FilterReach, FilterReach));
        canvas.DrawPicture(content, paint);
        canvas.Restore();
    }

    static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(-9999, -9999, 9999, 9999), useRTree: true));
        return recorder.EndRecording();
    }
}
