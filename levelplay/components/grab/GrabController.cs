namespace Plinkaroo.LevelPlay;

/// <summary>Something a finger can take hold of, whatever its page.</summary>
public interface IGrab
{
    bool IsHeld { get; }

    /// <summary>Every finger is kept out, for good or until it is unlocked.</summary>
    bool IsLocked { get; }

    /// <summary>Keeps every finger out. One that holds the object is dropped without its release.</summary>
    void Lock();

    /// <summary>Lets go as if the finger had been lifted. Does nothing unless the object is held.</summary>
    void Release();
}

/// <summary>An object that one finger at a time takes hold of. Other fingers are ignored, and losing focus lets go.</summary>
public abstract class GrabController<TPage> : Controller<TPage>, IGrab where TPage : class
{
    [Transient] int pointerId = PointerLocker.Free;

    /// <summary>A finger holds the object.</summary>
    public bool IsHeld => pointerId is not (PointerLocker.Free or PointerLocker.Locked);

    public bool IsLocked => pointerId == PointerLocker.Locked;

    /// <summary>The object's world position minus the finger's, at the press.</summary>
    public Vector2 GrabOffset { get; protected set; }

    /// <summary>Where the holding finger is, or last was, in the world.</summary>
    public Vector2 Finger { get; private set; }

    /// <summary>The object cannot be taken while another is held.</summary>
    protected virtual bool IsExclusive => false;

    /// <summary>Keeps every finger out. One that holds the object is dropped without <see cref="OnRelease"/>.</summary>
    public void Lock() => SetPointer(PointerLocker.Locked);

    /// <summary>Frees the object, even from a finger, without <see cref="OnRelease"/>.</summary>
    public void UnLock() => SetPointer(PointerLocker.Free);

    /// <summary>Lets go as if the finger had been lifted. Does nothing unless the object is held.</summary>
    public void Release()
    {
        if (!IsHeld)
            return;
        // First, so that the hook can lock the object.
        UnLock();
        OnRelease();
    }

    public sealed override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != PointerLocker.Free || IsPausedOrWon || (IsExclusive && Grabs.AnyHeld) || !CanGrab(e))
            return;
        SetPointer(e.Id);
        Finger = e.World;
        GrabOffset = Node.Position - e.World;
        OnGrab(e);
    }

    public sealed override void OnDrag(PointerEvent e)
    {
        if (!IsHeldBy(e) || IsGameLevelPaused)
            return;
        Finger = e.World;
        Follow();
        OnMove(e);
    }

    public sealed override void OnPointerUp(PointerEvent e)
    {
        if (IsHeldBy(e))
            Release();
    }

    protected bool IsHeldBy(PointerEvent e) => e.Id == pointerId;

    /// <summary>The level's own conditions for a press.</summary>
    protected virtual bool CanGrab(PointerEvent e) => true;

    protected virtual void OnGrab(PointerEvent e) { }

    /// <summary>The holding finger has moved.</summary>
    protected virtual void OnMove(PointerEvent e) { }

    /// <summary>The finger was lifted, or the game lost focus.</summary>
    protected virtual void OnRelease() { }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Release();
    }

    /// <summary>A disabled object hears of no lifted finger, so it must not wait for one.</summary>
    protected override void OnDisable()
    {
        if (IsHeld)
            UnLock();
    }

    private protected virtual void Follow() { }

    void SetPointer(int id)
    {
        pointerId = id;
        Grabs.Note(this, IsHeld);
    }
}
