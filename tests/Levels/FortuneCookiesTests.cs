using Plinkaroo.App;
using Plinkaroo.Levels.FortuneCookies;

namespace Plinkaroo.Tests.Sensory;

public class FortuneCookiesTests
{
    /// <summary>A finger held down on a note while its cookie goes away still frees the cookies when it lifts, and the fingers
    /// of others are ignored while one works on them.</summary>
    [Fact]
    public void TheCookiesAreFreeAgainOnceTheFingerLifts()
    {
        using var rehearsal = new Rehearsal("FortuneCookiesPage");
        var game = rehearsal.Game;
        game.Run(1.2f);
        var page = (FortuneCookiesPage)Services.Levels.CurrentPage!;
        var real = page.allSceneCookiesList.First(cookie => cookie.rtPuzzle != null);
        var other = page.allSceneCookiesList.First(cookie => cookie != real);

        void Tap(Vector2 at, int finger = 0)
        {
            game.Input.Press(finger, at);
            game.Step();
            game.Input.Release(finger);
            game.Step();
        }

        real.Node.ToFront();
        real.uiDepth.SetOrder(SortingLayer.GameUI, 900);
        for (int i = 0; i < 6; i++)
            Tap(real.Node.ScreenPosition);
        Assert.Equal(6, real.stage);
        game.Run(0.3f);

        game.Input.Press(0, real.rtPuzzle!.ScreenPosition);
        game.Step();
        other.Node.ToFront();
        other.uiDepth.SetOrder(SortingLayer.GameUI, 950);
        Tap(other.Node.ScreenPosition, finger: 1);
        Assert.Equal(0, other.stage);
        game.Run(1);
        Assert.False(real.Node.ActiveInTree);
        game.Input.Release(0);
        game.Run(0.05f);

        Assert.Equal(-1000, page.pointerId.PointerId);
        Tap(other.Node.ScreenPosition);
        Assert.Equal(1, other.stage);
    }
}
