using Plinkaroo.App;
using Plinkaroo.Levels.InkPainting;

namespace Plinkaroo.Tests.Craft;

public class InkPaintingTests
{
    /// <summary>
    /// The cover's pixel rules: a strip of no length clears its start pixel only, a disc at the corner is clipped to the texture,
    /// clearing a cleared pixel counts nothing, and a dot whose greatest size is below its base is dropped without growing.
    /// </summary>
    [Fact]
    public void TheCoverCountsEachClearedPixelOnce()
    {
        using var rehearsal = new Rehearsal("InkPaintingPage");
        var page = rehearsal.Opened<InkPaintingPage>();
        var cover = page.Erasable;

        Assert.True(cover.EraseDiffusionRect(new(100, 100), new(100, 100), 30, 30));
        Assert.Equal(1, cover.CleanPixelCount);

        Assert.True(cover.EraseDiffusionCircle(new(0, 0), 10, 10));
        int quarter = 0;
        for (int x = 0; x <= 10; x++)
            for (int y = 0; y <= 10; y++)
                quarter += x * x + y * y <= 100 ? 1 : 0;
        Assert.Equal(1 + quarter, cover.CleanPixelCount);

        Assert.False(cover.EraseDiffusionCircle(new(0, 0), 6, 6));
        Assert.Equal(1 + quarter, cover.CleanPixelCount);

        rehearsal.Game.Run(0.1f);
        int before = cover.CleanPixelCount;
        Assert.True(cover.EraseDiffusionCircle(new(200, 300), 4, 2));
        rehearsal.Game.Step();
        rehearsal.Game.Step();
        Assert.Equal(before + 49, cover.CleanPixelCount);
    }

    /// <summary>
    /// Before the scroll is open a stroke only moves the brush; once it is open a touch alone dabs a dot at the tip. Let go off the
    /// screen, the brush comes back inside it.
    /// </summary>
    [Fact]
    public void TheBrushDabsOnTouchAndComesBackOnScreen()
    {
        using var rehearsal = new Rehearsal("InkPaintingPage");
        var page = rehearsal.Opened<InkPaintingPage>();
        var game = rehearsal.Game;
        var brush = page.Node["calligraphyBrush"];

        Mouse.Drag(brush.ScreenPosition, brush.ScreenPosition + new Vector2(0, 700), 10);
        Assert.False(page.CanPaint);
        Assert.Equal(0, page.Erasable.CleanPixelCount);

        game.Run(1.5f);
        Assert.True(page.CanPaint);
        var grip = brush.ScreenPosition;
        game.Input.Press(0, grip);
        game.Step();
        Assert.True(page.Erasable.CleanPixelCount > 0);

        Mouse.Slide(grip, new Vector2(Screen.Width + 400, Screen.Height + 400), 10);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.InRange(brush.Anchored.x, 150 - Screen.Width / 2f, Screen.Width / 2f - 150);
        Assert.InRange(brush.Anchored.y, 475 - Screen.Height / 2f, Screen.Height / 2f - 100);
    }
}
