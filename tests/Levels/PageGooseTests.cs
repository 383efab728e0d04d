using Plinkaroo.App;
using Plinkaroo.Levels.PageGoose;

namespace Plinkaroo.Tests.Sensory;

public class PageGooseTests
{
    /// <summary>A flip asked for while the last one still slides is dropped, picture and bar alike; the frames wrap round; the
    /// flip that finds the bar full sets it to exactly 1 and wins.</summary>
    [Fact]
    public void FlipsAreDroppedWhileSlidingWrapRoundAndWinOnAFullBar()
    {
        using var rehearsal = new Rehearsal("PageGoosePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PageGoosePage)Services.Levels.CurrentPage!;
        int frames = page.gooseSprites.Count;

        page.ChangeNextPage(0.1f, false);
        game.Step();
        float fill = page.Fill;
        page.ChangeNextPage(0.1f, false);
        Assert.Equal(1, page.currentSpriteIndex);
        game.Step();
        Assert.Equal(fill, page.Fill, 0.02f);

        for (int i = 1; i < frames; i++)
        {
            game.Run(0.12f);
            page.ChangeNextPage(0.1f, false);
        }
        Assert.Equal(0, page.currentSpriteIndex);
        Assert.False(page.IsWin);

        game.Run(0.12f);
        page.Node["GamePad/Fill"].FillAmount = 0.995f;
        page.ChangeNextPage(0.1f, false);
        Assert.True(page.IsWin);
        Assert.Equal(1, page.Fill);
    }
}
