using Plinkaroo.Levels;
using Plinkaroo.Levels.PeelingApple;

namespace Plinkaroo.Tests.Food;

public class PeelSkinTests
{
    /// <summary>The count of bare points on the grid of every third pixel becomes the share of the skin to peel: bare art counts
    /// towards it, and a grid too small for the count can never be done.</summary>
    [Theory]
    [InlineData(136000, 1720, 880, 1720 * 880, 0.806f)]
    [InlineData(136000, 1720, 880, 1720 * 880 / 2, 0.612f)]
    [InlineData(77000, 1120, 800, 700000, 0.710f)]
    [InlineData(136000, 900, 900, 900 * 900, 1f)]
    public void TheBareCountBecomesAShareOfTheSkin(int bareSamples, int width, int height, int skinPixels, float share) =>
        Assert.Equal(share, PeelSkin<PeelingApplePage>.ShareFor(bareSamples, width, height, skinPixels), 2);
}
