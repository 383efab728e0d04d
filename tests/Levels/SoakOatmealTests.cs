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
        var before = Log.WorkerSink;
        Log.WorkerSink = (level, message) => { if (level == LogLevel.Error) logged.Add(message); };
        try
        {
            Assert.Equal(expected, SoakOatmealPage.CalculateMoveTime(velocity, acceleration, distance), 4);
        }
        finally
        {
            Log.WorkerSink = before;
        }
        Assert.Equal(error is null ? [] : [error], logged);
    }
}
