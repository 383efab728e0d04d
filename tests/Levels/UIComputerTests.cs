using Plinkaroo.App;
using Plinkaroo.Levels.UIComputer;

namespace Plinkaroo.Tests.Tidying;

public class UIComputerTests
{
    /// <summary>A clear with one file left unticked takes away the ticked ones and does not win; ticking the last and
    /// clearing again wins, and the window cannot be shut while it shrinks away.</summary>
    [Fact]
    public void OnlyAClearThatLeavesNoFileWins()
    {
        using var rehearsal = new Rehearsal("UIComputerPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIComputerPage>();

        void Tap(Node node)
        {
            game.Input.Press(0, node.ScreenPosition);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }

        Tap(page.app_Ashbin.Node);
        game.Run(0.7f);
        var files = page.ashbinWindow["files"].Children.ToList();
        foreach (var file in files)
            Tap(file);
        Tap(files[^1]);
        Tap(page.btn_clear.Node);
        game.Run(2.5f);
        Assert.False(page.IsWin);
        Assert.Equal(files.Select(file => file == files[^1]), files.Select(file => file.Active));

        Tap(files[^1]);
        Tap(page.btn_clear.Node);
        game.Run(1.6f);
        Assert.False(page.btn_close.Node.ActiveInTree);
        game.Run(1);
        Assert.True(page.IsWin);
    }
}
