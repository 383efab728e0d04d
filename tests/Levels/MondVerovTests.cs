using Plinkaroo.App;
using Plinkaroo.Levels.MondVerov;

namespace Plinkaroo.Tests.Craft;

public class MondVerovTests
{
    static Vector2 ScreenOf(Node node) => node.ScreenPosition;

    /// <summary>While one colour still swells in a block a second dropped there stays too; once both have settled only the newest
    /// is left, and it alone decides: the wrong colour last leaves the block wrong.</summary>
    [Fact]
    public void OnlyTheNewestPaintStaysInABlock()
    {
        using var rehearsal = new Rehearsal("MondVerovPage");
        var page = rehearsal.Opened<MondVerovPage>();
        var block = page.slotPanel["tuft_2"];
        var table = page.rtDrawTable;

        Mouse.Drag(ScreenOf(table["yellow"]), ScreenOf(block), 20);
        rehearsal.Game.Run(0.1f);
        Mouse.Drag(ScreenOf(table["red"]), ScreenOf(block), 20);
        rehearsal.Game.Step();
        Assert.Equal(2, block.Children.Count(child => child.Active));
        rehearsal.Game.Run(1);
        Assert.Equal(["red3"], block.Children.Where(child => child.Active).Select(child => child.Name));
        Assert.False(block.Get<Mask>().Enabled);
    }
}
