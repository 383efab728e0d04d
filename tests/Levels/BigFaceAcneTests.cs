/*
 * Presses pimples with a simulated finger and checks how the page's pressure holds, drains and
 * starts over. Both tests get their page from Open, which first runs the game for 1.5 seconds, so
 * that pimples[0] and pimples[1] are there to be pressed.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.BigFaceAcne;

namespace Plinkaroo.Tests.BodyCare;

public class BigFaceAcneTests
{
    static BigFaceAcnePage Open(Rehearsal rehearsal)
    {
        var page = Services.Levels.CurrentPage!.Node.Get<BigFaceAcnePage>();
        // Both opening pimples are out and grown.
        rehearsal.Game.Run(1.5f);
        return page;
    }

    [Fact]
    public void APressHoldsThePressureForASecondAtMostThenItDrains()
    {
        using var rehearsal = new Rehearsal("BigFaceAcnePage");
        var game = rehearsal.Game;
        var page = Open(rehearsal);

        game.Input.Press(0, page.pimples[0].ScreenPosition);
        game.Run(0.9f);
        Assert.Equal((5f, BigFaceAcnePage.PimpleState.Easy), (page.pressure, page.currentState));

        // The finger is still down, but the press has run out: 15 a second.
        game.Run(0.3f);
        // The hold ends one second into the press and 1.2 seconds have run, so 0.2 × 15 = 3 has
        // drained from 5, leaving about 2.
        Assert.InRange(page.pressure, 1.5f, 2.5f);
        game.Input.Release(0);
        // Once the fingers have gone, at 50 a second, back to rest.
        game.Run(0.6f);
        Assert.Equal((0f, BigFaceAcnePage.PimpleState.Idle), (page.pressure, page.currentState));
    }

    [Fact]
    public void TakingAnotherPimpleStartsItsPressureAfresh()
    {
        using var rehearsal = new Rehearsal("BigFaceAcnePage");
        var game = rehearsal.Game;
        var page = Open(rehearsal);

        for (int tap = 0; tap < 4; tap++)
        {
            game.Input.Press(0, page.pimples[0].ScreenPosition);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }
        // Four taps at 5 each come to 20 at most, less what drains in the frames between them.
        Assert.True(page.pressure > 15);
        Assert.Equal(BigFaceAcnePage.PimpleState.Tired, page.currentState);

        game.Input.Press(0, page.pimples[1].ScreenPosition);
        game.Step();
        // Exactly one press's worth: pressure carried over from the first pimple would put this
        // near 20 or more.
        Assert.Equal(5f, page.pressure);
        Assert.Same(page.pimples[1].Get<BigFacePimpleController>(), page.currentSelectedPimple);
        game.Input.Release(0);
    }
}
