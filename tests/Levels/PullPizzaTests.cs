using Plinkaroo.App;
using Plinkaroo.Levels.PullPizza;

namespace Plinkaroo.Tests.Food;

public class PullPizzaTests
{
    /// <summary>
    /// Strands that snapped join again when the slice is pushed back into the pizza, so a part-pulled slice wins nothing; and no
    /// push lifts the slice above its place in the pizza.
    /// </summary>
    [Fact]
    public void SnappedStrandsJoinAgainWhenTheSliceGoesBack()
    {
        using var rehearsal = new Rehearsal("PullPizzaPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PullPizzaPage>();
        var slice = page.Node.InChildren<PizzaClipController>();
        var ends = page.Node.Children.Select(c => c.GetOrNull<ViscosityController>()).OfType<ViscosityController>().ToList();
        game.Run(0.2f);
        Assert.All(ends, end => Assert.True(end.isConnect));
        float place = slice.Node.Anchored.y;

        var from = slice.Node.ScreenPosition;
        var down = from;
        game.Input.Press(0, from);
        game.Step();
        while (ends.Count(end => !end.isConnect) < 2)
        {
            down += new Vector2(0, -10);
            game.Input.Move(0, down);
            game.Step();
        }
        Assert.False(page.IsWin);

        Mouse.Slide(down, from + new Vector2(0, 600), 60);
        game.Run(0.3f);
        Assert.All(ends, end => Assert.True(end.isConnect));
        Assert.True(slice.Node.Anchored.y <= place + 0.01f);
        game.Input.Release(0);
        game.Run(0.6f);
        Assert.False(page.IsWin);
    }
}
