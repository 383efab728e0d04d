using Plinkaroo.App;
using Plinkaroo.Levels.MouseEatingCheese;

namespace Plinkaroo.Tests.Food;

public class MouseEatingCheeseTests
{
    /// <summary>Letting go with 95 % eaten, or less, leaves the mouse in play; a release with more eaten wins.</summary>
    [Fact]
    public void OnlyAReleasePastTheMarkFinishesTheCheese()
    {
        using var rehearsal = new Rehearsal("MouseEatingCheesePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<MouseEatingCheesePage>();
        var mouse = page.Node["mouse"].Get<MouseEatingController>();
        void TapMouse()
        {
            // Pressed away from the cheese, so that the press itself eats nothing.
            mouse.Node.Anchored = (-560, -1100);
            game.Step();
            Mouse.Tap(mouse.Node.ScreenPosition, then: 0.2f);
        }

        mouse.erasedPixels = (int)(mouse.totalPixels * MouseEatingController.EatenAbove);
        TapMouse();
        Assert.False(mouse.isOk);
        Assert.False(page.IsWin);

        mouse.erasedPixels = mouse.totalPixels;
        TapMouse();
        Assert.True(mouse.isOk);
        game.Run(1);
        Assert.True(page.IsWin);
    }
}
