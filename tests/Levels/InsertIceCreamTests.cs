using Plinkaroo.App;
using Plinkaroo.Levels.InsertIceCream;

namespace Plinkaroo.Tests.Tidying;

public class InsertIceCreamTests
{
    /// <summary>
    /// A lolly carried past its own empty pocket and let go in the air flies back into that pocket and counts. Yanked out of it
    /// so fast that it is let go before it comes near again, it flies back as well, and once it has slid home it counts again,
    /// without another touch.
    /// </summary>
    [Fact]
    public void ALollyThatFliesHomeToItsOwnPocketCounts()
    {
        using var rehearsal = new Rehearsal("InsertIceCreamPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<InsertIceCreamPage>();
        var pink = page.Node["pink"];
        var lolly = pink.Get<InsertIceCreamController>();
        var slot = page.slots.First(s => s.Name.StartsWith("pink"));
        static Vector2 OnScreen(float x, float y) => Screen.Center + new Vector2(x, y);
        float mouth = slot.Anchored.y - slot.Height / 2 + InsertIceCreamPage.MouthRise + pink.Height / 2;

        var grip = pink.ScreenPosition + new Vector2(0, 120);
        Mouse.Drag(grip, grip + new Vector2(0, 340), 30, release: false);
        var over = OnScreen(slot.Anchored.x, mouth + 60) + new Vector2(0, 120);
        Mouse.Slide(grip + new Vector2(0, 340), over, 30);
        Mouse.Slide(over, OnScreen(-620, 900), 30);
        Assert.Same(slot, lolly.currentSlot);
        game.Input.Release(0);
        game.Run(1);

        Assert.Equal(slot.Anchored.x, pink.Anchored.x, 1);
        Assert.True(lolly.isOk);

        grip = pink.ScreenPosition + new Vector2(0, 120);
        game.Input.Press(0, grip);
        game.Step();
        game.Input.Move(0, grip + new Vector2(0, 500));
        game.Step();
        game.Input.Move(0, grip + new Vector2(0, 520));
        game.Step();
        Assert.False(slot.Name.Contains('_'));
        game.Input.Release(0);
        game.Run(1);

        Assert.Equal(slot.Anchored.x, pink.Anchored.x, 1);
        Assert.True(lolly.isOk);
        Assert.False(page.IsWin);
    }
}
