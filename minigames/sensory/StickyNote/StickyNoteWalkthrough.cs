namespace Plinkaroo.Levels.StickyNote;

sealed class StickyNoteWalkthrough : Walkthrough<StickyNotePage>
{
    protected override void Play()
    {
        // The note on top first: take it by its lower corner and pull it a long way down, towards the tray on the desk,
        // until it rips; a note flies off the way it was pulled.
        var tray = Root["tray"];
        while (All<StickyNoteController>().LastOrDefault(note => !note.isOk) is { } note)
        {
            var corner = ((Spot)note.dragPoint).Offset((note.Node.Scale.x < 0 ? 40 : -40, 40));
            while (!note.isOk)
            {
                Press(corner);
                float towardsTray = tray.Position.x - note.Node.Position.x;
                // The further the note is from the tray, the more sideways the pull.
                float across = towardsTray < -6 ? -720 : towardsTray < -2 ? -520 : -40;
                MoveBy((across, across < -600 ? -380 : across < -400 ? -560 : -760), speed: 1600);
                Release();
            }
        }
    }
}
