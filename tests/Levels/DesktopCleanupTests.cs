using Plinkaroo.App;
using Plinkaroo.Levels.DesktopCleanup;

namespace Plinkaroo.Tests.Tidying;

public class DesktopCleanupTests
{
    /// <summary>A pen let go on its slot while the bag is still zipped goes back onto the desk; once the bag is open it
    /// tucks in. A straw let go high above the cup still drops in, and once in it takes no finger.</summary>
    [Fact]
    public void TheBagMustBeOpenAndStrawsDropInFromAbove()
    {
        using var rehearsal = new Rehearsal("DesktopCleanupPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (DesktopCleanupPage)Services.Levels.CurrentPage!;
        var pen = page.Node["dragableItems/pen1"];
        var slot = page.Node["bag"][1]["pen1"];

        void Drag(Node item, Vector2 toScreen)
        {
            var from = item.ScreenPosition;
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(20, from, toScreen))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            game.Input.Release(0);
            game.Run(0.6f);
        }

        Drag(pen, slot.ScreenPosition);
        Assert.False(pen.Get<DesktopCleanupStationeryController>().IsOk);

        game.Input.Press(0, page.Node["bag"].ScreenPosition + new Vector2(0, -150));
        game.Step();
        game.Input.Release(0);
        game.Run(0.4f);
        Drag(pen, slot.ScreenPosition);
        Assert.True(pen.Get<DesktopCleanupStationeryController>().IsOk);
        Assert.Same(slot, pen.Parent);

        var straw = page.Node["dragableItems/straw1"];
        var holder = page.Node["theCup/screw"];
        Drag(straw, holder.ScreenPosition + new Vector2(100, 700));
        Assert.True(straw.Get<DesktopCleanupStrawController>().IsOk);
        Assert.Same(holder, straw.Parent);
        Drag(straw, straw.ScreenPosition + new Vector2(-500, -600));
        Assert.Same(holder, straw.Parent);
        Assert.True(straw.Anchored.Length < 0.01f);
    }
}
