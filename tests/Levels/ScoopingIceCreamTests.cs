using Plinkaroo.App;
using Plinkaroo.Levels.ScoopingIceCream;

namespace Plinkaroo.Tests.Food;

public class ScoopingIceCreamTests
{
    /// <summary>
    /// A ball filled while no cone waits for it (as while a served hand leaves) goes back into the tub and does not use up one
    /// of the scoop's five balls, which the hands need all of.
    /// </summary>
    [Fact]
    public void ABallWithNoConeIsNotCounted()
    {
        using var rehearsal = new Rehearsal("ScoopingIceCreamPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ScoopingIceCreamPage>(settle: 1);
        var scoop = page.Node.Descendants().Select(node => node.GetOrNull<ScoopingIceCreamToolController>()).OfType<ScoopingIceCreamToolController>().Single();
        page.deliveredCount = page.iceCount[0];
        var ice = page.Node["RawImage"];
        var start = scoop.Node.ScreenPosition;
        var left = ice.ScreenPosition - (ice.Width / 2 - 60, 0) + (start - scoop.checkPos.ScreenPosition) * (1, 0);
        Mouse.Drag(start, left.WithY(start.y), 240, release: false);
        for (int frame = 0; frame < 1200 && scoop.ratio < 1 && scoop.lastRatio != 0 || frame < 10; frame++)
            game.Step();
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.Equal((0, false, 0), (scoop.count, scoop.isok, scoop.rawImage.erasedPixels));
    }
}
