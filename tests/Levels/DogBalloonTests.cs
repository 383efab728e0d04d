using Plinkaroo.App;
using Plinkaroo.Levels.DogBalloon;

namespace Plinkaroo.Tests.Sensory;

public class DogBalloonTests
{
    /// <summary>
    /// Taps slower than the leak never fill a balloon, and one left alone sags back to its limp picture;
    /// quick taps fill it, and a full balloon takes no more taps.
    /// </summary>
    [Fact]
    public void OnlyQuickTapsBlowABalloonUpFull()
    {
        using var rehearsal = new Rehearsal("DogBalloonPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<DogBalloonPage>();
        var tail = page.Node["bubbleDog/tail"].Get<DogBalloonController>();

        void Tap()
        {
            Mouse.Tap(tail.Node["hit"].ScreenPosition);
            game.Step();
        }

        for (int i = 0; i < 8; i++)
        {
            Tap();
            game.Run(0.8f);
        }
        Assert.False(tail.IsOk);
        game.Run(1);
        Assert.Equal(0, tail._curPress);
        Assert.True(tail._rtState1.Active);
        Assert.False(tail._rtState2.Active);

        for (int i = 0; i < 12 && !tail.IsOk; i++)
        {
            Tap();
            game.Run(0.12f);
        }
        Assert.True(tail.IsOk);
        Assert.False(tail._canvasGroup.BlocksHits);
        Assert.False(page.IsWin);
    }
}
