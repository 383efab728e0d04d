using Plinkaroo.App;
using Plinkaroo.Levels.PatWatermelon;

namespace Plinkaroo.Tests.Sensory;

public class PatWatermelonTests
{
    /// <summary>A tap during a slap is dropped, not queued; each slap cracks the melon one stage, the last stage bursts it, and
    /// after the burst taps do nothing.</summary>
    [Fact]
    public void TapsDuringASlapAreDroppedAndTheLastStageBursts()
    {
        using var rehearsal = new Rehearsal("PatWatermelonPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PatWatermelonPage)Services.Levels.CurrentPage!;
        var melon = page.Node["watermelon"].ScreenPosition;

        void Tap()
        {
            game.Input.Press(0, melon);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }

        Tap();
        game.Run(0.05f);
        Tap();
        game.Run(0.5f);
        Assert.Equal(0, page._stateId);

        for (int slap = 1; slap < page.Stages; slap++)
        {
            Assert.False(page._isGameWin);
            Tap();
            game.Run(0.5f);
            Assert.Equal(slap, page._stateId);
        }
        Assert.True(page._isGameWin);
        Assert.False(page.Node["watermelon"].Active);
        Tap();
        game.Run(0.5f);
        Assert.Equal(page.Stages - 1, page._stateId);
        Assert.True(page.IsWin);
    }
}
