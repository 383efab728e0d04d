using Plinkaroo.App;
using Plinkaroo.Levels.balloonInflation;

namespace Plinkaroo.Tests.Sensory;

public class BalloonPumpTests
{
    static int Strokes() => Mixer.Current.Played.Count(name => name == "qiqiudaqixia01");

    /// <summary>A stroke counts only when the handle has been raised to the top mark since the last one: pulling it back up
    /// short of the mark and pushing again sends no puff, and a balloon held in the other hand freezes the pump.</summary>
    [Fact]
    public void OnlyAFullStrokeSendsAPuff()
    {
        using var rehearsal = new Rehearsal("balloonInflationPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (balloonInflationPage)Services.Levels.CurrentPage!;
        var pump = page.ctrl;
        var grip = pump.Node["handle"].ScreenPosition;

        void DragTo(float height)
        {
            var from = grip + new Vector2(0, pump.Node.Height - 864);
            var to = grip + new Vector2(0, height - 864);
            foreach (var point in Layout.Row(12, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
        }

        game.Input.Press(0, grip);
        game.Step();
        DragTo(280);
        Assert.Equal(1, Strokes());
        DragTo(590);
        DragTo(280);
        Assert.Equal(1, Strokes());
        DragTo(620);
        DragTo(280);
        Assert.Equal(2, Strokes());
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.Equal(864, pump.Node.Height, 1);

        page.isdow = true;
        game.Input.Press(0, grip);
        game.Step();
        DragTo(280);
        Assert.Equal(2, Strokes());
        Assert.Equal(864, pump.Node.Height, 1);
        game.Input.Release(0);
    }

    /// <summary>A balloon blown past full size climbs away off the nozzle, so the next one is blown on a free nozzle.</summary>
    [Fact]
    public void AFullBalloonFloatsOffTheNozzle()
    {
        using var rehearsal = new Rehearsal("balloonInflationPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (balloonInflationPage)Services.Levels.CurrentPage!;
        var balloon = page.allBalloon[0];
        float seated = balloon.Y;

        page.inflationballoon(0);
        for (int puff = 0; puff < 10 && page.currentOrder == 0; puff++)
            page.inflation();
        Assert.Equal(-1, page.currentOrder);
        game.Run(2.2f);
        Assert.True(balloon.Y > seated + 2000, $"the balloon is still at {balloon.Y}, seated at {seated}");
    }
}
