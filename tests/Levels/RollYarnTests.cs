using Plinkaroo.App;
using Plinkaroo.Levels.RollYarn;

namespace Plinkaroo.Tests.Sensory;

public class RollYarnTests
{
    /// <summary>Rolling the ball far off the strand draws wool out only to the slack beyond the shortest strand so far.</summary>
    [Fact]
    public void StrandGrowsNoFurtherThanTheSlack()
    {
        using var rehearsal = new Rehearsal("RollYarnPage");
        var page = rehearsal.Opened<RollYarnPage>(settle: 2);
        Assert.True(page.animEnd);
        float shortest = page.minDistance;
        var at = page.yarn.ScreenPosition;
        Mouse.Drag(at, at + new Vector2(0, 2200), steps: 200, release: false);
        rehearsal.Game.Run(0.2f);
        Assert.InRange(page.GetDistance(page.yarn.Position.XY), shortest - 0.5f, shortest + RollYarnPage.Slack + 0.5f);
        Assert.True(page.segPosList.Count > 0);
        rehearsal.Game.Input.Release(0);
        Assert.False(page.IsWin);
    }
}
