/*
 * Plays one unfinished stroke on the tablet page and checks the state after the lift: a small
 * share drawn, the pen back where it stood, and no win a second later.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.Digitaltablet;

namespace Plinkaroo.Tests.Craft;

public class DigitaltabletTests
{
    /// <summary>Lifting the pen with little drawn finishes nothing: the pen glides back to its place and the next stroke
    /// draws on.</summary>
    [Fact]
    public void ALiftShortOfThePictureSendsThePenHome()
    {
        using var rehearsal = new Rehearsal("DigitaltabletPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<DigitaltabletPage>();
        var pen = page.Node.InChildren<DigitaltabletPenController>();
        var home = pen.Node.Position;

        var grip = pen.grip.ScreenPosition;
        // The target is the grip shifted by the gap between Screen02_point and Screen02Rect,
        // because the finger holds the grip and not that point.
        var onTablet = grip + ((Vector2)page.Screen02Rect.ScreenPosition - page.Screen02_point.ScreenPosition);
        Mouse.Drag(grip, onTablet, 30, release: false);
        Mouse.Slide(onTablet, onTablet + new Vector2(300, 0), 30);
        game.Input.Release(0);
        game.Run(0.3f);

        float drawn = page.rawImg.GetEraseCompletionRatio();
        // The lower bound proves the stroke did draw; without it a pen that never touched the
        // tablet would pass.
        Assert.InRange(drawn, 0.001f, DigitaltabletPenController.FinishedShare);
        Assert.False(pen.isok);
        Assert.Equal(home, pen.Node.Position);
        Assert.True(pen.upVisual.Active && !pen.downVisual.Active);
        game.Run(1);
        Assert.False(page.IsWin);
    }
}
