using Plinkaroo.App;
using Plinkaroo.Levels.GoodsShelves;

namespace Plinkaroo.Tests.Tidying;

public class GoodsShelvesTests
{
    /// <summary>The count follows the articles standing on their places now: picking a tidied one up takes it off the count,
    /// and an article of another kind let fall onto a place stays untidied.</summary>
    [Fact]
    public void TheCountFollowsTheTidiedArticles()
    {
        using var rehearsal = new Rehearsal("GoodsShelvesPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<GoodsShelvesPage>();
        var goods = page.Node.Children.Select(c => c.GetOrNull<GoodsController>()).OfType<GoodsController>().OrderByDescending(g => g.Node.Position.y).ToList();
        var article = goods[0];
        Node PlaceOf(string kind) => page.Node["shelves"].Children.First(c => c.Name == kind);

        Mouse.Carry(article.Node, PlaceOf(article.TriggerName).ScreenPosition + new Vector2(0, 20));
        game.Run(0.5f);
        Assert.True(article.isOk);
        Assert.Equal(1, page.goodsCount);

        game.Input.Press(0, article.Node.ScreenPosition);
        game.Run(0.1f);
        Assert.Equal(0, page.goodsCount);
        game.Input.Release(0);
        game.Run(1);

        var other = goods.First(g => g.TriggerName != article.TriggerName && !g.isOk);
        Mouse.Carry(other.Node, PlaceOf(article.TriggerName).ScreenPosition + new Vector2(0, 20));
        game.Run(0.5f);
        Assert.False(other.isOk);
    }
}
