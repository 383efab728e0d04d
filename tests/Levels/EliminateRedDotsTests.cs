using Plinkaroo.App;
using Plinkaroo.Levels.EliminateRedDots;

namespace Plinkaroo.Tests.Sensory;

public class EliminateRedDotsTests
{
    /// <summary>The opening deals a badge at once; a tap on an app without one only presses it; notifications dealt to an app
    /// within a second of its last tap wait, and then show together.</summary>
    [Fact]
    public void NotificationsWaitForAQuietSecond()
    {
        using var rehearsal = new Rehearsal("EliminateRedDotsPage");
        var game = rehearsal.Game;
        game.Run(0.2f);
        var page = (EliminateRedDotsPage)Services.Levels.CurrentPage!;
        var shown = page._icons.First(icon => icon.CurPointCount > 0);

        void TapOn(EliminateRedDotsIconController icon)
        {
            game.Input.Press(0, icon.Node.ScreenPosition);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }

        var bare = page._icons.First(icon => icon.CurPointCount == 0 && icon.Waiting == 0);
        TapOn(bare);
        Assert.Equal(0, page._clickRedPointCount);
        Assert.Equal(0, bare.CurPointCount);

        int before = shown.CurPointCount;
        TapOn(shown);
        Assert.Equal(1, page._clickRedPointCount);
        Assert.Equal(before - 1, shown.CurPointCount);

        shown.AddRedPoint(2);
        Assert.Equal(before - 1, shown.CurPointCount);
        Assert.True(shown.Waiting >= 2);
        game.Run(1.1f);
        Assert.Equal(0, shown.Waiting);
        Assert.True(shown.CurPointCount >= before + 1);
    }
}
