using Plinkaroo.App;
using Plinkaroo.Levels.UIDrink;

namespace Plinkaroo.Tests.Food;

public class UIDrinkTests
{
    static (DuctComponent Straw, Vector2 Top, Vector2 Foot) Open(Rehearsal rehearsal)
    {
        var page = rehearsal.Opened<UIDrinkPage>();
        var straw = page.component;
        return (straw, straw.Node["up"].ScreenPosition, straw.Node["down"].ScreenPosition);
    }

    /// <summary>Either end lengthens the straw when pulled away from the other, though both ends reach the whole screen.</summary>
    [Theory]
    [InlineData(true, 120)]
    [InlineData(false, -120)]
    public void EachEndPulledOutwardLengthens(bool top, float by)
    {
        using var rehearsal = new Rehearsal("UIDrinkPage");
        var (straw, upAt, downAt) = Open(rehearsal);
        var from = top ? upAt : downAt;
        Mouse.Drag(from, from + new Vector2(0, by), 20);
        Assert.True(straw.CurHeight > straw.MinHeight + 100, $"length {straw.CurHeight}, folded {straw.MinHeight}");
    }

    /// <summary>Pushing the top end back down folds the straw again, never shorter than folded, and each section shut clicks.</summary>
    [Fact]
    public void PushedBackItFoldsToItsShortest()
    {
        using var rehearsal = new Rehearsal("UIDrinkPage");
        var (straw, upAt, _) = Open(rehearsal);
        int clicks = 0;
        straw.OnIndexChanged += () => clicks++;
        var end = Mouse.Drag(upAt, upAt + new Vector2(0, 100), 20, release: false);
        int opened = clicks;
        Mouse.Slide(end, end - new Vector2(0, 400), 20);
        rehearsal.Game.Input.Release(0, end - new Vector2(0, 400));
        Assert.Equal(straw.MinHeight, straw.CurHeight);
        Assert.True(opened > 0);
        Assert.Equal(2 * opened, clicks);
    }
}
