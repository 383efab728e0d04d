using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Plinkaroo.Engine;

/// <summary>The desktop window. Open it, make a game with its <see cref="Options"/>, and run that game in it, all on the main thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const int IconPixels = 128;

    /// <summary>The least time from one picture to the next while another window has the focus. The game itself plays on in full.</summary>
    const double UnfocusedPictureSeconds = 1.0 / 30;

    readonly Display display;
    readonly DesktopPlatform platform;
    readonly LogFile log;
    readonly Fingers fingers = new();

    GameWindow(Display display, string dataFolder)
    {
        this.display = display;
        log = new LogFile(dataFolder);
        platform = new DesktopPlatform(dataFolder, display);
        Options = new GameOptions { Platform = platform, LogSink = WriteLog, Seed = Environment.TickCount };
        Log.WorkerSink = WriteLog;
    }

    /// <summary>This computer as the platform, the log file and a fresh seed.</summary>
    public GameOptions Options { get; }

    /// <summary>Null, after one line on the error stream, if there is no display. The window shows once it has a picture.</summary>
    public static GameWindow? Open(string title, string? dataFolder = null)
    {
        SDL_SetAppMetadata(title, null, null);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        bool hasDisplay = StartVideo();
        if (hasDisplay && Display.Open(title) is { } display)
            return new GameWindow(display, Prepare(dataFolder ?? UserData.Folder));
        Console.Error.WriteLine($"{title} cannot open its window: {(hasDisplay ? SDL_GetError() : "there is no display.")}");
        SDL_Quit();
        return null;
    }

    public void SetIcon(Sprite picture)
    {
        float scale = IconPixels / MathF.Max(picture.Size.x, picture.Size.y);
        var texture = picture.ToTexture(Maths.RoundToInt(picture.Size.x * scale), Maths.RoundToInt(picture.Size.y * scale));
        fixed (Color32* pixels = texture.GetPixels())
        {
            var icon = SDL_CreateSurfaceFrom(texture.Width, texture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, texture.Width * sizeof(Color32));
            SDL_FlipSurface(icon, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(display.Window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Plays the game in real time until the window is closed, the game quits or <paramref name="until"/> holds.</summary>
    public void Run(Game game, Func<bool>? until = null)
    {
        using var sound = new SoundDevice(game.Service<Mixer>().OpenOutput());
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        var events = new WindowEvents(game, display, fingers, platform);
        var marks = new PinMarks(fingers);
        var pacer = new FramePacer(Game.FrameSeconds);
        Show(game);
        long last = Stopwatch.GetTimestamp();
        while (!platform.WantsToQuit && until?.Invoke() != true)
        {
            events.Pump();
            marks.Update();
            sound.SetPaused(events.IsMinimised);
            long now = Stopwatch.GetTimestamp();
            if (!events.IsMinimised)
                Play(game, pacer.FramesDue(Stopwatch.GetElapsedTime(last, now).TotalSeconds));
            last = now;
            double pictureSeconds = events.IsFocused ? display.PictureSeconds : Math.Max(display.PictureSeconds, UnfocusedPictureSeconds);
            double spare = pictureSeconds - Stopwatch.GetElapsedTime(now).TotalSeconds;
            if (spare > 0)
                SDL_DelayNS((ulong)(spare * 1e9));
        }
    }

    public void Dispose()
    {
        Log.WorkerSink = null;
        log.Dispose();
        display.Dispose();
        SDL_Quit();
    }

    /// <summary>With no display the library falls back on a driver whose windows nobody can see.</summary>
    static bool StartVideo() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy");

    static string Prepare(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Nothing can be saved: {error.Message}");
        }
        DiskCache.Use(Path.Combine(dataFolder, "cache", "sprites"));
        return dataFolder;
    }

    /// <summary>The first signal closes the window as its button does, so that the game can save. A second one ends a game that hangs.</summary>
    void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !platform.WantsToQuit;
        platform.Quit();
        // Wakes a minimised window.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    void Show(Game game)
    {
        game.Step();
        display.Draw(game);
        SDL_ShowWindow(display.Window);
        display.Draw(game);
        double seconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        Log.Info($"First picture after {seconds:0.00} s, drawn on the {(display is GlDisplay ? "GPU" : "CPU")}");
    }

    void Play(Game game, int frames)
    {
        for (int left = frames; left > 0; left--)
        {
            fingers.Feed(game.Input, left);
            game.Step();
        }
        display.Draw(game);
    }

    void WriteLog(LogLevel level, string message)
    {
        log.Write($"{level}: {message}");
        if (level == LogLevel.Error)
            Console.Error.WriteLine(message);
    }
}
