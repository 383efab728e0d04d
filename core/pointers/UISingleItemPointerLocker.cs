namespace Plinkaroo.Core;

/// <summary>The locker of one item under a <see cref="UISingleItemPointerScope"/>. Without a down handler it takes any finger.</summary>
public sealed class UISingleItemPointerLocker : PointerLocker
{
    [Transient] UISingleItemPointerScope? _scope;

    /// <summary>The nearest scope at or above the item when it was created.</summary>
    public UISingleItemPointerScope Scope => _scope ?? Node.InParents<UISingleItemPointerScope>();

    public override int PointerId => _scope?.PointerId ?? Locked;
    public override bool IsUsing => _scope is { IsUsing: true } && _scope.IsPointerOwner(this);

    /// <summary>Lets go of the finger that holds this item. No handler is called.</summary>
    public bool TryFreeControl()
    {
        if (!IsUsing)
            return false;
        FreeFinger();
        return true;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_scope is null || !_scope.TrySetPointer(e.Id))
            return;
        if (!_scope.GetPointerControl(this))
        {
            _scope.TryFreePointer(e.Id);
        }
        else if (Handler<ISinglePointerDownHandler>()?.OnSingleDown(e) == false)
        {
            FreeFinger();
        }
    }

    protected override void OnCreate()
    {
        _scope = Node.InParentsOrNull<UISingleItemPointerScope>();
        if (_scope is null)
            Log.Error("错误：未找到所归属的Scope,请在物体以上的层级添加PointerScope作用域...");
    }

    protected override void FreeFinger()
    {
        Scope.ForceFreePointer();
        Scope.RemovePointerController(this);
    }
}
