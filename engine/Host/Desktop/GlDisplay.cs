using SDL;
using static SDL.SDL3;

namespace Plinkaroo.Engine;

/// <summary>Draws on the GPU through OpenGL.</summary>
sealed unsafe class GlDisplay : Display
{
    const uint GlRenderer = 0x1F01;
    const int StencilBits = 8;

    /// <summary>Drivers that draw on the CPU, which our own threads do faster.</summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "GDI Generic", "Basic Render", "Software"];

    static readonly string[] LinuxGpuDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    readonly SDL_GLContextState* context;
    readonly GlSurface surface;

    GlDisplay(SDL_Window* window, SDL_GLContextState* context, GlSurface surface) : base(window)
    {
        this.context = context;
        this.surface = surface;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>The display's refresh sets the pace. This only bounds it where swapping does not wait, as in a covered window.</summary>
    public override double PictureSeconds => Game.FrameSeconds * 0.9;

    public static GlDisplay? Open(string title, bool evenInSoftware)
    {
        // Loading a software driver only to turn it down would take a third of a second.
        if (!evenInSoftware && OperatingSystem.IsLinux() && !LinuxGpuDevices.Any(Path.Exists))
            return null;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(title, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        var context = SDL_GL_CreateContext(window);
        if (context is not null && (evenInSoftware || !IsSoftware()) && GlSurface.TryCreate(name => SDL_GL_GetProcAddress(name)) is { } surface)
            return new GlDisplay(window, context, surface);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        return null;
    }

    public override void Draw(Game game)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (surface.Draw(game, width, height))
            SDL_GL_SwapWindow(Window);
    }

    public override void Refresh() => surface.Forget();

    public override void Dispose()
    {
        surface.Dispose();
        SDL_GL_DestroyContext(context);
        base.Dispose();
    }

    static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null || PtrToStringUTF8(getString(GlRenderer)) is not { } name || SoftwareRenderers.Any(name.Contains);
    }
}
