using Plinkaroo.App;
using Plinkaroo.Levels.DesignSkirt;

namespace Plinkaroo.Tests.Craft;

public class DesignSkirtTests
{
    static readonly Vector2[] Square = [(0, 0), (100, 0), (100, 100), (0, 100)];

    static Vector2[] Shifted(Vector2[] shape, Vector2 by, float scale = 1) => [.. shape.Select(point => point * scale + by)];

    /// <summary>A patch sticks when its outline meets the skirt's anywhere, lies wholly inside it or holds it wholly, and
    /// also when the two only touch.</summary>
    [Theory]
    [InlineData("crossing", 50, 50, 1, true)]
    [InlineData("inside", 25, 25, 0.5f, true)]
    [InlineData("around", -50, -50, 2, true)]
    [InlineData("touching at a corner", 100, 100, 1, true)]
    [InlineData("touching along an edge", 100, 0, 1, true)]
    [InlineData("apart", 130, 0, 1, false)]
    [InlineData("beside a corner", 101, 101, 1, false)]
    public void OutlinesOverlap(string how, float x, float y, float scale, bool overlaps)
    {
        var patch = Shifted(Square, (x, y), scale);
        Assert.True(DesignSkirtPage.IsPolygonIntersect(Square, patch) == overlaps, how);
        Assert.True(DesignSkirtPage.IsPolygonIntersect(patch, Square) == overlaps, how);
    }

    /// <summary>A patch being dragged as the window loses the focus is let go as if lifted, and shrinks away off the skirt.</summary>
    [Fact]
    public void LosingTheFocusLetsThePatchGo()
    {
        using var rehearsal = new Rehearsal("DesignSkirtPage");
        var page = rehearsal.Opened<DesignSkirtPage>();
        var game = rehearsal.Game;
        var swatch = page.Node["slots/flower"];
        int Copies() => page.Node.Children.Count(child => child.Name.StartsWith("patternPrefab"));

        Mouse.Drag(swatch.ScreenPosition, swatch.ScreenPosition + new Vector2(0, -150), 10, release: false);
        Assert.Equal(1, Copies());
        game.SetFocus(false);
        game.Run(0.4f);
        game.SetFocus(true);
        game.Input.Release(0);
        game.Run(0.1f);

        Assert.Equal(0, Copies());
        Assert.Equal(0, page.RtSkirt.ChildCount);
    }
}
