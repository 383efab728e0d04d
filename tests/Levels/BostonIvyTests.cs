/*
 * Taps the first vine of a running ivy level and reads its state after each round of taps, to show
 * that the leaves must go before the vine itself can move.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BostonIvy;

namespace Plinkaroo.Tests.Sensory;

public class BostonIvyTests
{
    /// <summary>A tap on a leafy vine only tears leaves off; the vine takes taps, and moves, only once it is bare.</summary>
    [Fact]
    public void OnlyABareVineIsTugged()
    {
        using var rehearsal = new Rehearsal("BostonIvyPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (BostonIvyPage)Services.Levels.CurrentPage!;
        var vine = page.Trees.First();
        var start = vine.Node.Anchored;
        Vector2 spot = vine.Node.ScreenPosition;

        void Tap(Vector2 at)
        {
            game.Input.Press(0, at);
            game.Step();
            game.Input.Release(0);
            game.Run(0.3f);
        }

        Tap(spot);
        Assert.False(vine.isCleaned);
        Assert.Equal(start, vine.Node.Anchored);
        Assert.True(vine.Node.ChildCount > 1);

        // The taps walk down the vine in steps of 90, from 900 above the spot to 810 below it at i
        // = 19, and then start over. Forty taps make two passes at most, so a vine that never
        // comes bare fails the next assertion instead of hanging the test.
        for (int i = 0; i < 40 && !vine.isCleaned; i++)
            Tap(spot + new Vector2(0, 900 - i % 20 * 90));
        Assert.True(vine.isCleaned);
        Tap(spot);
        Assert.NotEqual(start, vine.Node.Anchored);
        Assert.False(vine.isOk);
    }
}
