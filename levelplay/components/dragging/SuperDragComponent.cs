namespace Plinkaroo.LevelPlay;

/// <summary>Drags a body one step ahead of the finger, weightless while it is held.</summary>
public class SuperDragComponent : Controller
{
    const float ReleasedGravity = 9;

    /// <summary>Also move the body at every fixed step while it is held.</summary>
    public bool InFixUpdate;

    public Body rig2D = null!;
    public Node target = null!;
    public bool IsDrag;

    protected Vector3 lastPos;

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        IsDrag = true;
        rig2D.GravityScale = 0;
        rig2D.Stop();
        lastPos = e.World;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!IsGameLevelPaused)
            MoveAhead(e.World);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        IsDrag = false;
        rig2D.GravityScale = ReleasedGravity;
    }

    protected override void OnStart()
    {
        target ??= Node;
        rig2D ??= Node.Get<Body>();
    }

    protected override void OnFixedStep()
    {
        if (IsDrag && InFixUpdate)
            MoveAhead(Input.World);
    }

    void MoveAhead(Vector3 finger)
    {
        rig2D.MovePosition(finger + (finger - lastPos));
        lastPos = finger;
    }
}
