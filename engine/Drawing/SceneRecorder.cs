using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Records what a camera sees as one picture, which any surface can then play.</summary>
sealed class SceneRecorder
{
    /// <summary>How long a window's frame waits for sprites that have no pixels at all, rather than let them pop in.</summary>
    const int LongestWaitMilliseconds = 200;

    readonly Painter painter = new();
    readonly List<DrawItem> items = [];
    readonly List<Drawn> drawn = [];
    readonly MaskStack masks;

    /// <summary>Whether the picture being recorded is the screen's, whose seams are looked for.</summary>
    bool seeking;

    /// <summary>What each texture camera last drew, and the texture's count of changes just after.</summary>
    readonly Dictionary<Camera, (ulong Look, Texture Target, ulong Version)> rendered = [];

    public SceneRecorder() => masks = new MaskStack(painter, items, drawn);

    /// <summary>The sprites that keep their turn, as turned once for the pictures.</summary>
    public TurnedRasters Turned => painter.Turned;

    /// <summary>The live cameras that draw into a texture.</summary>
    public List<Camera> TextureCameras { get; } = [];

    /// <summary>What the last picture recorded is made of, in the order drawn.</summary>
    public IReadOnlyList<Drawn> Drawn => drawn;

    /// <summary>Sums up what the last picture recorded shows beneath and over all its items: its size, background and blur.</summary>
    public ulong FrameLook { get; private set; }

    /// <summary>How far, in the last picture's pixels, the blur over all of it carries a change.</summary>
    public int BlurReach { get; private set; }

    /// <summary>
    /// Where the main camera's last picture may be cut in two: before each of these things in <see cref="Drawn"/>, no mask or layer was
    /// open, so what comes before can be drawn apart and what comes after laid over it, with the very pixels of the whole.
    /// </summary>
    public List<(int At, Renderer Renderer)> Seams { get; } = [];

    /// <summary>
    /// When the last picture was cut before the renderer asked for: what was drawn before it, for the taker to dispose of, and where
    /// in <see cref="Drawn"/> the cut lies. The picture itself plays both halves in turn.
    /// </summary>
    public (SKPicture Under, SKPicture Over, int At)? Cut { get; private set; }

    /// <summary>The main camera's view, after the cameras that draw into textures have drawn.</summary>
    /// <param name="windowScale">The scale that a window keeps its sprites at; null for an exact picture, however long it takes.</param>
    /// <param name="cutBefore">A renderer before which to cut the picture in two, if nothing is open there: see <see cref="Cut"/>.</param>
    /// <param name="waits">
    /// Whether a window's picture waits for every sprite's own pixels, however long they take, rather than make do with what is ready:
    /// the picture is then the same whenever it is drawn.
    /// </param>
    public SKPicture RecordScreen(int width, int height, float? windowScale, Renderer? cutBefore = null, bool waits = false)
    {
        foreach (var camera in TextureCameras)
        {
            if (camera.Target is { } target)
                RenderUnlessSame(camera, target);
        }
        if (rendered.Count > TextureCameras.Count)
            rendered.Keys.Where(camera => !TextureCameras.Contains(camera)).ToList().ForEach(camera => rendered.Remove(camera));
        seeking = true;
        try
        {
            return Record(Camera.Main, width, height, windowScale, cutBefore, waits);
        }
        finally
        {
            seeking = false;
        }
    }

    /// <summary>A texture that already holds what its camera sees is left as it is, so that what shows it has not changed either.</summary>
    void RenderUnlessSame(Camera camera, Texture target)
    {
        using var picture = Record(camera, target.Width, target.Height, windowScale: null);
        ulong look = SumOfDrawn();
        if (rendered.TryGetValue(camera, out var last) && last.Look == look && last.Target == target && last.Version == target.Version)
            return;
        Bands.Play(picture, target);
        rendered[camera] = (look, target, target.Version);
    }

    ulong SumOfDrawn()
    {
        painter.BeginLook();
        painter.Mix(FrameLook);
        foreach (var thing in drawn)
        {
            painter.Mix((ulong)RuntimeHelpers.GetHashCode(thing.Key) << 2 | (ulong)thing.Kind);
            painter.Mix(thing.Look);
        }
        return painter.EndLook().Look;
    }

