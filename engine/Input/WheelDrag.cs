namespace Plinkaroo.Engine;

/// <summary>
/// Turns the wheel's travel into a drag of the scroll view under the pointer, so that the view's own inertia, ends and paging hold
/// as for a finger. The drag ends once the wheel has rested for a moment.
/// </summary>
sealed class WheelDrag
{
    /// <summary>Frames without travel after which the drag ends.</summary>
    const int RestFrames = 6;

    PointerEvent? drag;
    int restingFrames;

    /// <summary>Called in every frame, with no travel when the wheel is still.</summary>
    public void Route(Vector2 point, Vector2 travel)
    {
        if (drag is { Dragged: var node } && node?.GetOrNull<ScrollView>() is not { IsLive: true })
            End();
        if (travel == Vector2.Zero)
        {
            if (drag is not null && ++restingFrames >= RestFrames)
                End();
            return;
        }
        if (drag is null && !Begin(point, travel))
            return;
        var e = drag!;
        restingFrames = 0;
        e.Delta = Along(e.Dragged!.Get<ScrollView>(), travel);
        e.Position += e.Delta;
        PointerRouter.Send(e.Dragged, PointerHooks.Drag, e);
    }

    bool Begin(Vector2 point, Vector2 travel)
    {
        var hit = Input.HitAt(point);
        if (!Input.Enabled || !CanvasGroup.Allows(hit) || ViewUnder(hit, travel) is not { IsDragging: false } view)
            return false;
        drag = new PointerEvent { Id = PointerEvent.WheelId, Position = point, PressPosition = point, Hit = hit, PressHit = hit, Dragged = view.Node };
        PointerRouter.Send(view.Node, PointerHooks.PotentialDrag, drag);
        drag.IsDragging = true;
        PointerRouter.Send(view.Node, PointerHooks.BeginDrag, drag);
        return true;
    }

    void End()
    {
        var e = drag!;
        drag = null;
        e.Delta = Vector2.Zero;
        PointerRouter.Send(e.Dragged, PointerHooks.EndDrag, e);
    }

    /// <summary>The nearest view that moves along the wheel's own axis, else the nearest view.</summary>
    static ScrollView? ViewUnder(Node? hit, Vector2 travel)
    {
        ScrollView? nearest = null;
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.GetOrNull<ScrollView>() is not { IsLive: true } view)
                continue;
            if ((view.Horizontal && travel.x != 0) || (view.Vertical && travel.y != 0))
                return view;
            nearest ??= view;
        }
        return nearest;
    }

    /// <summary>A wheel across a view that moves only the other way moves it forwards: down turns to the right, and right to down.</summary>
    static Vector2 Along(ScrollView view, Vector2 travel) => (view.Horizontal, view.Vertical) switch
    {
        (true, false) when travel.x == 0 => new Vector2(-travel.y, 0),
        (false, true) when travel.y == 0 => new Vector2(0, -travel.x),
        _ => travel,
    };
}
