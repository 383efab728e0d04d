/*
 * Taps the centre of the screen at two rhythms in one running level, first too slowly and then
 * fast enough, and follows the pressure, the two sticks and the win.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BreakingChopsticks;

namespace Plinkaroo.Tests.Sensory;

public class BreakingChopsticksTests
{
    /// <summary>Slow taps never build the pressure up; at the snap the sticks fly apart outwards, and taps after it change nothing.</summary>
    [Fact]
    public void OnlyQuickTapsSnapThePairApart()
    {
        using var rehearsal = new Rehearsal("BreakingChopsticksPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BreakingChopsticksPage>();
        void Tap(float after) => Mouse.Tap(Screen.Center, after);

        // The 0.6 seconds after each tap are enough for the pressure to be back at zero when it is
        // read.
        for (int i = 0; i < 8; i++)
            Tap(0.6f);
        Assert.Equal(0, page.PressRatio);

        var left = page.Node["chopsticks/LChopstick"];
        var right = page.Node["chopsticks/RChopstick"];
        float leftX = left.Position.x, rightX = right.Position.x;
        // The cap of 200 taps, some ten seconds of waiting, ends the loop if the pair never snaps,
        // and the assertion after it then fails.
        for (int i = 0; i < 200 && !page.IsSnapped; i++)
            Tap(0.05f);
        Assert.True(page.IsSnapped);
        float atSnap = page.PressRatio;
        Assert.True(atSnap > 0.99f);
        Tap(0.1f);
        Assert.Equal(atSnap, page.PressRatio);
        Assert.True(left.Position.x < leftX);
        Assert.True(right.Position.x > rightX);
        game.Run(0.4f);
        Assert.True(page.IsWin);
    }
}
