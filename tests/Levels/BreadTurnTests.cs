using Plinkaroo.Levels.BreadTurn;

namespace Plinkaroo.Tests.Tidying;

public class BreadTurnTests
{
    /// <summary>Only a loaf let go less than 25 degrees from upright, either way and however many turns it made, settles upright.</summary>
    [Theory]
    [InlineData(24.9f, true)]
    [InlineData(-24.9f, true)]
    [InlineData(25f, false)]
    [InlineData(-25f, false)]
    [InlineData(355f, true)]
    [InlineData(335f, false)]
    [InlineData(-700f, true)]
    [InlineData(180f, false)]
    public void ALoafCountsAsUprightOnlyNearUpright(float angle, bool upright) =>
        Assert.Equal(upright, BreadTurnController.IsUpright(angle));
}
