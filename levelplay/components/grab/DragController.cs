namespace Plinkaroo.LevelPlay;

/// <summary>A grabbed object that follows the finger. It has already moved when <c>OnMove</c> runs.</summary>
public abstract class DragController<TPage> : GrabController<TPage> where TPage : class
{
    /// <summary>False puts the object's pivot under the finger.</summary>
    protected virtual bool KeepsOffset => true;

    /// <summary>False leaves the object where it is, while the finger still holds it.</summary>
    protected virtual bool Follows => true;

    /// <summary>Turns the world position that the finger asks for into the one that the object takes.</summary>
    protected virtual Vector2 Limit(Vector2 wanted) => wanted;

    private protected sealed override void Follow()
    {
        if (Follows)
            Node.Position = Limit(KeepsOffset ? Finger + GrabOffset : Finger).WithZ(Node.Position.z);
    }
}
