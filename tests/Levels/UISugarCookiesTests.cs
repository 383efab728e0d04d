using Plinkaroo.App;
using Plinkaroo.Levels.UISugarCookies;

namespace Plinkaroo.Tests.Sensory;

public class UISugarCookiesTests
{
    /// <summary>Breaking the star slides in a whole cookie: every piece taken off before comes back, and so does the star.</summary>
    [Fact]
    public void BreakingTheStarBringsAWholeCookie()
    {
        using var rehearsal = new Rehearsal("UISugarCookiesPage");
        var page = rehearsal.Opened<UISugarCookiesPage>();
        var chips = page.chipNode;
        Mouse.Tap(chips["chip1/middle"].ScreenPosition, 0.1f);
        Mouse.Tap(chips["chip2/middle"].ScreenPosition, 0.7f);
        Assert.False(chips["chip1"].Active);

        Mouse.Tap(chips["star"].ScreenPosition, 0.2f);
        Assert.True(page.isRestart);
        Assert.True(chips["chip3"].Active);
        rehearsal.Game.Run(2.2f);
        Assert.False(page.isRestart);
        Assert.All(chips.Children, piece => Assert.True(piece.Active && piece.Scale.x == 1));
        Assert.Equal(0, chips.Anchored.x, 1);
        Assert.False(page.IsWin);
    }
}
