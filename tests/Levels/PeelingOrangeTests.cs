/*
 * Checks the order in which the orange's pieces come free, by calling PeelOrange directly and
 * reading each piece's HitTarget, with no finger simulated.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.PeelingOrange;

namespace Plinkaroo.Tests.Food;

public class PeelingOrangeTests
{
    /// <summary>A piece under two or three others takes a finger only once every one of them is off.</summary>
    [Fact]
    public void APieceUnderSeveralIsFreedOnlyByTheLastOfThem()
    {
        using var rehearsal = new Rehearsal("PeelingOrangePage");
        var page = rehearsal.Opened<PeelingOrangePage>();
        var orange = page._rtOrange;
        Assert.True(orange["item1"].HitTarget);
        // Range takes a start and a count, so this covers item2 to item10.
        Assert.All(Enumerable.Range(2, 9), n => Assert.False(orange[$"item{n}"].HitTarget));

        (string Off, string[] Freed, string[] StillCovered)[] steps =
        [
            ("item1", ["item2"], ["item7", "item8"]),
            ("item2", ["item3", "item4"], ["item8"]),
            ("item3", ["item6"], ["item7"]),
            ("item6", ["item7"], ["item8", "item9"]),
            ("item7", ["item9"], ["item8"]),
            ("item4", ["item5", "item8"], ["item10"]),
        ];
        // Peels add up on one page, so the rows hold only in this order: item8 is still covered
        // after item1, item2, item6 and item7, and comes free with item4.
        foreach (var (off, freed, covered) in steps)
        {
            page.PeelOrange(off);
            Assert.All(freed, name => Assert.True(orange[name].HitTarget, $"{name} after {off}"));
            Assert.All(covered, name => Assert.False(orange[name].HitTarget, $"{name} after {off}"));
        }
    }
}
