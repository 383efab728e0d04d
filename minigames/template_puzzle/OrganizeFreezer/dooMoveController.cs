namespace Plinkaroo.Levels.OrganizeFreezer;

/// <summary>A glass door that a tap slides across to the other half, and the next tap back.</summary>
sealed class dooMoveController : Controller<organizeFreezerPage>
{
    public bool isLeftDoor;
    public float moveDistance = 670;
    public float duration = 0.6f;

    Vector2 originalPosition, targetPosition;
    bool isMoved, isAnimating;

    protected override void OnStart()
    {
        originalPosition = Node.Anchored;
        targetPosition = originalPosition + (isLeftDoor ? moveDistance : -moveDistance, 0);
        // A nudge shows that it slides. It comes back, or it would hang over the other half when that is opened.
        if (isLeftDoor)
            Node.MoveXTo(Node.Position.x + 3, 0.3f).Delay(1).Yoyo();
    }

    public override void OnClick(PointerEvent e)
    {
        if (isAnimating)
            return;
        isAnimating = true;
        _PlaySFX("bingguiguanshang");
        Vibrate();
        MoveDoor();
    }

    void MoveDoor()
    {
        Node.KillTweens();
        Node.AnchorTo(isMoved ? originalPosition : targetPosition, duration).Ease(Ease.OutBounce).OnComplete(() =>
        {
            isMoved = !isMoved;
            page.ToggleObjectCollider();
            isAnimating = false;
        });
    }
}
