namespace Plinkaroo.Core;

/// <summary>Lets one finger at a time drive its item: the first that the item's down handler accepts.</summary>
public sealed class UIItemPointerLocker : PointerLocker
{
    [Transient] int _pointerId = Free;

    public override int PointerId => _pointerId;
    public override bool IsUsing => _pointerId is not (Free or Locked);
    public bool IsLocked => _pointerId == Locked;

    /// <summary>Takes the item out of the player's hands. No handler is called.</summary>
    public void Lock() => _pointerId = Locked;

    /// <summary>Frees the item, even from a finger. No handler is called.</summary>
    public void UnLock() => _pointerId = Free;

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId == Free && Handler<ISinglePointerDownHandler>()?.OnSingleDown(e) == true)
            _pointerId = e.Id;
    }

    protected override void FreeFinger() => UnLock();
}
