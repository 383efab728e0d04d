using Plinkaroo.App;
using Plinkaroo.Levels.RubCucmber;

namespace Plinkaroo.Tests.Food;

public class RubCucmberTests
{
    /// <summary>Only a quick stroke to the left across the blade wears the cucumber: one to the right, or a slow one, does not.</summary>
    [Theory]
    [InlineData(-40f, true)]
    [InlineData(40f, false)]
    [InlineData(-6f, false)]
    public void OnlyQuickStrokesToTheLeftWearTheCucumber(float pixelsPerFrame, bool wears)
    {
        using var rehearsal = new Rehearsal("RubCucmberPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<RubCucmberPage>();
        var cucumber = page.Node.InChildren<RubCucmberController>();
        var from = cucumber.Node.ScreenPosition;
        var to = from + new Vector2(pixelsPerFrame * 12, 0);
        Mouse.Drag(from, to, 12);
        game.Run(0.1f);
        Assert.Equal(wears, cucumber.Fill < 1);
    }
}
