using Plinkaroo.App;
using Plinkaroo.Levels.PourTea;

namespace Plinkaroo.Tests.Food;

public class PourTeaTests
{
    /// <summary>
    /// Passing over a glass quicker than the hold tips nothing; held there the pot pours, and let go it goes home and leaves
    /// its stream to fall into the glass.
    /// </summary>
    [Fact]
    public void ThePotPoursOnlyWhenHeldOverAGlass()
    {
        using var rehearsal = new Rehearsal("PourTeaPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PourTeaPage>();
        var pot = page.Node["pot"].Get<PourTeaPotController>();
        var cup = page.Node["cup1"].Get<PourTeaCupController>();
        var grip = pot.visual.ScreenPosition;
        var overCup = grip + (cup.area.ScreenPosition - pot.refPos.ScreenPosition);
        var above = overCup + (0, 320);
        var beyond = overCup - (0, 320);

        // Down through the glass in a dozen frames, 0.1 s.
        Mouse.Drag(grip, above, 40, release: false);
        Mouse.Slide(above, overCup, 6);
        Mouse.Slide(overCup, beyond, 6);
        game.Run(0.3f);
        Assert.Equal((0f, false), (cup.fillAmount, pot.isTilted));

        Mouse.Slide(beyond, overCup, 20);
        game.Run(1);
        Assert.True(pot.canPour);
        Assert.InRange(cup.fillAmount, 0.1f, 0.35f);
        game.Input.Release(0, overCup);
        game.Step();
        var falling = Assert.Single(page.Node.Descendants(), node => node.Has<Line>() && node.ActiveInTree);
        Assert.False(falling.IsUnder(pot.Node));
        game.Run(0.7f);
        Assert.True(Vector3.Distance(pot.originPos, pot.Node.Position) < 0.01f);
        Assert.Equal(1, page.Node.Descendants().Count(node => node.Has<Line>()));
    }
}
