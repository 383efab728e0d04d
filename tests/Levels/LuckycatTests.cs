using Plinkaroo.App;
using Plinkaroo.Levels.Luckycat;

namespace Plinkaroo.Tests.Sensory;

public class LuckycatTests
{
    /// <summary>Taps that come while the paw is still waving are ignored: only finished waves count, and only they drop coins.</summary>
    [Fact]
    public void TapsDuringAWaveDoNotCount()
    {
        using var rehearsal = new Rehearsal("LuckycatPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (LuckycatPage)Services.Levels.CurrentPage!;
        var at = page.Node["cat/face"].ScreenPosition;
        for (int tap = 0; tap < 6; tap++)
        {
            game.Input.Press(0, at);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }
        game.Run(0.3f);
        Assert.Equal(1, page.count);
        Assert.InRange(page.coinCount, 1, 2);
        Assert.False(page.isInAnim);
    }
}
