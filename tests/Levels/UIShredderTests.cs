/*
 * Drags one sheet into the shredder's slot and keeps the finger down while sliding it down,
 * holding it and pushing it up, watching the launcher and the sheet's height. The finger then
 * lifts with the sheet still caught, and that state is what the last drag, on another sheet,
 * depends on.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.UIShredder;

namespace Plinkaroo.Tests.Sensory;

public class UIShredderTests
{
    /// <summary>While a sheet is caught in the slot no other can be taken; held still or pushed up, the caught sheet stops the
    /// shredder and does not come back up.</summary>
    [Fact]
    public void ACaughtSheetKeepsTheShredderToItself()
    {
        using var rehearsal = new Rehearsal("UIShredderPage");
        var page = rehearsal.Opened<UIShredderPage>();
        var game = rehearsal.Game;
        var slot = (Vector2)page.Node["shredder/entrance"].ScreenPosition;
        var sheet = page.ctrls.First(c => c.Node.Name == "sheet4");
        var other = page.ctrls.First(c => c.Node.Name == "sheet1");

        var above = slot + new Vector2(0, 260);
        var at = Mouse.Drag(sheet.Node.ScreenPosition, above, 40, release: false);
        game.Run(0.2f);
        Assert.True(sheet.IsTrigger);
        var launcher = page.Node["shredder/bin/launcher"].Get<LauncherComponent>();
        Mouse.Slide(at, at - new Vector2(0, 120), 20);
        // Checked straight after the last move, because a tenth of a second of stillness is enough
        // to stop the launcher.
        Assert.True(launcher.isRunning);
        game.Run(0.1f);
        Assert.False(launcher.isRunning);
        // Read only once the launcher has stopped, so the upward push is measured against a
        // resting height.
        float y = sheet.Node.Position.y;
        Assert.Equal(Paper_ShredderController.SlotX, sheet.Node.Position.x, 2);

        Mouse.Slide(at - new Vector2(0, 120), at, 20);
        game.Run(0.1f);
        Assert.False(launcher.isRunning);
        Assert.Equal(y, sheet.Node.Position.y, 1);
        game.Input.Release(0, at);
        game.Step();

        var from = other.Node.Anchored;
        Mouse.Drag(other.Node.ScreenPosition, other.Node.ScreenPosition - new Vector2(300, 300), 20);
        game.Run(0.2f);
        Assert.Null(page.CurrrentObj);
        // Exact equality: the refused sheet must not move at all.
        Assert.Equal(from, other.Node.Anchored);
        Assert.True(page.isWorking);
    }
}
