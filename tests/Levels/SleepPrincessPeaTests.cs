using Plinkaroo.App;
using Plinkaroo.Levels.SleepPrincessPea;

namespace Plinkaroo.Tests.Sensory;

public class SleepPrincessPeaTests
{
    /// <summary>While one pea is held no other can be taken, and a pull let go short of the pull-out distance springs the pea
    /// back in, with the cross lines over her gone again.</summary>
    [Fact]
    public void OnePeaAtATimeAndAShortPullSpringsBack()
    {
        using var rehearsal = new Rehearsal("SleepPrincessPeaPage");
        var game = rehearsal.Game;
        var page = (SleepPrincessPeaPage)Services.Levels.CurrentPage!;
        game.Run(0.5f);
        var (first, second) = (page.cols[0], page.cols[1]);

        var from = (Vector2)first.Node.ScreenPosition;
        game.Input.Press(0, from);
        game.Step();
        game.Input.Press(1, second.Node.ScreenPosition);
        game.Step();
        Assert.True(first.isDown);
        Assert.False(second.isDown);
        game.Input.Release(1);

        for (int i = 1; i <= 10; i++)
        {
            game.Input.Move(0, from + new Vector2(15 * i, 0));
            game.Step();
        }
        Assert.True(page.line.ActiveInTree);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.False(first.isok);
        Assert.False(page.hasObj);
        Assert.False(page.line.ActiveInTree);
        Assert.All(first.pointes.Zip(first.originPointsPos), pair => Assert.True(Vector2.Distance(pair.First.LocalPosition.XY, pair.Second) < 0.5f));
    }
}
