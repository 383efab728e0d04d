using Plinkaroo.App;
using Plinkaroo.Levels.LunchMeat;

namespace Plinkaroo.Tests.Food;

public class LunchMeatTests
{
    /// <summary>Shaken until the meat drops, the level is won with the finger still down; the empty can stays in the hand and
    /// flies off only when it is let go.</summary>
    [Fact]
    public void TheEmptyCanFliesOffWhenLetGoAfterTheWin()
    {
        using var rehearsal = new Rehearsal("LunchMeatPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<LunchMeatPage>();
        var can = page.Node["can"].Get<LunchMeatCanController>();
        var grip = can.Node.ScreenPosition;
        game.Input.Press(0, grip);
        game.Step();
        for (int i = 0; i < 3000 && !can.isOk; i++)
        {
            game.Input.Move(0, grip + new Vector2(i % 2 == 0 ? 300 : -300, 0));
            game.Step();
        }
        Assert.True(can.isOk);
        Assert.True(page.IsWin);
        game.Run(0.3f);
        Assert.False(can.isOut);
        float restY = can.Node.Anchored.y;

        game.Input.Release(0, grip);
        game.Step();
        game.Run(1.1f);
        Assert.True(can.isOut);
        Assert.Equal(5000, can.Node.Anchored.y, 1);
        Assert.True(can.Node.Anchored.y > restY);
    }
}
