/*
 * Pulls the two strips by their tabs in an order that tries the refused cases first, then shows
 * that the right strip does tear.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.TearHamSausage;

namespace Plinkaroo.Tests.Food;

public class TearHamSausageTests
{
    /// <summary>The left strip tears only once the right one is off; an upward pull tears nothing.</summary>
    [Fact]
    public void TheLeftStripWaitsAndUpwardPullsDoNothing()
    {
        using var rehearsal = new Rehearsal("TearHamSausagePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<TearHamSausagePage>();
        var right = page.ham["pocketR"].Get<TearHamPocketController>();
        var left = page.ham["pocketL"].Get<TearHamPocketController>();

        void Pull(TearHamPocketController strip, Vector2 by)
        {
            // The tab's position is read at the start of a pull, so the finger lands on it
            // wherever the strip now is.
            var from = strip.Node["tab"].ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(40, from, from + by))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Step();
        }

        Pull(left, (0, -600));
        Assert.Equal(0, left.ratio);

        Pull(right, (0, 400));
        Assert.Equal(0, right.ratio);

        // The same 600 pixels downwards left the left strip at 0, so that refusal was not for want
        // of distance.
        Pull(right, (0, -600));
        Assert.True(right.ratio > 0);
    }
}
