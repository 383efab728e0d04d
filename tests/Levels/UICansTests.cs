using Plinkaroo.App;
using Plinkaroo.Levels.UICans;

namespace Plinkaroo.Tests.Sensory;

public class UICansTests
{
    /// <summary>
    /// A can picked up where it already lies over the holder goes in without being dragged out and back. A boot pulled
    /// only part of the way squeezes it to the boot's height, and it keeps that height once the boot springs back up.
    /// </summary>
    [Fact]
    public void APartPressKeepsTheCanSqueezed()
    {
        using var rehearsal = new Rehearsal("UICansPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<UICansPage>(3);
        var can = page.cans[0];
        var slot = page.Node["triggerNode"];
        can.Node.Position = slot.Position;
        can.Node.LocalAngle = 0;
        game.Run(0.2f);
        Assert.False(can.isTrigger);

        var grip = can.Node.ScreenPosition + new Vector2(0, 150);
        game.Input.Press(0, grip);
        game.Run(0.1f);
        game.Input.Move(0, grip + new Vector2(4, 0));
        game.Run(0.3f);
        game.Input.Release(0);
        game.Run(0.2f);
        Assert.True(can.isTrigger);

        var boot = page.Leg.ScreenPosition + new Vector2(0, 150);
        float down = page.maxAnchorY - 100;
        Mouse.Drag(boot, boot - new Vector2(0, down), steps: 20, release: false);
        game.Run(0.2f);
        float lowest = page.Leg.Anchored.y;
        Assert.InRange(lowest, 50, 200);
        game.Input.Release(0);
        game.Run(1);

        Assert.Equal(page.maxAnchorY, page.Leg.Anchored.y, 1);
        Assert.Equal(lowest + 200, can.Node.Height, 1);
        Assert.False(can.isSquash);
        Assert.Equal(0, page.count);
    }
}
