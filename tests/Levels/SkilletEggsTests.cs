using Plinkaroo.App;
using Plinkaroo.Levels.SkilletEggs;

namespace Plinkaroo.Tests.Food;

public class SkilletEggsTests
{
    /// <summary>Taps while the egg is still dropping count for nothing; once it has landed each tap counts, and the pan stays locked.</summary>
    [Fact]
    public void TapsCountOnlyOnceTheEggHasLanded()
    {
        using var rehearsal = new Rehearsal("SkilletEggsPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<SkilletEggsPage>(settle: 0.2f);
        var shell = page.Node["eggShell"];

        Mouse.Tap(Screen.Center, then: 0.1f);
        Assert.Equal(0, page.clickCount);
        game.Run(1);
        Mouse.Tap(shell.ScreenPosition, then: 0.1f);
        Mouse.Tap(shell.ScreenPosition, then: 0.1f);
        Assert.Equal(2, page.clickCount);
        Assert.True(page.Pan.PointerId.IsLocked);
    }
}