    public SKPicture Record(Camera camera, int width, int height, float? windowScale, Renderer? cutBefore = null, bool waits = false)
    {
        DrawOrder.Collect(camera, items);
        var rasters = painter.Rasters;
        painter.View = new View(camera, width, height);
        rasters.BaseScale = windowScale ?? painter.View.Scale;
        rasters.Patience = windowScale is null || waits ? Patience.List : Patience.MakeDo;
        var picture = RecordItems(camera, cutBefore);
        if (rasters.Missing.Count > 0)
        {
            picture.Dispose();
            AwaitMissing(rasters);
            picture = RecordItems(camera, cutBefore);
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

    SKPicture RecordItems(Camera camera, Renderer? cutBefore)
    {
        ForgetCut();
        Seams.Clear();
        painter.Turned.NextPicture();
        using var recorder = new SKPictureRecorder();
        using var over = new SKPictureRecorder();
        var bounds = SKRect.Create(painter.View.Width, painter.View.Height);
        // No bounding tree: it misjudges what blurred layers cover, and each band rejects what it misses quickly enough.
        var canvas = painter.Canvas = recorder.BeginRecording(bounds);
        float sigma = camera.Blur * painter.View.Scale;
        canvas.Clear(camera.Background.ToSkia());
        using var blur = sigma > 0.1f ? SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, canvas.DeviceClipBounds) : null;
        drawn.Clear();
        painter.BeginLook();
        painter.Mix(new Vector2(painter.View.Width, painter.View.Height));
        painter.Mix(camera.Background);
        painter.Mix(blur is null ? 0 : sigma);
        FrameLook = painter.EndLook().Look;
        // A blur of three box passes carries a pixel's change a little under three sigmas away.
        BlurReach = blur is null ? 0 : (int)MathF.Ceiling(3 * sigma) + 2;
        if (blur is not null)
            painter.BeginLayer(filter: blur, spread: (canvas.DeviceClipBounds, sigma));
        masks.Begin();
        SKPicture? under = null;
        int cutAt = -1;
        foreach (var item in items)
        {
            if (item.Alpha <= 0 || item.Renderer is HitArea || !Shows(item, out var local))
                continue;
            if (seeking && IsSeam(item))
            {
                Seams.Add((drawn.Count, item.Renderer));
                if (item.Renderer == cutBefore && under is null)
                {
                    (under, cutAt) = (recorder.EndRecording(), drawn.Count);
                    painter.Canvas = over.BeginRecording(bounds);
                }
            }
            Draw(item, local);
        }
        masks.MoveTo(null);
        painter.Canvas.RestoreToCount(1);
        if (under is null)
            return recorder.EndRecording();
        var upper = over.EndRecording();
        Cut = (under, upper, cutAt);
        using var both = new SKPictureRecorder();
        var whole = both.BeginRecording(bounds);
        whole.DrawPicture(under);
        whole.DrawPicture(upper);
        return both.EndRecording();
    }

    /// <summary>Disposes of the halves of the last picture, if nobody took them.</summary>
    public void ForgetCut()
    {
        if (Cut is var (under, over, _))
        {
            under.Dispose();
            over.Dispose();
        }
        Cut = null;
    }

    /// <summary>Takes the halves of the last picture, if it was cut, to dispose of.</summary>
    public (SKPicture Under, SKPicture Over, int At)? TakeCut()
    {
        var cut = Cut;
        Cut = null;
        return cut;
    }

    /// <summary>Whether nothing is open before the item: no mask once the masks that it lies outside of are closed, and no layer.</summary>
    bool IsSeam(in DrawItem item)
    {
        if (item.Clipper is null)
            masks.MoveTo(null);
        return masks.IsEmpty && painter.Canvas.SaveCount == 1;
    }

    bool Shows(in DrawItem item, out SKMatrix local)
    {
        local = painter.View.Project(item.Renderer.Node.ToWorldMatrix);
        return masks.Shows(item.Renderer) && float.IsFinite(local.ScaleX + local.ScaleY + local.TransX + local.TransY);
    }

    void Draw(in DrawItem item, in SKMatrix local)
    {
        masks.MoveTo(item.Clipper);
        int depth = painter.Canvas.SaveCount;
        painter.BeginLook();
        painter.Mix(masks.Context);
        try
        {
            masks.DrawStencilled(new Pass(item.Renderer, local, Color.White.WithAlpha(item.Alpha)));
        }
        catch (Exception error)
        {
            Log.Exception(error, item.Renderer);
            painter.Canvas.RestoreToCount(depth);
            painter.MixUnknown();
        }
        var (look, bounds) = painter.EndLook();
        drawn.Add(new Drawn(item.Renderer, DrawnKind.Renderer, look, bounds));
    }
}
