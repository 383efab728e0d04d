using Plinkaroo.Levels.StretchBread;

namespace Plinkaroo.Tests.Food;

public class StretchBreadTests
{
    /// <summary>A box of 700 x 550 takes a bread of 600 x 500 lying 20 above its middle; the size bounds and the centring are strict.</summary>
    [Theory]
    [InlineData(600, 500, 0, 20, true)]
    [InlineData(719.9f, 619.9f, 0, 20, true)]
    [InlineData(720, 500, 0, 20, false)]
    [InlineData(480, 500, 0, 20, false)]
    [InlineData(600, 620, 0, 20, false)]
    [InlineData(600, 380, 0, 20, false)]
    [InlineData(600, 500, 24.9f, 20, true)]
    [InlineData(600, 500, 25, 20, false)]
    [InlineData(600, 500, 0, 45, false)]
    public void ABreadFitsOnlyWithinTheBounds(float width, float height, float x, float y, bool fits)
    {
        var boxAt = new Vector2(0, -300);
        Assert.Equal(fits, StretchBreadPage.Fits(boxAt, (700, 550), boxAt + (x, y), (width, height)));
    }
}
