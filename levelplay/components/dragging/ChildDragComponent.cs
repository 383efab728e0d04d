namespace Plinkaroo.LevelPlay;

/// <summary>Tilts towards the finger until it is pulled loose; then it follows the finger, and falls away when let go.</summary>
public class ChildDragComponent : Controller<dragbase>
{
    /// <summary>The lowest and the highest tilt, in degrees.</summary>
    public Vector2 rotateRange = new(-30, 30);

    /// <summary>The pull, in screen pixels, beyond which the object comes loose.</summary>
    public float DragDistance = 30;

    protected Vector2 beginPos;

    /// <summary>The object is still attached.</summary>
    protected bool isFirst = true;

    public override void OnBeginDrag(PointerEvent e) => beginPos = e.Position;

    public override void OnDrag(PointerEvent e)
    {
        if (Vector2.Distance(beginPos, e.Position) <= DragDistance)
        {
            Node.Angle = LookAtComponent.Aim(Node, e.Position - Node.ScreenPosition, rotateRange.x, rotateRange.y);
            return;
        }
        if (isFirst)
        {
            isFirst = false;
            OnCanDrag();
        }
        Node.Position = e.World.WithZ(0);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!isFirst)
            Node.MoveYTo(-20, 0.5f).OnComplete(OnComplete);
    }

    /// <summary>The object has just come loose.</summary>
    protected virtual void OnCanDrag()
    {
        Node.Parent!.ShakeRotation(0.5f, 0.5f);
        Node.SetParent(page, keepWorldPose: true);
    }

    /// <summary>The object has fallen out of sight.</summary>
    protected virtual void OnComplete()
    {
        Node.SetParent(page.parent, keepWorldPose: true);
        Node.Hide();
        page.CheckWin();
    }
}
