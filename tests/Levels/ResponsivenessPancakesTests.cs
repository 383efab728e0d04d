using Plinkaroo.App;
using Plinkaroo.Levels.ResponsivenessPancakes;

namespace Plinkaroo.Tests.Food;

public class ResponsivenessPancakesTests
{
    /// <summary>
    /// Stops the marker at a point of the zone, given as a share of its width from the middle: the zone's edges still count, just
    /// past them the pancake burns, slides out and a fresh one starts from the first state with the marker running again.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, true)]
    [InlineData(0.5f, true)]
    [InlineData(-0.55f, false)]
    [InlineData(0.55f, false)]
    public void ATapCountsOnlyInsideTheZoneEdgesIncluded(float share, bool hit)
    {
        using var rehearsal = new Rehearsal("ResponsivenessPancakesPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ResponsivenessPancakesPage>();
        for (int i = 0; i < 240 && page.isGamePause; i++)
            game.Step();
        Assert.False(page.isGamePause);

        page.rtPivot.KillTweens();
        page.rtPivot.Anchored = (page.rtTag.Anchored.x + share * page.rtTag.Width, page.rtPivot.Anchored.y);
        Mouse.Tap(page.Node.ScreenPosition);
        Assert.True(page.isGamePause);
        game.Run(1.5f);

        var first = page.rtPancake[0];
        if (hit)
        {
            Assert.Equal(1, page.pancakeStateId);
            Assert.False(first.Active);
            Assert.True(page.rtPancake[1].Active);
        }
        else
        {
            Assert.Equal(0, page.pancakeStateId);
            Assert.True(first.Active);
            Assert.False(first["black"].Active);
            Assert.Equal(ResponsivenessPancakesPage.PancakeRestY, page.rtPancake.Anchored.y, 1);
            Assert.Equal(0, page.rtPancake.Anchored.x, 1);
        }
        Assert.False(page.isGamePause);
        Assert.False(page.IsWin);
    }
}
