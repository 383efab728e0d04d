/*
 * Holds the tweens, which add themselves when constructed, and advances them in the two tween
 * phases; Advance itself decides which of the two a tween plays in. Finished and nested tweens
 * leave the list only at the end of Run, so indexes stay valid while callbacks run.
 */
namespace Plinkaroo.Engine;

/// <summary>Plays the tweens in the order in which they were made. One made meanwhile waits for the next update.</summary>
sealed class TweenRunner : IFrameService
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Run(FramePhase phase)
    {
        if (phase is not (FramePhase.Tweens or FramePhase.FixedTweens))
            return;
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (IsRunning(tweens[i]))
                    tweens[i].Advance(phase);
            }
            catch (Exception error)
            {
                // Drop skips the kill callback and keeps the error from recurring at the next
                // update, while the loop goes on to the other tweens.
                tweens[i].Drop();
                Log.Exception(error, $"a tween of {tweens[i].Target}");
            }
        }
        tweens.RemoveAll(static tween => !IsRunning(tween));
    }

    public int CountWhere(Func<Tween, bool> match) => tweens.Count(tween => IsRunning(tween) && !tween.IsOrphaned && match(tween));

    public void KillWhere(Func<Tween, bool> match, bool complete) => ForEach(match, tween => tween.Kill(complete));

    public void DropWhere(Func<Tween, bool> match) => ForEach(match, tween => tween.Drop());

    public void ForEach(Func<Tween, bool> match, Action<Tween> act)
    {
        // Tweens that act adds lie beyond the stored count and are not visited.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsRunning(tweens[i]) && match(tweens[i]))
                act(tweens[i]);
        }
    }

    static bool IsRunning(Tween tween) => !tween.IsDone && !tween.IsNested;
}
