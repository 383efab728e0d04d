using Plinkaroo.App;
using Plinkaroo.Levels.KingColored;

namespace Plinkaroo.Tests.Craft;

public class KingColoredTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    static void Drop(string color, Vector2 at) => Mouse.Carry(Root["Palette/Use_" + color], at);

    /// <summary>A wrong colour over a right one brings the number back and holds the win until the area is put right.</summary>
    [Fact]
    public void OnlyTheLatestPaintOfAnAreaCounts()
    {
        using var rehearsal = new Rehearsal("KingColoredPage");
        var page = rehearsal.Opened<KingColoredPage>();
        var areas = page.areas.Children.ToList();
        var crown = areas[^1];

        Drop(crown.Name, crown["num"].ScreenPosition);
        rehearsal.Game.Run(1);
        Assert.Equal(0, crown["num"].Alpha);
        Drop(areas[0].Name, crown["num"].ScreenPosition);
        rehearsal.Game.Run(1);
        Assert.Equal(1, crown["num"].Alpha);
        Assert.Equal(0, crown["True"].Alpha);

        foreach (var area in areas[..^1])
            Drop(area.Name, area["num"].ScreenPosition);
        Assert.False(page.IsWin);
        Drop(crown.Name, crown["num"].ScreenPosition);
        Assert.True(page.IsWin);
    }

    /// <summary>Paint dropped where an area's picture is clear (the corner of its frame) misses it and goes back to the pool.</summary>
    [Fact]
    public void PaintOnAClearPartOfTheFrameMisses()
    {
        using var rehearsal = new Rehearsal("KingColoredPage");
        var page = rehearsal.Opened<KingColoredPage>();
        var crown = page.areas.Children.Last();
        var corner = crown.WorldCorners()[1];

        Drop(crown.Name, Camera.Main.WorldToScreen(corner + new Vector3(60, -60, 0)));
        rehearsal.Game.Run(0.5f);
        Assert.All(page.areas.Children, area => Assert.Equal(0, area["mask"].ChildCount));
    }

    /// <summary>While one finger carries paint a second cannot take more.</summary>
    [Fact]
    public void ASecondFingerTakesNoPaint()
    {
        using var rehearsal = new Rehearsal("KingColoredPage");
        var page = rehearsal.Opened<KingColoredPage>();
        var game = rehearsal.Game;

        game.Input.Press(0, Root["Palette/Use_Color01"].ScreenPosition);
        game.Step();
        var first = page.currentColor;
        game.Input.Press(1, Root["Palette/Use_Color02"].ScreenPosition);
        game.Step();
        Assert.NotNull(first);
        Assert.Same(first, page.currentColor);
        Assert.Equal("Color01", first.Name);
        game.Input.Release(1);
        game.Input.Release(0);
    }

    /// <summary>Paint carried while the window loses focus is let go, and the next finger can take paint again.</summary>
    [Fact]
    public void LosingFocusLetsGoOfThePaint()
    {
        using var rehearsal = new Rehearsal("KingColoredPage");
        var page = rehearsal.Opened<KingColoredPage>();
        var game = rehearsal.Game;
        var swatch = Root["Palette/Use_Color01"].ScreenPosition;

        Mouse.Drag(swatch, swatch + new Vector2(0, 400), 10, release: false);
        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        game.Run(0.5f);
        Assert.Null(page.currentColor);
        Assert.Equal(-1000, page.curClickId);
        game.Input.Release(0);
        game.Step();

        var cape = page.areas.Children.First();
        Drop(cape.Name, cape["num"].ScreenPosition);
        Assert.Single(cape["mask"].Children);
    }
}
