using Plinkaroo.App;
using Plinkaroo.Levels.CriticalHitPufferfish;

namespace Plinkaroo.Tests.Sensory;

public class CriticalHitPufferfishTests
{
    /// <summary>Taps that cut each other's shake short still leave the small fish where it swims; drained back to nothing it
    /// bounces once; the tap that fills it changes it for good, and later taps add nothing.</summary>
    [Fact]
    public void TapsPuffTheFishUntilItChangesForGood()
    {
        using var rehearsal = new Rehearsal("CriticalHitPufferfishPage");
        var page = rehearsal.Opened<CriticalHitPufferfishPage>();
        var game = rehearsal.Game;
        var body = page.rtBody2;
        var home = body.Anchored;
        var fish = page.pufferfishRt.ScreenPosition;

        for (int tap = 0; tap < 10; tap++)
        {
            Mouse.Tap(fish);
            game.Run(0.04f);
        }
        Assert.True(page.curPressure > 30);
        game.Run(0.3f);
        Assert.Equal(home, body.Anchored);

        game.Run(3);
        Assert.Equal(0, page.curPressure);
        Assert.False(page.flag);
        Assert.False(page.isIncreaseRate);

        page.curPressure = page.maxPressure - 1;
        Mouse.Tap(fish);
        game.Step();
        Assert.True(page.isGamePause);
        Assert.False(body.Active);
        Assert.True(page.rtBody3.Active);
        float full = page.curPressure;
        Mouse.Tap(fish);
        game.Step();
        Assert.Equal(full, page.curPressure);
        game.Run(1.5f);
        Assert.True(page.IsWin);
    }
}
