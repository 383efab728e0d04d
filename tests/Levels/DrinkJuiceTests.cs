using Plinkaroo.App;
using Plinkaroo.Levels.DrinkJuice;

namespace Plinkaroo.Tests.Food;

public class DrinkJuiceTests
{
    /// <summary>Letting go just after the first mark lit lets the juice sink below it: the mark goes out, with no second chime.</summary>
    [Fact]
    public void AMarkGoesOutSilentlyWhenTheJuiceSinksBack()
    {
        using var rehearsal = new Rehearsal("DrinkJuicePage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (DrinkJuicePage)Services.Levels.CurrentPage!;
        game.Input.Press(0, page.juice.ScreenPosition);
        while (!page.isTriggedPoint[0])
            game.Step();
        game.Input.Release(0);
        Mixer.Current.ClearPlayed();
        game.Run(1);

        Assert.False(page.isTriggedPoint[0]);
        Assert.True(page.fillRatio < DrinkJuicePage.MarkAt[0]);
        Assert.DoesNotContain("dingweiyin01", Mixer.Current.Played);
        Assert.False(page.IsWin);
    }
}
