using Plinkaroo.App;
using Plinkaroo.Levels.BallonVerovLanding;

namespace Plinkaroo.Tests.Sensory;

public class BallonVerovLandingTests
{
    static int Pops() => Mixer.Current.Played.Count(name => name.StartsWith("qiqiubaozha", StringComparison.Ordinal));

    /// <summary>Only a balloon pops: the sky and Verov himself take taps for nothing, and a burst balloon's place, tapped
    /// again, pops nothing more, so the count of pops that lands him never runs ahead of the balloons.</summary>
    [Fact]
    public void OnlyABalloonStillThereCountsAsAPop()
    {
        using var rehearsal = new Rehearsal("BallonVerovLandingPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (BallonVerovLandingPage)Services.Levels.CurrentPage!;

        void TapAt(Vector2 screen)
        {
            game.Input.Press(0, screen);
            game.Step();
            game.Input.Release(0);
            game.Run(0.1f);
        }

        TapAt((Screen.Width * 0.5f, Screen.Height * 0.1f));
        TapAt(page.verov_land.ScreenPosition);
        Assert.Equal(0, page.poppedCount);
        Assert.Equal(0, Pops());

        var lowest = page.ballons.MinBy(balloon => balloon.Node.Position.y)!;
        var spot = lowest.Node.ScreenPosition;
        TapAt(spot);
        TapAt(spot);
        Assert.True(lowest.isBoom);
        Assert.Equal(1, page.poppedCount);
        Assert.Equal(1, Pops());
        Assert.False(page.IsWin);
    }
}
