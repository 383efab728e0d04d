/*
 * Drags the tube in the third slot to a spot that should cause no trade, lets go, and waits half a
 * second for it to settle. The slots' tube names, read before and after, show whether any two
 * tubes changed places.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.UIPigment;

namespace Plinkaroo.Tests.Tidying;

public class UIPigmentTests
{
    /// <summary>A tube let go on the bare wall, or back on itself, slides home to its own place in the box and trades
    /// with nobody.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATubeDroppedOffTheOthersGoesHome(bool ontoItself)
    {
        using var rehearsal = new Rehearsal("UIPigmentPage");
        var page = rehearsal.Opened<UIPigmentPage>(settle: 0.3f);
        var game = rehearsal.Game;
        var before = page.parentNode.Children.Select(slot => slot.Children[1].Name).ToList();
        var tube = page.parentNode.Children[2].Children[1];
        var from = tube.ScreenPosition;
        // The short move ends 10 across and 30 up from the start; the other goes straight down or
        // up to height 80.
        var to = ontoItself ? from + new Vector2(10, 30) : new Vector2(from.x, 80);

        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(20, from, to))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Input.Release(0);
        game.Run(0.5f);

        Assert.Equal(before, page.parentNode.Children.Select(slot => slot.Children[1].Name).ToList());
        Assert.Equal(page.parentNode.Children[2], tube.Parent);
        // Local position is measured from the slot, so zero length means the tube is home.
        Assert.InRange(tube.LocalPosition.XY.Length, 0, 0.01f);
        Assert.Equal(1, tube.Scale.x, 3);
        Assert.False(page.IsWin);
    }
}
