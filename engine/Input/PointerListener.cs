/*
 * Raises an event for each pointer hook it overrides, so that other code can react without a
 * component class of its own. HandledPointerHooks is worked out from the subscribers present at
 * that moment. PointerRouter asks for it whenever it looks for a handler, so subscribing or
 * unsubscribing takes effect at the next search.
 */
namespace Plinkaroo.Engine;

/// <summary>Lets another object listen to this one's pointer events. It handles only the events that have a listener.</summary>
public sealed class PointerListener : Component
{
    public event Action<PointerEvent>? Down, Up, Clicked, DragBegan, Dragged, DragEnded, Entered, Exited;

    /// <summary>
    /// The base property would claim every hook overridden here, and a click without a listener
    /// would stop at this object instead of reaching a parent.
    /// </summary>
    public override PointerHooks HandledPointerHooks =>
        If(Down, PointerHooks.PointerDown) | If(Up, PointerHooks.PointerUp) | If(Clicked, PointerHooks.Click)
        | If(DragBegan, PointerHooks.BeginDrag) | If(Dragged, PointerHooks.Drag) | If(DragEnded, PointerHooks.EndDrag)
        | If(Entered, PointerHooks.PointerEnter) | If(Exited, PointerHooks.PointerExit);

    public override void OnPointerDown(PointerEvent e) => Down?.Invoke(e);

    public override void OnPointerUp(PointerEvent e) => Up?.Invoke(e);

    public override void OnClick(PointerEvent e) => Clicked?.Invoke(e);

    public override void OnBeginDrag(PointerEvent e) => DragBegan?.Invoke(e);

    public override void OnDrag(PointerEvent e) => Dragged?.Invoke(e);

    public override void OnEndDrag(PointerEvent e) => DragEnded?.Invoke(e);

    public override void OnPointerEnter(PointerEvent e) => Entered?.Invoke(e);

    public override void OnPointerExit(PointerEvent e) => Exited?.Invoke(e);

    static PointerHooks If(Delegate? listeners, PointerHooks hook) => listeners is null ? PointerHooks.None : hook;
}
