using Plinkaroo.App;
using Plinkaroo.Levels.FryingTheBacon;

namespace Plinkaroo.Tests.Food;

public class FryingTheBaconTests
{
    /// <summary>A flat pan throws the rasher up by only the small random turn; the steeper the pan, the nearer the turn
    /// comes to 80 degrees, on the side the pan leans.</summary>
    [Theory]
    [InlineData(0, 6, 6)]
    [InlineData(90, 6, 80)]
    [InlineData(-90, 6, -80)]
    [InlineData(180, 6, 80)]
    public void ReboundTiltFollowsThePan(float panOffUp, float from, float expected) =>
        Assert.Equal(expected, FryingTheBaconController.Tilt(panOffUp, from), 3);

    [Fact]
    public void ReboundTiltGrowsWithTheSlope()
    {
        float gentle = FryingTheBaconController.Tilt(5, 6), steep = FryingTheBaconController.Tilt(30, 6);
        Assert.InRange(gentle, 6, steep);
        Assert.InRange(steep, gentle, 80);
    }

    /// <summary>A rasher that falls out locks the pan for a moment and comes back raw, waiting above until the next drag.</summary>
    [Fact]
    public void FallingOutBringsARawRasher()
    {
        using var rehearsal = new Rehearsal("FryingTheBaconPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (FryingTheBaconPage)Services.Levels.CurrentPage!;
        var bacon = page.Node["bacon"].Get<FryingTheBaconController>();
        bacon.StartFall();
        bacon.SetBaconState(bacon._stateId = 2);
        bacon.Node.Position = page.Node["bottomCheckRange"].Position;
        game.Run(0.1f);
        Assert.Equal(-9999, page.Handle._pointerId);

        game.Run(1);
        Assert.Equal(-1000, page.Handle._pointerId);
        Assert.Equal(0, bacon._stateId);
        Assert.Equal(BodyType.Static, bacon._rb2d.Type);
        Assert.Equal(FryingTheBaconController.WaitY, bacon.Node.LocalPosition.y, 1);
        game.Run(1);
        Assert.Equal(FryingTheBaconController.WaitY, bacon.Node.LocalPosition.y, 1);
    }

    /// <summary>Only the pan's top fries the rasher: one that knocks against the kitchen's side is neither fried nor a fault.</summary>
    [Fact]
    public void KnockingAgainstTheSideChangesNothing()
    {
        var errors = new List<string>();
        using var rehearsal = new Rehearsal("FryingTheBaconPage", log: (level, message) => { if (level == LogLevel.Error) errors.Add(message); });
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (FryingTheBaconPage)Services.Levels.CurrentPage!;
        var bacon = page.Node["bacon"].Get<FryingTheBaconController>();
        bacon.StartFall();
        bacon.Node.LocalPosition = (-400, 600, 0);
        bacon._rb2d.Velocity = (-40, 0);
        game.Run(0.15f);

        Assert.Empty(errors);
        Assert.InRange(bacon.Node.LocalPosition.x, -450, -420);
        Assert.Equal(0, bacon._stateId);
    }
}
