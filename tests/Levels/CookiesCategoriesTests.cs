/*
 * Plays two pushes at one bag with a simulated finger, then reads the controllers' state and the
 * page's count for that bag. The count taken at the start is the yardstick for both pushes, so
 * neither may change it.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.CookiesCategories;

namespace Plinkaroo.Tests.Tidying;

public class CookiesCategoriesTests
{
    /// <summary>A heart pushed down into the chocolate-chip bag is spat back onto the counter and can be taken again; a cookie
    /// of the bag's own kind slid in sideways is not taken at all.</summary>
    [Fact]
    public void TheWrongKindIsSpatOutAndASidewaysPushIsRefused()
    {
        using var rehearsal = new Rehearsal("CookiesCategoriesPage");
        var page = rehearsal.Opened<CookiesCategoriesPage>(settle: 1);
        var game = rehearsal.Game;
        var bag = page.Node["bag1/bag_cookie1"];
        var bagCollider = bag.Get<Collider>();
        int waiting = page._cookiesCountDic[bagCollider];
        // Screen y grows upward: this point is 560 above the bag's position, and the slide from it
        // ends 200 above, having come straight down.
        var mouth = bag.ScreenPosition + new Vector2(0, 560);

        var heart = page.Node["cookieCollection/cookie2 (1)"].Get<CookiesCategoriesController>();
        Mouse.Drag(heart.Node.ScreenPosition, mouth, 30, release: false);
        Mouse.Slide(mouth, mouth - new Vector2(0, 360), 20);
        game.Input.Release(0);
        // Checked before another frame is run, since the second of play that follows is what frees
        // the heart again.
        Assert.True(heart._isLocket);
        game.Run(1);
        Assert.False(heart._isLocket);
        Assert.True(heart.Node.ActiveInTree);
        Assert.True(page.Node["cookiesRandomRange"].ContainsWorldPoint(heart.Node.Position), $"the heart landed at {heart.Node.Anchored}");
        Assert.Equal(waiting, page._cookiesCountDic[bagCollider]);

        var chip = page.Node["cookieCollection/cookie1 (1)"].Get<CookiesCategoriesController>();
        // Starts 500 to the left at the height where the slide ends, so the push is purely
        // horizontal.
        var side = bag.ScreenPosition + new Vector2(-500, 100);
        Mouse.Drag(chip.Node.ScreenPosition, side, 30, release: false);
        Mouse.Slide(side, bag.ScreenPosition + new Vector2(0, 100), 20);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(chip._isLocket);
        Assert.True(chip.Node.ActiveInTree);
        Assert.Equal(waiting, page._cookiesCountDic[bagCollider]);
    }
}
