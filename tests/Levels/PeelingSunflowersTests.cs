using Plinkaroo.App;
using Plinkaroo.Levels.PeelingSunflowers;

namespace Plinkaroo.Tests.Food;

public class PeelingSunflowersTests
{
    /// <summary>A seed under a finger that stays on it holds however long the finger rests; once the finger lifts it is loose,
    /// and the next touch knocks it out.</summary>
    [Fact]
    public void ASeedComesLooseOnlyOnceTheFingerLeavesIt()
    {
        using var rehearsal = new Rehearsal("PeelingSunflowersPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PeelingSunflowersPage>();
        var seed = page.rtSeedCollection["seed40"];
        var at = seed.ScreenPosition;

        game.Input.Press(0, at);
        game.Run(1);
        Assert.Same(page.rtSeedCollection, seed.Parent);
        Assert.Contains(seed.Name, page.seedSet);
        game.Input.Release(0, at);
        game.Run(0.1f);
        Assert.DoesNotContain(seed.Name, page.seedSet);
        Assert.Same(page.rtSeedCollection, seed.Parent);

        Mouse.Tap(at, 0.1f);
        Assert.Same(page.dropPieceCollection, seed.Parent);
    }
}
