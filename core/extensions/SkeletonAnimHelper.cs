namespace Plinkaroo.Core;

/// <summary>Short-hands for starting, chaining and freezing a skeleton's clips. Each returns the entry concerned.</summary>
public static class SkeletonAnimHelper
{
    /// <summary>Plays a clip from the set-up pose, with no blending.</summary>
    public static ClipRun PlayAnimation(this Skeleton sg, string name, bool loop = false)
    {
        sg.Clear();
        sg.ResetPose();
        return sg.Play(name, loop);
    }

    /// <summary>Blends into a clip; from now on the two blend both ways over <paramref name="mixTime"/> seconds.</summary>
    public static ClipRun PlayAnimation(this Skeleton sg, string formName, string toName, float mixTime, bool loop = false)
    {
        sg.SetMix(formName, toName, mixTime);
        sg.SetMix(toName, formName, mixTime);
        return sg.Play(toName, loop);
    }

    /// <summary>Plays clips one after another from the set-up pose. Only the last can loop, and the first never does.</summary>
    public static ClipRun PlayAnimation(this Skeleton sg, string[] animNames, bool loop = false)
    {
        var first = sg.PlayAnimation(animNames[0]);
        for (var i = 1; i < animNames.Length; i++)
            sg.Queue(animNames[i], loop && i == animNames.Length - 1);
        return first;
    }

    /// <summary>Queues a clip, to blend in over half the time that the current one has played. A loop of the current clip is not queued.</summary>
    public static ClipRun AddAnimation(this Skeleton sg, string name, bool loop = false, float delay = 0)
    {
        if (sg.Current is { } current)
        {
            if (current.Name != name)
                sg.SetMix(current.Name, name, current.ClipTime / 2);
            else if (loop)
                return current;
        }
        return sg.Queue(name, loop, delay);
    }

    /// <summary>Freezes the current clip where it is.</summary>
    public static ClipRun? StopAnimation(this Skeleton sg)
    {
        sg.Current?.TimeScale = 0;
        return sg.Current;
    }
}
