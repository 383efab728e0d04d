/*
 * Carries a flat balloon from the floor to the nozzle, switching its body between falling and
 * resting. A press sets flag and page.isdow, which blocks the pump; release clears both and lets
 * the balloon drop until Tostatic parks it. When the neck's trigger meets the seat it calls
 * ballonPosToPos, which locks the balloon with candrag and passes its order to the page, whose
 * puffs then fill it.
 */
namespace Plinkaroo.Levels.balloonInflation;

/// <summary>A flat balloon: pick it up, and dropped it tumbles to the floor; its neck on the nozzle seats it there.</summary>
sealed class ballloonChangeController : Controller<balloonInflationPage>
{
    /// <summary>Where a carried balloon may go, in canvas units: on screen and above the floor.</summary>
    static readonly Rect Reach = Rect.Between((-620, -1060), (620, 860));

    public bool flag;
    public BallReadyPos readpos = null!;
    /// <summary>
    /// Set once the balloon is seated on the nozzle; from then on presses and drags are refused.
    /// </summary>
    public bool candrag;
    /// <summary>
    /// Index of this balloon in the page's AllReady and allBalloon, so both arrays must keep the
    /// same order.
    /// </summary>
    public int order;

    Vector2 posDelta;
    Body rg = null!;

    protected override void OnCreate()
    {
        readpos = page.Node["balloonReadyPosition"].Get<BallReadyPos>();
        rg = Node.Get<Body>();
    }

    Collider Shape => Node.Get<Collider>();

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsGameLevelPaused || candrag)
            return;
        Services.Sounds.PlayEFF("zhinaqi", 1, 1);
        page.isdow = true;
        flag = true;
        Node.Lift(1.08f, 0.1f);
        Node.LocalTurnTo(0, 0.05f);
        rg.GravityScale = 0;
        rg.Type = BodyType.Static;
        rg.FreezeRotation = true;
        Node.Position = Finger(e);
        posDelta = Vector2.Zero;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IsGameLevelPaused || candrag || !flag)
            return;
        rg.Type = BodyType.Dynamic;
        var wanted = Finger(e) + posDelta;
        Node.Position = wanted.WithZ(0);
        Node.Anchored = Reach.Clamp(Node.Anchored);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (IsGameLevelPaused || candrag || !flag)
            return;
        page.isdow = false;
        // Solid again so that it lands on the floor; a trigger would fall through and never reach
        // OnCollisionEnter.
        Shape.IsTrigger = false;
        rg.Type = BodyType.Dynamic;
        rg.AddTorque(Rand.Float(-500, 500));
        rg.GravityScale = 10;
        flag = false;
        Node.Lift(1, 0.1f);
    }

    protected override void OnFocus(bool focused)
    {
        // Passing null works only as long as OnPointerUp doesn't read its event.
        if (!focused && flag)
            OnPointerUp(null!);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Other.Node.Tag != "poker")
            return;
        rg.FreezeRotation = false;
        // A further hit within 0.1 s restarts the wait, so the balloon is parked 0.1 s after the
        // last of a run of hits.
        StopRoutine(nameof(Tostatic));
        StartRoutine(nameof(Tostatic));
    }

    IEnumerator Tostatic()
    {
        yield return 0.1f;
        rg.Type = BodyType.Static;
        Shape.IsTrigger = true;
        rg.GravityScale = 0;
        _PlaySFX("qiqiumoca").SetVolume(0.4f).SetPitch(1.3f);
    }

    /// <summary>Its neck has touched the nozzle.</summary>
    public void ballonPosToPos()
    {
        // -1 means that the nozzle is empty; a second balloon is refused until the first has
        // flown.
        if (page.currentOrder != -1 || candrag)
            return;
        // A balloon can also touch the nozzle while falling, and page.isdow may then belong to
        // another one in hand.
        if (flag)
            page.isdow = false;
        flag = false;
        candrag = true;
        rg.GravityScale = 0;
        Shape.IsTrigger = true;
        rg.Type = BodyType.Static;
        Node.Lift(1, 0.1f);
        Node.AnchorTo(readpos.Node.Anchored, 0.5f);
        Node.LocalTurnTo(0, 0.05f);
        page.inflationballoon(order);
    }

    static Vector2 Finger(PointerEvent e) => e.World;
}

/// <summary>The neck of a flat balloon, which feels the nozzle.</summary>
sealed class ballooninflationDownTriggerController : Controller<balloonInflationPage>
{
    ballloonChangeController balllooon = null!;

    protected override void OnCreate() => balllooon = Node.InParents<ballloonChangeController>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        // The tag belongs to the seat's trigger box, not to a balloon.
        if (other.Node.Tag == "ball")
            balllooon.ballonPosToPos();
    }
}

/// <summary>The seat on the nozzle: remembers whatever has passed into it.</summary>
sealed class BallReadyPos : Controller
{
    public bool canUp;
    public List<Node> ballList = [];

    protected override void OnTriggerEnter(Collider other) => ballList.Add(other.Node);
}
