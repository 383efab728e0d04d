namespace Plinkaroo.Levels.SkilletEggs;

/// <summary>The frying pan, dragged by its handle. It pushes the egg along as it moves, and every pixel dragged cooks the egg a little.</summary>
sealed class SkilletEggsPanController : Controller<SkilletEggsPage>, IHitFilter
{
    /// <summary>Screen pixels of dragging that fry the egg through.</summary>
    public const float CookingDrag = 30000;

    readonly SkilletEggsPanPointerIdChecker pointerId = new();
    Collider panCollider = null!;
    Collider circleCollider = null!;
    Vector2 deltaPos;
    Vector2 lastPosition;
    Vector2 velocity;
    public float panForce = 1;
    Body rb2d = null!;
    public float dragDistance;
    public float LastDragTime { get; private set; } = -1;

    public SkilletEggsPanPointerIdChecker PointerId => pointerId;
    public Collider PanCollider => panCollider;
    public Node Rt => Node;

    protected override void OnCreate()
    {
        panCollider = Node["checkCollider"].Get<Collider>();
        circleCollider = Node.Get<Collider>();
        rb2d = Node.Get<Body>();
        pointerId.Lock();
    }

    /// <summary>The pan takes a touch only on its handle.</summary>
    public bool AdmitsHit(Vector2 screenPoint) => panCollider.Contains(Camera.Main.ScreenToWorld(screenPoint).XY);

    public void StartDrag() => pointerId.Reset();

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId.CannotDown(e))
            return;
        pointerId.Lock(e);
        deltaPos = Node.Position.XY - Camera.Main.ScreenToWorld(e.Position).XY;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (pointerId.CannotDragOrUp(e))
            return;
        var target = (Camera.Main.ScreenToWorld(e.Position).XY + deltaPos).ClampToScreen(-4, -4, 0, -4, panCollider.Node);
        dragDistance += e.Delta.Length;
        var now = Node.Position.XY;
        // While the game stands still (paused) no time passes, and the pan's speed cannot be measured: it keeps the last one.
        if (Time.Delta > 0)
            velocity = (now - lastPosition) / Time.Delta;
        lastPosition = now;
        rb2d.MovePosition(target);
        page.Egg.ApplyPanForce(panForce * velocity);
        LastDragTime = Time.Now;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (pointerId.CannotDragOrUp(e))
            return;
        pointerId.Reset();
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    protected override void OnLateFrame()
    {
        if (!pointerId.IsLocked)
            page.Egg.UpdateSize(circleCollider.Node.Position.XY, Maths.Clamp01(dragDistance / CookingDrag));
    }
}
