using Plinkaroo.App;
using Plinkaroo.Levels.PeelingPotatoes;

namespace Plinkaroo.Tests.Food;

public class PeelingPotatoesTests
{
    /// <summary>Only a blade moving down the skin scrapes it: a stroke up takes nothing off, and the stroke down after it does.</summary>
    [Fact]
    public void OnlyADownwardStrokeScrapes()
    {
        using var rehearsal = new Rehearsal("PeelingPotatoesPage");
        var page = rehearsal.Opened<PeelingPotatoesPage>();
        var skin = page.skin01;
        var middle = Camera.Main.WorldToScreen(skin.Node.Position);

        foreach (var point in Layout.Row(12, middle - new Vector2(0, 200), middle + new Vector2(0, 200)))
            skin.CheckPaint(point);
        Assert.Equal(0, skin.CurCleanPixelCount);

        foreach (var point in Layout.Row(12, middle + new Vector2(0, 200), middle - new Vector2(0, 200)))
            skin.CheckPaint(point);
        Assert.True(skin.CurCleanPixelCount > 0);
    }

    /// <summary>Five passes of the blade over the spot bring the bug out; flung away before the skin is off, it clears the spot
    /// but does not win, as the skin still has to go.</summary>
    [Fact]
    public void TheBugComesOutAfterFivePassesAndFlingingItAloneDoesNotWin()
    {
        using var rehearsal = new Rehearsal("PeelingPotatoesPage");
        var game = rehearsal.Game;
        var page = rehearsal.Opened<PeelingPotatoesPage>();
        var peeler = page.Node.InChildren<PeelingScraperController>()!;
        var spot = Camera.Main.WorldToScreen(peeler.hole.Position);
        var blade = Camera.Main.WorldToScreen(peeler.brushHead.Position) - peeler.Node.ScreenPosition;

        var grip = peeler.Node.ScreenPosition;
        game.Input.Press(0, grip);
        game.Step();
        var above = spot - blade + new Vector2(0, 260);
        var below = spot - blade - new Vector2(0, 260);
        Mouse.Slide(grip, above, 30);
        var at = above;
        for (int pass = 0; pass < 10 && !peeler.isInsectOut; pass++)
        {
            Assert.True(page.ratio < PeelingPotatoesPage.BugComesOut);
            var (from, to) = pass % 2 == 0 ? (above, below) : (below, above);
            Mouse.Slide(from, to, 30);
            at = to;
        }
        Assert.True(peeler.isInsectOut);
        // The fifth pass: 0.15 five times.
        Assert.Equal(0.75f, page.ratio, 3);

        game.Run(0.3f);
        var bug = Camera.Main.WorldToScreen(peeler.insect.Position) - blade;
        Mouse.Slide(at, bug, 30);
        game.Run(0.1f);
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.True(peeler.isInsectOk);
        Assert.True(page.skin02.isok);
        Assert.False(page.skin01.isok);
        Assert.False(page.IsWin);
    }
}
