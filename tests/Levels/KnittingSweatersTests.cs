using Plinkaroo.App;
using Plinkaroo.Levels.KnittingSweaters;

namespace Plinkaroo.Tests.Craft;

public class KnittingSweatersTests
{
    /// <summary>Small turns add up to a stitch only once they pass 10°; a big one is one stitch; nothing counts after the win.</summary>
    [Fact]
    public void RockingGathersIntoStitchesUntilTheSweaterIsDone()
    {
        using var rehearsal = new Rehearsal("KnittingSweatersPage");
        var page = rehearsal.Opened<KnittingSweatersPage>();

        page.AddProgress(25);
        Assert.Equal(0.5f, page.Press);
        page.AddProgress(6);
        page.AddProgress(4);
        Assert.Equal(0.5f, page.Press);
        page.AddProgress(0.5f);
        Assert.Equal(1, page.Press);

        while (!page.IsKnitted)
            page.AddProgress(11);
        float done = page.Press;
        Assert.True(done > 100);
        page.AddProgress(50);
        Assert.Equal(done, page.Press);
        rehearsal.Game.Run(1.5f);
        Assert.True(page.IsWin);
    }

    /// <summary>A needle stops at -10° however far the finger goes, knitting nothing more there; the other turns the opposite way.</summary>
    [Fact]
    public void ANeedleStopsAtItsLimitAndTheOtherMirrorsIt()
    {
        using var rehearsal = new Rehearsal("KnittingSweatersPage");
        var page = rehearsal.Opened<KnittingSweatersPage>();
        var right = page.Node["right/straightNeedle"].Get<KnittingSweatersController>();
        var left = page.Node["left/straightNeedle"];
        var grip = page.Node["right/straightNeedle/tip"].ScreenPosition;

        Mouse.Drag(grip, grip + new Vector2(0, 600), 30, release: false);
        Assert.Equal(-10, right.CurAngle, 3);
        Assert.Equal(10, Maths.Wrap180(left.LocalAngle), 3);
        float press = page.Press;
        Mouse.Slide(grip + new Vector2(0, 600), grip + new Vector2(0, 900), 20);
        Assert.Equal(press, page.Press);
        Assert.Equal(-10, right.CurAngle, 3);
        rehearsal.Game.Input.Release(0);
    }
}
