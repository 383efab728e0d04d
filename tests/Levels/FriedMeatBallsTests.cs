using Plinkaroo.App;
using Plinkaroo.Levels.FriedMeatBalls;

namespace Plinkaroo.Tests.Food;

public class FriedMeatBallsTests
{
    /// <summary>A tap on a ball that is still frying is ignored and not remembered: it stays on its first side.</summary>
    [Fact]
    public void TapsWhileFryingAreIgnored()
    {
        using var rehearsal = new Rehearsal("FriedMeatBallsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (FriedMeatBallsPage)Services.Levels.CurrentPage!;
        var ball = page.Node.InChildren<FriedMeatBallController>()!;

        void Tap()
        {
            game.Input.Press(0, ball.Node.ScreenPosition);
            game.Step();
            game.Input.Release(0);
            game.Run(0.2f);
        }

        Tap();
        Assert.Equal(1, page.sfxCount);
        Tap();
        Tap();
        Assert.Equal(0, ball.state);
        Assert.False(ball.canClick);
        Assert.Equal(1, page.sfxCount);
    }

    /// <summary>The two puffs that burst from under a landing ball go back to the pool once faded, so that it never runs dry.</summary>
    [Fact]
    public void LandingPuffsReturnToThePool()
    {
        using var rehearsal = new Rehearsal("FriedMeatBallsPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (FriedMeatBallsPage)Services.Levels.CurrentPage!;
        var pool = page.parPrefab.Parent!;
        int Out() => pool.Children.Count(c => c.Active);

        page.DownPar(page.Node.Position, 5);
        Assert.Equal(2, Out());
        game.Run(0.6f);
        Assert.Equal(0, Out());
    }
}
