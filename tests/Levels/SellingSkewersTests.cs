using Plinkaroo.App;
using Plinkaroo.Levels.SellingSkewers;

namespace Plinkaroo.Tests.Food;

public class SellingSkewersTests
{
    /// <summary>A wrong ball bounces off the stick back into its slot; the order does not move on and presses come back.</summary>
    [Fact]
    public void AWrongBallGoesBackToItsSlot()
    {
        using var rehearsal = new Rehearsal("SellingSkewersPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<SellingSkewersPage>();
        for (int frame = 0; frame < 1200 && page.curHuman is null; frame++)
            game.Step();
        var human = page.curHuman!;
        string wanted = human.rtWant[0].Name;
        var wrong = page.ballList.FirstOrDefault(ball => ball.Name != wanted);
        Assert.NotNull(wrong);
        var home = wrong!.Anchored;
        Mouse.Tap(wrong.ScreenPosition, then: 0.3f);
        Assert.True(page.isPauseClickBall);
        game.Run(1.5f);
        Assert.Equal((0, false, true), (human.curNeedBallId, page.isPauseClickBall, wrong.HitTarget));
        Assert.True(Vector2.Distance(home, wrong.Anchored) < 1);
        Assert.Contains("cuowu", Mixer.Current.Played);
    }

    /// <summary>The shower that would pass a hundred coins is cut down to the hundredth, and no customer comes after it.</summary>
    [Fact]
    public void NoMoreThanAHundredCoinsAreMade()
    {
        using var rehearsal = new Rehearsal("SellingSkewersPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<SellingSkewersPage>();
        for (int frame = 0; frame < 1200 && page.curHuman is null; frame++)
            game.Step();
        page.curGenCoinCount = page.totalCoinCount - 5;
        var human = page.curHuman!;
        while (!human.IsOk)
        {
            string wanted = human.rtWant[human.curNeedBallId].Name;
            Mouse.Tap(page.ballList.First(ball => ball.Name == wanted && ball.Scale.x > 0.9f).ScreenPosition, then: 0.1f);
        }
        game.Run(3);
        int coins = page.Node.Descendants().Count(node => node.Has<SellingSkewersCoinController>() && node.ActiveInTree);
        Assert.Equal((page.totalCoinCount, 5), (page.curGenCoinCount, coins));
        Assert.Null(page.curHuman);
        Assert.Equal(3, page.humanList.Count);
    }
}
