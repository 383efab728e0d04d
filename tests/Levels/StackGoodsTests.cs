using Plinkaroo.App;
using Plinkaroo.Levels.StackGoods;

namespace Plinkaroo.Tests.Tidying;

public class StackGoodsTests
{
    /// <summary>Pulls an article straight down off the counter's front edge and lets it drop.</summary>
    static void DropOffTheCounter(Node article) =>
        Mouse.Drag(article.ScreenPosition, article.ScreenPosition with { y = 1280 - 260 - 200 }, 20);

    /// <summary>The first customer's own article, dropped before their bubble shows, is refused and jumps back onto the
    /// counter; dropped again once the bubble is up, it is taken and the next customer comes.</summary>
    [Fact]
    public void TheRightArticleTooEarlyIsSentBack()
    {
        using var rehearsal = new Rehearsal("StackGoodsPage");
        var page = rehearsal.Opened<StackGoodsPage>(settle: 0.1f);
        var milk = page.Node["milk"];
        var controller = milk.Get<StackGoodsController>();
        Assert.True(page.isPeopleAnim);

        DropOffTheCounter(milk);
        rehearsal.Game.Run(1.5f);
        Assert.True(milk.IsAlive());
        Assert.Equal(1, page.currentNum);
        Assert.False(controller.isAnim);
        Assert.True(milk.Anchored.y >= controller.underCheckPos, "the article is back on the counter");

        Assert.False(page.isPeopleAnim);
        Assert.Equal("milk", page.currentGoodsName);
        DropOffTheCounter(milk);
        rehearsal.Game.Run(1.5f);
        Assert.False(milk.IsAlive());
        Assert.Equal(2, page.currentNum);
    }

    /// <summary>An article held as the window loses the focus is let go, so another can still be taken.</summary>
    [Fact]
    public void LosingTheFocusLetsTheArticleGo()
    {
        using var rehearsal = new Rehearsal("StackGoodsPage");
        var page = rehearsal.Opened<StackGoodsPage>();
        var cheese = page.Node["cheese"];

        Mouse.HoldThroughFocusLoss(cheese, () => page.currentObj == cheese);
        Assert.Null(page.currentObj);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.3f);

        var jam = page.Node["jam"];
        Mouse.Drag(jam.ScreenPosition, jam.ScreenPosition + new Vector2(40, 0), 10, release: false);
        Assert.Equal(jam, page.currentObj);
    }
}
