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

    /// <summary>A drag that goes on while the level is paused, when no time passes, gives the egg no push: the pan's speed is not
    /// measured over no time, which would be no number at all.</summary>
    [Fact]
    public void DraggingThePanWhilePausedGivesTheEggNoPush()
    {
        var errors = new List<string>();
        using var rehearsal = new Rehearsal("SkilletEggsPage", log: (level, message) => { if (level == LogLevel.Error) errors.Add(message); });
        var game = rehearsal.Game;
        var page = rehearsal.Opened<SkilletEggsPage>(settle: 1.5f);
        for (int tap = 0; tap < SkilletEggsPage.TapsToBreak; tap++)
            Mouse.Tap(page.Node["eggShell"].ScreenPosition, then: 0.05f);
        game.Run(0.6f);
        Assert.False(page.Pan.PointerId.IsLocked);

        var handle = page.Pan.Node["handle"].ScreenPosition;
        var reached = Mouse.Drag(handle, handle + new Vector2(120, 0), 10, release: false);
        Services.Levels.PauseLevel();
        Mouse.Slide(reached, reached + new Vector2(-120, 40), 10);
        Services.Levels.ResumeLevel();
        game.Input.Release(0);
        game.Run(0.5f);

        Assert.Empty(errors);
        Assert.True(Vector2.Distance(page.Egg.Node.Position.XY, page.Pan.Node.Position.XY) < 6);
    }
}
