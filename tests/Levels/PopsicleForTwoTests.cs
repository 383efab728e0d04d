using Plinkaroo.App;
using Plinkaroo.Levels.PopsicleForTwo;

namespace Plinkaroo.Tests.Food;

public class PopsicleForTwoTests
{
    /// <summary>A tap outside the green zone breaks the pop unevenly and throws a few chips; taps while it plays out are refused;
    /// then the scene comes back whole, the bar runs again, and a later tap in the zone still wins.</summary>
    [Fact]
    public void AMissBreaksThePopAndTheBarRunsAgain()
    {
        using var rehearsal = new Rehearsal("PopsicleForTwoPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (PopsicleForTwoPage)Services.Levels.CurrentPage!;
        var bar = page._reactionBar;

        void Tap()
        {
            game.Input.Press(0, Screen.Center);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }

        game.RunUntil(() => !bar.isSuccess(), 5);
        int chips = page.chipsThrown;
        Tap();
        Assert.True(page._isGamePause);
        Assert.True(page._rtFailRp.ActiveInTree);
        Assert.False(page._rtSuccessRp.ActiveInTree);
        int thrown = page.chipsThrown - chips;
        Assert.InRange(thrown, 4, 8);

        Tap();
        Assert.Equal(thrown, page.chipsThrown - chips);

        game.RunUntil(() => !page._isGamePause, 5);
        Assert.True(page._rtSuccessLp.ActiveInTree);
        Assert.False(page._rtFailLp.ActiveInTree);
        Assert.False(bar.isPaused);
        Assert.True(MathF.Abs(page._peopleOriginAnchorPos.y - page._rtPeople.Y) < 1);

        game.RunUntil(bar.isSuccess, 5);
        Tap();
        game.Run(1);
        Assert.True(page.IsWin);
    }
}
