namespace Plinkaroo.Engine;

/// <summary>
/// Plays named clips over the objects below it, one at a time. The set-up pose of a property is what it had when a clip first touched it.
/// A copy of a playing skeleton starts its clip again.
/// </summary>
public sealed class Skeleton : Driver
{
    readonly List<Clip> clips = [];
    readonly List<PoseSlot> slots = [];
    readonly Dictionary<(string From, string To), float> mixes = [];
    [Transient] readonly Queue<ClipRun> queue = [];
    [Transient] ClipRun? bound;
    [Transient] float mixSeconds;
    [Transient] bool begun;
    (string Name, bool Loop)? lastPlayed;

    /// <summary>Raised at the end of any clip, and of every lap of a loop.</summary>
    public event Action<ClipRun>? Completed;

    public event Action<string>? EventRaised;

    /// <summary>0 freezes; a negative one rewinds, without events or completion.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Plays on while the game's time scale is 0.</summary>
    public bool RealTime { get; set; }

    /// <summary>The entry on the track. It stays there, holding its last pose, after it completes.</summary>
    [field: Transient]
    public ClipRun? Current { get; private set; }

    public string? CurrentName => Current?.Name;

    /// <summary>The opacity of everything below the skeleton; tween this group to fade it.</summary>
    public CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    internal override DriveStage Stage => DriveStage.Clips;

    public Clip this[string name] => clips.Find(clip => clip.Name == name) ?? throw new InvalidOperationException($"{this} has no clip \"{name}\"");

    public Clip Add(Clip clip)
    {
        clips.Add(clip);
        return clip;
    }

    /// <summary>Starts a clip afresh and drops the queue. It blends in over the given seconds, or those of <see cref="SetMix"/>.</summary>
    public ClipRun Play(string name, bool loop = false, float? mix = null)
    {
        var entry = new ClipRun(this[name], loop);
        DropQueue();
        Begin(entry, mix);
        return entry;
    }

    /// <summary>Plays a clip when the one before it next completes or, given a delay, that many seconds after the one before it started.</summary>
    public ClipRun Queue(string name, bool loop = false, float delay = 0)
    {
        if (Current is null)
            return Play(name, loop);
        var entry = new ClipRun(this[name], loop) { Delay = delay };
        queue.Enqueue(entry);
        return entry;
    }

    /// <summary>Sets the seconds over which one clip blends into another.</summary>
    public void SetMix(string from, string to, float seconds) => mixes[(from, to)] = seconds;

    /// <summary>Clears the track and its queue, leaving the pose as it is.</summary>
    public void Clear()
    {
        DropQueue();
        Current?.IsDone = true;
        Current = null;
        lastPlayed = null;
    }

    /// <summary>Puts every animated property back. A clip that is still on the track poses it again on the next frame.</summary>
    public void ResetPose()
    {
        bound = null;
        foreach (var slot in slots)
        {
            slot.BeginMix();
            slot.Apply(0, 1);
        }
    }

    internal override void Drive()
    {
        Autoplay();
        begun = true;
        if (Current is not { } entry)
            return;
        float step = (RealTime ? Time.RealDelta : Time.Delta) * TimeScale * entry.TimeScale;
        bool wasAtEnd = entry.IsAtEnd;
        float from = entry.TrackTime;
        float to = entry.TrackTime = entry.Loop ? from + step : Maths.Clamp(from + step, 0, entry.Duration);
        entry.Age += MathF.Abs(step);
        Pose(entry);
        bool completed = step > 0 && !wasAtEnd && Announce(entry, from, to);
        if (Current == entry && queue.TryPeek(out var next) && (next.Delay > 0 ? entry.Age >= next.Delay : completed || wasAtEnd))
            Begin(queue.Dequeue(), null);
    }

    protected override void OnCreate() => Autoplay();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Current is not null)
            Pose(Current);
    }

    protected override void OnDestroy() => Clear();

    /// <summary>Tried again on the first frame, since a skeleton added to a live object gets its clips after its creation hook.</summary>
    void Autoplay()
    {
        if (begun)
            return;
        if (lastPlayed is var (name, loop))
            Play(name, loop);
        else if (clips.Find(clip => clip.AutoplayLoop is not null) is { } first)
            Play(first.Name, first.AutoplayLoop == true);
    }

    void DropQueue()
    {
        while (queue.TryDequeue(out var dropped))
            dropped.IsDone = true;
    }

    void Begin(ClipRun entry, float? mix)
    {
        mixSeconds = Current is null ? 0 : mix ?? mixes.GetValueOrDefault((Current.Name, entry.Name));
        Current?.IsDone = true;
        Current = entry;
        lastPlayed = (entry.Name, entry.Loop);
        begun = true;
        if (IsLive)
            Pose(entry);
    }

    void Pose(ClipRun entry)
    {
        if (bound != entry)
            Bind(entry);
        float mix = mixSeconds > 0 ? entry.Age / mixSeconds : 1;
        for (int i = 0; i < slots.Count; i++)
            slots[i].Apply(entry.ClipTime, mix);
    }

    void Bind(ClipRun entry)
    {
        bound = entry;
        foreach (var slot in slots)
            slot.BeginMix();
        foreach (var track in entry.Clip.Tracks)
            SlotFor(track).Track = track;
    }

    PoseSlot SlotFor(ClipTrack track)
    {
        if (slots.Find(slot => slot.Path == track.Path && slot.Property == track.Property) is { } known)
            return known;
        slots.Add(new PoseSlot(track.Path == "" ? Node : Node[track.Path], track.Path, track.Property));
        return slots[^1];
    }

    /// <summary>Raises the events and completions between two track times, until a handler replaces the entry. True if it completed.</summary>
    bool Announce(ClipRun entry, float from, float to)
    {
        bool laps = entry.Loop && entry.Duration > 0;
        bool completed = false;
        for (int lap = laps ? Maths.FloorToInt(from / entry.Duration) : 0; Current == entry; lap++)
        {
            float start = lap * entry.Duration;
            float end = (lap + 1) * entry.Duration;
            if (laps && end <= from)
                continue;
            RaiseEvents(entry, from - start, to >= end ? float.PositiveInfinity : to - start);
            if (to < end || Current != entry)
                break;
            completed = true;
            entry.Complete();
            Completed?.Invoke(entry);
            if (!laps)
                break;
        }
        return completed;
    }

    void RaiseEvents(ClipRun entry, float from, float before)
    {
        foreach (var (time, name) in entry.Clip.Events)
        {
            if (time < from || time >= before || Current != entry)
                continue;
            entry.Raise(name);
            EventRaised?.Invoke(name);
        }
    }
}
