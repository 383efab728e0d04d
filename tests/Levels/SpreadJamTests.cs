using Plinkaroo.App;
using Plinkaroo.Levels.SpreadJam;

namespace Plinkaroo.Tests.Food;

public class SpreadJamTests
{
    /// <summary>Three loads of jam always cover more than the share that wins, even where that share splits into exact thirds.</summary>
    [Theory]
    [InlineData(300)]
    [InlineData(301)]
    [InlineData(60)]
    [InlineData(412_345)]
    public void ThreeLoadsAlwaysCoverTheSlice(int total)
    {
        int load = SpreadJamKnifeController.LoadPixels(0.95f, total);
        Assert.True(3 * load > 0.95f * total);
        Assert.True(2 * load <= 0.95f * total + 2);
    }

    /// <summary>Each scoop takes a third of the heap's first area and keeps its shape; the third leaves nothing, so a fourth can't start.</summary>
    [Fact]
    public void TheHeapGivesExactlyThreeScoops()
    {
        using var rehearsal = new Rehearsal("SpreadJamPage");
        var page = rehearsal.Opened<SpreadJamPage>();
        var heap = page._rtPlateJam;
        var first = heap.Size;
        float[] areas = new float[3];
        for (int i = 0; i < 3; i++)
        {
            heap.Size = SpreadJamPage.GetTargetF(first, heap, SpreadJamPage.Scoops);
            areas[i] = heap.Size.x * heap.Size.y / (first.x * first.y);
            if (heap.Size.x > 0)
                Assert.InRange(heap.Size.x / heap.Size.y, first.x / first.y - 0.01f, first.x / first.y + 0.01f);
        }
        Assert.Equal(2f / 3, areas[0], 3);
        Assert.Equal(1f / 3, areas[1], 3);
        Assert.Equal(0, heap.Size.x);
    }
}
