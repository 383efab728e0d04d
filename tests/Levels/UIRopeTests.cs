using Plinkaroo.App;
using Plinkaroo.Levels.UIRope;

namespace Plinkaroo.Tests.Sensory;

public class UIRopeTests
{
    /// <summary>The ropes trade length and stop at their bounds: a pull past them is refused whole, the total stays, and a
    /// release with the ends far apart wins nothing.</summary>
    [Fact]
    public void PullsPastTheBoundsAreRefused()
    {
        using var rehearsal = new Rehearsal("UIRopePage");
        var page = rehearsal.Opened<UIRopePage>();
        float total = page.left_rope.Height + page.right_rope.Height;
        var grip = (Vector2)page.left_rope["left_rope_grab"].ScreenPosition;
        Mouse.Drag(grip, grip - new Vector2(0, 1250), 60);
        rehearsal.Game.Run(0.3f);
        Assert.InRange(page.right_rope.Height, page.minHeight, 1030);
        Assert.InRange(page.left_rope.Height, total - 1030, total - page.minHeight);
        Assert.Equal(total, page.left_rope.Height + page.right_rope.Height, 1);
        Assert.False(page.IsWin);
    }
}
