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

    /// <summary>The black pencil paints pure black whatever its own shade; the others paint in the pencil's own colour.</summary>
    [Theory]
    [InlineData("black", "black4", true)]
    [InlineData("brown", "brown2", false)]
    public void APencilPaintsItsColour(string pencilName, string colourName, bool pureBlack)
    {
        using var rehearsal = new Rehearsal("PixelFillColorPage");
        var page = rehearsal.Opened<PixelFillColorPage>();
        var pencil = page.Node[$"colorTable/{pencilName}"];
        var cell = page.Node["paperRoot/paper/slotGroup/cell023"];

        Mouse.Tap(pencil.ScreenPosition, 0.3f);
        Mouse.Tap(cell.ScreenPosition, 0.4f);

        var fill = Assert.Single(cell.Children);
        Assert.Equal(colourName, fill.Name);
        Assert.Equal(pureBlack ? Color.Black : pencil.Color, fill.Color);
    }
}
