using Plinkaroo.App;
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

    /// <summary>A tap on a closed peanut cracks it, even over the kernels hidden inside: they take taps only once the shell is
    /// open, and a collected kernel takes no more.</summary>
    [Fact]
    public void KernelsTakeTapsOnlyOnceTheShellIsOpen()
    {
        using var rehearsal = new Rehearsal("PeelingPeanutPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PeelingPeanutPage>(settle: 1);
        var peanut = page.Node["peanuts1/peanut1"];
        var kernel = peanut["inner"][0];
        var at = kernel["seedRaycaster"].ScreenPosition;

        Mouse.Tap(at, 0.6f);
        Assert.Equal(0, page.curGetherPeanutCount);
        Assert.Equal(1, peanut["inner"].Get<CanvasGroup>().Alpha);

        var first = peanut.Descendants().First(node => node.Name == "seedRaycaster");
        var spot = first.ScreenPosition;
        Mouse.Tap(spot, 0.05f);
        Assert.Equal(1, page.curGetherPeanutCount);
        Assert.False(first.Parent!.Get<Canvas>().ReceivesHits);
    }
}
