using Plinkaroo.App;
using Plinkaroo.Levels.SawingWood;

namespace Plinkaroo.Tests.Craft;

public class SawingWoodTests
{
    /// <summary>Strokes up and down the log cut nothing; sideways ones cut, even pushed against the end of the stroke.</summary>
    [Fact]
    public void OnlySidewaysStrokesCut()
    {
        using var rehearsal = new Rehearsal("SawingWoodPage");
        var page = rehearsal.Opened<SawingWoodPage>(1);
        var grip = page.Node.Descendants().First(n => n.Name == "grip").ScreenPosition;

        Mouse.Drag(grip, grip + new Vector2(0, -700), 40);
        rehearsal.Game.Run(0.2f);
        Assert.Equal(0, page._dragDistance);

        // Far past the right end: the saw stops there, but its teeth run on.
        Mouse.Drag(grip, grip + new Vector2(3000, 0), 60);
        rehearsal.Game.Run(0.2f);
        Assert.Equal(page._sawXRange.y, page._rtSaw.LocalPosition.x, 2);
        Assert.True(page._dragDistance > page._sawXRange.y - 142.25f + 100);
        Assert.False(page.isCut);
    }
}
