using Plinkaroo.App;
using Plinkaroo.Levels.BirthdayTimer;

namespace Plinkaroo.Tests.Sensory;

public class BirthdayTimerTests
{
    /// <summary>A pull let go short of the binding tears nothing and the corner springs back; a second finger cannot pull
    /// the sheet; a pull all the way up tears it and makes the next day's sheet the one to pull.</summary>
    [Fact]
    public void OnlyAFullPullTearsTheDayOff()
    {
        using var rehearsal = new Rehearsal("BirthdayTimerPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<BirthdayTimerPage>();
        var first = page.papers[0];
        var corner = first.Node["Item/bone_2/bone_3"];
        var rest = corner.Position;
        var grip = first.Node.ScreenPosition + new Vector2(250, -300);

        void Pull(int finger, float by)
        {
            foreach (var point in Layout.Row(20, grip, grip + new Vector2(0, by)))
            {
                game.Input.Move(finger, point);
                game.Step();
            }
        }

        game.Input.Press(0, grip);
        game.Step();
        Pull(0, 250);
        Assert.NotEqual(rest, corner.Position);
        game.Input.Release(0);
        game.Run(0.2f);
        Assert.Equal(0, page.count);
        Assert.InRange(Vector3.Distance(rest, corner.Position), 0, 0.01f);

        game.Input.Press(0, grip);
        game.Step();
        game.Input.Press(1, grip);
        game.Step();
        Pull(1, 1200);
        Assert.Equal(0, page.count);
        game.Input.Release(1);
        Pull(0, 1200);
        Assert.Equal(1, page.count);
        Assert.True(first.isOk);
        Assert.True(page.papers[1].Enabled);
        Assert.True(page.papers[2].Node.Active);
        game.Input.Release(0);
    }
}
