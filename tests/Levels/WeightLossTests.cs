using Plinkaroo.App;
using Plinkaroo.Levels.WeightLoss;

namespace Plinkaroo.Tests.BodyCare;

public class WeightLossTests
{
    /// <summary>A winning play takes its time between pieces and never taps a covered one. A hat under another only
    /// shakes, and two pieces taken within the dial's 0.05 s let the first reading show before the second: 473, then 446.</summary>
    [Fact]
    public void CoveredHatStaysAndQuickTapsShowEveryReading()
    {
        using var rehearsal = new Rehearsal("WeightLossPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (WeightLossPage)Services.Levels.CurrentPage!;
        var woman = page.Node["topBcg/woman"];
        var reading = page._numberText[0];

        void Tap(Vector2 screen)
        {
            game.Input.Press(0, screen);
            game.Step();
            game.Input.Release(0);
            game.Step();
        }

        var chick = woman["hat1"].Get<WeightLossController>();
        Tap(chick.Node.ScreenPosition + new Vector2(0, -50));
        game.Run(0.3f);
        Assert.False(chick.isLocket);
        Assert.Equal(0, page.currentProgress);
        Assert.Equal("500", reading.Text);

        Tap(woman["hat3"].ScreenPosition);
        Assert.Equal("500", reading.Text);
        Tap(woman["hat2"].ScreenPosition);
        Assert.Equal(2, page.currentProgress);
        Assert.Equal("473", reading.Text);
        game.Run(0.1f);
        Assert.Equal("446", reading.Text);
        Assert.Equal(446, page.reading);
    }
}
