namespace Plinkaroo.Levels.NailTheGoose;

/// <summary>A peg, which goes into the nearest free hole wherever it is let go.</summary>
sealed class NailTheGoosePointController : DragController<NailTheGoosePage>
{
    /// <summary>The area in which it can be dragged.</summary>
    public Node limitRT = null!;

    /// <summary>The hole that it stands in; none while it is held.</summary>
    public Node? occupiedPoint;

    protected override bool IsExclusive => true;

    protected override bool CanGrab(PointerEvent e) => !page.isok;

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToTargetRect(limitRT, Node);

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(1.1f);
        Node.ShadowTo((0, -20));
        occupiedPoint = null;
        _PlaySFX("suliaokuai2");
        Vibrate();
    }

    protected override void OnRelease()
    {
        Node.Lift(1);
        Node.ShadowTo((0, 0));
        occupiedPoint = page.GetClosestAvailablePoint(Node.Position);
        if (occupiedPoint is not null)
            Node.MoveTo(occupiedPoint.Position, 0.15f).Ease(Ease.OutBack);
        _PlaySFX("suliaokala");
        Vibrate();
        page.CheckWin();
    }
}
