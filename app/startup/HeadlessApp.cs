namespace Plinkaroo.App;

/// <summary>The whole game with no window, for tests and tools. It belongs to the thread that started it, where the caller steps it.</summary>
public sealed class HeadlessApp : IDisposable
{
    HeadlessApp(Game game, IFileStore files)
    {
        Game = game;
        Files = files;
    }

    public Game Game { get; }

    public IFileStore Files { get; }

    /// <summary>What the game did to the machine, such as vibrations and opened links.</summary>
    public HeadlessPlatform Platform => (HeadlessPlatform)Game.Platform;

    public static HeadlessApp Start(AppOptions? options = null)
    {
        options ??= new AppOptions();
        var app = new HeadlessApp(new Game(options.Game), options.Files ?? new MemoryFileStore());
        try
        {
            Startup.Run(options with { Files = app.Files });
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    /// <inheritdoc cref="LevelLauncher.Enter"/>
    public Level EnterLevel(string page)
    {
        Game.MakeCurrent();
        return LevelLauncher.Enter(page);
    }

    /// <inheritdoc cref="LevelLauncher.Enter"/>
    public TPage EnterLevel<TPage>() where TPage : Level => (TPage)EnterLevel(typeof(TPage).Name);

    /// <inheritdoc cref="LevelLauncher.Leave"/>
    public void ExitLevel()
    {
        Game.MakeCurrent();
        LevelLauncher.Leave();
    }

    public void Dispose() => Game.Dispose();
}
