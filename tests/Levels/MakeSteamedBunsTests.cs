/*
 * Taps the dough four times in quick succession and once more after a rest, reading the kneading
 * ratio after each part to tell which taps counted.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.MakeSteamedBuns;

namespace Plinkaroo.Tests.Food;

public class MakeSteamedBunsTests
{
    /// <summary>Taps that come while the dough is still squashing from the last one knead nothing.</summary>
    [Fact]
    public void TapsDuringASquashAreIgnored()
    {
        using var rehearsal = new Rehearsal("MakeSteamedBunsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var dough = ((MakeSteamedBunsPage)Services.Levels.CurrentPage!).Node["board/dough"].Get<BunsDoughController>();
        var at = dough.Node.ScreenPosition;
        for (int tap = 0; tap < 4; tap++)
        {
            game.Input.Press(0, at);
            game.Step();
            game.Input.Release(0);
            game.Run(0.05f);
        }
        // The single tap further down adds 0.05; at that rate four counted taps would add 0.2,
        // already more than the total expected here.
        Assert.Equal(0.1f, dough.ratio, 3);
        game.Run(0.5f);
        game.Input.Press(0, at);
        game.Step();
        game.Input.Release(0);
        Assert.Equal(0.15f, dough.ratio, 3);
    }
}
