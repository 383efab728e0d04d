using Plinkaroo.App;
using Plinkaroo.Levels.Wearingnecklace;

namespace Plinkaroo.Tests.Craft;

public class WearingnecklaceTests
{
    /// <summary>A bead taken into an end of the string and pulled back up off its tip comes free again, counts for nothing when
    /// let go, and can be threaded on again; one pulled down the string and let go is counted a moment later.</summary>
    [Fact]
    public void ABeadPulledBackOffTheEndIsFreeAndCanBeThreadedAgain()
    {
        using var rehearsal = new Rehearsal("WearingnecklacePage");
        var page = rehearsal.Opened<WearingnecklacePage>();
        var game = rehearsal.Game;
        var pouch = page.Node["pocket"].ScreenPosition;
        for (int i = 0; i < WearingnecklacePage.BeadCount; i++)
            Mouse.Tap(pouch, then: 0.1f);
        game.Run(1.5f);
        Assert.True(page.isOk);

        // The last bead out lies on top of the spilled ones, so a press on it takes it and not a neighbour.
        var bead = page.beads[^1];
        var end = page.Node["rightTrigger"].ScreenPosition;
        var above = end + (0, 200);
        Mouse.Drag(bead.Node.ScreenPosition, above, 40, release: false);
        Mouse.Slide(above, end, 30);
        game.Run(0.3f);
        Mouse.Slide(end, end + (0, 400), 30);
        game.Input.Release(0, end + (0, 400));
        game.Run(1);
        Assert.False(bead.isok);
        Assert.Equal(0, page.count);

        var at = bead.Node.ScreenPosition;
        Mouse.Drag(at, above, 30, release: false);
        Mouse.Slide(above, end, 30);
        game.Run(0.3f);
        Mouse.Slide(end, end + (0, -300), 30);
        game.Input.Release(0, end + (0, -300));
        game.Step();
        Assert.True(bead.isok);
        game.Run(1);
        Assert.Equal(1, page.count);
    }
}
