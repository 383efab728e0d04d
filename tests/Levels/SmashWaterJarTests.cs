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
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (SmashWaterJarPage)Services.Levels.CurrentPage!;
        var middle = page.jar.ScreenPosition;

        void Throw(Vector2 at)
        {
            game.Input.Press(0, at);
            game.Step();
            game.Input.Release(0);
            game.Run(0.4f);
        }
        Throw(middle);
        Throw(middle);
        Throw(new Vector2(80, 2000));

        var crack = Assert.Single(page.activeMasks);
        Assert.Equal(1.1f, crack.Scale.x, 3);
        Assert.False(page.isOK);
    }
}
