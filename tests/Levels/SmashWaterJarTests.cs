using Plinkaroo.App;
using Plinkaroo.Levels.SmashWaterJar;

namespace Plinkaroo.Tests.Sensory;

public class SmashWaterJarTests
{
    /// <summary>A stone that lands in a crack widens that crack instead of making a new one; one off the jar makes none.</summary>
    [Fact]
    public void AStoneInACrackWidensIt()
    {
        using var rehearsal = new Rehearsal("SmashWaterJarPage");
        var page = rehearsal.Opened<SmashWaterJarPage>();
        var middle = page.jar.ScreenPosition;

        Mouse.Tap(middle, then: 0.4f);
        Mouse.Tap(middle, then: 0.4f);
        Mouse.Tap(new Vector2(80, 2000), then: 0.4f);

        var crack = Assert.Single(page.activeMasks);
        Assert.Equal(1.1f, crack.Scale.x, 3);
        Assert.False(page.isOK);
    }
}
