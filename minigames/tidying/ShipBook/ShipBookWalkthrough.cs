namespace Plinkaroo.Levels.ShipBook;

sealed class ShipBookWalkthrough : Walkthrough<ShipBookPage>
{
    protected override void Play()
    {
        // Fill the places from the left: take the book each place's outline shows and slide it in just left of
        // the book standing there, so the rest make room.
        for (int i = 0; i < ShipBookPage.Slots; i++)
        {
            var book = All<ShipBookController>().First(b => b.Node.Name == "Book0" + (i + 1));
            if (book.sortingNum == i)
                continue;
            var place = page.SlotPosition(i, book.rt.Width);
            Press(((Spot)book.Node).Offset((0, -140)));
            MoveBy((0, 160));
            MoveTo(place + new Vector2(-40, 20));
            MoveTo(place + new Vector2(-40, -140));
            Release();
            Wait(0.4f);
        }
    }
}
