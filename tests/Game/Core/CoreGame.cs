/*
 * Gives the core tests a game whose panels, levels and loading mask are small probes mounted in
 * place of the real prefabs. Start builds the app with a generated level table, and the App
 * property calls it on first use if a test has not. Enter then walks the usual way from menu to
 * level to in-game panel and returns the open page. Panel probes write their calls into a list
 * held by the running game, so a restart begins with a new one.
 */
using Plinkaroo.App;

namespace Plinkaroo.Tests.Core;

/// <summary>A headless game whose panels and levels are bare probes, so that a test sees the core alone.</summary>
public abstract class CoreGame : IDisposable
{
    static readonly string[] Panels = ["mainpage", "InGamePanel", "GameBackPanel", "winPage", "A", "B"];

    HeadlessApp? app;

    protected HeadlessApp App => app ?? Start();
    protected Game Game => App.Game;
    /// <summary>
    /// Log lines of all games a test starts, since a restart does not clear them.
    /// </summary>
    protected List<string> Lines { get; } = [];

    /// <summary>The calls that the probe panels got, such as "A enter(from B)".</summary>
    protected static List<string> Calls => Game.Current.Service<List<string>>();

    protected static string? TopPanel => Services.UI.GetTopUI()?.Name;

    public void Dispose() => app?.Dispose();

    /// <summary>A table of canvas levels, except that level 2 lies in the world and level 3 has no page.</summary>
    protected static string Table(int levels) => string.Join('\n', Enumerable.Range(1, levels).Select(number => number switch
    {
        2 => LevelTable.Row(number, nameof(WorldProbe), isOnCanvas: false, tipName: "wipe\r"),
        3 => LevelTable.Row(number, "NoSuchPage"),
        _ => LevelTable.Row(number, nameof(CanvasProbe)),
    }));

    /// <summary>Ends the running game, if any, and starts another.</summary>
    protected HeadlessApp Start(IFileStore? files = null, int levels = 45, Action? prepare = null)
    {
        // The old game goes first, because services and mounts are reached through static
        // accessors. Passing the old app's Files keeps its save for the new game.
        app?.Dispose();
        return app = HeadlessApp.Start(new AppOptions
        {
            StartAt = StartPoint.Services,
            Files = files,
            LevelTable = Table(levels),
            Game = new GameOptions { LogSink = (_, line) => Lines.Add(line) },
            Prepare = () =>
            {
                // Mounted before the caller's own preparation, which can therefore build on the
                // probes.
                MountProbes();
                prepare?.Invoke();
            },
        });
    }

    protected static void Mount<T>(string path) where T : Component, new() => ResourceMounts.Current.Add("prefabs/ui/" + path, new Bare<T>());

    /// <summary>
    /// Needs a started game and a number in the table whose page can open; the result is not
    /// checked for null.
    /// </summary>
    protected static Level Enter(int number)
    {
        Services.UI.ShowPanel("mainpage");
        Assert.True(Services.Levels.EnterLevel(LevelId.Of(number)));
        Services.UI.ShowPanel("InGamePanel");
        return Services.Levels.CurrentPage!;
    }

    protected static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    static void MountProbes()
    {
        foreach (var name in Panels)
            Mount<PanelProbe>("page/" + name);
        Mount<CanvasProbe>("page/" + nameof(CanvasProbe));
        Mount<WorldProbe>("page/" + nameof(WorldProbe));
        Mount<MaskProbe>("object/LoadMask");
    }

    protected sealed class CanvasProbe : UILevel;

    /// <summary>Changes the gravity for as long as it exists, as some levels do.</summary>
    protected sealed class WorldProbe : GameLevel
    {
        protected override void OnCreate() => Physics.Gravity = (0, -20);

        /// <summary>
        /// Puts gravity back when the page is destroyed. If a replay destroyed the old page after
        /// creating the new one, this would overwrite the new page's -20.
        /// </summary>
        protected override void OnDestroy() => Physics.Gravity = (0, -1);
    }

    sealed class PanelProbe : BasePanel
    {
        public override void OnEnter(string? msg) => Calls.Add($"{Node.Name} enter({msg})");

        /// <summary>
        /// The returned text is handed on as the message to the panel that comes next, which is how
        /// "A enter(from B)" arises.
        /// </summary>
        public override string OnExit() => "from " + Node.Name;

        public override string? OnPause()
        {
            Calls.Add($"{Node.Name} pause");
            return base.OnPause();
        }

        public override void OnResume(string? msg)
        {
            Calls.Add($"{Node.Name} resume({msg})");
            base.OnResume(msg);
        }
    }

    sealed class MaskProbe : TempPanel, ILoadMask
    {
        /// <summary>
        /// Runs the update action at once and never the end action, so a change behind the mask
        /// happens within the call and tests need not wait for it.
        /// </summary>
        public void SetData(float maxTime, string endLocalization, Action? endAction, Action? updateAction) => updateAction?.Invoke();
    }

    sealed class Bare<T> : Template where T : Component, new()
    {
        protected override void Build(Node root) => root.Stretch().Add<T>();
    }
}
