namespace Plinkaroo.Engine;

/// <summary>A change over time. Nothing runs inside the call that makes it, so options can be chained; a routine can yield it.</summary>
public abstract partial class Tween : IWaitable
{
    double elapsed;
    float? jump;
    int legsDone;
    bool begun;
    bool completing;
    bool finished;

    private protected Tween(object? target, float seconds)
    {
        Target = target;
        LegSeconds = MathF.Max(0, seconds);
        Game.Current.Service<TweenRunner>().Add(this);
    }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsActive => !IsDone;

    public bool IsPlaying => IsActive && !IsPaused;

    public bool IsPaused { get; private set; }

    /// <summary>This tween's own speed, on top of the game's.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds played, over all legs and without the delay.</summary>
    public float Elapsed => (float)Math.Clamp(elapsed - delay, 0, Seconds);

    /// <summary>The length of all legs together; infinite for an endless tween.</summary>
    public float Seconds => legs < 0 ? float.PositiveInfinity : LegSeconds * legs;

    internal object? Target { get; private set; }

    /// <summary>Played by a sequence instead of the runner.</summary>
    internal bool IsNested { get; private set; }

    internal bool HasOwner => Target is Node or Component || link is not null;

    internal virtual bool IsOrphaned => Target is Node { IsDestroyed: true } or Component { IsDestroyed: true } || link is { IsDestroyed: true };

    private protected float LegSeconds { get; set; }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Plays on from that second, without the callbacks in between. Called from its completion, it keeps the tween alive.</summary>
    public Tween PlayFrom(float seconds)
    {
        jump = seconds;
        return Play();
    }

    /// <summary>Ends the tween where it is and skips its completion, or first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (IsDone)
            return;
        if (complete && legs >= 0 && !finished && !completing && !IsOrphaned)
        {
            completing = true;
            Seek(double.MaxValue);
        }
        if (IsDone)
            return;
        IsDone = true;
        Log.Guard(onKill, Target);
    }

    /// <summary>Ends the tween without any callback.</summary>
    internal void Drop() => IsDone = true;

    internal void Advance(FramePhase phase)
    {
        if (IsOrphaned || after is { IsDone: true, finished: false })
            Drop();
        if (IsDone || IsPaused || after is { IsDone: false } || onFixedStep != (phase == FramePhase.FixedTweens))
            return;
        if (jump is { } time)
        {
            (jump, elapsed) = (null, delay + time);
            Seek(time, forwards: false);
        }
        elapsed += (double)(inRealTime && !onFixedStep ? Time.RealDelta : Time.Delta) * TimeScale;
        if (elapsed + FrameClock.Slack < delay)
            return;
        Seek(Math.Max(0, elapsed - delay));
        if (finished && jump is null)
            Kill();
    }

    /// <summary>Hands the tween to a sequence, which takes its delay as a later start. It can no longer loop for ever.</summary>
    internal float Nest()
    {
        IsNested = true;
        legs = legs < 0 ? int.MaxValue : legs;
        return delay;
    }

    /// <summary>Shows the tween at a time after its delay. Going forwards it calls the callbacks that it passes.</summary>
    internal void Seek(double time, bool forwards = true)
    {
        if (!begun && !Start())
            return;
        bool atEnd = legs >= 0 && time + FrameClock.Slack >= Seconds && (forwards || time > 0);
        int passed = atEnd ? legs : LegSeconds <= 0 ? 0 : (int)((time + FrameClock.Slack) / LegSeconds);
        int leg = atEnd ? legs - 1 : passed;
        float share = atEnd ? 1 : LegSeconds <= 0 ? 0 : Maths.Clamp01((float)(time / LegSeconds - leg));
        Show(loop == Loop.Yoyo && leg % 2 == 1 ? 1 - share : share, leg, forwards);
        if (forwards)
            Report(passed, atEnd);
        else
            (legsDone, finished) = (passed, atEnd);
    }

    /// <summary>The tweens that this one plays, itself or those of a sequence in the order in which they end.</summary>
    internal virtual IEnumerable<Tween> Parts => [this];

    /// <summary>Shows the value at which a move ends, pushing how to put the present one back (see <see cref="NodeTweens.AtMoveEnds"/>).</summary>
    internal virtual void ShowEnd(Stack<Action> undo) { }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a share of one leg, already reversed for a yoyo's way back.</summary>
    private protected abstract void Show(float share, int leg, bool forwards);

    bool Start()
    {
        begun = true;
        Log.Guard(onStart, Target);
        if (!IsDone)
            Begin();
        return !IsDone;
    }

    void Report(int passed, bool atEnd)
    {
        if (!IsDone)
            Log.Guard(onUpdate, Target);
        while (legsDone < passed && !IsDone)
        {
            legsDone++;
            Log.Guard(onLoop, Target);
        }
        if (!atEnd || finished || IsDone)
            return;
        finished = true;
        Log.Guard(onComplete, Target);
    }
}
