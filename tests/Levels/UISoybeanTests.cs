using Plinkaroo.App;
using Plinkaroo.Levels.UISoybean;

namespace Plinkaroo.Tests.Sensory;

public class UISoybeanTests
{
    /// <summary>A drag that starts beside the hand leaves it where it is, even when the finger passes over it; one that starts
    /// on it moves it only up and down.</summary>
    [Fact]
    public void OnlyADragStartedOnTheHandMovesIt()
    {
        using var rehearsal = new Rehearsal("UISoybeanPage");
        var page = rehearsal.Opened<UISoybeanPage>();
        var start = page.hand.Anchored;
        var palm = (Vector2)page.hand.ScreenPosition + new Vector2(0, -60);
        Mouse.Drag(palm + new Vector2(-520, 0), palm - new Vector2(0, 200), 30);
        rehearsal.Game.Step();
        Assert.Equal(start, page.hand.Anchored);

        Mouse.Drag(palm, palm + new Vector2(150, -200), 30);
        rehearsal.Game.Step();
        Assert.Equal(start.x, page.hand.Anchored.x);
        Assert.InRange(page.hand.Anchored.y, start.y - 205, start.y - 180);
    }
}
