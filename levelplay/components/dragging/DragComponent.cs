namespace Plinkaroo.LevelPlay;

/// <summary>Moves its target with any finger that drags it, within limits.</summary>
public class DragComponent : Controller
{
    public Node target = null!;

    /// <summary>A second rectangle for derived types; the drag does not read it.</summary>
    public Node? container;

    /// <summary>Clear it to freeze the target for the rest of this drag.</summary>
    public bool allowDrag = true;

    /// <summary>The limits of the target's anchored position; by default they keep it on the screen.</summary>
    protected float minX, maxX, minY, maxY;

    protected Vector2 offset;
    protected Vector2 lastPos;

    bool isBoundary;

    public void SetBoundary(float minX, float maxX, float minY, float maxY)
    {
        (this.minX, this.maxX, this.minY, this.maxY) = (minX, maxX, minY, maxY);
        isBoundary = true;
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        lastPos = target.Anchored;
        offset = lastPos - Finger(e);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (allowDrag && !IsGameLevelPaused)
            lastPos = CanvasDrag.Move(target, Finger(e) + offset, minX, maxX, minY, maxY);
    }

    public override void OnEndDrag(PointerEvent e) => allowDrag = true;

    /// <summary>The finger in the target's parent's units, so that the target keeps under it on a scaled or turned page.</summary>
    Vector2 Finger(PointerEvent e) => CanvasDrag.Finger(target, e);

    protected override void OnStart()
    {
        target ??= Node;
        if (!isBoundary)
            (minX, maxX, minY, maxY) = CanvasDrag.ScreenLimits(target);
    }
}
