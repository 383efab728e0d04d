using System.Diagnostics;
using Plinkaroo.App;
using Plinkaroo.Online;

namespace Plinkaroo.Tests;

/// <summary>Drives a headless game whose requests go over real sockets, and so take real time. Any logged error fails the test.</summary>
sealed class OnlinePlay : IDisposable
{
    readonly MemoryFileStore files = new();
    HeadlessApp? app;

    public static IUISystem UI => Services.UI;

    public static IClientSystem Client => Architecture.Instance.GetSystem<IClientSystem>();

    public static IFileModel Player => Services.Player;

    public HeadlessPlatform Platform { get; } = new();

    public List<string> Logged { get; } = [];

    /// <summary>Starts, or restarts, as for a player: with the given server, or else the stand-in.</summary>
    public void Start(ScriptedServer? server = null, StartPoint at = StartPoint.Gates)
    {
        Stop();
        var game = new GameOptions { Platform = Platform, LogSink = (_, line) => Logged.Add(line) };
        app = HeadlessApp.Start(new AppOptions { Game = game, Files = files, StartAt = at, Prepare = () => Prepare(server) });
    }

    public void StartPastGates(ScriptedServer? server = null) => Start(server, StartPoint.Services);

    public void Dispose()
    {
        using (Platform)
            Stop();
    }

    /// <summary>The active object of the main canvas that carries the component, or null.</summary>
    public static Node? Shown<T>() where T : class => MainScene.Current.GlobalUI.Node.InChildrenOrNull<T>() is Component shown ? shown.Node : null;

    /// <summary>Steps the game, no faster than a window would, until the condition holds.</summary>
    public static void Await(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The wait timed out. " + string.Join('\n', Game.Current.Errors));
            Game.Current.Step();
            Thread.Sleep(1);
        }
        Game.Current.Step(2);
    }

    public static T Await<T>(Task<T> task)
    {
        Await(() => task.IsCompleted);
        return task.Result;
    }

    public static Node AwaitShown<T>() where T : class
    {
        Await(() => Shown<T>() != null);
        return Shown<T>()!;
    }

    public static void Tap(Node node)
    {
        Game.Current.Input.Press(0, Camera.Main.WorldToScreen(node.WorldRect.Center));
        Game.Current.Step(2);
        Game.Current.Input.Release(0);
        Game.Current.Step(2);
    }

    void Stop()
    {
        app?.Dispose();
        Assert.Empty(app?.Game.Errors ?? []);
    }

    static void Prepare(ScriptedServer? server)
    {
        ResourceMounts.Current.Add(VornConfigModel.COMMON_PREFAB_PATH + "/UILogo", new StillSplash());
        if (server == null)
            return;
        var settings = GameSettings.Current;
        (settings.ServerAddress, settings.ChannelPort, settings.PlainTextPort, _) = server.Link;
        (settings.ChannelKey, settings.ChannelIv) = (ScriptedServer.Key, ScriptedServer.Iv);
        var limits = Game.Current.Service<TcpLimits>();
        (limits.Step, limits.Total) = (server.Link.Limits.Step, server.Link.Limits.Total);
    }

    /// <summary>A splash that leads nowhere, so that the menus' own requests stay out of these tests.</summary>
    sealed class StillSplash : Template
    {
        protected override void Build(Node root) => root.Stretch();
    }
}
