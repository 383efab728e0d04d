namespace Plinkaroo.Levels.OrganizeBook;

/// <summary>
/// The picture-book corner of the school library after story time: a bookcase built in from wall to wall, four shelves of
/// 32 books in four colours jumbled together. Each book is a step taller than the one before it in its colour, so a sorted
/// shelf rises like stairs, as the sign over the bookcase shows for all four colours; the numbers on the spine labels say
/// the same for those who read them. A brass holder on each shelf takes that colour's card once a shelf is put right.
/// </summary>
[Template("OrganizeBookPage")]
sealed class OrganizeBookScene : LevelScene<OrganizeBookPage>
{
    /// <summary>The top faces of the four shelf boards, from the top shelf down.</summary>
    static readonly float[] ShelfTops = [560, 120, -320, -760];

    const float ColumnStep = 176;

    static readonly string[] Colours = ["Red", "Teal", "Yellow", "Violet"];

    public static float ColumnX(int c) => (c - 3.5f) * ColumnStep;

    /// <summary>Height of the cover of book <paramref name="number"/>, without the sprite's margins.</summary>
    static float CoverHeight(int number) => 200 + number * 22;

    /// <summary>The colour that fills the shelf in number order, either way, if any.</summary>
    static string? SortedColour(OrganizeBookPage page, int r)
    {
        var names = Enumerable.Range(0, OrganizeBookPage.Cols).Select(c => page.At(r, c)?.Node.Name).ToList();
        if (names.Any(n => n is null) || names.Select(n => n![0]).Distinct().Count() != 1)
            return null;
        var numbers = names.Select(n => n![2] - '0').ToList();
        bool up = numbers.SequenceEqual(Enumerable.Range(1, 8));
        bool down = numbers.SequenceEqual(Enumerable.Range(1, 8).Reverse());
        int group = names[0]![0] - '0';
        return up || (down && group < 4) ? Colours[group - 1] : null;
    }

    protected override void Build(Node page)
    {
        page.Backdrop();
        for (int r = 0; r < OrganizeBookPage.Rows; r++)
        {
            var shelf = page.Child($"target0{r + 1}").At(0, ShelfTops[r]);
            for (int c = 0; c < OrganizeBookPage.Cols; c++)
                shelf.Child($"place{c + 1}").At(ColumnX(c), 0);
        }
        for (int r = 0; r < OrganizeBookPage.Rows; r++)
        {
            int row = r;
            page.Image("tag").Named($"tag{r + 1}").At(0, ShelfTops[r] - 29).NoHit()
                .With(new ShelfCard { colour = () => SortedColour(Page, row) });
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
            float cover = CoverHeight(number), sprite = cover + 28;
            books.Image($"book{Colours[group - 1]}{number}").Named($"{group}_{number}").Pivoted(0.5f, 14 / sprite)
                .At(ColumnX(place % 8), ShelfTops[place / 8] + sprite / 2).With<OrganizeBookController>();
        }
        // The reading chair on the rug, for when the shelves are tidy.
        page.Image("chair").At(-440, -1040).NoHit();
        page.FirstMoveHint(books["1_1"], to: page["target01/place1"]);
        books.CelebratesOnWin(delay: 0.2f);
    }
}

/// <summary>A shelf's card holder: it takes the card of the colour that fills its shelf in order, and gives it back if the shelf is jumbled again.</summary>
sealed class ShelfCard : Component
{
    public Func<string?> colour = () => null;

    string? shown;

    protected override void OnFrame()
    {
        var now = colour();
        if (now == shown)
            return;
        shown = now;
        Node.Sprite = Art[now is null ? "tag" : "tag" + now];
        if (now is not null)
            Node.PunchScale((0.25f, 0.25f, 0), 0.35f, 6, 0.5f);
    }
}
