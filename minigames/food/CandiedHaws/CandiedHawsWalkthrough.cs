namespace Plinkaroo.Levels.CandiedHaws;

sealed class CandiedHawsWalkthrough : Walkthrough<CandiedHawsPage>
{
    protected override void Play()
    {
        var hawthorns = All<CandiedHawsController>();
        foreach (var (i, hawthorn) in hawthorns.Index())
        {
            Carry(hawthorn, page._rtCheckRange);
            Release();
            if (i == hawthorns.Count - 1)
                break;
            // Slide it down the skewer, out of the way of the next.
            Press(hawthorn);
            MoveBy((0, -1300));
            Release();
        }
    }
}
