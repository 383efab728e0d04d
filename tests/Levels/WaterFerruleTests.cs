using Plinkaroo.App;
using Plinkaroo.Levels.WaterFerrule;

namespace Plinkaroo.Tests.Sensory;

public class WaterFerruleTests
{
    /// <summary>A pump pushes a ring by its flow points' weighted mean for the side, and leaves one out of every reach alone.</summary>
    [Fact]
    public void PumpPushesOnlyRingsWithinReach()
    {
        using var rehearsal = new Rehearsal("WaterFerrulePage");
        var page = rehearsal.Opened<WaterFerrulePage>();
        var near = page.balls[0].Get<Body>();
        var far = page.balls[1].Get<Body>();
        var flow = page.detectors[0];
        var pushes = flow.Get<WaterFerruleDetectorController>();

        // Half the reach from the first flow point and out of every other's: half its push.
        var at = flow.Position.XY + (0, page.threshold / 2);
        Assert.True(page.detectors.Skip(1).All(d => Vector2.Distance(d.Position.XY, at) >= page.threshold));
        near.Position = at;
        near.Velocity = Vector2.Zero;
        far.Position = (0, 2.6f);
        far.Velocity = Vector2.Zero;
        Assert.True(page.detectors.All(d => Vector2.Distance(d.Position.XY, far.Position) >= page.threshold));

        page.CalcForce(near.Node, 0);
        page.CalcForce(far.Node, 0);
        Assert.Equal(pushes.leftVelocity.x * 0.5f, near.Velocity.x, 3);
        Assert.Equal(pushes.leftVelocity.y * 0.5f, near.Velocity.y, 3);
        Assert.Equal(Vector2.Zero, far.Velocity);

        near.Velocity = Vector2.Zero;
        page.CalcForce(near.Node, 1);
        Assert.Equal(pushes.rightVelocity.y * 0.5f, near.Velocity.y, 3);
    }
}
