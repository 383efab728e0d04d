/*
 * Drops palette colours on numbered areas and checks what the newest paint does to the win, the
 * number and the layers, and to the onion's rings. Both tests go through Drop, which relies on an
 * area being named after its right colour.
 */
using Plinkaroo.App;

namespace Plinkaroo.Tests.Puzzles;

public class ColouringTests
{
    static Node Root => Services.Levels.CurrentPage!.Node;

    static void Drop(string color, Node area) => Mouse.Carry(Root["Palette/Use_" + color], area["num"].ScreenPosition);

    [Theory]
    [InlineData("HamburgerColoredPage")]
    [InlineData("ComplexColoredPage")]
    public void OnlyTheNewestPaintOnAnAreaCountsAndStays(string level)
    {
        using var rehearsal = new Rehearsal(level);
        rehearsal.Game.Run(0.1f);
        var areas = Root["obj/RefColors"].Children.ToList();
        var spoilt = areas[0];

        Drop(spoilt.Name, spoilt);
        // The right colour goes on first and a wrong one over it, so a level that remembered the
        // earlier success would wrongly win once the other areas are filled.
        Drop("Color02", spoilt);
        areas[1..].ForEach(area => Drop(area.Name, area));
        Assert.False(Root.Get<Level>().IsWin);
        Assert.Equal(1, spoilt["num"].Alpha);
        // Exactly one layer may remain, so the earlier paint must be gone and not merely covered.
        Assert.Equal("Color02", Assert.Single(spoilt["mask"].Children).Name);

        Drop(spoilt.Name, spoilt);
        Assert.True(Root.Get<Level>().IsWin);
    }

    [Fact]
    public void TheOnionShowsItsRingsOnlyInItsOwnColour()
    {
        using var rehearsal = new Rehearsal("HamburgerColoredPage");
        rehearsal.Game.Run(0.1f);
        var onion = Root["obj/RefColors/Color05"];

        Drop("Color05", onion);
        rehearsal.Game.Run(0.5f);
        Assert.Equal(1, onion["onionLines/onionRings"].Alpha);
        Drop("Color01", onion);
        Assert.Equal(0, onion["onionLines/onionRings"].Alpha);
    }
}
