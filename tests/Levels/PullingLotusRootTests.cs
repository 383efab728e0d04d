using Plinkaroo.App;
using Plinkaroo.Levels.PullingLotusRoot;

namespace Plinkaroo.Tests.Sensory;

public class PullingLotusRootTests
{
    /// <summary>A press beside the upper half holds nothing; a release while a fibre still holds does not win, and the
    /// half drops back only part of the way; the next release, with every fibre snapped, does.</summary>
    [Fact]
    public void OnlyAReleaseWithEveryFibreSnappedWins()
    {
        using var rehearsal = new Rehearsal("PullingLotusRootPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PullingLotusRootPage>();

        void Pull(Vector2 from, float rise)
        {
            game.Input.Press(0, from);
            foreach (var point in Layout.Row(30, from, from + new Vector2(0, rise)))
            {
                game.Step();
                game.Input.Move(0, point);
            }
            game.Step();
            game.Input.Release(0);
            game.Run(0.6f);
        }

        var up = page.upRT.ScreenPosition + new Vector2(0, -150);
        Pull(up + new Vector2(-600, 0), 300);
        Assert.Equal(page.originUpLocal, page.upRT.Anchored);

        Pull(up, 250);
        Assert.Contains(page.lotusLines, line => !line.IsConnected);
        Assert.Contains(page.lotusLines, line => line.IsConnected);
        Assert.False(page.IsWin);
        Assert.True(page.upRT.Anchored.y > page.originUpLocal.y + 100);

        Pull(page.upRT.ScreenPosition + new Vector2(0, -150), 1200);
        Assert.All(page.lotusLines, line => Assert.False(line.IsConnected));
        Assert.True(page.IsWin);
    }
}
