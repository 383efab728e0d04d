using Plinkaroo.App;
using Plinkaroo.Levels.UIBalloon;

namespace Plinkaroo.Tests.Sensory;

public class UIBalloonTests
{
    /// <summary>A tap a second never bursts the balloon: it shrinks back between taps, and stops at its rest size.</summary>
    [Fact]
    public void SlowTapsNeverBurstIt()
    {
        using var rehearsal = new Rehearsal("UIBalloonPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (UIBalloonPage)Services.Levels.CurrentPage!;
        var at = Camera.Main.WorldToScreen(page.balloon["grow/look/hit"].Position).XY;
        for (int i = 0; i < 12; i++)
        {
            game.Input.Press(0, at);
            game.Step();
            game.Input.Release(0);
            game.Run(1);
            Assert.InRange(page.balloon.Scale.x, 1 / UIBalloonPage.ShrinkFactor, UIBalloonPage.PumpFactor);
        }
        Assert.False(page.IsWin);
        Assert.True(page.balloon.Active);
    }
}
