using Plinkaroo.App;
using Plinkaroo.Levels.Lottery;

namespace Plinkaroo.Tests.Sensory;

public class LotteryTests
{
    /// <summary>While a finished card flies off, the coin scratches nothing on the next one; the bar shows the prizes banked.</summary>
    [Fact]
    public void TheNextCardWaitsUntilTheLastHasFlownOff()
    {
        using var rehearsal = new Rehearsal("LotteryPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (LotteryPage)Services.Levels.CurrentPage!;
        foreach (var face in page.faceControllers.ToList())
            face.Complete();
        game.Step();
        Assert.True(page.isAnim);
        Assert.Equal(2, page.currentIndex);
        Assert.Equal(300, page.allPrice);

        var next = page.faceControllers[0];
        page.CheckCull(next.Node.ScreenPosition);
        page.CheckCull(next.Node.ScreenPosition + new Vector2(4, 0));
        Assert.Equal(0, next.CurPrecent);

        game.Run(1.5f);
        Assert.False(page.isAnim);
        Assert.Equal(0.3f, page.Node["Progress/Fill"].FillAmount, 0.01f);
        // A pixel goes in two touches.
        page.CheckCull(next.Node.ScreenPosition);
        page.CheckCull(next.Node.ScreenPosition + new Vector2(4, 0));
        Assert.True(next.CurPrecent > 0);
    }
}
