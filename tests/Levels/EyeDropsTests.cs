/*
 * Taps at different moments of the hand's sweep and follows one missed drop, from the paused hand
 * through the splash to the hand moving again.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.EyeDrops;

namespace Plinkaroo.Tests.BodyCare;

public class EyeDropsTests
{
    [Theory]
    [InlineData(0.05f)] // at the left end of the sweep
    [InlineData(0.5f)]
    [InlineData(0.85f)] // at the right end
    public void AMissedDropSplashesOnceAndTheHandSweepsOn(float tapTime)
    {
        using var rehearsal = new Rehearsal("EyeDropsPage");
        var game = rehearsal.Game;
        var page = Services.Levels.CurrentPage!.Node.Get<EyeDropsPage>();
        int Droplets() => page.Node.Children.Count(child => child.Name == "DropPar(Clone)");

        game.Run(tapTime);
        game.Input.Press(0, Screen.Center);
        game.Run(0.1f);
        float pausedAt = page.handRt.X;
        // A second finger presses while the drop is under way; five droplets and a single sound
        // show that it adds no second drop.
        game.Input.Press(1, Screen.Center);
        // Waits for the first droplet, for a second at most, so no exact fall time is assumed.
        for (int frame = 0; frame < Game.FrameRate && Droplets() == 0; frame++)
            game.Step();
        game.Run(0.07f);
        Assert.Equal((pausedAt, 5), (page.handRt.X, Droplets()));

        game.Run(0.9f);
        Assert.Equal((false, false, 0), (page.isOk, page.isDroping, Droplets()));
        Assert.NotEqual(pausedAt, page.handRt.X);
        Assert.Single(Mixer.Current.Played, "shuidi");
    }
}
