using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Records what a camera sees as one picture, which any surface can then play.</summary>
sealed class SceneRecorder
{
    /// <summary>How long a window's frame waits for sprites that have no pixels at all, rather than let them pop in.</summary>
    const int LongestWaitMilliseconds = 200;

    readonly Painter painter = new();
    readonly List<DrawItem> items = [];
    readonly MaskStack masks;

    public SceneRecorder() => masks = new MaskStack(painter, items);

    /// <summary>The live cameras that draw into a texture.</summary>
    public List<Camera> TextureCameras { get; } = [];

    /// <summary>The main camera's view, after the cameras that draw into textures have drawn.</summary>
    /// <param name="windowScale">The scale that a window keeps its sprites at; null for an exact picture, however long it takes.</param>
    public SKPicture RecordScreen(int width, int height, float? windowScale)
    {
        foreach (var camera in TextureCameras)
        {
            if (camera.Target is { } target)
                camera.RenderTo(target);
        }
        return Record(Camera.Main, width, height, windowScale);
    }

    public SKPicture Record(Camera camera, int width, int height, float? windowScale)
    {
        DrawOrder.Collect(camera, items);
        var rasters = painter.Rasters;
        painter.View = new View(camera, width, height);
        rasters.BaseScale = windowScale ?? painter.View.Scale;
        rasters.Patience = windowScale is null ? Patience.List : Patience.MakeDo;
        var picture = RecordItems(camera);
        if (rasters.Missing.Count > 0)
        {
            picture.Dispose();
            AwaitMissing(rasters);
            picture = RecordItems(camera);
            rasters.Missing.Clear();
        }
        items.Clear();
        return picture;
    }

    static void AwaitMissing(RasterPicker rasters)
    {
        if (rasters.Patience == Patience.MakeDo)
        {
            Task.WaitAll([.. rasters.Missing.Select(job => job.Start())], LongestWaitMilliseconds);
            return;
        }
        Parallel.ForEach(rasters.Missing.OrderByDescending(job => job.Info.BytesSize), job => job.Finish());
        rasters.Patience = Patience.Wait;
    }

    SKPicture RecordItems(Camera camera)
    {
        using var recorder = new SKPictureRecorder();
        // No bounding tree: it misjudges what blurred layers cover, and each band rejects what it misses quickly enough.
        var canvas = painter.Canvas = recorder.BeginRecording(SKRect.Create(painter.View.Width, painter.View.Height));
        float sigma = camera.Blur * painter.View.Scale;
        canvas.Clear(camera.Background.ToSkia());
        using var blur = sigma > 0.1f ? SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, canvas.DeviceClipBounds) : null;
        if (blur is not null)
            painter.BeginLayer(filter: blur);
        masks.Begin();
        foreach (var item in items)
        {
            if (item.Alpha > 0 && item.Renderer is not HitArea)
                Draw(item);
        }
        masks.MoveTo(null);
        canvas.RestoreToCount(1);
        return recorder.EndRecording();
    }

    void Draw(in DrawItem item)
    {
        var local = painter.View.Project(item.Renderer.Node.ToWorldMatrix);
        if (!masks.Shows(item.Renderer) || !float.IsFinite(local.ScaleX + local.ScaleY + local.TransX + local.TransY))
            return;
        masks.MoveTo(item.Clipper);
        int depth = painter.Canvas.SaveCount;
        try
        {
            masks.DrawStencilled(new Pass(item.Renderer, local, Color.White.WithAlpha(item.Alpha)));
        }
        catch (Exception error)
        {
            Log.Exception(error, item.Renderer);
            painter.Canvas.RestoreToCount(depth);
        }
    }
}
