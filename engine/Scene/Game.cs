namespace Plinkaroo.Engine;

/// <summary>
/// One running game: its scene, clock and services. It belongs to the thread that made it, where <see cref="Current"/> finds it,
/// so several can run side by side.
/// </summary>
public sealed partial class Game : IDisposable
{
    public const int FrameRate = 120;
    public const float FrameSeconds = 1f / FrameRate;

    [ThreadStatic] static Game? current;
    static int serviceSlots;

    readonly List<IFrameService> frameServices = [];
    readonly List<IDisposable> disposables = [];
    readonly GameSynchronizationContext continuations = new();
    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly Game? outerGame = current;
    object?[] services = new object?[32];
    bool disposed;

    public Game(GameOptions? options = null)
    {
        Options = options ?? new GameOptions();
        Random = new Random(Options.Seed);
        MakeCurrent();
    }

    public static Game Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    /// <summary>This thread's game, or null on a worker thread.</summary>
    public static Game? CurrentOrNull => current;

    public GameOptions Options { get; }

    /// <summary>What went wrong so far, oldest first. Play ignores these; tests and checks fail on them.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The scene objects that have no parent.</summary>
    public IReadOnlyList<Node> Roots => RootList;

    public bool HasFocus { get; private set; } = true;

    /// <summary>Running routines and pending timed calls.</summary>
    public int RoutineCount => Routines.Count;

    internal List<Node> RootList { get; } = [];
    internal Random Random { get; private set; }
    internal FrameClock Clock { get; } = new();
    internal HookRunner Hooks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal Reaper Reaper { get; } = new();

    /// <summary>The game's single <typeparamref name="T"/>, made on first use. It may be an <see cref="IFrameService"/> or disposable.</summary>
    public T Service<T>() where T : class, new() => ServiceOrNull<T>() ?? AddService(new T());

    /// <summary>The game's single <typeparamref name="T"/> if something has asked for it before.</summary>
    public T? ServiceOrNull<T>() where T : class => Slot<T>.Index < services.Length ? (T?)services[Slot<T>.Index] : null;

    /// <summary>Restarts the random source, so that what follows plays the same whatever came before.</summary>
    public void Reseed(int seed) => Random = new Random(seed);

    /// <summary>Runs an action on the game's thread at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => continuations.Post(_ => action(), null);

    /// <summary>Advances the game by one frame of 1/120 s.</summary>
    public void Step()
    {
        MakeCurrent();
        Clock.BeginFrame();
        continuations.RunPending();
        RunServices(FramePhase.Begin);
        Hooks.RunStarts();
        while (Clock.TakeFixedStep())
            FixedStep();
        RunServices(FramePhase.Pointers);
        Hooks.Run(Hook.Frame);
        Routines.Resume(WaitKind.Frame);
        RunServices(FramePhase.Tweens);
        RunServices(FramePhase.Animation);
        Hooks.Run(Hook.LateFrame);
        RunServices(FramePhase.Constraints);
        RunServices(FramePhase.Layout);
        Routines.Resume(WaitKind.EndOfFrame);
        Reaper.Collect();
        RunServices(FramePhase.End);
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            Step();
    }

    /// <summary>Steps through this much real time, as fast as possible.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds * FrameRate));

    /// <summary>Steps until the condition holds; false when <paramref name="seconds"/> pass first.</summary>
    public bool RunUntil(Func<bool> condition, float seconds = 10)
    {
        for (int left = Maths.RoundToInt(seconds * FrameRate); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Tells every component of an active object that the window gained or lost focus.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        Broadcast(focused ? Hook.FocusGained : Hook.FocusLost);
    }

    /// <summary>Tells every component of an active object that the window was minimised or restored.</summary>
    public void SetAppPaused(bool paused) => Broadcast(paused ? Hook.AppPaused : Hook.AppResumed);

    /// <summary>Tells the components that the application ends, destroys the scene and releases the services.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        MakeCurrent();
        Broadcast(Hook.Quit);
        foreach (var root in RootList.ToArray())
            root.DestroyNow();
        for (int i = disposables.Count - 1; i >= 0; i--)
            disposables[i].Dispose();
        current = outerGame is { disposed: false } ? outerGame : null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    /// <summary>Makes this the thread's game again, after another has run on the same thread.</summary>
    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(continuations);
    }

    void FixedStep()
    {
        Clock.InFixedStep = true;
        Hooks.Run(Hook.FixedStep);
        RunServices(FramePhase.FixedTweens);
        RunServices(FramePhase.Physics);
        Routines.Resume(WaitKind.FixedStep);
        Clock.InFixedStep = false;
    }

    void RunServices(FramePhase phase)
    {
        for (int i = 0; i < frameServices.Count; i++)
        {
            try
            {
                frameServices[i].Run(phase);
            }
            catch (Exception error)
            {
                Log.Exception(error, frameServices[i]);
            }
        }
    }

    void Broadcast(Hook hook)
    {
        MakeCurrent();
        foreach (var component in RootList.SelectMany(root => root.InChildrenAll<Component>()).ToArray())
        {
            if (component.IsCreated && !component.IsDestroyed)
                component.Call(hook);
        }
    }

    T AddService<T>(T service) where T : class
    {
        if (Slot<T>.Index >= services.Length)
            Array.Resize(ref services, Slot<T>.Index * 2);
        services[Slot<T>.Index] = service;
        if (service is IFrameService frameService)
            frameServices.Add(frameService);
        if (service is IDisposable disposable)
            disposables.Add(disposable);
        return service;
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref serviceSlots) - 1;
    }
}
