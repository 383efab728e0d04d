/*
 * Keeps one PointerEvent per finger from press to release and decides which objects hear of it.
 * InputQueue hands each touch to Route once a frame; Route refreshes the event, lets Hover send
 * exits and enters, then runs Press, Drag or Release by phase. HandlerOf climbs from the hit to
 * the nearest object that handles a hook, and Send calls that object's live handlers. A finger
 * must start with Began, which creates its event.
 */
namespace Plinkaroo.Engine;

/// <summary>Turns the fingers' presses, moves and releases into calls of the pointer hooks.</summary>
sealed class PointerRouter
{
    /// <summary>Screen pixels that a finger travels before its drag begins.</summary>
    const float DragThreshold = 10;

    const PointerHooks AnyDrag = PointerHooks.BeginDrag | PointerHooks.Drag | PointerHooks.EndDrag;

    readonly Dictionary<int, PointerEvent> fingers = [];

    public static Node? HandlerOf(Node? node, PointerHooks hooks)
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (Handles(node.Components[i], hooks))
                    return node;
            }
        }
        return null;
    }

    public static void Send(Node? node, PointerHooks hook, PointerEvent e)
    {
        if (node is null)
            return;
        var lists = Game.Current.Service<ComponentLists>();
        // Handlers are gathered before the first call, because a hook may change the object's
        // components while they are being walked.
        var handlers = lists.Rent();
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (Handles(node.Components[i], hook))
                handlers.Add(node.Components[i]);
        }
        foreach (var handler in handlers)
            handler.Call(hook, e);
        lists.Return(handlers);
    }

    public void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            fingers[touch.Id] = new PointerEvent { Id = touch.Id, PressPosition = touch.Position };
        var e = fingers[touch.Id];
        e.Position = touch.Position;
        e.Delta = touch.Delta;
        e.Hit = Input.HitAt(touch.Position);
        // A blocked hit stays visible in e.Hit but counts as nothing for hover, press and click. A
        // drag under way goes on, since Drag does not look at it.
        var open = Input.Enabled && CanvasGroup.Allows(e.Hit) ? e.Hit : null;
        Hover(e, open);
        if (touch.Phase == TouchPhase.Began)
            Press(e, open);
        else if (touch.Phase == TouchPhase.Moved)
            Drag(e);
        else if (touch.Phase == TouchPhase.Ended)
            Release(e, open);
    }

    static bool Handles(Component component, PointerHooks hooks) => component.IsLive && (component.HandledPointerHooks & hooks) != 0;

    static void Hover(PointerEvent e, Node? over)
    {
        for (int i = 0; i < e.Entered.Count; i++)
        {
            var node = e.Entered[i];
            if (over?.IsUnder(node) == true)
                continue;
            // Stepping back keeps the entry that slides into this slot from being skipped.
            e.Entered.RemoveAt(i--);
            Send(node, PointerHooks.PointerExit, e);
        }
        for (var node = over; node is not null; node = node.Parent)
        {
            if (e.Entered.Contains(node))
                continue;
            e.Entered.Add(node);
            Send(node, PointerHooks.PointerEnter, e);
        }
    }

    static void Press(PointerEvent e, Node? hit)
    {
        e.PressHit = hit;
        // A PointerDown handler higher up wins over a nearer one for Click or PointerUp, yet the
        // nearer one can still be clicked, as Clickable is looked up separately.
        e.Pressed = HandlerOf(hit, PointerHooks.PointerDown) ?? HandlerOf(hit, PointerHooks.Click | PointerHooks.PointerUp);
        Send(e.Pressed, PointerHooks.PointerDown, e);
        e.Clickable = HandlerOf(hit, PointerHooks.Click);
        // Keeps a drag target that a PointerDown hook has already set.
        e.Dragged ??= HandlerOf(hit, AnyDrag);
        Send(e.Dragged, PointerHooks.PotentialDrag, e);
    }

    static void Drag(PointerEvent e)
    {
        // Distance is measured from the press, not summed: after a press at (0, 0), (6, 6) is
        // about 8.5 pixels away and waits, while (8, 6) is 10 and begins the drag.
        if (e.Dragged is null || (!e.IsDragging && e.UseDragThreshold && Vector2.Distance(e.Position, e.PressPosition) < DragThreshold))
            return;
        if (!e.IsDragging)
        {
            e.IsDragging = true;
            Send(e.Dragged, PointerHooks.BeginDrag, e);
            // When a different object takes the drag, such as a list around a button, the pressed
            // one is released now. Clearing both fields prevents a second PointerUp and a click
            // later.
            if (e.Pressed != e.Dragged)
            {
                Send(e.Pressed, PointerHooks.PointerUp, e);
                e.Pressed = e.Clickable = null;
            }
        }
        Send(e.Dragged, PointerHooks.Drag, e);
    }

    void Release(PointerEvent e, Node? hit)
    {
        fingers.Remove(e.Id);
        Send(e.Pressed, PointerHooks.PointerUp, e);
        if (e.Clickable == HandlerOf(hit, PointerHooks.Click))
            Send(e.Clickable, PointerHooks.Click, e);
        if (e.IsDragging)
            Send(e.Dragged, PointerHooks.EndDrag, e);
        // With nothing under the finger, Hover sends PointerExit to all objects still entered.
        Hover(e, null);
    }
}
