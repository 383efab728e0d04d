namespace Plinkaroo.LevelPlay;

/// <summary>
/// Sound under a tool that keeps working (a lid straining, a seal tearing): the clips take turns, a new one drawn at random
/// only once the last has played its length, and the one playing is cut short when the work stops.
/// </summary>
public static class ClipTurns
{
    /// <summary>Starts one of <paramref name="names"/> unless the clip started last, at <paramref name="startedAt"/>, is still playing.</summary>
    public static void PlayNext(this IController owner, string[] names, float[] durations, ref int last, ref float startedAt)
    {
        if (last >= 0 && Time.Now - startedAt < durations[last])
            return;
        last = Rand.Int(0, names.Length);
        startedAt = Time.Now;
        owner._PlaySFX(names[last]);
    }

    /// <summary>Stops the clip started last, if one is, and leaves none playing.</summary>
    public static void StopTurn(this IController owner, string[] names, ref int last)
    {
        if (last >= 0)
            owner._StopSFX(names[last]);
        last = -1;
    }
}
