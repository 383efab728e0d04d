/*
 * Presses on the plank and then on its screw for set times, checking that hold time gathers only
 * from the screw, carries over between presses and finally drops the board.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.UIWoodenBoard;

namespace Plinkaroo.Tests.Craft;

public class UIWoodenBoardTests
{
    /// <summary>Holding the plank does nothing; short holds on its screw add up, and the board drops once they pass two seconds.</summary>
    [Fact]
    public void ShortHoldsOnTheScrewAddUpAndThePlankItselfTakesNone()
    {
        using var rehearsal = new Rehearsal("UIWoodenBoardPage");
        var page = rehearsal.Opened<UIWoodenBoardPage>();
        var game = rehearsal.Game;
        var board = page.ctrlList[0];
        var screw = board.Node["screw"];
        Vector2 ScreenOf(Vector3 world) => Camera.Main.WorldToScreen(world).XY;

        void HoldAt(Vector2 at, float seconds)
        {
            game.Input.Press(0, at);
            game.Run(seconds);
            game.Input.Release(0);
            game.Step();
        }

        // Longer than the two seconds a drop needs, so a plank that counted holds would be caught
        // here.
        HoldAt(ScreenOf(board.Node.Position), 2.5f);
        Assert.Equal(0, board.currentTime);

        HoldAt(ScreenOf(screw.Position), 1.2f);
        HoldAt(ScreenOf(screw.Position), 0.6f);
        Assert.False(board.IsDrop);
        // The earlier holds make 1.2 + 0.6 = 1.8 seconds, just short of two; this one brings the
        // sum to 2.2.
        HoldAt(ScreenOf(screw.Position), 0.4f);
        Assert.True(board.IsDrop);
        // Once the board has dropped, the screw's collider is solid instead of a trigger.
        Assert.False(screw.Get<Collider>().IsTrigger);
        Assert.False(page.IsWin);
    }
}
