namespace Plinkaroo.Levels.GlassesTouchPuzzle;

/// <summary>A thing that is carried to its target. Let go anywhere else, it falls to the floor and hops once.</summary>
abstract class DraggableObjectBaseController : Controller<GlassesTouchPuzzlePage>
{
    /// <summary>Only a thing that was lifted above this height hops when it lands.</summary>
    const float LiftedY = -880;

    /// <summary>No hop ends further from the middle than this.</summary>
    const float HopLimitX = 481;

    protected Node targetArea = null!;

    Vector2 posDelta;
    Body rb = null!;
    bool canJump;

    bool isInArea => targetArea.ContainsScreenPoint(Node.ScreenPosition);

    public static Tween Hop(Node item, Vector2 to)
    {
        item.PunchRotation(new Vector3(0, 0, 10), 0.2f);
        return item.LocalJumpTo(to, 20, 1, 0.2f);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!CanMove())
            return;
        rb.IsKinematic = true;
        rb.Stop();
        Node.KillTweens();
        Node.TurnTo(0, 0.1f);
        posDelta = Node.Position - e.World;
        OnDown();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!CanMove())
            return;
        canJump |= Node.LocalPosition.y > LiftedY;
        Vector2 wanted = posDelta + (Vector2)e.World;
        Node.Position = wanted.ClampToTargetRect(page.Node["limitArea"]).WithZ(-0.01f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!CanMove())
            return;
        if (isInArea)
        {
            OnDropInTargetArea();
            OnOk();
            return;
        }
        rb.IsKinematic = false;
        OnUp();
    }

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        SetupTargetArea();
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (!canJump || hit.Node.Name != "ground")
            return;
        canJump = false;
        DownToGroud();
        Hop(Node, (Maths.Clamp(Node.LocalPosition.x + Rand.Int(-200, 200), -HopLimitX, HopLimitX), Node.LocalPosition.y));
    }

    protected abstract void SetupTargetArea();

    protected abstract bool CanMove();

    protected abstract void OnDropInTargetArea();

    protected virtual void OnDown() { }

    /// <summary>It was let go off its target.</summary>
    protected virtual void OnUp() { }

    protected virtual void OnOk() { }

    protected virtual void DownToGroud() { }

    protected void Feedback(string sound, int milliseconds = 15)
    {
        _PlaySFX(sound);
        Vibrate(milliseconds);
    }
}
