using Plinkaroo.App;
using Plinkaroo.Levels.Roadblocks;

namespace Plinkaroo.Tests.Tidying;

public class RoadblocksTests
{
    static Vector2 Screen(RoadblocksPage page, Vector2 anchored) => Camera.Main.WorldToScreen(page.Node.ToWorld(anchored)).XY;

    /// <summary>
    /// Carried up through the stack's entry point a board stays free and, let go, lies back down with its own tilt; only
    /// a downward move there takes it in, and let go then it slides onto the stand.
    /// </summary>
    [Fact]
    public void OnlyADownwardMoveOverTheStackTakesABoardIn()
    {
        using var rehearsal = new Rehearsal("RoadblocksPage");
        var page = rehearsal.Opened<RoadblocksPage>();
        var board = page.Node["board6"].Get<RoadblocksController>();
        float tilt = board.Node.LocalAngle;
        page.TryAbs(default, out var rest, out var top);

        var below = Screen(page, top + new Vector2(-500, -100));
        var above = Screen(page, top + new Vector2(0, 250));
        Mouse.Carry(board.Node, below);
        Mouse.Carry(board.Node, above);
        Assert.False(board._isPushing);
        Assert.Empty(page._completeRoadblockList);
        Assert.Equal(tilt, board.Node.LocalAngle, 1);

        Mouse.Drag(board.Node.ScreenPosition, Screen(page, top + new Vector2(0, 50)), 20, release: false);
        Assert.True(board._isPushing);
        rehearsal.Game.Input.Release(0);
        rehearsal.Game.Run(0.6f);
        Assert.True(board.IsOk);
        Assert.True(Vector2.Distance(board.Node.Anchored, rest) < 1);
    }
}
