/*
 * Renames the books where they stand instead of dragging them, then asks the page directly for its
 * verdict, so each case tests the order rule alone.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.OrganizeBook;

namespace Plinkaroo.Tests.Tidying;

public class OrganizeBookTests
{
    /// <summary>The books are renamed to match the shelves they stand on, laid out as each case says.</summary>
    public static TheoryData<string, bool> Layouts => new()
    {
        { "all 1 to 8", true },
        { "groups 1 to 3 run 8 to 1", true },
        { "group 4 runs 8 to 1", false },
        { "a group split over two shelves", false },
        { "a misnamed book", false },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void EachColourFillsOneShelfInOrder(string layout, bool wins)
    {
        using var rehearsal = new Rehearsal("OrganizeBookPage");
        rehearsal.Game.Run(0.3f);
        var page = (OrganizeBookPage)Services.Levels.CurrentPage!;
        for (int r = 0; r < OrganizeBookPage.Rows; r++)
            for (int c = 0; c < OrganizeBookPage.Cols; c++)
            {
                int group = r + 1, number = c + 1;
                // Column 0 gets 8 and column 7 gets 1, which reverses the shelf.
                if (layout == "groups 1 to 3 run 8 to 1" && group < 4 || layout == "group 4 runs 8 to 1" && group == 4)
                    number = 8 - c;
                // Swaps the groups of the first books on the top two rows: 1_1 becomes 2_1 and 2_1
                // becomes 1_1.
                if (layout == "a group split over two shelves" && c == 0 && r < 2)
                    group = 2 - r;
                // The misnamed book stands where 3_4 belongs; only the separator differs.
                page.At(r, c)!.Node.Name = layout == "a misnamed book" && r == 2 && c == 3 ? "3-4" : $"{group}_{number}";
            }
        Assert.Equal(wins, page.CheckBooksWin(out string reason));
        // A reason must be given exactly when the layout fails.
        Assert.Equal(wins, reason.Length == 0);
    }
}
