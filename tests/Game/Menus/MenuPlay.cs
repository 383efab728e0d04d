/*
 * Gives the menu tests a headless game with a local server and a generated level table, along with
 * the pointer moves to work it. Start must run first, directly or through OpenMenu or OpenFromBar,
 * because Game, Top and Menu have nothing to read before it. Tap is a Drag that goes nowhere, and
 * both run the game on for half a second so that what they set off can settle. Dispose fails the
 * test if the game recorded an error.
 */
using Plinkaroo.App;
using Plinkaroo.Menus;

namespace Plinkaroo.Tests.Menus;

/// <summary>The real menus over a table of empty levels, worked with the pointer.</summary>
public abstract class MenuPlay : IDisposable
{
    HeadlessApp? app;

    protected Game Game => app!.Game;
    protected static Node Top => Services.UI.GetTopUI()!;
    private protected static UIMainPage Menu => Services.UI.MainCanvas.Node.InChildren<UIMainPage>(includeInactive: true);

    public void Dispose()
    {
        // Errors are copied before the app goes, and checked after it is disposed, so a failure
        // here still shuts the game down.
        var errors = app?.Game.Errors.ToList() ?? [];
        app?.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>Starts with no panel up; every page but the next is open.</summary>
    protected void Start(int passed = 0, int levels = 240)
    {
        app = HeadlessApp.Start(new AppOptions
        {
            StartAt = StartPoint.Services,
            WithServer = true,
            LevelTable = string.Join('\n', Enumerable.Range(1, levels).Select(n => LevelTable.Row(n, "Empty"))),
            Prepare = () =>
            {
                // Each row of the table names its page Empty, so this one scene serves every
                // level.
                ResourceMounts.Current.Add("prefabs/ui/page/Empty", new EmptyScene());
                ResourceMounts.Current.Add("atles/ui/icon/Empty", Sheet.Shared["bgTitle"]);
            },
        });
        Services.Player.PassLevelNum = passed;
        Services.Player.UnlockLevelUpperLimit = levels;
    }

    protected void OpenMenu(int passed = 0, int levels = 240)
    {
        Start(passed, levels);
        Services.UI.ShowPanel("mainpage");
        Game.Run(1);
    }

    protected void OpenFromBar(string button)
    {
        OpenMenu(passed: 3);
        Tap(Top["main/bar/" + button]);
    }

    protected void Tap(Node node) => Drag(node.ScreenPosition, Vector2.Zero, 0.05f);

    protected void Drag(Vector2 from, Vector2 by, float seconds)
    {
        int frames = (int)(seconds * Game.FrameRate);
        Game.Input.Press(0, from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Game.Step();
            // The vector is multiplied before it is divided, so no step is lost to integer
            // division, and the last move lands exactly on from + by before the release.
            Game.Input.Move(0, from + by * frame / frames);
        }
        Game.Input.Release(0);
        Game.Run(0.5f);
    }

    sealed class EmptyPage : UILevel;

    sealed class EmptyScene : LevelScene<EmptyPage>
    {
        protected override void Build(Node page) { }
    }
}
