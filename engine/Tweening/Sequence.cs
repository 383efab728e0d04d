/*
 * Plays other tweens from one clock. Insert nests each tween and keeps the entries sorted by
 * start, while LegSeconds grows to cover them. Show turns the eased share into a time and moves
 * there through PlayTo or RewindTo, which seek the entries lying between the old position and the
 * new.
 */
namespace Plinkaroo.Engine;

/// <summary>Tweens, intervals and callbacks on one time line. Add them first, then chain the options of the whole.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> entries = [];
    /// <summary>
    /// Where Join places its tween: the start of the last appended tween or interval.
    /// </summary>
    float lastStart;
    float position;
    int shownLeg;

    internal Sequence() : base(null, 0) => ease = Engine.Ease.Linear;

    /// <summary>An endless sequence stops once everything that it moved is gone.</summary>
    internal override bool IsOrphaned => base.IsOrphaned || (legs < 0 && entries.Exists(static entry => entry.Tween.IsOrphaned)
        && entries.TrueForAll(static entry => entry.Tween.IsOrphaned || !entry.Tween.HasOwner));

    /// <summary>A sequence that plays once, in the order in which its tweens end; one that loops never settles on one end.</summary>
    internal override IEnumerable<Tween> Parts =>
        legs == 1 ? entries.OrderBy(static entry => entry.Start + entry.Tween.Seconds).SelectMany(static entry => entry.Tween.Parts) : [];

    public Sequence Append(Tween tween) => Insert(lastStart = LegSeconds, tween);

    /// <summary>Plays beside the tween that was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        float start = atSeconds + tween.Nest();
        // Goes behind entries with the same start, so that ties play in the order they were added;
        // PlayTo relies on the sorting to stop early.
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= start) + 1, (start, tween));
        LegSeconds = MathF.Max(LegSeconds, start + tween.Seconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts with the gap: after a tween of 2 seconds and an interval of 1,
        // it starts at 2.
        lastStart = LegSeconds;
        LegSeconds += MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Makes everything added so far start later.</summary>
    public Sequence PrependInterval(float seconds)
    {
        for (int i = 0; i < entries.Count; i++)
            entries[i] = (entries[i].Start + seconds, entries[i].Tween);
        lastStart += seconds;
        LegSeconds += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(After(0, callback));

    public Sequence InsertCallback(float atSeconds, Action callback) => Insert(atSeconds, After(0, callback));

    private protected override void Show(float share, int leg, bool forwards)
    {
        // Finishes the legs that a long update skipped, so that their callbacks still run. In a
        // yoyo, even legs finish at the end and odd ones at 0; other loops play out and then
        // rewind for the next leg.
        for (; shownLeg < leg && !IsDone; shownLeg++)
        {
            if (loop != Loop.Yoyo || shownLeg % 2 == 0)
                PlayTo(LegSeconds, forwards);
            if (loop != Loop.Yoyo || shownLeg % 2 == 1)
                RewindTo(0);
        }
        shownLeg = leg;
        float time = Maths.Clamp01(Eased(share)) * LegSeconds;
        if (time < position)
            RewindTo(time);
        else
            PlayTo(time, forwards);
    }

    void PlayTo(float time, bool withCallbacks)
    {
        float from = position;
        position = time;
        // A callback may end the sequence, so IsDone is checked before each entry. An entry at 1
        // lasting 2 is sought to 1.5 at time 2.5 and to its full 2 at time 4; later calls skip it.
        for (int i = 0; i < entries.Count && !IsDone && entries[i].Start <= time + FrameClock.Slack; i++)
        {
            var (start, tween) = entries[i];
            if (start + tween.Seconds >= from && !tween.IsDone && !tween.IsOrphaned)
                tween.Seek(time >= start + tween.Seconds ? tween.Seconds : Math.Max(0, time - start), withCallbacks);
        }
    }

    void RewindTo(float time)
    {
        // Goes backwards, so that where several tweens change one property the earliest writes
        // last and its value stays.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = entries[i];
            if (start <= position && start + tween.Seconds >= time && !tween.IsDone && !tween.IsOrphaned)
                tween.Seek(Math.Max(0, time - start), forwards: false);
        }
        // Set last, because the loop needs the old position to tell which entries had started.
        position = time;
    }
}
