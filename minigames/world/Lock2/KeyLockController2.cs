/*
 * Moves one key as a physics body that follows the finger inside Table. Entering the padlock's
 * trigger from the right calls SetInserted, which pins the key's height and switches on the stop
 * named "left"; hitting that stop records the key in page.keys and runs page.CheckWin. The page's
 * lockIsUsed is shared by the keys, so a second one cannot enter, and its animTime blocks presses
 * and drags.
 */
namespace Plinkaroo.Levels.Lock2;

/// <summary>A key. It is carried edge on, slides only sideways once it is in the keyhole, and turns flat when it is pushed home.</summary>
sealed class KeyLockController2 : Controller<LockPage2>
{
    public const string LooseLayer = "Key";

    /// <summary>Depths in front of the padlock's body and behind it.</summary>
    public const float LooseZ = -5, InsertedZ = -1;

    /// <summary>World units by which a key may come in too low, or already too deep.</summary>
    const float Slack = 0.5f;

    static readonly Rect Table = Rect.Between((-6, -12), (6, 12));

    public Node side = null!;
    public bool isEnter;

    BoxCollider coll = null!;
    Body rb = null!;
    Vector2 posDelta;
    bool isDrag;
    float lockYPos;

    bool IsBlocked => page.animTime || IsPausedOrWon;

    protected override void OnCreate() => (coll, rb) = (Node.Get<BoxCollider>(), Node.Get<Body>());

    protected override void OnFrame()
    {
        var allowed = Allowed(rb.Position);
        if (Vector2.Distance(allowed, rb.Position) > 0.001f)
            rb.Position = allowed;
        // Collisions can leave a speed behind, which would make the key drift with no finger on
        // it.
        rb.Velocity = Vector2.Zero;
    }

    protected override void OnPress()
    {
        if (IsBlocked)
            return;
        Vibrate();
        ShowEdgeOn(true);
        isDrag = true;
        posDelta = rb.Position - Input.World.XY;
    }

    protected override void OnPressDrag()
    {
        // Hitting the stop clears isDrag, so the finger must press again before it can pull the
        // key out.
        if (IsBlocked || !isDrag)
            return;
        ShowEdgeOn(true);
        rb.MovePosition(Allowed(Input.World.XY + posDelta));
    }

    protected override void OnPressRelease()
    {
        if (page.IsWin)
            return;
        isDrag = false;
        Vibrate();
        if (!isEnter)
            ShowEdgeOn(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node != page.theLock || page.lockIsUsed)
            return;
        var keyhole = CenterOf(other);
        if (keyhole.y - rb.Position.y >= Slack || !IsRightOf(keyhole))
            return;
        // Set before SetInserted, because Allowed uses this height as soon as isEnter is true.
        lockYPos = keyhole.y;
        SetInserted(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node == page.theLock && isEnter && IsRightOf(CenterOf(other)))
            SetInserted(false);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Node.Name != "left" || page.IsWin)
            return;
        // A key pushed home twice counts once. It is added before CheckWin, which goes by the
        // count.
        if (!page.keys.Contains(Node))
            page.keys.Add(Node);
        page.CheckWin();
        side["tried"].Show(!page.IsWin);
        ShowEdgeOn(false);
        isDrag = false;
        Vibrate();
    }

    static Vector2 CenterOf(Collider keyhole) => keyhole.Node.Position.XY + keyhole.Offset;

    /// <summary>
    /// Tests the key's left edge. In the scene the keyhole's centre is at x 0.5 and the key is 5.4
    /// wide, so the key's own x must be above 2.7.
    /// </summary>
    bool IsRightOf(Vector2 keyhole) => rb.Position.x - coll.Size.x / 2 + Slack > keyhole.x;

    Vector2 Allowed(Vector2 wanted) => isEnter ? Table.Clamp(wanted).WithY(lockYPos) : Table.Clamp(wanted);

    void SetInserted(bool inserted)
    {
        isEnter = page.lockIsUsed = inserted;
        page.theLock["left"].Get<Collider>().Enabled = inserted;
        // A loose key collides only with the keyhole's layer, so it has to change layer to be able
        // to hit "left".
        Node.OnLayer(inserted ? "Default" : LooseLayer);
        Node.Position = rb.Position.WithZ(inserted ? InsertedZ : LooseZ);
    }

    void ShowEdgeOn(bool edgeOn)
    {
        Node.Get<SpriteRenderer>().Enabled = edgeOn;
        side.Show(!edgeOn);
    }
}
