using Plinkaroo.App;
using Plinkaroo.Levels.SortingTomatoes;

namespace Plinkaroo.Tests.Tidying;

public class SortingTomatoesTests
{
    /// <summary>However the draws fall, the belt never brings five fresh or four spoiled tomatoes in a row.</summary>
    [Fact]
    public void RunsOnTheBeltStayShort()
    {
        for (int seed = 0; seed < 5; seed++)
        {
            using var rehearsal = new Rehearsal("SortingTomatoesPage", seed: seed);
            var page = rehearsal.Opened<SortingTomatoesPage>();
            Assert.Equal(45, page.tomatoGrids.Count);
            int run = 0;
            bool? last = null;
            foreach (var tomato in page.tomatoGrids)
            {
                run = tomato.isFresh == last ? run + 1 : 1;
                last = tomato.isFresh;
                Assert.True(run <= (tomato.isFresh ? 4 : 3), $"seed {seed}: {run} {(tomato.isFresh ? "fresh" : "spoiled")} in a row");
            }
        }
    }

    /// <summary>A wrong press throws the tomato back to the bottom and loses the presses queued behind it; it counts for nothing.</summary>
    [Fact]
    public void AWrongPressLosesTheQueueAndCountsNothing()
    {
        using var rehearsal = new Rehearsal("SortingTomatoesPage");
        var page = rehearsal.Opened<SortingTomatoesPage>();
        var bottom = page.tomatoGrids[0];
        var (wrong, right) = bottom.isFresh ? (page.leftBtnCol, page.rightBtnCol) : (page.rightBtnCol, page.leftBtnCol);

        Mouse.Tap(wrong.Node.ScreenPosition);
        Mouse.Tap(right.Node.ScreenPosition);
        Assert.Empty(page.tomatoQueue);
        rehearsal.Game.Run(1.2f);
        Assert.Equal(0, page.Count);
        Assert.Same(bottom, page.tomatoGrids[0]);
        Assert.False(page.isInErrorState || page.isAnimating);

        Mouse.Tap(right.Node.ScreenPosition);
        rehearsal.Game.Run(0.8f);
        Assert.Equal(1, page.Count);
        Assert.Equal(44, page.tomatoGrids.Count);
    }
}
