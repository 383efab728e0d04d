/*
 * Taps the screen centre three times and compares the total impulse on the page's blobs after each
 * tap.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.ClapBottle;

namespace Plinkaroo.Tests.Food;

public class ClapBottleTests
{
    /// <summary>A tap while the hand is still slapping pushes nothing; the next slap does.</summary>
    [Fact]
    public void TapsDuringASlapAreIgnored()
    {
        using var rehearsal = new Rehearsal("ClapBottlePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ClapBottlePage>();
        // A local function, so every call sums the blobs anew.
        float Pushed() => page.objs.Sum(blob => blob.accumulatedImpulse);

        Mouse.Tap(Screen.Center);
        float once = Pushed();
        Assert.True(once > 0);
        Mouse.Tap(Screen.Center);
        Assert.Equal(once, Pushed());
        // Lets the slap finish; otherwise the third tap would be ignored like the second.
        game.Run(0.3f);
        Mouse.Tap(Screen.Center);
        Assert.True(Pushed() > once);
    }
}
