using Plinkaroo.App;
using Plinkaroo.Levels.CorrectionTape;

namespace Plinkaroo.Tests.Craft;

public class CorrectionTapeTests
{
    /// <summary>Rolling to the left over a mistake lays no tape, and the roller keeps up with the finger; rolling back to the
    /// right lays it, and the roller lags behind.</summary>
    [Fact]
    public void TapeGoesOnOnlyToTheRight()
    {
        using var rehearsal = new Rehearsal("CorrectionTapePage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<CorrectionTapePage>();
        var roller = page.Node.InChildren<CorrectionTapeCntroller>();
        var spot = page.objs[0];
        var band = spot.Node;
        // The head at the mistake's right end, to start with.
        roller.Node.Position += (band.ToWorld(new Vector2(band.Width / 2, 0)) - roller.brushHead.Position).XY.WithZ(0);
        game.Step();

        var from = roller.grip.ScreenPosition;
        var to = from - new Vector2(band.Width, 0);
        Mouse.Drag(from, to, 60, release: false);
        game.Run(0.3f);
        Assert.Equal(0, spot.CurCleanPixelCount);
        Assert.True(Vector2.Distance(roller.grip.ScreenPosition, to) < 20, "the roller should follow quickly while not taping");

        Mouse.Slide(to, from, 60);
        Assert.True(spot.CurCleanPixelCount > 0);
        Assert.True(Vector2.Distance(roller.grip.ScreenPosition, from) > 100, "the roller should lag while taping");
        game.Input.Release(0);
    }
}
