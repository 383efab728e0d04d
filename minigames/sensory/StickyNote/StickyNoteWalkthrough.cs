namespace Plinkaroo.Levels.StickyNote;

sealed class StickyNoteWalkthrough : Walkthrough<StickyNotePage>
{
    protected override void Play()
    {
        // The note on top first: take it by its lower corner and pull it a long way down until it rips.
        while (All<StickyNoteController>().LastOrDefault(note => !note.isOk) is { } note)
        {
            var corner = ((Spot)note.dragPoint).Offset((note.Node.Scale.x < 0 ? 40 : -40, 40));
            while (!note.isOk)
            {
                Press(corner);
                MoveBy((note.Node.Position.x < page.screen.Position.x ? -120 : 120, -760), speed: 1600);
                Release();
            }
        }
    }
}
