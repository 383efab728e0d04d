using Plinkaroo.App;
using Plinkaroo.Levels.RemoveDoorScrews;

namespace Plinkaroo.Tests.Craft;

public class RemoveDoorScrewsTests
{
    /// <summary>A screw under the edge of a plank lying on top will not turn, however long it is held; half turned and let go, a free
    /// screw keeps its size; once the plank on top is down, the screw under it turns too.</summary>
    [Fact]
    public void AScrewUnderAPlankTurnsOnlyOnceThatPlankIsDown()
    {
        using var rehearsal = new Rehearsal("RemoveDoorScrewsPage");
        var page = rehearsal.Opened<RemoveDoorScrewsPage>();
        var game = rehearsal.Game;
        var boards = page.Node["boardCollection"];
        var covered = boards["board1/screwRight"];
        var size = covered.Size;

        void Hold(Node screw, float seconds)
        {
            game.Input.Press(0, screw.ScreenPosition);
            game.Run(seconds);
            game.Input.Release(0);
            game.Step();
        }

        // The end of the plank on top lies over it, so the press only shakes that plank.
        Assert.False(page.CanDrag(70, covered.Position.XY, boards["board1"], out var blocker));
        Assert.Equal("board7", blocker!.Name);
        Hold(covered, 0.5f);
        Assert.Equal(size, covered.Size);

        var upper = boards["board7"];
        var left = upper["screwLeft"];
        Hold(left, 0.4f);
        var reached = left.Size;
        Assert.True(reached.x > size.x);
        game.Run(0.5f);
        Assert.Equal(reached, left.Size);
        Hold(left, 1.5f);
        Hold(upper["screwRight"], 1.5f);
        Assert.Equal(8, page.BoardsLeft);

        Hold(covered, 0.4f);
        Assert.True(covered.Size.x > size.x);
    }
}
