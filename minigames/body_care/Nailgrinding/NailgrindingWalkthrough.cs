namespace Plinkaroo.Levels.Nailgrinding;

sealed class NailgrindingWalkthrough : Walkthrough<NailgrindingPage>
{
    protected override void Play()
    {
        var file = page.clipCol;
        foreach (var finger in page.fingerCols)
        {
            // Wait for the file to settle on the nail, then rub it briskly along the track.
            Until(() => page.currentFinger == finger && file.canClick);
            Press(file);
            MoveBy((150, 0));
            Scrub((140, 0), () => finger.isOk);
            Release();
        }
    }
}
