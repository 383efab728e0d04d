using System.Collections.Concurrent;

namespace Plinkaroo.Engine;

/// <summary>The pointer hooks, each named as its method without "On".</summary>
[Flags]
public enum PointerHooks
{
    None = 0,
    PointerDown = 1,
    PointerUp = 2,
    Click = 4,
    PotentialDrag = 8,
    BeginDrag = 16,
    Drag = 32,
    EndDrag = 64,
    PointerEnter = 128,
    PointerExit = 256,
}

// Overriding one of these makes the component a handler of that event. They are public so that one handler can pass an event to another.
public abstract partial class Component
{
    static readonly ConcurrentDictionary<Type, PointerHooks> OverriddenPointerHooks = new();

    /// <summary>The events that stop at this component: those whose hooks it overrides, unless it says otherwise.</summary>
    public virtual PointerHooks HandledPointerHooks => OverriddenPointerHooks.GetOrAdd(GetType(), FindPointerHooks);

    public virtual void OnPointerDown(PointerEvent e) { }

    /// <summary>Sent to the object that took the press, wherever the finger is.</summary>
    public virtual void OnPointerUp(PointerEvent e) { }

    public virtual void OnClick(PointerEvent e) { }

    /// <summary>Sent at the press to the object that would get the drag.</summary>
    public virtual void OnPotentialDrag(PointerEvent e) { }

    public virtual void OnBeginDrag(PointerEvent e) { }

    /// <summary>Only in frames in which the finger moved.</summary>
    public virtual void OnDrag(PointerEvent e) { }

    public virtual void OnEndDrag(PointerEvent e) { }

    /// <summary>A finger went down on, or slid onto, this object or one below it.</summary>
    public virtual void OnPointerEnter(PointerEvent e) { }

    public virtual void OnPointerExit(PointerEvent e) { }

    internal void Call(PointerHooks hook, PointerEvent e)
    {
        try
        {
            switch (hook)
            {
                case PointerHooks.PointerDown: OnPointerDown(e); break;
                case PointerHooks.PointerUp: OnPointerUp(e); break;
                case PointerHooks.Click: OnClick(e); break;
                case PointerHooks.PotentialDrag: OnPotentialDrag(e); break;
                case PointerHooks.BeginDrag: OnBeginDrag(e); break;
                case PointerHooks.Drag: OnDrag(e); break;
                case PointerHooks.EndDrag: OnEndDrag(e); break;
                case PointerHooks.PointerEnter: OnPointerEnter(e); break;
                case PointerHooks.PointerExit: OnPointerExit(e); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
        }
    }

    static PointerHooks FindPointerHooks(Type type) => Enum.GetValues<PointerHooks>()
        .Where(hook => type.GetMethod($"On{hook}", [typeof(PointerEvent)]) is { } method && method.DeclaringType != typeof(Component))
        .Aggregate(PointerHooks.None, (all, hook) => all | hook);
}
