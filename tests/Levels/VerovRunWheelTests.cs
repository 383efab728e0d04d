using Plinkaroo.App;
using Plinkaroo.Levels.VerovRunWheel;

namespace Plinkaroo.Tests.Sensory;

public class VerovRunWheelTests
{
    /// <summary>Either way round, a turning wheel makes him run; once it has slowed to a crawl he stands, with no stride
    /// counted after the one under way.</summary>
    [Theory]
    [InlineData(600)]
    [InlineData(-600)]
    public void HeRunsWhileItTurnsEitherWayAndStandsWhenItStops(float speed)
    {
        using var rehearsal = new Rehearsal("VerovRunWheelPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (VerovRunWheelPage)Services.Levels.CurrentPage!;
        var wheel = page.Node.InChildren<VerovRunWheelController>()!;

        for (int i = 0; i < 60; i++)
        {
            wheel.velocity = speed;
            game.Step();
        }
        Assert.InRange(page.Verov.currentRunCount, 2, 10);

        game.Run(2);
        int stood = page.Verov.currentRunCount;
        Assert.True(page.Verov.runRatio >= 0.98f);
        game.Run(1);
        Assert.Equal(stood, page.Verov.currentRunCount);
        Assert.False(page.IsWin);
    }
}
