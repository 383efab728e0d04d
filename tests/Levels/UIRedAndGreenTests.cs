using Plinkaroo.App;
using Plinkaroo.Levels.UIRedAndGreen;

namespace Plinkaroo.Tests.Tidying;

public class UIRedAndGreenTests
{
    /// <summary>A red ball dropped into the green jar lies there without counting; put in its own jar it counts, and
    /// lifted out again it stops counting at once.</summary>
    [Fact]
    public void OnlyTheJarOfItsColourHoldsABallAtHome()
    {
        using var rehearsal = new Rehearsal("UIRedAndGreenPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UIRedAndGreenPage>(settle: 1.5f);
        var ball = page.ballNode.Children.First(b => b.Name == "red").Get<SortBallController>();
        Vector2 red = page.Node["red"].ScreenPosition, green = page.Node["green"].ScreenPosition;
        // From a shelf up to the middle of its jar, on the screen.
        var up = red - page.Node["shelf_red"].ScreenPosition;
        var gap = (red + green) / 2;

        void Drag(params Vector2[] through)
        {
            var at = ball.Node.ScreenPosition;
            game.Input.Press(0, at);
            game.Step();
            foreach (var to in through)
            {
                foreach (var point in Layout.Row(30, at, to))
                {
                    game.Input.Move(0, point);
                    game.Step();
                }
                at = to;
            }
            game.Input.Release(0);
            game.Run(2);
        }

        var low = gap - up * 1.3f;
        var high = gap + up * 1.2f;
        Drag(low, high, green + up * 1.1f);
        Assert.False(ball.Isok);
        Assert.False(page.IsWin);

        Drag(high, red + up * 1.1f);
        Assert.True(ball.Isok);
        Assert.False(page.IsWin);

        Drag(high);
        Assert.False(ball.Isok);
    }
}
