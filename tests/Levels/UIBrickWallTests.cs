using Plinkaroo.App;
using Plinkaroo.Levels.UIBrickWall;

namespace Plinkaroo.Tests.Craft;

public class UIBrickWallTests
{
    /// <summary>Once lined up, the drag itself never moves the brick; the end of each swipe pushes it in by at most 20 and
    /// back by at most 10, however long the swipe.</summary>
    [Fact]
    public void ALinedUpBrickMovesOnlyByClampedPushes()
    {
        using var rehearsal = new Rehearsal("UIBrickWallPage");
        var game = rehearsal.Game;
        game.Run(1);
        var page = (UIBrickWallPage)Services.Levels.CurrentPage!;
        var brick = page.Node["brick"].Get<BrickWallController>();

        void Swipe(Vector2 from, Vector2 to, Action? midway = null)
        {
            game.Input.Press(0, from);
            game.Step();
            foreach (var point in Layout.Row(20, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
            midway?.Invoke();
            game.Input.Release(0);
            game.Run(0.5f);
        }

        var lineUp = page.Node["lineUp"].ScreenPosition;
        Swipe(brick.Node.ScreenPosition, lineUp);
        Assert.True(brick.isIn);
        float x = brick.Node.Anchored.x;

        Swipe(brick.Node.ScreenPosition, brick.Node.ScreenPosition + new Vector2(300, 200), () => Assert.Equal(x, brick.Node.Anchored.x, 0.01f));
        Assert.Equal(x + 20, brick.Node.Anchored.x, 0.5f);

        Swipe(brick.Node.ScreenPosition, brick.Node.ScreenPosition - new Vector2(300, 0));
        Assert.Equal(x + 10, brick.Node.Anchored.x, 0.5f);
        Assert.True(brick.isIn);
        Assert.False(page.IsWin);
    }
}
