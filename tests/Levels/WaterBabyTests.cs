using Plinkaroo.App;
using Plinkaroo.Levels.WaterBaby;

namespace Plinkaroo.Tests.Sensory;

public class WaterBabyTests
{
    /// <summary>Before the cap is off a bead let go right over the mouth falls back to the ground, and can be taken again.</summary>
    [Fact]
    public void BeadOverTheCappedMouthFallsBack()
    {
        using var rehearsal = new Rehearsal("WaterBabyPage");
        var page = rehearsal.Opened<WaterBabyPage>();
        // The middle bead lies right under the mouth, so it falls back onto its own place.
        var bead = page.Beads[2];
        float groundY = bead.Node.Position.y;

        Mouse.Carry(bead.Node, page.DropZone.ScreenPosition);
        rehearsal.Game.Run(2);
        Assert.True(page.IsGamePause);
        Assert.False(bead.IsInBottle);
        Assert.InRange(bead.Node.Position.y, groundY - 0.2f, groundY + 0.2f);

        Mouse.Carry(bead.Node, page.DropZone.ScreenPosition);
        rehearsal.Game.Run(2);
        Assert.False(bead.IsInBottle);
        Assert.InRange(bead.Node.Position.y, groundY - 0.2f, groundY + 0.2f);
    }

    /// <summary>Beads dropped one at a time, each after the last has grown and floats, still all get in and grow: the floaters
    /// never block the mouth, and the level is won.</summary>
    [Fact]
    public void GrownFloatersLeaveTheMouthClear()
    {
        using var rehearsal = new Rehearsal("WaterBabyPage");
        var page = rehearsal.Opened<WaterBabyPage>();
        Mouse.Tap(page.Node["cap"].ScreenPosition);
        rehearsal.Game.Run(1);
        Assert.False(page.IsGamePause);
        foreach (var bead in page.Beads)
        {
            Mouse.Carry(bead.Node, page.DropZone.ScreenPosition);
            rehearsal.Game.Run(7);
            Assert.True(bead.IsInBottle);
            Assert.True(bead.IsOk);
        }
        rehearsal.Game.Run(3);
        Assert.True(page.IsWin);
    }
}
