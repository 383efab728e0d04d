/*
 * Taps a hair lock through simulated input and checks that its target height, the puff sounds and
 * the page's count change only when a tap should work.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BlowingBangs;

namespace Plinkaroo.Tests.BodyCare;

public class BlowingBangsTests
{
    /// <summary>A winning play waits out each puff. A tap during one blows nothing; and a lock that is up takes no more kicks.</summary>
    [Fact]
    public void TapsDuringAPuffAndOnALockThatIsUpDoNothing()
    {
        using var rehearsal = new Rehearsal("BlowingBangsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (BlowingBangsPage)Services.Levels.CurrentPage!;
        void Tap(Vector2 at)
        {
            game.Input.Press(0, at);
            game.Step();
            game.Input.Release(0, at);
            game.Step();
        }

        Tap(Screen.Center);
        game.Run(0.5f);
        Assert.Equal(2, page.index);
        var hair = page.hairs.OrderBy(hair => hair.Node.X).First();
        var spot = hair.Node[1].ScreenPosition + new Vector2(0, 60);
        Tap(spot);
        // Comes only two frames after the first tap, so the first puff is still going; one
        // riseStep and one sound must result from the pair.
        Tap(spot);
        Assert.Equal(hair.baseY + hair.riseStep, hair.targetY);
        Assert.Single(Mixer.Current.Played, name => name.StartsWith("chui"));

        while (!hair.lockedAtTop)
        {
            // The wait lets the last puff end, and the spot is read again because the lock has
            // risen.
            game.Run(0.25f);
            Tap(hair.Node[1].ScreenPosition + new Vector2(0, 60));
        }
        // Lets the lock come to rest, since its height is compared exactly below.
        game.Run(1);
        float top = hair.Node.Y;
        hair.KickBySign(1);
        game.Run(0.5f);
        Assert.Equal((top, hair.baseY + hair.riseMax, 1), (hair.Node.Y, hair.targetY, page.count));
    }
}
