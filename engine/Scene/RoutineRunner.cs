/*
 * Keeps started routines in a list and resumes those that wait for the point of the frame given to
 * Resume.
 */
namespace Plinkaroo.Engine;

/// <summary>Resumes a game's routines in the order in which they were started.</summary>
sealed class RoutineRunner
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count(routine => !routine.IsDone);

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume(WaitKind kind)
    {
        var clock = Game.Current.Clock;
        // Fixing the count leaves routines started during the pass for a later one. Removal waits
        // until after the loop, so the indices hold.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsDone: false } routine && routine.Kind == kind)
                routine.ResumeIfDue(clock);
        }
        if (kind == WaitKind.EndOfFrame)
            routines.RemoveAll(static routine => routine.IsDone);
    }
}
