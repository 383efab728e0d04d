using Plinkaroo.App;
using Plinkaroo.Levels.UIHamburger;

namespace Plinkaroo.Tests.Food;

public class UIHamburgerTests
{
    /// <summary>Only a pile of all six in the card's order wins: the top bun let go back on the board counts for nothing until
    /// it is dropped on the pile, and a pile with tomato and cheese swapped never wins.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyTheWholeStackInOrderWins(bool swapped, bool wins)
    {
        using var rehearsal = new Rehearsal("UIHamburgerPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIHamburgerPage>();
        var overPlate = page.Node["plate"].ScreenPosition + new Vector2(0, 650);
        var onBoard = page.AreaDown.ScreenPosition;

        void Drop(string name, Vector2 to)
        {
            var from = page.areaRect[name].ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(24, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Run(0.8f);
        }

        string[] order = swapped ? ["down", "cheese", "tomato", "pork", "cucumber", "up"] : UIHamburgerPage.Order;
        foreach (var name in order[..^1])
            Drop(name, overPlate);
        Drop("up", onBoard);
        Assert.False(page.IsWin);
        Drop("up", overPlate);
        game.Run(0.5f);
        Assert.Equal(wins, page.IsWin);
    }
}
