using Plinkaroo.Levels;

namespace Plinkaroo.Tests.BodyCare;

public class ApplyMudMaskTests
{
    /// <summary>
    /// The last load always passes the share, which is judged strictly, also where the share of the total divides
    /// evenly by the loads; one load fewer never does.
    /// </summary>
    [Theory]
    [InlineData(600)]
    [InlineData(601)]
    [InlineData(180_000)]
    [InlineData(183_457)]
    public void ThreeLoadsPassTheShareAndTwoDoNot(int total)
    {
        int load = ApplyMudMaskController.LoadFor(0.95f, total, 3);
        Assert.True(3 * load > 0.95f * total);
        Assert.True(2 * load <= 0.95f * total);
    }
}
