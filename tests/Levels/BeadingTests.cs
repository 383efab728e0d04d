using Plinkaroo.App;
using Plinkaroo.Levels.Beading;

namespace Plinkaroo.Tests.Craft;

public class BeadingTests
{
    /// <summary>A bead nudged less than half its neighbour goes back to its own slot when let go, even one whose slot never
    /// changed; pushed past the neighbour's middle, the two trade slots.</summary>
    [Theory]
    [InlineData(-60, 1)]
    [InlineData(-260, 2)]
    public void ABeadDropsIntoTheSlotItWasPushedTo(float by, int slot)
    {
        using var rehearsal = new Rehearsal("BeadingPage");
        var page = rehearsal.Opened<BeadingPage>(1);
        var bead = page.line02[1];
        var neighbour = page.line02[2];
        float SlotY(int i) => page.allHeight / 2 - bead.Height * (i + 0.5f);

        var from = bead.ScreenPosition;
        Mouse.Drag(from, from + new Vector2(0, by), 30);
        rehearsal.Game.Run(0.5f);

        Assert.Equal(SlotY(slot), bead.Anchored.y, 1);
        Assert.Equal(slot, bead.Get<BeadingController>().sortingNum);
        Assert.Equal(SlotY(slot == 1 ? 2 : 1), neighbour.Anchored.y, 1);
        Assert.False(page.IsWin);
    }
}
