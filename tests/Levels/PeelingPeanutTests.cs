using Plinkaroo.Levels.PeelingPeanut;

namespace Plinkaroo.Tests.Food;

public class PeelingPeanutTests
{
    /// <summary>The spill area is the overlap of a peanut's range and the table's; a range that misses the table spills nothing,
    /// and a rectangle given from its far corner overlaps as the same rectangle would.</summary>
    [Theory]
    [InlineData(0, 0, 100, 100, 50, 50, 100, 100, true, 50, 50, 100, 100)]
    [InlineData(0, 0, 100, 100, 200, 0, 50, 50, false, 0, 0, 0, 0)]
    [InlineData(100, 100, -100, -100, 50, 50, 100, 100, true, 50, 50, 100, 100)]
    [InlineData(0, 0, 100, 100, 20, 30, 10, 10, true, 20, 30, 30, 40)]
    public void TheSpillAreaIsTheOverlap(
        float ax, float ay, float aw, float ah, float bx, float by, float bw, float bh, bool overlaps, float left, float bottom, float right, float top)
    {
        Assert.Equal(overlaps, PeelingPeanutPage.GetIntersection(new(ax, ay, aw, ah), new(bx, by, bw, bh), out var overlap));
        Assert.Equal((left, bottom, right, top), (overlap.xMin, overlap.yMin, overlap.xMax, overlap.yMax));
    }
}
