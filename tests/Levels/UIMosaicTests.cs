using Plinkaroo.App;
using Plinkaroo.Levels.UIMosaic;

namespace Plinkaroo.Tests.Sensory;

public class UIMosaicTests
{
    static List<MosaicController> Tiles(UIMosaicPage page) => [.. page.parentNode.Children.Select(child => child.Get<MosaicController>())];

    /// <summary>The changeable tiles of the board's top row, left to right.</summary>
    static List<MosaicController> TopRow(List<MosaicController> tiles)
    {
        var changeable = tiles.Where(tile => tile.canClick).ToList();
        float top = changeable[0].Node.Anchored.y;
        return [.. changeable.Where(tile => Math.Abs(tile.Node.Anchored.y - top) < 1).OrderBy(tile => tile.Node.Anchored.x)];
    }

    static string Shown(MosaicController tile) => tile.image.Sprite!.Name;

    static string After(MosaicController tile, string shown)
    {
        int i = Array.FindIndex(tile.sprites, sprite => sprite!.Name == shown);
        return tile.sprites[(i + 1) % 3]!.Name;
    }

    /// <summary>A finger slid along the top row turns each tile it comes over once; the small tiles of the border and the card's copy
    /// never change under a finger; three taps bring a tile back to where it began.</summary>
    [Fact]
    public void SlidingTurnsEachTileOnceAndThreeTapsComeRound()
    {
        using var rehearsal = new Rehearsal("UIMosaicPage");
        var page = rehearsal.Opened<UIMosaicPage>();
        var tiles = Tiles(page);
        var row = TopRow(tiles);
        var before = row.Select(Shown).ToList();

        Mouse.Drag(row[0].Node.ScreenPosition, row[^1].Node.ScreenPosition, 60);
        rehearsal.Game.Run(0.2f);
        for (int i = 0; i < row.Count; i++)
            Assert.Equal(After(row[i], before[i]), Shown(row[i]));

        var stuck = tiles.Where(tile => !tile.canClick).ToList();
        var stuckLooks = stuck.Select(Shown).ToList();
        foreach (var tile in new[] { stuck[0], stuck[^1] })
            Mouse.Tap(tile.Node.ScreenPosition, 0.2f);
        Assert.Equal(stuckLooks, stuck.Select(Shown));

        var tile3 = row[3];
        var start = Shown(tile3);
        for (int i = 0; i < 3; i++)
        {
            Mouse.Tap(tile3.Node.ScreenPosition, 0.2f);
            Assert.Equal(i == 2, Shown(tile3) == start);
            Assert.Equal(tile3.isTrigger, Shown(tile3).Contains(tile3.Node.Name));
        }
        Assert.False(page.IsWin);
    }

    /// <summary>While the level is paused neither a tap nor a slide changes a tile, and play goes on from the same picture.</summary>
    [Fact]
    public void TilesKeepStillWhilePaused()
    {
        using var rehearsal = new Rehearsal("UIMosaicPage");
        var page = rehearsal.Opened<UIMosaicPage>();
        var tiles = Tiles(page);
        var looks = tiles.Select(Shown).ToList();
        var row = TopRow(tiles);

        Services.Levels.PauseLevel();
        Mouse.Tap(row[2].Node.ScreenPosition, 0.2f);
        Mouse.Drag(row[0].Node.ScreenPosition, row[^1].Node.ScreenPosition, 60);
        rehearsal.Game.Run(0.2f);
        Assert.Equal(looks, tiles.Select(Shown));

        Services.Levels.ResumeLevel();
        Mouse.Tap(row[2].Node.ScreenPosition, 0.2f);
        Assert.Equal(After(row[2], looks[tiles.IndexOf(row[2])]), Shown(row[2]));
    }
}
