namespace Plinkaroo.Levels.OrganizeBook;

/// <summary>
/// The school library's tall bookcase after a busy day: four shelves, 32 books of four colours jumbled together, each
/// numbered on its spine and a little taller the higher its number, so that a sorted shelf rises like steps. The sign over
/// the bookcase shows two such shelves, and a toddler on the rug waits to see the tidy bookcase.
/// </summary>
[Template("OrganizeBookPage")]
sealed class OrganizeBookScene : LevelScene<OrganizeBookPage>
{
    /// <summary>The top faces of the four shelf boards, from the top shelf down.</summary>
    static readonly float[] ShelfTops = [560, 120, -320, -760];

    const float ColumnStep = 170, BookWidth = 160;

    static readonly string[] Colours = ["bookRed", "bookTeal", "bookYellow", "bookViolet"];

    public static float ColumnX(int c) => (c - 3.5f) * ColumnStep;

    /// <summary>Shelves that hold one colour in number order, either way.</summary>
    static int SortedShelves(OrganizeBookPage page)
    {
        int sorted = 0;
        for (int r = 0; r < OrganizeBookPage.Rows; r++)
        {
            var names = Enumerable.Range(0, OrganizeBookPage.Cols).Select(c => page.At(r, c)?.Node.Name).ToList();
            if (names.Any(n => n is null) || names.Select(n => n![0]).Distinct().Count() != 1)
                continue;
            var numbers = names.Select(n => n![2] - '0').ToList();
            if (numbers.SequenceEqual(Enumerable.Range(1, 8)) || numbers.SequenceEqual(Enumerable.Range(1, 8).Reverse()))
                sorted++;
        }
        return sorted;
    }

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("bookcase").At(0, 35).NoHit();
        for (int r = 0; r < OrganizeBookPage.Rows; r++)
        {
            var shelf = page.Child($"target0{r + 1}").At(0, ShelfTops[r]);
            for (int c = 0; c < OrganizeBookPage.Cols; c++)
                shelf.Child($"place{c + 1}").At(ColumnX(c), 0);
        }
        var books = page.Child("Books");
        // Put back in a hurry: every book on some shelf, in no order (the same jumble every time).
        var places = Enumerable.Range(0, 32).ToArray();
        uint mix = 0x2545f491;
        for (int i = places.Length - 1; i > 0; i--)
        {
            mix ^= mix << 13;
            mix ^= mix >> 17;
            mix ^= mix << 5;
            int j = (int)(mix % (uint)(i + 1));
            (places[i], places[j]) = (places[j], places[i]);
        }
        for (int k = 0; k < 32; k++)
        {
            int group = k / 8 + 1, number = k % 8 + 1;
            int place = places[k];
            float height = 260 + number * 16;
            var book = books.Image(Colours[group - 1]).Named($"{group}_{number}").Sized(BookWidth, height).Pivoted(0.5f, 0)
                .At(ColumnX(place % 8), ShelfTops[place / 8] + height / 2).With<OrganizeBookController>();
            book.Label($"{number}", 84, Color.Hex("4a2a55"), bold: true).At(0, 40);
        }
        page.FirstMoveHint(books["1_1"], to: page["target01/place1"]);
        // The toddler stands on the rug from the start, gasps at each shelf put right and cheers at the end.
        page.Person("toddlerCalm", (-430, -1220)).Scaled(0.5f).SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => SortedShelves(Page), joy = "toddlerWow" })
            .With(new BackToCalm { seconds = 0.8f });
        page["bookcase"].CelebratesOnWin(delay: 0.2f);
    }
}
