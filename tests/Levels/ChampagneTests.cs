using Plinkaroo.App;
using Plinkaroo.Levels.Champagne;

namespace Plinkaroo.Tests.Sensory;

public class ChampagneTests
{
    /// <summary>A slow drag slides the bottle without building pressure; a hard shake builds it, and letting go loses none and
    /// settles the wine at a level that has sunk with the pressure.</summary>
    [Fact]
    public void OnlyHardShakingBuildsPressureAndItNeverFalls()
    {
        using var rehearsal = new Rehearsal("ChampagnePage");
        var page = rehearsal.Opened<ChampagnePage>();
        var game = rehearsal.Game;
        var bottle = page.shanpanCol;
        var start = (Vector2)bottle.Node.ScreenPosition;

        // 300 pixels in 60 frames of 1/120 s: far below the shake speed.
        Mouse.Drag(start, start + new Vector2(300, 0), 60, release: false);
        game.Run(0.5f);
        Assert.True(bottle.Node.ScreenPosition.x > start.x + 200);
        Assert.Equal(0, bottle.pressure);

        var at = start + new Vector2(300, 0);
        for (int shake = 0; shake < 6; shake++)
        {
            Mouse.Slide(at, at + new Vector2(0, 500), 4);
            Mouse.Slide(at + new Vector2(0, 500), at, 4);
        }
        float shaken = bottle.pressure;
        Assert.True(shaken > 0);
        game.Input.Release(0);
        game.Run(1);
        Assert.True(bottle.pressure >= shaken);
        Assert.Equal(bottle.adjustedOriginalHeight, bottle.waterRt.Height, 0.5f);
        Assert.True(bottle.adjustedOriginalHeight < bottle.originalHeight);
        Assert.False(bottle.readyBurst);
    }
}
