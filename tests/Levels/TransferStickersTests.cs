using Plinkaroo.App;
using Plinkaroo.Levels.TransferStickers;

namespace Plinkaroo.Tests.Craft;

public class TransferStickersTests
{
    /// <summary>
    /// Before the rubbing is done a press on the paper only rubs. After it, its edge lifts; a pull across keeps that, a pull back
    /// lays it flat and no further, and a pull up peels it; rubbing then changes nothing more.
    /// </summary>
    [Fact]
    public void ThePaperPeelsOnlyUpAndOnlyOnceRubbed()
    {
        using var rehearsal = new Rehearsal("TransferStickersPage");
        var page = rehearsal.Opened<TransferStickersPage>(1);
        var game = rehearsal.Game;
        var sticker = page.Sticker;
        var at = sticker.Node.ScreenPosition;

        Mouse.Drag(at + new Vector2(0, -150), at + new Vector2(0, 250), 10);
        Assert.Equal(0, sticker.Ratio);
        Assert.True(page.Mask.curCleanPixelCount > 0);

        for (int y = 0; y < 460 && !page.Mask.isOk; y += 100)
            page.Mask.PaintRectangle(160, (-40, y), (500, y));
        Assert.True(page.Mask.isOk);
        game.Run(0.5f);
        int rubbed = page.Mask.curCleanPixelCount;

        // The edge lifted by itself stays lifted across a pull sideways, and goes flat, no further, under a pull back.
        Assert.Equal(0.08f, sticker.Ratio, 3);
        Mouse.Drag(at + new Vector2(-150, -180), at + new Vector2(250, -180), 10);
        Assert.Equal(0.08f, sticker.Ratio, 3);
        Mouse.Drag(at + new Vector2(0, -180), at + new Vector2(0, -480), 10);
        Assert.Equal(0, sticker.Ratio);

        Mouse.Drag(at + new Vector2(0, -180), at + new Vector2(0, 20), 10);
        Assert.InRange(sticker.Ratio, 0.1f, 0.95f);
        Assert.False(sticker.IsOk);
        Assert.Equal(rubbed, page.Mask.curCleanPixelCount);
    }
}
