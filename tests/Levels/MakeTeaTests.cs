using Plinkaroo.App;
using Plinkaroo.Levels.MakeTea;

namespace Plinkaroo.Tests.Food;

public class MakeTeaTests
{
    /// <summary>The bag's speed is the mean over the last 0.2 s only: stale samples are forgotten, and one sample alone, or none,
    /// gives no speed.</summary>
    [Fact]
    public void TheSpeedMeterKeepsOnlyTheLastMoment()
    {
        var meter = new MakeTeaPage.VelocityCaculator(0.2f);
        Assert.Equal(0, meter.GetAverageVelocity(0));
        meter.AddSample(1, 0.5f);
        Assert.Equal(0, meter.GetAverageVelocity(1));
        meter.AddSample(1.05f, 0.5f);
        meter.AddSample(1.15f, -0.2f);
        Assert.Equal(0.8f / 0.15f, meter.GetAverageVelocity(1.15f), 3);
        // At 1.3 s the first two are older than the window and the last stands alone.
        Assert.Equal(0, meter.GetAverageVelocity(1.3f));
    }

    [Theory]
    [InlineData(-0.1f, 0)]
    [InlineData(0, 0)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.9f, 1)]
    [InlineData(0.95f, 0.5f)]
    [InlineData(1, 0)]
    public void SplashesFadeOutTowardsTheWalls(float across, float share) =>
        Assert.Equal(share, MakeTeaInteractableWater2D.FlatWithSmoothEdges(across), 3);

    /// <summary>A splash at the cup's wall moves nothing, and the end points of the surface never move, however hard it is hit.</summary>
    [Fact]
    public void TheSurfaceIsPinnedAtTheWalls()
    {
        using var rehearsal = new Rehearsal("MakeTeaPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var water = ((MakeTeaPage)Services.Levels.CurrentPage!).Node["theCup/water"].Get<MakeTeaInteractableWater2D>();
        var left = water.Node.ToWorld(new Vector3(-water.Node.Width / 2, water.Node.Height / 2, 0)).XY;
        // A circle smaller than the gap between two points of the surface takes in the wall's point alone.
        float gap = water.Node.Width / (water.Points.Count - 1);
        water.Splash(left, gap / 2, 700);
        Assert.All(water.Points, point => Assert.Equal(0, point.velocity));
        water.EndWave(1);
        game.Run(0.5f);
        Assert.Equal(water.Points[0].targetHeight, water.Points[0].pos);
        Assert.Equal(water.Points[^1].targetHeight, water.Points[^1].pos);
        Assert.Contains(water.Points, point => point.pos != point.targetHeight);
    }
}
