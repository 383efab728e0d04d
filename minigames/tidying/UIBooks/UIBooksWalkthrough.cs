namespace Plinkaroo.Levels.UIBooks;

sealed class UIBooksWalkthrough : Walkthrough<UIBooksPage>
{
    protected override void Play()
    {
        // Fill the gaps from the left: lift the book whose number the plate shows and slide it in just left of the
        // book standing there, so that the rest make room.
        for (int i = 0; i < 5; i++)
        {
            var book = All<BookController>().First(b => b.Node.Name == "Piece0" + (i + 1));
            if (book.sortingNum == i)
                continue;
            float x = page.booksWidth / 5 * i + book.rt.Width / 2 - page.booksWidth / 2;
            float y = book.rt.Anchored.y;
            // Take it by the spine just under its picture, so the hand leaves the picture and the number in view.
            Press(((Spot)book.Node).Offset((0, book.rt.Height / 2 - 450)));
            MoveBy((0, 140));
            MoveTo(new Vector2(x - 40, y + 20));
            MoveTo(new Vector2(x - 40, y - 140));
            Release();
            Wait(0.4f);
        }
    }
}
