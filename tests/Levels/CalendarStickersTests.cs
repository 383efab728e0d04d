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
        game.Run(0.5f);
        var page = (CalendarStickersPage)Services.Levels.CurrentPage!;
        var sticker = page.Node["Num01"].Get<CalendarNumsController>();
        var own = page.Node["calendar/Num01"];
        var other = page.Node["calendar/Num02"];
        var fold = sticker.Node.Get<Graphic>().Material as PeelMaterial;

        void Slide(Vector2 from, Vector2 to)
        {
            foreach (var point in Layout.Row(20, from, to))
            {
                game.Input.Move(0, point);
                game.Step();
            }
        }

        var grip = sticker.Node.ScreenPosition;
        game.Input.Press(0, grip);
        game.Step();
        Slide(grip, grip + new Vector2(30, 30));
        Assert.False(sticker.canMove);
        Assert.NotNull(fold);
        Assert.NotEqual(1, fold!.B, 2);
        Slide(grip + new Vector2(30, 30), grip + new Vector2(200, 200));
        Assert.True(sticker.canMove);
        Slide(grip + new Vector2(200, 200), other.ScreenPosition);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.False(sticker.isOk);

        game.Input.Press(0, sticker.Node.ScreenPosition);
        game.Step();
        Slide(sticker.Node.ScreenPosition, sticker.Node.ScreenPosition + new Vector2(250, 250));
        Slide(sticker.Node.ScreenPosition, own.ScreenPosition);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.True(sticker.isOk);
        Assert.False(page.IsWin);
    }
}
