/*
 * Works the tissue page in two ways: with a finger dragging a tissue's grip, and by setting the
 * page's Count directly. Each test opens its own page, so the counter starts at 50 in both.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.TissueBox;

namespace Plinkaroo.Tests.Sensory;

public class TissueBoxTests
{
    /// <summary>However far the tissue is pulled sideways, it stays in the box; let go, it springs back.</summary>
    [Fact]
    public void ASidewaysPullNeverTakesATissue()
    {
        using var rehearsal = new Rehearsal("TissueBoxPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (TissueBoxPage)Services.Levels.CurrentPage!;
        var tissue = page.Node.InChildren<TissueBoxTissueController>()!;
        var from = tissue.Node["grip"].ScreenPosition;

        game.Input.Press(0, from);
        foreach (var point in Layout.Row(30, from, from + new Vector2(-700, 0)))
        {
            // Stepping before the move lets the press be handled at the grip first; the last move
            // is then handled by the step after the loop.
            game.Step();
            game.Input.Move(0, point);
        }
        game.Step();
        game.Input.Release(0);
        game.Run(0.4f);

        Assert.False(tissue.isOK);
        Assert.Equal(50, page.Count);
        Assert.True(Vector3.Distance(tissue.firstPoint.LocalPosition, tissue.firstPointOriginPos) < 1);
    }

    /// <summary>The counter rolls only the digits that change, and keeps within 0 to 99.</summary>
    [Fact]
    public void TheCounterRollsOnlyWhatChanges()
    {
        using var rehearsal = new Rehearsal("TissueBoxPage");
        var game = rehearsal.Game;
        game.Run(0.5f);
        var page = (TissueBoxPage)Services.Levels.CurrentPage!;

        // A digit that rolls becomes a different object, so identity shows which ones rolled: 50
        // to 49 changes both, 49 to 48 only the ones.
        var (tens, ones) = (page.currentNum01, page.currentNum02);
        page.Count = 49;
        Assert.NotSame(tens, page.currentNum01);
        Assert.NotSame(ones, page.currentNum02);
        game.Run(0.6f);
        (tens, ones) = (page.currentNum01, page.currentNum02);
        page.Count = 48;
        Assert.Same(tens, page.currentNum01);
        Assert.NotSame(ones, page.currentNum02);
        game.Run(0.6f);
        Assert.Equal(("4", "8"), (page.currentNum01.Text, page.currentNum02.Text));

        // Too large a value is cut to 99 and must not win the level.
        page.Count = 150;
        Assert.Equal(99, page.Count);
        Assert.False(page.IsWin);
    }
}
