using Plinkaroo.App;
using Plinkaroo.Levels.Toaster;

namespace Plinkaroo.Tests.Food;

public class ToasterTests
{
    /// <summary>The slots fill in their order: a slice brought beside the right slot, out of the left one's reach, does not drop in while
    /// the left one is free, and falls back to the counter when let go; the lever takes no press until both slots are full.</summary>
    [Fact]
    public void TheRightSlotWaitsForTheLeftOne()
    {
        using var rehearsal = new Rehearsal("ToasterPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<ToasterPage>();
        var bread = page._rtBreadController2;
        var lever = page._rtHandle.Get<ToasterHandleController>();

        var from = bread.Node.ScreenPosition;
        var to = page._rtMid[0].ScreenPosition + new Vector2(150, 0);
        var below = new Vector2(to.x, from.y);
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(30, from, below).Concat(Layout.Row(30, below, to)))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(2);

        Assert.Equal(-1000, bread._pointerId);
        Assert.Equal(page.Node, bread.Node.Parent);
        Assert.True(bread.Node.Y < page._rtMachine.Y);

        var handle = page._rtHandle.ScreenPosition;
        game.Input.Press(0, handle);
        game.Step();
        game.Input.Release(0);
        Assert.Equal(-1000, lever._pointerId);
    }
}
