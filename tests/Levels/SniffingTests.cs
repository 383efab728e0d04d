/*
 * Taps the two nostrils in turn and judges the right strand by the height of one of its bones,
 * since a tap that does nothing leaves that bone near its resting height. The left controller's
 * isOk marks the point from which right taps should work.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.Sniffing;

namespace Plinkaroo.Tests.BodyCare;

public class SniffingTests
{
    /// <summary>A winning play sniffs the left strand up first. Taps on the right nostril before that do nothing; afterwards they sniff.</summary>
    [Fact]
    public void TheRightNostrilWaitsForTheLeftStrand()
    {
        using var rehearsal = new Rehearsal("sniffingPage");
        var game = rehearsal.Game;
        game.Run(1);
        var page = Services.Levels.CurrentPage!.Node.Get<sniffingPage>();
        var left = page.Named("biziSmall_L");
        var right = page.Named("biziSmall_R");
        var rightTop = page.Named("GQ_xibiti_biti02")["bone_1"];
        float hanging = rightTop.LocalPosition.y;

        Tap(game, right, 4);
        Assert.Equal(hanging, rightTop.LocalPosition.y, tolerance: 50);
        Assert.False(page.Named("biziBig").Active);

        // The cap of 20 taps ends the loop even if the left strand never finishes; the assert
        // after it then fails.
        for (int i = 0; i < 20 && !left.Get<sniffingController_L>().isOk; i++)
            Tap(game, left, 1);
        Assert.True(left.Get<sniffingController_L>().isOk);
        Tap(game, right, 2);
        Assert.True(rightTop.LocalPosition.y > hanging + 300);
    }

    static void Tap(Game game, Node nose, int times)
    {
        for (int i = 0; i < times; i++)
        {
            // The step between press and release gives the game a frame with the finger down.
            game.Input.Press(0, nose.ScreenPosition);
            game.Step();
            game.Input.Release(0);
            game.Run(0.15f);
        }
    }
}
