using Plinkaroo.App;
using Plinkaroo.Levels.WalnutSandwich;

namespace Plinkaroo.Tests.Food;

public class WalnutSandwichTests
{
    /// <summary>Letting go of the handles halfway through a squeeze keeps the pressure where it was while they spring open,
    /// and squeezing again carries on from there until the shell bursts.</summary>
    [Fact]
    public void PressureHoldsWhileTheHandlesAreOpen()
    {
        using var rehearsal = new Rehearsal("WalnutSandwichPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<WalnutSandwichPage>(settle: 1.6f);
        var handle = page.RightHandle;
        var hinge = handle.Node.ScreenPosition;
        var grip = handle.Node["grip"].ScreenPosition;

        void Squeeze(float seconds) => Mouse.DragAndHold(grip, hinge + (grip - hinge).Rotated(-20), 20, seconds);

        Squeeze(0.6f);
        float held = page._curPress;
        Assert.InRange(held, 10, 90);
        game.Run(1);
        Assert.Equal(held, page._curPress);
        Assert.Equal(0, handle.CurAngle, 2);
        Assert.True(page._rtWalnut.Active);

        Squeeze(2);
        Assert.Equal(0, page._curPress);
        Assert.False(page._rtWalnut.Active);
    }
}
