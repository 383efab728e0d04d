namespace Plinkaroo.Core;

/// <summary>Sits above a group of items, of which one finger at a time drives one.</summary>
public sealed class UISingleItemPointerScope : Component
{
    public const int Free = PointerLocker.Free;
    public const int ManualLock = PointerLocker.Locked;

    [field: Transient]
    public int PointerId { get; private set; } = Free;

    /// <summary>The item that has the finger.</summary>
    [field: Transient]
    public Node? PointerOwnerObj { get; private set; }

    public bool IsFree => PointerId == Free;
    public bool IsUsing => PointerId is not (Free or ManualLock);

    public bool TrySetPointer(int pointerId)
    {
        if (!IsFree)
            return false;
        PointerId = pointerId;
        return true;
    }

    public bool TryFreePointer(int pointerId)
    {
        if (!IsCurrentPointer(pointerId))
            return false;
        PointerId = Free;
        return true;
    }

    public bool IsCurrentPointer(int pointerId) => PointerId == pointerId;

    /// <summary>Closes the whole group. The owner stays recorded.</summary>
    public void ForceLockPointer() => PointerId = ManualLock;

    /// <summary>Reopens the group, but presses are refused for as long as an owner stays recorded.</summary>
    public void ForceFreePointer() => PointerId = Free;

    public bool GetPointerControl(UISingleItemPointerLocker locker)
    {
        if (PointerOwnerObj.IsAlive())
            return false;
        PointerOwnerObj = locker.Node;
        return true;
    }

    public bool RemovePointerController(UISingleItemPointerLocker locker)
    {
        if (!IsPointerOwner(locker))
            return false;
        PointerOwnerObj = null;
        return true;
    }

    public bool IsPointerOwner(UISingleItemPointerLocker locker) => PointerOwnerObj == locker.Node;

    public void ForceRemovePointerController() => PointerOwnerObj = null;
}
