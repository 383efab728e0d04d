using Plinkaroo.App;
using Plinkaroo.Levels.SqueezeLemon;

namespace Plinkaroo.Tests.Food;

public class SqueezeLemonTests
{
    /// <summary>A tap while the last squeeze still springs does not count; the eleventh counted tap bursts the lemon, and
    /// taps after the burst count no more.</summary>
    [Fact]
    public void TapsCountOnlyBetweenSqueezesAndUntilTheBurst()
    {
        using var rehearsal = new Rehearsal("SqueezeLemonPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<SqueezeLemonPage>();
        var at = page.hand.ScreenPosition;

        void Tap()
        {
            game.Input.Press(0, at);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }

        Tap();
        Tap();
        Assert.Equal(1, page.count);

        for (int i = 1; i <= page.maxCount; i++)
        {
            game.Run(0.25f);
            Assert.False(page.isok);
            Tap();
        }
        Assert.True(page.isok);
        Assert.Equal(page.maxCount + 1, page.count);

        game.Run(0.25f);
        Tap();
        Assert.Equal(page.maxCount + 1, page.count);
    }
}
