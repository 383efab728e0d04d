namespace Plinkaroo.Levels.ShoppingCart;

/// <summary>One article of shopping. Picked up it stands upright; let go it drops, and resting on its own outline it is in.</summary>
sealed class ShoppingItemController : Controller<ShoppingCartPage>
{
    /// <summary>The gravity scale of an article once it has been let go.</summary>
    const float DropGravity = 6;

    /// <summary>An article rests in its place when its middle lies nearer the outline's than this, in world units.</summary>
    public const float InReach = 0.5f;

    public bool isOk;

    /// <summary>Length, in world units, of the downward landing probe, less a tenth.</summary>
    public float raycastDistance = 1;

    public Body rb = null!;
    public bool canMove = true;
    public Vector2 posDelta;
    public bool isDown;
    public Node? targetObj;

    /// <summary>The layer of an article in the hand, which passes through the shop shelf on its way down to the cart.</summary>
    public const string HeldLayer = "Held";

    string restingLayer = "";

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        restingLayer = Node.Layer;
    }

    protected override void OnPress()
    {
        if (IsPausedOrWon || !canMove)
            return;
        isDown = true;
        rb.GravityScale = 0;
        rb.Stop();
        posDelta = Node.Position.XY - Input.World.XY;
        StartRoutine(nameof(RotateCoroutine));
        Node.Layer = HeldLayer;
        _CheckSFX("gouwuchenaqi" + Rand.Int(1, 4), 1, 1);
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, ShoppingCartScene.HeldOrder);
    }

    protected override void OnPressDrag()
    {
        if (IsPausedOrWon || !canMove || !isDown)
            return;
        rb.MovePosition(Input.World.XY + posDelta);
    }

    protected override void OnPressRelease()
    {
        if (page.IsWin || !canMove || !isDown)
            return;
        isDown = false;
        rb.GravityScale = DropGravity;
        rb.Stop();
        StopRoutine(nameof(RotateCoroutine));
        rb.FreezeRotation = false;
        Node.Layer = restingLayer;
        _CheckSFX("gouwuchenaqi" + Rand.Int(1, 4), 1, 1);
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, ShoppingCartScene.ItemOrder);
    }

    /// <summary>Turns the held article upright within about a quarter of a second, then keeps it from tipping.</summary>
    IEnumerator RotateCoroutine()
    {
        float from = Maths.Wrap180(rb.Angle), t = 0;
        while (t < 1)
        {
            t += 4 * Time.Delta;
            rb.MoveRotation(Maths.Lerp(from, 0, t));
            yield return null;
        }
        rb.MoveRotation(0);
        rb.FreezeRotation = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!canMove)
            return;
        if (!isDown && other.Node.Name == Node.Name && Vector2.Distance(Node.Position.XY, other.Node.Position.XY) < InReach)
        {
            isOk = true;
            targetObj = other.Node;
        }
        else
            isOk = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (canMove && other.Node.Name == Node.Name)
            isOk = false;
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (Physics.Raycast(Node.Position.XY, (0, -1), raycastDistance + 0.1f) is not null && !isOk)
        {
            bool onPlaced = hit.Node.Name.StartsWith("Item", StringComparison.Ordinal)
                ? hit.Node.GetOrNull<ShoppingItemController>() is { isOk: true }
                : hit.Point.y < Node.Position.y;
            if (onPlaced)
                _CheckSFX("gouwuchefangxia", 1, 1);
        }
        Services.Plugin.Vibrate(15, 0, 0.6f, 0.2f);
    }

    /// <summary>Locks the article exactly into the place it was found resting in.</summary>
    public void Move2Pos()
    {
        if (targetObj is not { } place)
            return;
        rb.Type = BodyType.Static;
        Node.KillTweens();
        Node.MoveTo(place.Position.XY.WithZ(0), 0.3f);
        Node.Angle = 0;
    }
}
