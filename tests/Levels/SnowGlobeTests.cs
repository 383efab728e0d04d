using Plinkaroo.App;
using Plinkaroo.Levels.SnowGlobe;

namespace Plinkaroo.Tests.Sensory;

public class SnowGlobeTests
{
    /// <summary>Carrying the globe slowly about adds no pressure and makes no snow; it stays where it is let go.</summary>
    [Fact]
    public void OnlyFastShakesCount()
    {
        using var rehearsal = new Rehearsal("SnowGlobePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (SnowGlobePage)Services.Levels.CurrentPage!;
        var globe = page.globeCol;
        var from = Camera.Main.WorldToScreen(globe.Node.Position).XY;

        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(240, from, from + new Vector2(-300, -200)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(1);
        Assert.Equal(0, globe.pressure);
        Assert.Empty(page.bubbleList);
        Assert.True(globe.Node.Anchored.x < -200);
    }
}
