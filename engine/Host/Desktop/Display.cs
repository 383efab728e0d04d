using SDL;
using static SDL.SDL3;

namespace Plinkaroo.Engine;

/// <summary>The system's window and a way of getting the game's picture into it.</summary>
abstract unsafe class Display(SDL_Window* window) : IDisposable
{
    /// <summary>The share of the desktop's height that a new window takes, leaving room for its title bar.</summary>
    const float DesktopShare = 0.9f;

    const int SmallestHeight = 320;

    public SDL_Window* Window { get; } = window;

    /// <summary>In the units that the pointer is reported in, which on a dense screen are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Letterbox PointerBox => Letterbox.In((int)Size.x, (int)Size.y);

    /// <summary>The least time from one picture to the next.</summary>
    public abstract double PictureSeconds { get; }

    /// <summary>Opens a hidden window on the GPU if there is a real one, else on the CPU. PLINKAROO_RENDERER, "gl" or "cpu", decides otherwise.</summary>
    public static Display? Open(string title)
    {
        string? wanted = Environment.GetEnvironmentVariable("PLINKAROO_RENDERER");
        Display? display = wanted == "cpu" ? null : GlDisplay.Open(title, evenInSoftware: wanted == "gl");
        return display ?? CpuDisplay.Open(title);
    }

    /// <summary>Draws the game's picture and shows it, unless it is the one shown already.</summary>
    public abstract void Draw(Game game);

    /// <summary>The window has lost its pixels, as when it was uncovered: the next picture is drawn and shown whole.</summary>
    public abstract void Refresh();

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(Window, !SDL_GetWindowFlags(Window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* CreateWindow(string title, SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            desktop = new SDL_Rect { w = 1280, h = 720 };
        var box = Letterbox.In(desktop.w, (int)(desktop.h * DesktopShare));
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL_CreateWindow(title, box.Width, box.Height, flags);
        if (window is not null)
            SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * Screen.Width / Screen.Height), SmallestHeight);
        return window;
    }
}
