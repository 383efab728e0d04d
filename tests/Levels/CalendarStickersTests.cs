/*
 * Drives one number sticker of the calendar with a simulated finger and checks two conditions in
 * turn: a sticker must be pulled far enough to come free, and it counts only when released on its
 * own day. The finger stays down between slides, so each pull is one unbroken gesture.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.CalendarStickers;

namespace Plinkaroo.Tests.Sensory;

public class CalendarStickersTests
{
    /// <summary>A short drag folds the sticker without freeing it; peeled free and let go on another day it is not
    /// counted; moved on to its own day it is.</summary>
    [Fact]
    public void AStickerCountsOnlyOnItsOwnDay()
    {
        using var rehearsal = new Rehearsal("CalendarStickersPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<CalendarStickersPage>();
        var sticker = page.Node["Num01"].Get<CalendarNumsController>();
        var own = page.Node["calendar/Num01"];
        var other = page.Node["calendar/Num02"];
        // The cast gives null for any other material, which the NotNull check below then catches.
        var fold = sticker.Node.Get<Graphic>().Material as PeelMaterial;

        var grip = sticker.Node.ScreenPosition;
        Mouse.Drag(grip, grip + new Vector2(30, 30), 20, release: false);
        Assert.False(sticker.canMove);
        Assert.NotNull(fold);
        // Compared to two decimals, so the fold must have visibly left 1.
        Assert.NotEqual(1, fold!.B, 2);
        Mouse.Slide(grip + new Vector2(30, 30), grip + new Vector2(200, 200), 20);
        Assert.True(sticker.canMove);
        Mouse.Slide(grip + new Vector2(200, 200), other.ScreenPosition, 20);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(sticker.isOk);

        // Positions are read afresh because the sticker has moved since the first grip.
        Mouse.Drag(sticker.Node.ScreenPosition, sticker.Node.ScreenPosition + new Vector2(250, 250), 20, release: false);
        Mouse.Slide(sticker.Node.ScreenPosition, own.ScreenPosition, 20);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.True(sticker.isOk);
        Assert.False(page.IsWin);
    }
}
