namespace Plinkaroo.Engine;

/// <summary>One run of a clip on a skeleton: the track entry. A routine can yield it to wait for its first completion.</summary>
public sealed class ClipRun(Clip clip, bool loop) : IWaitable
{
    /// <summary>Raised at the end of the clip, and of every lap of a loop.</summary>
    public event Action? Completed;

    public event Action<string>? EventRaised;

    public Clip Clip => clip;
    public string Name => clip.Name;
    public float Duration => clip.Duration;
    public bool Loop { get; set; } = loop;

    /// <summary>Seconds played, laps included. Without a loop it stays within the clip. Setting it skips the events between.</summary>
    public float TrackTime { get; set; }

    /// <summary>The place within the clip, in seconds.</summary>
    public float ClipTime => Loop && Duration > 0 ? Maths.Repeat(TrackTime, Duration) : Maths.Clamp(TrackTime, 0, Duration);

    /// <summary>Multiplies the skeleton's own; 0 freezes and a negative one rewinds.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>It has completed at least once, or was replaced.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>While queued: seconds from the start of the entry before it, or 0 for that entry's next completion.</summary>
    internal float Delay { get; init; }

    /// <summary>Seconds since it started, which go on past the clip's end.</summary>
    internal float Age { get; set; }

    internal bool IsAtEnd => !Loop && IsDone && TrackTime >= Duration;

    public ClipRun OnComplete(Action action)
    {
        Completed += action;
        return this;
    }

    /// <summary>Calls the action with the name of every event that the clip passes.</summary>
    public ClipRun OnEvent(Action<string> action)
    {
        EventRaised += action;
        return this;
    }

    public ClipRun OnEvent(string name, Action action) => OnEvent(raised =>
    {
        if (raised == name)
            action();
    });

    internal void Raise(string name) => EventRaised?.Invoke(name);

    internal void Complete()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
