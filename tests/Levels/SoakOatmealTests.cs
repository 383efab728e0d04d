/*
 * Covers the page's fall-time arithmetic without opening a page, then plays one bag by hand. The
 * bag must be torn open before taps pour, so the second test circles the strip first and taps
 * afterwards.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.SoakOatmeal;

namespace Plinkaroo.Tests.Food;

public class SoakOatmealTests
{
    /// <summary>The fall-time solver gives the smaller root that is not below zero, and -1 with an error where there is none.</summary>
    [Theory]
    [InlineData(0, 10, 5, 1, null)]
    [InlineData(-5, 2, -6, 2, null)]
    [InlineData(10, -2, -11, 11, null)]
    [InlineData(0, -10, 5, -1, "无实数解，无法计算时间")]
    [InlineData(10, 2, -21, -1, "无正数解，无法计算时间")]
    public void TheSolverFindsTheFirstTimeAhead(float velocity, float acceleration, float distance, float expected, string? error)
    {
        var logged = new List<string>();
        // The sink is shared static state, so the finally block puts it back even when the assert
        // throws.
        var before = Log.WorkerSink;
        Log.WorkerSink = (level, message) => { if (level == LogLevel.Error) logged.Add(message); };
        try
        {
            // Solves distance = velocity·t + acceleration·t²/2. For -5, 2, -6 the roots are 2 and
            // 3, so 2 is expected; for 10, -2, -11 they are -1 and 11, so 11; for 10, 2, -21 both
            // are negative, which gives -1.
            Assert.Equal(expected, SoakOatmealPage.CalculateMoveTime(velocity, acceleration, distance), 4);
        }
        finally
        {
            Log.WorkerSink = before;
        }
        Assert.Equal(error is null ? [] : [error], logged);
    }
}

public class SoakOatmealBagTests
{
    /// <summary>Circling the strip clockwise tears nothing; counter-clockwise it comes off; then six taps pour six pieces and
    /// a seventh pours none.</summary>
    [Fact]
    public void OnlyCounterClockwiseTearsAndABagPoursSix()
    {
        using var rehearsal = new Rehearsal("SoakOatmealPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<SoakOatmealPage>(settle: 1.5f);
        var bag = page._oatmealController[0];
        var pivot = bag.Node["handle"].ScreenPosition;
        var grip = bag.Node["handle/grip"].ScreenPosition;

        void Circle(float degrees)
        {
            game.Input.Press(0, grip);
            game.Step();
            for (int i = 1; i <= 30; i++)
            {
                // Each point is turned from the first grip position, so the pointer keeps its
                // distance from the pivot; positive degrees run counter-clockwise.
                game.Input.Move(0, pivot + (grip - pivot).Rotated(degrees * i / 30));
                game.Step();
            }
            game.Input.Release(0);
            game.Run(0.3f);
        }

        Circle(-70);
        Assert.False(bag.IsTorn);
        Circle(70);
        Assert.True(bag.IsTorn);

        int Poured() => page.Node["oatmeals"].Children.Count(piece => piece.Active);
        var label = bag.Node.ScreenPosition;
        for (int tap = 1; tap <= 7; tap++)
        {
            game.Input.Press(0, label);
            game.Step();
            game.Input.Release(0);
            game.Run(0.2f);
            // Taps one to six expect as many active pieces as taps, and the seventh still expects
            // six.
            Assert.Equal(Math.Min(tap, SoakOatmealController.Pours), Poured());
        }
        Assert.True(bag.IsOk);
    }
}
