using Plinkaroo.App;
using Plinkaroo.Levels.UIProgress;

namespace Plinkaroo.Tests.Sensory;

public class UIProgressTests
{
    /// <summary>At 99 % the bar slips back a tenth every half second of hanging; at 99.0 it slips to 98.9 unseen, so the next
    /// tap only brings back 99 and the one after shows 99.1.</summary>
    [Fact]
    public void HangingAt99SlipsBackUnseen()
    {
        using var rehearsal = new Rehearsal("UIProgressPage");
        var page = rehearsal.Opened<UIProgressPage>();
        var game = rehearsal.Game;
        var button = (Vector2)page.Node["button/press"].ScreenPosition;
        for (int i = 0; i < 99; i++)
            Mouse.Tap(button, 0.01f);
        Assert.Equal(990, page.showvalue);

        game.Run(0.55f);
        Assert.Equal(989, page.showvalue);
        Assert.Equal("99", page.txt_progress.Text);
        Assert.Equal(99, page.sli_progress.Value);

        game.Run(1);
        Assert.Equal(989, page.showvalue);
        Mouse.Tap(button, 0.01f);
        Assert.Equal(990, page.showvalue);
        Assert.Equal("99", page.txt_progress.Text);
        Mouse.Tap(button, 0.01f);
        Assert.Equal("99.1", page.txt_progress.Text);
        Assert.False(page.IsWin);
    }
}
