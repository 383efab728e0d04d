using SDL;
using static SDL.SDL3;

namespace Plinkaroo.Engine;

/// <summary>Draws on the CPU, straight into the window's own pixels.</summary>
sealed unsafe class CpuDisplay(SDL_Window* window) : Display(window)
{
    readonly CpuSurface painter = new();

    public override double PictureSeconds => 1.0 / 60;

    public static new CpuDisplay? Open(string title)
    {
        // Otherwise the pixels reach the window through software GL, which takes 12 ms a picture in place of 0.4.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = CreateWindow(title, 0);
        return window is null ? null : new CpuDisplay(window);
    }

    public override void Draw(Game game)
    {
        var surface = SDL_GetWindowSurface(Window);
        if (surface is null)
            return;
        if (!painter.Draw(game, surface->pixels, surface->w, surface->h, surface->pitch))
            return;
        var changed = painter.Changed;
        var rects = stackalloc SDL_Rect[changed.Count];
        for (int i = 0; i < changed.Count; i++)
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        SDL_UpdateWindowSurfaceRects(Window, rects, changed.Count);
    }

    public override void Refresh() => painter.Forget();
}
