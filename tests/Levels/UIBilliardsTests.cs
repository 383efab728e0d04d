using Plinkaroo.App;
using Plinkaroo.Levels.UIBilliards;

namespace Plinkaroo.Tests.Tidying;

public class UIBilliardsTests
{
    /// <summary>
    /// A ball held still inside the rack is ready after half a second but counts only once let go and at rest; taken out of
    /// the rack again, it no longer counts.
    /// </summary>
    [Fact]
    public void ABallCountsOnlyAtRestInsideTheRack()
    {
        using var rehearsal = new Rehearsal("UIBilliardsPage");
        var page = rehearsal.Opened<UIBilliardsPage>(settle: 2.5f);
        var game = rehearsal.Game;
        var frame = page.Node["frame"];
        var ball = page.ballNode.Children.Select(b => b.Get<Ball_BilliardsController>())
            .OrderByDescending(b => Vector2.Distance(b.Node.ScreenPosition, frame.ScreenPosition)).First();
        Assert.True(ball.Enabled);

        // Into the middle of the rack, below its centre where the triangle is widest.
        var inside = frame.ScreenPosition + new Vector2(0, -105);
        Mouse.Drag(ball.Node.ScreenPosition, inside, 40, release: false);
        game.Run(0.8f);
        Assert.True(ball.willWin);
        Assert.False(ball.isOk);
        game.Input.Release(0, inside);
        game.Run(0.6f);
        Assert.True(ball.isOk);

        var outside = frame.ScreenPosition + new Vector2(0, -600);
        Mouse.Drag(ball.Node.ScreenPosition, outside, 40);
        game.Run(0.5f);
        Assert.False(ball.isOk);
        Assert.False(ball.willWin);
        Assert.False(page.IsWin);
    }
}
