namespace Plinkaroo.Levels.Nailgrinding;

sealed class NailgrindingWalkthrough : Walkthrough<NailgrindingPage>
{
    protected override void Play()
    {
        var file = page.clipCol;
        foreach (var finger in page.fingerCols)
        {
            // Drift over to where the next nail comes to rest, while it comes in, and wait for the file to settle on it, then rub it briskly along the track.
            if (finger != page.fingerCols[0])
                MoveTo(finger.Node["pos02"].Anchored, speed: 300);
            Until(() => page.currentFinger == finger && file.canClick);
            // Hold the file by its handle, so that the nail stays in sight while it shortens.
            Press(((Spot)file.Node).Offset((250, 0)));
            MoveBy((150, 0));
            Scrub((140, 0), () => finger.isOk);
            // Watch the filed nail drop away before letting go.
            Wait(0.4f);
            Release();
        }
    }
}
