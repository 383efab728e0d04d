/*
 * Drags the empty ladle across the pattern and compares the picture's count of opaque pixels
 * before and after, then carries the ladle to the pot and checks that it can paint.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.SugarPainting;

namespace Plinkaroo.Tests.Craft;

public class SugarPaintingTests
{
    /// <summary>The ladle starts empty: dragged over the pattern it wipes nothing until it has been carried to the pot and let go.</summary>
    [Fact]
    public void TheEmptyLadlePaintsNothingUntilItIsFilledAtThePot()
    {
        using var rehearsal = new Rehearsal("SugarPaintingPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<SugarPaintingPage>();
        var ladle = page.Node.InChildren<SugarPaintingBrushController>();
        var picture = ladle.col.Picture;
        int opaque = picture.CountOpaque(0.1f);

        var tip = ladle.brushHead.ScreenPosition - ladle.Node.ScreenPosition;
        // The drag steers the ladle's pivot, so the tip's offset is subtracted to bring the tip,
        // not the pivot, over the middle of the pattern.
        var across = ladle.col.Node.ScreenPosition - tip;
        Mouse.Drag(ladle.Node.ScreenPosition, across, 40, release: false);
        Mouse.Slide(across, across + new Vector2(300, 150), 40);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.Equal(opaque, picture.CountOpaque(0.1f));
        Assert.False(ladle.canPaint);

        Mouse.Carry(ladle.Node, ladle.inkstone.ScreenPosition);
        // Filling follows the release, so the state is read only after a short wait.
        game.Run(0.5f);
        Assert.True(ladle.canPaint);
    }
}
