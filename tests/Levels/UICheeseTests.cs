using Plinkaroo.App;
using Plinkaroo.Levels.UICheese;

namespace Plinkaroo.Tests.Food;

public class UICheeseTests
{
    /// <summary>Only a downward stroke on the blade shaves the block, and once lifted off the plate it can't go below the middle of the screen.</summary>
    [Fact]
    public void OnlyDownwardStrokesShave()
    {
        using var rehearsal = new Rehearsal("UICheesePage");
        var page = rehearsal.Opened<UICheesePage>();
        var cheese = page.Node.InChildren<CheeseController>()!;
        var blade = page.toolRect.Get<BoxCollider>();
        float bladeLeft = Camera.Main.WorldToScreen(blade.Node.ToWorld(blade.Offset - new Vector2(blade.Size.x / 2, 0))).x;
        float x = bladeLeft + 30 - cheese.img_cheese.Width / 2;
        // Beside the upper part of the blade, below its top, so the block rubs its face rather than resting on it.
        float top = Camera.Main.WorldToScreen(blade.Node.ToWorld(blade.Offset + new Vector2(0, blade.Size.y / 2))).y - 250;

        // Lifted off its shelf, carried past the shelf's end and down beside the blade, then pressed against it, as a player does.
        var start = cheese.Node.ScreenPosition;
        var lifted = Mouse.Drag(start, start + new Vector2(0, 70), 10, release: false);
        var clear = new Vector2(x - 80, lifted.y);
        Mouse.Slide(lifted, clear, 40);
        Mouse.Slide(clear, (x - 80, top), 40);
        Mouse.Slide((x - 80, top), (x, top), 20);
        Mouse.Slide((x, top), (x, top + 150), 30);
        Assert.Equal(1, cheese.img_cheese.FillAmount, 3);

        Mouse.Slide((x, top + 150), (x, Screen.Center.y - 400), 60);
        Assert.True(cheese.img_cheese.FillAmount < 0.99f);
        Assert.True(cheese.Node.Position.y >= -0.01f);
    }
}
