/*
 * Carries an orange with the finger through the physics body and judges when it rests on the pile.
 * The pointer handlers only record the hold and its target, and OnFixedStep drives the body there.
 * Collision callbacks keep two contact flags, which OnFrame combines with the hold and the speeds
 * into isOk. CatOrangePage polls isOk on every orange and wins once none is false.
 */
namespace Plinkaroo.Levels.CatOrange;

/// <summary>An orange: light and upright in the hand, heavy and rolling once let go.</summary>
sealed class CatOrangeController : Controller<CatOrangePage>
{
    /// <summary>Below these an orange counts as lying still: world units a second, and degrees a second.</summary>
    public const float StillSpeed = 0.2f, StillSpin = 2;

    const float HeldMass = 0.2f, LooseMass = 5;

    /// <summary>How hard a held orange swings back upright: its spin is its tilt times this, against it.</summary>
    const float Upright = -10;

    public bool isOk;
    public Body rb = null!;
    public Node rt = null!;
    public Node canvasRt = null!;
    public Vector2 posDelta;
    public bool isDown;
    public Vector2 position;
    public Vector3 targetPos;
    public bool isColliderOrange;
    public bool isColliderOther;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        rt = Node;
        canvasRt = MainCanvas;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        isDown = true;
        posDelta = (Vector2)rt.Position - (Vector2)e.World;
        Services.Plugin.Vibrate(15, 0, 0.8f, 1);
        Services.Sounds.PlayEFF("juzipeng", 1, 1);
        rb.Mass = HeldMass;
        position = e.Position;
        rb.Stop();
        // Until the first drag, the fixed step holds the orange where it was picked up instead of
        // pulling it to an old target.
        targetPos = rt.Position;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        position = e.Position;
        targetPos = ((Vector2)e.World + posDelta).WithZ(-0.01f);
    }

    protected override void OnFixedStep()
    {
        if (!isDown)
            return;
        // A tilt of 30 degrees gives a spin of -300 a second, easing off as the orange nears
        // upright.
        rb.AngularVelocity = Maths.Wrap180(rb.Angle) * Upright;
        rb.MovePosition(targetPos.XY);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.IsWin)
            return;
        isDown = false;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.3f);
        Services.Sounds.PlayEFF("juzipeng", 1, 1);
        rb.Mass = LooseMass;
        // Drops the speed gained while dragging, so the orange falls from the finger rather than
        // being thrown.
        rb.Stop();
        rb.Type = BodyType.Dynamic;
    }

    protected override void OnFrame()
    {
        if (!isDown)
        {
            var p = rt.Position.ClampToScreen(rectTransform: rt).WithZ(0);
            if (p != rt.Position)
                rt.Position = p;
        }
        if (page.IsWin || IsGameLevelPaused)
            return;
        isOk = !isDown && !isColliderOther && isColliderOrange
            && rb.Velocity.Length < StillSpeed && MathF.Abs(rb.AngularVelocity) < StillSpin;
    }

    protected override void OnCollisionEnter(Collision hit) => Touch(hit);

    protected override void OnCollisionStay(Collision hit) => Touch(hit);

    protected override void OnCollisionExit(Collision hit)
    {
        // Another contact of the same kind may remain; its next stay event sets the flag again.
        if (IsOrange(hit.Other.Node))
            isColliderOrange = false;
        else
            isColliderOther = false;
    }

    void Touch(Collision hit)
    {
        var other = hit.Other.Node;
        if (IsOrange(other))
        {
            // Only support from below counts, so an orange with another resting on top does not
            // pass by that contact.
            if (other.Position.y < rt.Position.y)
                isColliderOrange = true;
        }
        else
            isColliderOther = true;
    }

    /// <summary>
    /// The cat's node is "OrangeCat", so she counts as an orange too, while the floor, walls and
    /// seat count as other.
    /// </summary>
    static bool IsOrange(Node node) => node.Name.Contains("Orange", StringComparison.Ordinal);
}
