namespace Plinkaroo.Levels.InsertCandiedHaws;

sealed class InsertCandiedHawsWalkthrough : Walkthrough<InsertCandiedHawsPage>
{
    protected override void Play()
    {
        // Carry each haw up to the lowest empty place on the skewer and let go: it slides on by itself.
        foreach (var haw in All<InsertCandiedHawsController>())
        {
            var hole = page._holeList.First(h => h.connectItem == null);
            Drag(haw, hole.hole);
            Until(() => !haw.IsSnapping);
        }
    }
}
