using Plinkaroo.App;
using Plinkaroo.Levels.TwistTheBottle;

namespace Plinkaroo.Tests.Food;

public class TwistTheBottleTests
{
    /// <summary>The first drag of the level only decides which way loosens; the other way screws the cap down, never below shut.</summary>
    [Fact]
    public void FirstDragDecidesTheLooseningWay()
    {
        using var rehearsal = new Rehearsal("TwistTheBottlePage");
        var page = rehearsal.Opened<TwistTheBottlePage>();
        var cap = page.bottleCap.ScreenPosition;
        float capY = page.bottleCap.Anchored.y;

        Mouse.Drag(cap, cap - new Vector2(300, 0), 20);
        Assert.False(page.isRight);
        Assert.True(page.range > 0);
        float loosened = page.range;

        Mouse.Drag(cap, cap + new Vector2(600, 0), 20);
        Assert.Equal(0, page.range);
        Assert.True(page.bottleCap.Anchored.y > capY);
        Assert.True(loosened > 0);
    }
}
