namespace Plinkaroo.Core;

/// <summary>Stands between the pointer events of an object and its single-pointer handlers, and lets one finger through.</summary>
public abstract class PointerLocker : Component
{
    /// <summary>The pointer id while no finger holds the item.</summary>
    public const int Free = -1000;

    /// <summary>The pointer id while code keeps every finger out.</summary>
    public const int Locked = -9999;

    /// <summary>A finger holds this item.</summary>
    public abstract bool IsUsing { get; }

    /// <summary>The finger whose events get through, or one of the two ids that no finger has.</summary>
    public abstract int PointerId { get; }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != PointerId)
            return;
        // First, so that a handler can lock the item.
        FreeFinger();
        Handler<ISinglePointerUpHandler>()?.OnSingleUp(false, e);
    }

    public override void OnBeginDrag(PointerEvent e) => HandlerFor<ISinglePointerBeginDragHandler>(e)?.OnSingleBeginDrag(e);

    public override void OnDrag(PointerEvent e) => HandlerFor<ISinglePointerDragHandler>(e)?.OnSingleDrag(e);

    public override void OnEndDrag(PointerEvent e) => HandlerFor<ISinglePointerEndDragHandler>(e)?.OnSingleEndDrag(e);

    protected abstract void FreeFinger();

    protected T? Handler<T>() where T : class, ISinglePointerEventSystemHandler => Node.GetOrNull<T>();

    protected override void OnFocus(bool focused)
    {
        if (focused || !IsUsing)
            return;
        FreeFinger();
        Handler<ISinglePointerUpHandler>()?.OnSingleUp(true, null);
    }

    protected override void OnDisable()
    {
        if (IsUsing)
            FreeFinger();
    }

    T? HandlerFor<T>(PointerEvent e) where T : class, ISinglePointerEventSystemHandler => e.Id == PointerId ? Handler<T>() : null;
}
