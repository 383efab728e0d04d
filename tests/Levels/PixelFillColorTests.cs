using Plinkaroo.App;
using Plinkaroo.Levels.PixelFillColor;

namespace Plinkaroo.Tests.Craft;

public class PixelFillColorTests
{
    /// <summary>White on a blank square leaves it blank, a second touch in the chosen colour adds nothing, and white over a
    /// coloured square lays a white fill that, once grown, is all the square keeps; the pencil tap itself paints nothing.</summary>
    [Fact]
    public void OnlyAChangeOfColourLaysAFill()
    {
        using var rehearsal = new Rehearsal("PixelFillColorPage");
        var page = rehearsal.Opened<PixelFillColorPage>();
        var group = page.Node["paperRoot/paper/slotGroup"];
        var (first, second) = (group["cell001"], group["cell002"]);

        Mouse.Tap(first.ScreenPosition, 0.4f);
        Assert.Equal(["blue1"], first.Children.Select(c => c.Name));
        Mouse.Tap(first.ScreenPosition, 0.4f);
        Assert.Single(first.Children);

        Mouse.Tap(page.Node["colorTable/white"].ScreenPosition, 0.3f);
        Assert.Equal("white3", page.curSlectColorName);
        Assert.DoesNotContain(group.Children.SelectMany(c => c.Children), c => c.Name == "white3");
        Mouse.Tap(second.ScreenPosition, 0.4f);
        Assert.Empty(second.Children);
        Mouse.Tap(first.ScreenPosition, 0.4f);
        Assert.Equal(["white3"], first.Children.Select(c => c.Name));
    }

    /// <summary>The dark pencil paints in its own plum ink, never in pure black.</summary>
    [Fact]
    public void TheDarkPencilPaintsInItsOwnInk()
    {
        using var rehearsal = new Rehearsal("PixelFillColorPage");
        var page = rehearsal.Opened<PixelFillColorPage>();
        var pencil = page.Node["colorTable/black"];
        var cell = page.Node["paperRoot/paper/slotGroup/cell023"];

        Mouse.Tap(pencil.ScreenPosition, 0.3f);
        Mouse.Tap(cell.ScreenPosition, 0.4f);

        var fill = Assert.Single(cell.Children);
        Assert.Equal("black4", fill.Name);
        Assert.Equal(pencil.Color, fill.Color);
        Assert.NotEqual(Color.Black, fill.Color);
    }
}
