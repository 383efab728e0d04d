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
}
