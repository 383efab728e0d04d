/*
 * Moves the ring with the player's pointer and switches it between free carrying and sliding along
 * one finger. Entering a fingertip trigger sets lockedX and, for the thumb, isfinger1; drags then
 * take x from the locked value or from the thumb's slanting line, until the ring leaves the
 * trigger upwards. Entering also shows the finger's first child, whose collider ends the slide,
 * and touching the stop named finger4Pos wins the page.
 */
namespace Plinkaroo.Levels.WeddingRing;

/// <summary>The ring. Once over a fingertip it slides only along that finger, until it is taken off over the tip again.</summary>
sealed class WeddingRingController : Controller<WeddingRingPage>
{
    public const float ThumbAngle = 16;
    const float CarriedAngle = 90;
    const string Thumb = "finger1";

    static readonly Vector3 ThumbRest = (-3.7f, 1.4f, 0);
    static readonly Rect Reach = Rect.Around(Vector2.Zero, (15.5f, 28));

    Body rb = null!;
    Vector2 posDelta;
    bool isDown, lockedX, isfinger1;
    float lockedXValue;

    /// <summary>The world x of the slanting thumb at a height.</summary>
    public static float ThumbX(float y) => y / -3 - 3.2f;

    protected override void OnCreate() => rb = Node.Get<Body>();

    protected override void OnFrame()
    {
        // The thumb is left out because its x changes with height, so no single locked value would
        // fit it.
        if (lockedX && !isDown && !isfinger1)
            rb.Position = rb.Position.WithX(lockedXValue);
    }

    protected override void OnPress()
    {
        if (IsPausedOrWon)
            return;
        isDown = true;
        rb.Velocity = Vector2.Zero;
        _PlaySFX("jiezhinaqi");
        Vibrate();
        // Keeps the grab offset, so that the ring does not jump to the pointer when the drag
        // starts.
        posDelta = rb.Position - Input.World.XY;
        Node.KillTweens();
        if (!lockedX)
            Node.TurnTo(CarriedAngle, 0.5f);
    }

    protected override void OnPressDrag()
    {
        if (IsPausedOrWon || !isDown)
            return;
        var target = Reach.Clamp(Input.World.XY + posDelta);
        // On the thumb x follows the clamped height: at y 3, ThumbX gives 3 / -3 - 3.2 = -4.2.
        if (lockedX)
            target.x = isfinger1 ? ThumbX(target.y) : lockedXValue;
        rb.MovePosition(target);
    }

    protected override void OnPressRelease()
    {
        isDown = false;
        if (isfinger1)
            Node.MoveTo(ThumbRest, 0.3f);
        else if (!lockedX)
            Turn(0, 0.2f);
        Vibrate();
    }

    protected override void OnTriggerEnter(Collider finger)
    {
        isfinger1 = finger.Node.Name == Thumb;
        // Turn kills the node's tweens, so it has to come before the move to the thumb's rest.
        Turn(isfinger1 ? ThumbAngle : 0, 0.2f);
        if (isfinger1 && !isDown)
            Node.MoveTo(ThumbRest, 0.3f);
        lockedX = true;
        lockedXValue = finger.Node.Position.x;
        finger.Node[0].Show(true);
    }

    protected override void OnTriggerExit(Collider finger)
    {
        // An exit below the tip means that the ring has slid further down the finger, so it stays
        // locked.
        if (rb.Position.y < finger.Node.Position.y)
            return;
        lockedX = isfinger1 = false;
        Turn(CarriedAngle, 0.5f);
        finger.Node[0].Hide();
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Node.Name != "finger4Pos" || page.IsWin)
            return;
        _PlaySFX("ido");
        Node["glints"].Get<Particles>().Play();
        page.Win();
    }

    void Turn(float degrees, float seconds)
    {
        Node.KillTweens();
        Node.TurnTo(degrees, seconds);
    }
}
