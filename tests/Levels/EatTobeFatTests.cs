/*
 * Feeds two foods one straight after the other through pressed and moved input, and checks that
 * the second is refused while the page's canEat is still false.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.EatTobeFat;

namespace Plinkaroo.Tests.Food;

public class EatTobeFatTests
{
    /// <summary>A food let go on his mouth while he still swallows the last one is not eaten: it flies home.</summary>
    [Fact]
    public void AFoodGivenDuringASwallowFliesBack()
    {
        using var rehearsal = new Rehearsal("EatTobeFatPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (EatTobeFatPage)Services.Levels.CurrentPage!;
        var foods = page.Node.Descendants().Select(n => n.GetOrNull<EatTobeFatFoodController>()).OfType<EatTobeFatFoodController>().ToList();
        var mouth = page.Node["people/checkPos"].ScreenPosition;

        // Runs a frame before each move, so the press and every point are seen separately, and one
        // more so the last point registers before the release.
        void Feed(EatTobeFatFoodController food)
        {
            var from = food.Node.ScreenPosition;
            game.Input.Press(0, from);
            foreach (var point in Layout.Row(20, from, mouth))
            {
                game.Step();
                game.Input.Move(0, point);
            }
            game.Step();
            game.Input.Release(0);
            game.Step();
        }

        Feed(foods[0]);
        Assert.True(foods[0].isEated);
        Assert.False(page.canEat);
        // Fed with no wait after the first, since a pause here could let the swallow end and the
        // food be eaten.
        Feed(foods[1]);
        game.Run(1);

        Assert.False(foods[1].isEated);
        Assert.True(Vector2.Distance(foods[1].Node.Position, foods[1].originPos) < 0.05f);
        Assert.Equal(1, page.count);
    }
}
