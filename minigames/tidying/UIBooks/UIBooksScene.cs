namespace Plinkaroo.Levels.UIBooks;

/// <summary>
/// The nursery at bedtime: a wall shelf of five cloth-bound picture books, numbered on their spines and each a little
/// taller than the one before, put back any old way. Brass plates along the shelf's lip count 1 to 5 and turn green
/// when their own book stands over them; Mia waits on her cushion below with her teddy, pointing up at the shelf, and
/// settles down with her storybook once the row is in order.
/// </summary>
[Template("UIBooksPage")]
sealed class UIBooksScene : LevelScene<UIBooksPage>
{
    /// <summary>The row's jumble, left to right: each book's number.</summary>
    static readonly int[] Jumble = [3, 5, 1, 4, 2];

    const float BookWidth = 240;

    /// <summary>The top face of the shelf board.</summary>
    const float BoardTop = -200;

    public static float BookHeight(int number) => 480 + number * 50;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The board the books stand on: its top edge is the floor of every drag.
        page.Child("Under").Sized(1400, 60).At(0, BoardTop - 30).NoHit();
        var shelf = page.Image("shelf").At(0, BoardTop - 112).NoHit();
        float row = BookWidth * Jumble.Length;
        for (int i = 0; i < Jumble.Length; i++)
        {
            float x = BookWidth * i + BookWidth / 2 - row / 2;
            var plate = page.Image("plate").Named("plate" + (i + 1)).At(x, BoardTop - 52).NoHit();
            int place = i;
            plate.Image("plateOk").NoHit().With(new ShowsWhile { when = () => StandsInPlace(place, x) });
            plate.Label($"{i + 1}", 52, Color.Hex("5a3a2a"), bold: true).NoHit();
        }
        for (int i = 0; i < Jumble.Length; i++)
        {
            int n = Jumble[i];
            float h = BookHeight(n), x = BookWidth * i + BookWidth / 2 - row / 2;
            var book = page.Image("book" + n).Named("Piece0" + n).Sized(BookWidth, h).At(x, BoardTop + h / 2).Depth(5);
            book.Label($"{n}", 88, Color.Hex("ffffff"), bold: true).At(0, h / 2 - 178).TextOutline(9, Color.Hex("4a2a55")).NoHit();
            // Every book's starting place differs from its index, so each is given its place before play.
            book.Add(new BookController { sortingNum = -1 });
        }
        shelf.CelebratesOnWin(0.2f);
        page.Image("kid").At(-200, -860).Scaled(1.1f).NoHit()
            .With(new RejoicesAsItGrows { count = () => InPlace(), joy = "kidWow" })
            .With(new BackToCalm { seconds = 0.7f })
            .SmilesOnWin("kidJoy")
            .KeepsCheerOff(380);
        // Book 1 goes to the gap over plate 1.
        var first = page.Child("firstGap").At(-row / 2 + BookWidth / 2 - 40, BoardTop + BookHeight(1) / 2 + 60).NoHit();
        // The hint takes the book by its spine under the picture, as the walkthrough does.
        var book1 = page["Piece01"];
        var grip = book1.Child("grip").At(0, BookHeight(1) / 2 - 450).NoHit();
        page.FirstMoveHint(grip, first);
    }

    /// <summary>How many books stand over their own plates.</summary>
    int InPlace()
    {
        int count = 0;
        for (int i = 0; i < Jumble.Length; i++)
        {
            if (StandsInPlace(i, BookWidth * i + BookWidth / 2 - BookWidth * Jumble.Length / 2f))
                count++;
        }
        return count;
    }

    /// <summary>Whether book i + 1 rests, let go of, over the plate at x.</summary>
    bool StandsInPlace(int i, float x)
    {
        var book = Page.Node["Piece0" + (i + 1)];
        return book != Page.currentPickObj && MathF.Abs(book.Anchored.x - x) < 30;
    }
}
