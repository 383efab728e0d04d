namespace Plinkaroo.Core;

/// <summary>An item behind a pointer locker hears only of the one finger that it accepted.</summary>
public interface ISinglePointerEventSystemHandler;

public interface ISinglePointerDownHandler : ISinglePointerEventSystemHandler
{
    /// <summary>True accepts the finger, false refuses it.</summary>
    bool OnSingleDown(PointerEvent eventData);
}

public interface ISinglePointerUpHandler : ISinglePointerDownHandler
{
    /// <summary>The finger was released, or the app lost focus, in which case there is no event.</summary>
    void OnSingleUp(bool isLostFocus, PointerEvent? eventData);
}

public interface ISinglePointerDragHandler : ISinglePointerDownHandler
{
    void OnSingleDrag(PointerEvent eventData);
}

public interface ISinglePointerBeginDragHandler : ISinglePointerDownHandler
{
    void OnSingleBeginDrag(PointerEvent eventData);
}

public interface ISinglePointerEndDragHandler : ISinglePointerDownHandler
{
    void OnSingleEndDrag(PointerEvent eventData);
}
