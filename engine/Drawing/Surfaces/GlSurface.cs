using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Draws with the graphics card into the default framebuffer of the current GL context, which needs 8 stencil bits.</summary>
sealed class GlSurface : WindowSurface, IDisposable
{
    const uint Rgba8 = 0x8058;

    /// <summary>The card's buffers are swapped, not kept, so a change is drawn whole; only an unchanged picture is left out.</summary>
    readonly Damage damage = new();
    readonly GRGlInterface functions;
    readonly GRContext context;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlSurface(GRGlInterface functions, GRContext context) => (this.functions, this.context) = (functions, context);

    /// <summary>Null when the context is not good enough.</summary>
    public static GlSurface? TryCreate(Func<string, nint> findFunction)
    {
        // On X11 the driver hands out EGL functions that crash when called.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : findFunction(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context ? new GlSurface(functions, context) : null;
    }

    /// <summary>The next picture is drawn even if nothing changed, as after the window's pixels were lost.</summary>
    public void Forget() => damage.Forget();

    /// <summary>False, having drawn nothing, when the picture has not changed since the last one drawn at this size.</summary>
    public bool Draw(Game game, int width, int height)
    {
        var area = Letterbox(width, height);
        if (area.Width < 1 || area.Height < 1)
            return false;
        using var picture = Record(game, area);
        var recorder = game.Service<SceneRecorder>();
        if (!damage.Compare(recorder.Drawn, recorder.FrameLook ^ (ulong)(uint)width << 32 ^ (uint)height, area.Size, recorder.BlurReach))
            return false;
        var canvas = CanvasFor(width, height);
        canvas.Clear(Bars);
        canvas.Save();
        canvas.ClipRect(area);
        canvas.DrawPicture(picture, area.Left, area.Top);
        canvas.Restore();
        context.Flush();
        return true;
    }

    public void Dispose()
    {
        DropSurface();
        context.Dispose();
        functions.Dispose();
    }

    SKCanvas CanvasFor(int width, int height)
    {
        if (surface is not null && target?.Size == new SKSizeI(width, height))
            return surface.Canvas;
        DropSurface();
        target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return surface.Canvas;
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
