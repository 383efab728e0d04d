namespace Plinkaroo.Levels.InsertCandiedHaws;

sealed class InsertCandiedHawsWalkthrough : Walkthrough<InsertCandiedHawsPage>
{
    protected override void Play()
    {
        // Carry each haw up beside the lowest empty place on the skewer and let go: it slides on by itself, and the
        // hand stays clear of the haws already on the stick
        // and of the child waiting on the right.
        foreach (var haw in All<InsertCandiedHawsController>())
        {
            var hole = page._holeList.First(h => h.connectItem == null);
            Drag(haw, ((Spot)hole.hole).Offset((-170, -30)));
            Until(() => !haw.IsSnapping);
        }
    }
}
