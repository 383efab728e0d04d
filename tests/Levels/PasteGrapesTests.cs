using Plinkaroo.App;
using Plinkaroo.Levels.PasteGrapes;

namespace Plinkaroo.Tests.Craft;

public class PasteGrapesTests
{
    /// <summary>A bunch held over its place does not count, nor does one picked up off its place again; the level is won
    /// only once the last bunch is let go on its place. A bunch on its place hides the place's rim, which shows again once it
    /// is picked up.</summary>
    [Fact]
    public void OnlyABunchLetGoOnItsPlaceCounts()
    {
        using var rehearsal = new Rehearsal("PasteGrapesPage");
        var page = rehearsal.Opened<PasteGrapesPage>();
        var game = rehearsal.Game;
        var stickers = page.Node.InChildrenAll<PasteGrapesController>().ToList();
        Node PlaceOf(PasteGrapesController sticker) => page.Node[PasteGrapesScene.Places.First(p => sticker.Node.Name.StartsWith(p.Place)).Place];

        foreach (var sticker in stickers.SkipLast(1))
            Mouse.Carry(sticker.Node, PlaceOf(sticker).ScreenPosition);
        Assert.All(stickers.SkipLast(1), sticker => Assert.True(sticker.isOk));

        var placed = stickers[0];
        Assert.Equal(0, PlaceOf(placed).Alpha);
        game.Input.Press(0, placed.Node.ScreenPosition);
        game.Run(0.2f);
        Assert.False(placed.isOk);
        Assert.Equal(1, PlaceOf(placed).Alpha);
        game.Input.Release(0);
        game.Run(0.2f);
        Assert.True(placed.isOk);
        Assert.Equal(0, PlaceOf(placed).Alpha);

        var last = stickers[^1];
        var place = PlaceOf(last).ScreenPosition;
        Mouse.Drag(last.Node.ScreenPosition, place, 40, release: false);
        game.Run(0.5f);
        Assert.False(last.isOk);
        Assert.False(page.IsWin);
        game.Input.Release(0, place);
        game.Run(0.2f);
        Assert.True(page.IsWin);
    }
}
