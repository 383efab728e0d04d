using Plinkaroo.App;
using Plinkaroo.Levels.UIPizza;

namespace Plinkaroo.Tests.Food;

public class UIPizzaTests
{
    /// <summary>A cut let go well off its line spoils the pizza at once: a fresh, whole one slides in with the cutter back at
    /// the first line, and three straight cuts on it win.</summary>
    [Fact]
    public void CrookedCutBringsAFreshPizza()
    {
        using var rehearsal = new Rehearsal("UIPizzaPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIPizzaPage>();
        var knife = page.knife;
        var whole = page.l1.Position;

        void Cut(float degreesOff)
        {
            var wheel = knife.Node.ScreenPosition;
            var grip = knife.Node["blade/grip"].ScreenPosition;
            var line = knife.Node.Parent!;
            var along = ((Vector2)line.Up).Rotated(degreesOff) * 320;
            Mouse.DragAndHold(grip, wheel - along, 20, 0.2f);
            for (int i = 0; i < 1000 && knife.cutting; i++)
                game.Step();
        }

        Cut(30);
        Assert.True(page.isbad);
        game.Run(2);
        Assert.False(page.isbad);
        Assert.Equal(0, knife.cutCount);
        Assert.Same(page.cutpoint1, knife.Node.Parent);
        Assert.Equal(whole, page.l1.Position);
        Assert.True(page.pizza["pizzaBase"].Active);
        Assert.Equal(0, page.Area.Anchored.x, 1);

        Cut(0);
        Cut(0);
        Cut(0);
        game.Run(2);
        Assert.True(page.IsWin);
    }
}
