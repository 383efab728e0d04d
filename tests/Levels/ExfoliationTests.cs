using Plinkaroo.Levels.Exfoliation;

namespace Plinkaroo.Tests.BodyCare;

public class ExfoliationTests
{
    /// <summary>A patch falls on the rub that brings it exactly to its limit, and stays done after.</summary>
    [Fact]
    public void APatchFallsAtItsLimitExactly()
    {
        var patch = new ExfoliationDeadSkinInfo(null!, 2);
        Assert.False(patch.AddPress(1.5f));
        Assert.True(patch.AddPress(0.5f));
        Assert.True(patch.AddPress(5));
        Assert.Equal(2, patch.CurPress);
    }

    /// <summary>The stone keeps 200 from the sides, 250 from the top and 300 above the mat; the middle is left alone.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-900, 0, -520, 0)]
    [InlineData(900, 2000, 520, 1030)]
    [InlineData(100, -1200, 100, -650)]
    public void TheStoneStaysClearOfTheEdgesAndTheMat(float x, float y, float atX, float atY)
    {
        var at = ExfoliationStoneController.Clamp((x, y), (1440, 2560), bottomY: 330);
        Assert.Equal(new Vector2(atX, atY), at);
    }
}
