using System.Diagnostics.CodeAnalysis;

namespace Plinkaroo.Engine;

/// <summary>A piece of behaviour on a scene object. Override the hooks that it needs. It converts to its <see cref="Node"/>.</summary>
public abstract partial class Component
{
    bool enabled = true;

    /// <summary>The scene object that carries this component.</summary>
    [field: Transient]
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame or pointer calls, but its routines run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLive();
        }
    }

    /// <summary>Enabled, and on an object that is active in the tree.</summary>
    [field: Transient]
    public bool IsLive { get; private set; }

    /// <summary>The sheet in which this component's object looks up sprites.</summary>
    protected Sheet Art => Node.Art;

    [field: Transient] internal bool IsCreated { get; private set; }
    [field: Transient] internal bool IsStarted { get; private set; }
    [field: Transient] internal bool IsDestroyed { get; private set; }
    [field: Transient] internal int ListedHooks { get; set; }

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void RemoveComponent(float delay = 0) => Game.Current.Reaper.Add(this, delay);

    public override string ToString() => $"{GetType().Name} on \"{Node?.Path}\"";

    [return: NotNullIfNotNull(nameof(component))]
    public static implicit operator Node?(Component? component) => component?.Node;

    /// <summary>The creation hook: once, when the object is first active, with its whole tree built and its fields set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The start hook: once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines and tweens.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnResized() { }

    /// <summary>This object, or one above it, was given another parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    internal void CreateIfDue()
    {
        if (IsCreated || IsDestroyed || !Node.ActiveInTree)
            return;
        IsCreated = true;
        Call(Hook.Create);
    }

    internal void StartIfDue()
    {
        if (IsStarted || !IsLive)
            return;
        IsStarted = true;
        Call(Hook.Start);
    }

    internal void RefreshLive()
    {
        bool live = enabled && IsCreated && !IsDestroyed && Node.ActiveInTree;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
            Game.Current.Hooks.Add(this);
        Call(live ? Hook.Enable : Hook.Disable);
    }

    internal void RemoveNow()
    {
        MarkDestroyed();
        Node.Detach(this);
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (IsCreated)
            Call(Hook.Destroy);
        IsDestroyed = true;
        StopAllRoutines();
        CancelCalls();
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.Resized: OnResized(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.FocusGained or Hook.FocusLost: OnFocus(hook == Hook.FocusGained); break;
            case Hook.AppPaused or Hook.AppResumed: OnAppPause(hook == Hook.AppPaused); break;
            case Hook.Quit: OnAppQuit(); break;
        }
    }
}
