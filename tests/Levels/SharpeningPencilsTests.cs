using Plinkaroo.App;
using Plinkaroo.Levels.SharpeningPencils;

namespace Plinkaroo.Tests.Craft;

public class SharpeningPencilsTests
{
    /// <summary>The knife only sets its blade on the pencil when pushed up into the pencil's end: carried down into the same
    /// place, it stays free. Set on, a push up from above the stub's bottom edge takes on no shaving until the blade has been
    /// pulled down below it.</summary>
    [Fact]
    public void TheKnifeSetsOnOnlyWhenPushedUpAndCutsOnlyFromBelow()
    {
        using var rehearsal = new Rehearsal("SharpeningPencilsPage");
        var page = rehearsal.Opened<SharpeningPencilsPage>();
        var game = rehearsal.Game;
        var knife = page.Node.InChildrenAll<SharpeningPencilsController>().Single();
        var catchArea = page.Node["pencil/pencillCheckRange"].ScreenPosition;

        var above = catchArea + (0, 500);
        var aside = new Vector2(knife.Node.ScreenPosition.x, above.y);
        Mouse.Drag(knife.Node.ScreenPosition, aside, 30, release: false);
        Mouse.Slide(aside, above, 30);
        Mouse.Slide(above, catchArea, 30);
        Assert.True(knife._isDraging);
        Mouse.Slide(catchArea, catchArea + (0, 60), 10);
        Assert.False(knife._isDraging);
        game.Input.Release(0);
        game.Run(0.2f);

        // From the start point, below the stub, the first push takes on a shaving. Once it is off, the blade stands high up
        // the stub: pushing on takes on nothing, and only pulling it down below the next shaving does.
        var at = knife.Node.ScreenPosition;
        Mouse.Drag(at, at + (0, 40), 10);
        Assert.Same(page.TopLeather, knife._rtLeather);
        int left = CountShavings(page);
        for (int stroke = 0; stroke < 8 && CountShavings(page) == left; stroke++)
        {
            at = knife.Node.ScreenPosition;
            Mouse.Drag(at, at + (0, 500), 40);
        }
        Assert.Equal(left - 1, CountShavings(page));
        Assert.Null(knife._rtLeather);
        at = knife.Node.ScreenPosition;
        Mouse.Drag(at, at + (0, 100), 10);
        Assert.Null(knife._rtLeather);
        Mouse.Drag(at, at + (0, -600), 30);
        Assert.Same(page.TopLeather, knife._rtLeather);
    }

    static int CountShavings(SharpeningPencilsPage page) => page.Node["pencil/leather"].ChildCount;
}
