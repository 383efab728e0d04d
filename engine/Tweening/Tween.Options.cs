namespace Plinkaroo.Engine;

public abstract partial class Tween
{
    private protected Ease ease = Engine.Ease.OutQuad;
    private protected Loop loop;
    private protected int legs = 1;

    /// <summary>Loops for ever: it never ends by itself.</summary>
    internal bool IsEndless => legs < 0;
    private protected bool relative, additive, speedBased, reversed;

    Func<float, float>? curve;
    float amplitude = Easing.DefaultOvershoot;
    float period;
    float delay;
    bool inRealTime, onFixedStep;
    Node? link;
    Tween? after;
    Action? onStart, onUpdate, onLoop, onComplete, onKill;

    internal string? TextId { get; private set; }

    /// <summary>The default is out-quad. See <see cref="Easing.At"/> for the amplitude; the period is in seconds.</summary>
    public Tween Ease(Ease kind, float amplitude = Easing.DefaultOvershoot, float period = 0) =>
        Set((ease, this.amplitude, this.period) = (kind, amplitude, period));

    public Tween Ease(Func<float, float> progressAt) => Set(curve = progressAt);

    public Tween Linear() => Ease(Engine.Ease.Linear);

    /// <summary>The start value is read after the delay.</summary>
    public Tween Delay(float seconds) => Set(delay = MathF.Max(0, seconds));

    /// <summary>Plays this many legs; -1 is endless.</summary>
    public Tween Loops(int count, Loop kind = Loop.Restart) => Set((legs, loop) = (count == 0 ? 1 : count, kind));

    /// <summary>There and back again, or any other number of legs.</summary>
    public Tween Yoyo(int count = 2) => Loops(count, Loop.Yoyo);

    /// <summary>The end value is added to the start value.</summary>
    public Tween Relative() => Set(relative = true);

    /// <summary>The end value is an amount, added a little each update, so that several tweens of one property add up.</summary>
    public Tween Additive() => Set(relative = additive = true);

    /// <summary>The duration is taken as a speed, in units a second.</summary>
    public Tween SpeedBased() => Set(speedBased = true);

    /// <summary>Runs from the given value to the present one.</summary>
    public virtual Tween From() => Set(reversed = true);

    /// <summary>Ignores the game's time scale.</summary>
    public Tween RealTime() => Set(inRealTime = true);

    public Tween OnFixedStep() => Set(onFixedStep = true);

    /// <summary>A text by which <see cref="KillAll(string, bool)"/> finds the tween.</summary>
    public Tween Id(string id) => Set(TextId = id);

    /// <summary>The tween dies silently with this object.</summary>
    public Tween Link(Node owner) => Set(link = owner);

    /// <summary>Lets that object's or component's <c>KillTweens</c> kill this tween.</summary>
    public Tween Targeting(object target) => Set(Target = target);

    public Tween OnStart(Action callback) => Set(onStart += callback);

    public Tween OnUpdate(Action callback) => Set(onUpdate += callback);

    /// <summary>After every leg, the last included.</summary>
    public Tween OnLoop(Action callback) => Set(onLoop += callback);

    public Tween OnComplete(Action callback) => Set(onComplete += callback);

    /// <summary>When the tween is killed, and also after it completes.</summary>
    public Tween OnKill(Action callback) => Set(onKill += callback);

    /// <summary>Holds another tween back until this one completes, and returns it. Killing this one drops that one too.</summary>
    public Tween Then(Tween next)
    {
        var first = next;
        while (first.after is not null)
            first = first.after;
        first.after = this;
        return next;
    }

    private protected float Eased(float share) => curve?.Invoke(share) ?? ease.At(share, amplitude, Maths.SafeDivide(period, LegSeconds));

    /// <summary>Lets an option be one line: its argument makes the change.</summary>
    Tween Set<T>(T _) => this;
}
