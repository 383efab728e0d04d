using Plinkaroo.App;
using Plinkaroo.Levels.UIPainting;

namespace Plinkaroo.Tests.Craft;

public class UIPaintingTests
{
    /// <summary>
    /// The tape takes no peel while dust is left. The dust is judged only once the finger lifts, over some frames: a touch in that
    /// time stops the count, and the next release counts afresh.
    /// </summary>
    [Fact]
    public void TheCountWaitsForTheFingerAndATouchStopsIt()
    {
        using var rehearsal = new Rehearsal("UIPaintingPage");
        var page = rehearsal.Opened<UIPaintingPage>();
        var game = rehearsal.Game;
        var cover = page.paintRawImg;
        var up = page.Strips.First();

        var tapeAt = up.Node.ScreenPosition;
        Mouse.Drag(tapeAt - new Vector2(300, 0), tapeAt + new Vector2(500, 0), 10);
        Assert.Equal(0, up.ratio);
        game.Run(0.3f);

        for (int y = 0; y < 1240; y += 140)
            cover.PaintRectangle(200, (-60, y), (1160, y));
        Assert.True(cover.CurPrecent > cover.okPrecent);
        game.Run(0.3f);
        Assert.False(page.isPaintOk);

        var at = Screen.Center + UIPaintingScene.PaintingAt;
        game.Input.Press(0, at);
        game.Step();
        game.Input.Release(0);
        game.Step();
        game.Step();
        game.Input.Press(0, at);
        game.Run(0.5f);
        Assert.False(page.isPaintOk);

        game.Input.Release(0);
        game.Run(0.5f);
        Assert.True(page.isPaintOk);
        Assert.All(page.Strips, strip => Assert.True(strip.Enabled));
    }
}
