/*
 * Holds nodes and components with the scaled time at which each falls due, and destroys the due
 * ones when Collect runs.
 */
namespace Plinkaroo.Engine;

/// <summary>Carries out destruction at the end of the frame in which it falls due.</summary>
sealed class Reaper
{
    readonly List<(object Doomed, double Due)> pending = [];

    public void Add(object doomed, float delay) => pending.Add((doomed, Game.Current.Clock.Scaled + delay));

    public void Collect()
    {
        double now = Game.Current.Clock.Scaled + FrameClock.Slack;
        int kept = 0;
        // Count is read afresh, so whatever a destruction adds during the pass is still examined
        // in it. kept never overtakes i, so no unread entry is overwritten.
        for (int i = 0; i < pending.Count; i++)
        {
            var (doomed, due) = pending[i];
            if (doomed is Node { IsDestroyed: true } or Component { IsDestroyed: true })
                continue;
            if (due > now)
                pending[kept++] = (doomed, due);
            else if (doomed is Node node)
                node.DestroyNow();
            else
                ((Component)doomed).RemoveNow();
        }
        pending.RemoveRange(kept, pending.Count - kept);
    }
}
