namespace Plinkaroo.Levels.OrganizeBook;

sealed class OrganizeBookWalkthrough : Walkthrough<OrganizeBookPage>
{
    protected override void Play()
    {
        // Shelf by shelf from the top, left to right: red, teal, yellow and violet, each 1 to 8.
        for (int r = 0; r < OrganizeBookPage.Rows; r++)
            for (int c = 0; c < OrganizeBookPage.Cols; c++)
            {
                string name = $"{r + 1}_{c + 1}";
                var book = All<OrganizeBookController>().First(b => b.Node.Name == name);
                if (book.Row == r && book.Col == c)
                    continue;
                var place = page.Slot(r, c)!;
                // Low on the spine, so that the hand hangs below the book and the book shows above the fingertip.
                Press(((Spot)book).Low);
                if (book.Row != r)
                    // Straight up or down to the right shelf first, then along it onto the book to change over.
                    MoveTo(new Vector3(book.Node.Position.x, place.Position.y, 0), tip: book);
                MoveTo(place.Position, tip: book);
                Release();
                Until(() => !page.hasObj);
                Wait(0.15f);
            }
    }
}
