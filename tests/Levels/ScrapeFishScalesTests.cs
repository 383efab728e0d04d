/*
 * Drags the knife straight down the page twelve times and checks that the page's hit count and
 * every scale's own state stay as they began.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.ScrapeFishScales;

namespace Plinkaroo.Tests.Food;

public class ScrapeFishScalesTests
{
    /// <summary>The knife leaving scales downwards only shakes them: no pass is counted and none flies.</summary>
    [Fact]
    public void ADownwardStrokeCountsNoPass()
    {
        using var rehearsal = new Rehearsal("ScrapeFishScalesPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ScrapeFishScalesPage>();
        // The y axis points up, so each stroke falls from 420 above the centre to 420 below it, 84
        // a frame.
        var top = Screen.Center + (0, 420);
        for (int stroke = 0; stroke < 12; stroke++)
        {
            Mouse.Drag(top, top - (0, 840), 10);
            game.Step();
        }
        var scales = page.Node.Descendants().Select(node => node.GetOrNull<ScrapeController>()).OfType<ScrapeController>().ToList();
        Assert.Equal(0, page.hitCount);
        Assert.All(scales, scale => Assert.Equal((0, false), (scale.basicCount, scale.isOut)));
    }
}
