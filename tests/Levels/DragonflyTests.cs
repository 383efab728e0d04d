using Plinkaroo.App;
using Plinkaroo.Levels.Dragonfly;

namespace Plinkaroo.Tests.Sensory;

public class DragonflyTests
{
    /// <summary>
    /// Only a quick stroke against the last good one adds spin: a slow rub adds none, and a second quick stroke the same way
    /// adds nothing more; a second finger is ignored while the first rubs.
    /// </summary>
    [Fact]
    public void OnlyQuickStrokesThatTurnBackAddSpin()
    {
        using var rehearsal = new Rehearsal("DragonflyPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (DragonflyPage)Services.Levels.CurrentPage!;
        var start = Screen.Center - new Vector2(0, 700);
        var at = start;

        void Stroke(int finger, float dx, int frames)
        {
            var from = at;
            for (int i = 1; i <= frames; i++)
            {
                at = from + new Vector2(dx * i / frames, 0);
                game.Input.Move(finger, at);
                game.Step();
            }
        }

        game.Input.Press(0, start);
        game.Step();
        Stroke(0, 200, 40);
        Assert.Equal(0, page.bladeSpeed);

        Stroke(0, -300, 6);
        float afterOne = page.bladeSpeed;
        Assert.True(afterOne > 0);
        Stroke(0, -300, 6);
        Assert.True(page.bladeSpeed <= afterOne);

        game.Input.Press(1, start + new Vector2(300, 0));
        game.Step();
        Assert.Equal(0, page.pointID);
        game.Input.Release(1);
        game.Input.Release(0);
        game.Step();
        Assert.Equal(page.upFriction, page.friction);
    }
}
