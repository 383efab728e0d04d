using Plinkaroo.App;
using Plinkaroo.Levels.StickerPony;

namespace Plinkaroo.Tests.Craft;

public class StickerPonyTests
{
    /// <summary>A sticker laid on its place claims it; lifted off again it is no longer counted and gives the place up, so that
    /// it sticks again when it is laid back, as it does after a nudge. One held over its place does not count until it is let go.</summary>
    [Fact]
    public void ALiftedStickerGivesUpItsPlaceAndSticksAgain()
    {
        using var rehearsal = new Rehearsal("StickerPonyPage");
        var page = rehearsal.Opened<StickerPonyPage>();
        var game = rehearsal.Game;
        var horse = page.Node["stage/horse"];
        var stickers = page.Node.InChildrenAll<StickerPonyController>().ToList();
        Node PlaceOf(StickerPonyController sticker) => horse[sticker.Node.Name + "Place"];

        var first = stickers[0];
        Mouse.Carry(first.Node, PlaceOf(first).ScreenPosition);
        Assert.True(first.isOk);
        Assert.Equal(1, PlaceOf(first).ChildCount);

        // Nudged off its place and back, it sticks again on the place it still claims.
        var home = first.Node.Position;
        first.Node.Position = home + (1.5f, 0, 0);
        game.Run(0.1f);
        Assert.False(first.isOk);
        first.Node.Position = home;
        game.Run(0.1f);
        Assert.True(first.isOk);

        game.Input.Press(0, first.Node.ScreenPosition);
        game.Run(0.2f);
        Assert.False(first.isOk);
        Assert.Equal(0, PlaceOf(first).ChildCount);
        game.Input.Release(0);
        game.Run(0.2f);
        Assert.True(first.isOk);
        Assert.Equal(1, PlaceOf(first).ChildCount);

        foreach (var sticker in stickers.Skip(1).SkipLast(1))
            Mouse.Carry(sticker.Node, PlaceOf(sticker).ScreenPosition);
        var last = stickers[^1];
        var place = PlaceOf(last).ScreenPosition;
        Mouse.Drag(last.Node.ScreenPosition, place, 40, release: false);
        game.Run(0.5f);
        Assert.False(page.IsWin);
        game.Input.Release(0, place);
        game.Run(0.2f);
        Assert.True(page.IsWin);
    }
}
