namespace Plinkaroo.Levels.SpreadJam;

sealed class SpreadJamWalkthrough : Walkthrough<SpreadJamPage>
{
    protected override void Play()
    {
        // Take the knife by its handle and touch the heap of jam with the knife's tip; once it comes up loaded, spread the dollop over the bread; again, until it is covered.
        var knife = page._knifeController;
        Press(knife.Node["handle"]);
        while (!page.Jam.IsOk)
        {
            MoveTo(page._rtPlateJam, tip: knife._touchCollider.Node);
            Until(() => knife.HasJam && !knife.IsLocket);
            Clean(page.Jam, () => !knife.HasJam || page.Jam.IsOk, tip: knife._rtSwipPoint);
        }
        Release();
    }
}
