using Plinkaroo.App;
using Plinkaroo.Levels.UIPencil;

namespace Plinkaroo.Tests.Sensory;

public class UIPencilTests
{
    /// <summary>Each click sinks the button and pushes the lead ten further out; once the lead has slid out of the pencil,
    /// clicks sink nothing and push nothing, and the level is won as the lead lands.</summary>
    [Fact]
    public void ClicksPushTheLeadUntilItLeavesThenDoNothing()
    {
        using var rehearsal = new Rehearsal("UIPencilPage");
        var page = rehearsal.Opened<UIPencilPage>();
        var game = rehearsal.Game;
        var button = page.btn.Node["press"].ScreenPosition;

        void Click()
        {
            game.Input.Press(0, button);
            game.Run(0.15f);
            game.Input.Release(0);
            game.Run(0.05f);
        }

        float start = page.refillRect.Anchored.y;
        game.Input.Press(0, button);
        game.Run(0.15f);
        Assert.Equal(UIPencilPage.PressedHeight, page.btn.Node.Height);
        Assert.Equal(start - UIPencilPage.PushPerPress, page.refillRect.Anchored.y, 0.01);
        game.Input.Release(0);
        game.Step();
        Assert.Equal(UIPencilPage.RaisedHeight, page.btn.Node.Height);

        for (int clicks = 1; clicks < 40 && !page.willWin; clicks++)
            Click();
        Assert.True(page.willWin);

        game.Input.Press(0, button);
        game.Step();
        Assert.Equal(UIPencilPage.RaisedHeight, page.btn.Node.Height);
        game.Input.Release(0);
        game.Run(2);
        Assert.True(page.IsWin);
    }
}
