/*
 * Taps the can's parent first, then drags the opener away, drops it, lets it fall for three
 * seconds and presses it again where it came to rest.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.OpenCornCan;

namespace Plinkaroo.Tests.Food;

public class OpenCornCanTests
{
    /// <summary>An opener let go short of the rim falls onto the table, not out of the level, and taking it again stops it.</summary>
    [Fact]
    public void ADroppedOpenerLandsOnTheTable()
    {
        using var rehearsal = new Rehearsal("OpenCornCanPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<OpenCornCanPage>();
        Mouse.Tap(page.can.Parent!.ScreenPosition, then: 1);
        var opener = page.tool;

        var from = opener.Node.ScreenPosition + new Vector2(0, 150);
        Mouse.Drag(from, from + new Vector2(-200, 300), 20, release: false);
        // Proves that the drag took the opener; otherwise the release below would drop nothing.
        Assert.NotEqual(-1000, opener.eventPointerId);
        game.Input.Release(0);
        game.Step();
        Assert.False(opener.isad);
        Assert.Equal(BodyType.Dynamic, opener.rb.Type);
        game.Run(3);
        var rest = opener.Node.ScreenPosition;
        Assert.InRange(rest.y, 0, Screen.Height);
        Assert.InRange(rest.x, 0, Screen.Width);

        // Pressed 150 above its position, the same grip as the first drag. Being kinematic with
        // zero velocity is what stops the fall.
        game.Input.Press(0, rest + new Vector2(0, 150));
        game.Step();
        Assert.Equal(BodyType.Kinematic, opener.rb.Type);
        Assert.Equal(Vector2.Zero, opener.rb.Velocity);
        game.Input.Release(0);
    }
}
