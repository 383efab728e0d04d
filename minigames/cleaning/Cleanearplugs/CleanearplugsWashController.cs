/*
 * Wipes wax with the swab's head: a grab makes the swab the page's currentWash, and each move has
 * the page test its stains at the head's screen point. A stain that has lost enough wax calls
 * Change_M on currentWash, which shows the next stage and, at the last one, schedules destroySwab.
 */
namespace Plinkaroo.Levels.Cleanearplugs;

/// <summary>A cotton swab. Its head darkens in stages, and at the last it spins away.</summary>
sealed class CleanearplugsWashController : DragController<CleanearplugsPage>
{
    public Node swabhead_Rect = null!;

    /// <summary>Holds a child for each stage of soiling, the first of them clean.</summary>
    public Node M_parent = null!;
    public bool swabIsFull;

    int M_Order;

    protected override bool IsExclusive => true;

    protected override bool KeepsOffset => false;

    public void Change_M()
    {
        // A full swab ignores further calls, so the index stays in range and destroySwab is
        // scheduled once. With four stages, the third call shows child 3 and schedules it.
        if (M_Order == M_parent.ChildCount - 1)
            return;
        M_parent.ShowOnly(++M_Order);
        if (M_Order == M_parent.ChildCount - 1)
            CallAfter(0.3f, destroySwab);
    }

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(1, 1, 5, 5, Node);

    protected override void OnGrab(PointerEvent e)
    {
        page.currentWash = this;
        _CheckSFX("hualagua", 1, 1);
        Node[0].Hide();
        Node.ToFront();
        SetLoose(false);
        Node.Lift(1.1f, 0.1f);
        Node.TurnTo(-90, 0.05f);
        Node.MoveTo(((Vector2)e.World).WithZ(Node.Position.z), 0.08f);
        Vibrate();
    }

    protected override void OnMove(PointerEvent e) => page.EraseStain(swabhead_Rect.ScreenPosition);

    protected override void OnRelease()
    {
        page.currentWash = null;
        SetLoose(true);
        Vibrate();
    }

    /// <summary>
    /// A held or spent swab is a static trigger, so that physics leaves its movement to the tweens.
    /// </summary>
    void SetLoose(bool loose)
    {
        Node.Get<Collider>().IsTrigger = !loose;
        Node.Get<Body>().Type = loose ? BodyType.Dynamic : BodyType.Static;
    }

    void destroySwab()
    {
        swabIsFull = true;
        // Another swab may have been taken up during the 0.3 s delay, and its claim must stand.
        if (page.currentWash == this)
            page.currentWash = null;
        Lock();
        SetLoose(false);
        _CheckSFX("so", 1, 1);
        Node.NoHit().ScaleTo(0.2f, 2);
        Node.TurnBy(360, 1).Loops(3, Loop.Incremental);
        Node.MoveTo(Node.Position + (30, 30), 2).OnComplete(() => Node.Destroy());
    }
}
