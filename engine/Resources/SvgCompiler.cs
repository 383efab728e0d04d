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
    const int FilterReach = 48;

    public static SKPicture Compile(string document, Vector2 size)
    {
        using var svg = new SKSvg();
        if (!SvgSceneRuntime.TryCompile(SvgService.FromSvg(document), svg.AssetLoader, DrawAttributes.None, out var scene))
            throw new InvalidDataException("The SVG does not compile.");
        var model = scene!.CreateNodeModel(scene.NodesById[SymbolDocument.RootId], Shim.SKRect.Create(0, 0, size.x, size.y));
        if (model?.Commands is null)
            return Record(_ => { });
        ClipFilters(model.Commands, svg.SkiaModel);
        return svg.SkiaModel.ToSKPicture(model)!;
    }

    /// <summary>A filter pays for every pixel of its region, so clip each one to what it really covers.</summary>
    static void ClipFilters(IList<Shim.CanvasCommand> commands, SkiaModel skia)
    {
        for (int i = commands.Count - 1; i >= 0; i--)
        {
            if (commands[i] is not Shim.SaveLayerCanvasCommand { Paint.ImageFilter: not null })
                continue;
            using var content = Record(canvas => DrawLayer(commands, i + 1, skia, canvas));
            var reach = SKRect.Inflate(content.CullRect, FilterReach, FilterReach);
            var clip = new Shim.SKRect(reach.Left, reach.Top, reach.Right, reach.Bottom);
            commands.Insert(i, new Shim.ClipRectCanvasCommand(clip, Shim.SKClipOperation.Intersect, false));
        }
    }

    static void DrawLayer(IList<Shim.CanvasCommand> commands, int first, SkiaModel skia, SKCanvas canvas)
    {
        int depth = canvas.Save();
        for (int i = first; canvas.SaveCount > depth; i++)
        {
            if (commands[i] is Shim.SaveLayerCanvasCommand)
                canvas.Save();
            else
                skia.Draw(commands[i], canvas);
        }
    }

    static SKPicture Record(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(new SKRect(-9999, -9999, 9999, 9999), useRTree: true));
        return recorder.EndRecording();
    }
}
