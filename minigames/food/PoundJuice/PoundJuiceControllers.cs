/*
 * Drives the moving parts of a juice-pounding level: pestle, fruit, juice drops and juice stream.
 * The pestle turns finger movement into strokes and reports a stroke to the page through
 * FindTheHighestFruit, passing its own collider. Fruits and drops are physics bodies clamped into
 * a limit polygon until DownFruit or DownPar sets needDown; from then on they fall freely and are
 * no longer in the page's collections.
 */
namespace Plinkaroo.Levels.PoundJuice;

/// <summary>
/// The pestle. Held, it follows the finger inside its bounds and leans towards the jar's middle; a drop of more than
/// <see cref="StrokeDrop"/> in one frame below <see cref="StrokeHeight"/> is a stroke, and the next needs an upward move first.
/// Let go, it falls back into the jar.
/// </summary>
sealed class PoundJuiceToolController : Controller<PoundJuicePage>
{
    /// <summary>
    /// StrokeDrop and StrokeHeight are in local units and MostLean is in degrees. LeanRate times
    /// the frame time is the share of the remaining turn made in a frame: 50 * 0.01 s = 0.5.
    /// </summary>
    const float StrokeDrop = 10, StrokeHeight = 200, MostLean = 12, LeanRate = 50;

    public Body rb = null!;
    public Vector2 posDelta;
    public PolygonCollider limitArea = null!;
    public Quaternion targetRorarion = Quaternion.Identity;
    public bool isDown;
    public Collider toolCollider = null!, triggerCollider = null!;
    public Vector2 lastPos;
    public bool hasTrigger;
    public int eventPointerId = -1000;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        toolCollider = Node["collider"].Get<Collider>();
        triggerCollider = Node.Get<Collider>();
        limitArea = page.Node["toolMoveLimitArea"].Get<PolygonCollider>();
        lastPos = Node.LocalPosition.XY;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        page.Node.Find("pumpCue")?.Hide();
        _PlaySFX("suliaokala");
        Vibrate();
        eventPointerId = e.Id;
        // Keeps the gap between pestle and finger, so the pestle does not jump its middle to the
        // touch point.
        posDelta = Node.Position.XY - e.World.XY;
        // While held, the finger alone places the pestle, so the body is static and its solid
        // collider is off; OnPointerUp undoes both.
        rb.Type = BodyType.Static;
        toolCollider.Enabled = false;
        Follow(e);
        // Taken after Follow, so a jump caused by clamping on the first touch is not counted as a
        // stroke.
        lastPos = Node.LocalPosition.XY;
        isDown = true;
        UpdateRotate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != eventPointerId || !isDown)
            return;
        Follow(e);
        UpdateRotate();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != eventPointerId || !isDown)
            return;
        isDown = false;
        toolCollider.Enabled = true;
        rb.Type = BodyType.Dynamic;
    }

    void Follow(PointerEvent e) => Node.Position = (e.World.XY + posDelta).ClampToPolygon(limitArea).WithZ(0);

    void UpdateRotate()
    {
        var d = (page.machineCenter.Position - Node.Position).XY.Normalized;
        // Adding 90 makes straight down zero lean: d = (0.1, -0.995) gives about -84 + 90 = 6
        // degrees, while (0.6, -0.8) gives 37, cut to 12.
        float angle = Maths.Clamp(MathF.Atan2(d.y, d.x) * 180 / MathF.PI + 90, -MostLean, MostLean);
        targetRorarion = Quaternion.AboutZ(angle);
    }

    protected override void OnFrame()
    {
        if (!isDown)
            return;
        Node.Rotation = Quaternion.Slerp(Node.Rotation, targetRorarion, LeanRate * Time.Delta);
        var local = Node.LocalPosition.XY;
        float dy = local.y - lastPos.y;
        // A move from y 150 to 135 gives dy = -15 and strokes once; hasTrigger then blocks further
        // strokes until dy is above zero, so a pause alone does not rearm it.
        if (dy < -StrokeDrop && !hasTrigger && local.y < StrokeHeight)
        {
            hasTrigger = true;
            page.FindTheHighestFruit(triggerCollider);
        }
        if (dy > 0 && hasTrigger)
            hasTrigger = false;
        lastPos = local;
    }
}

/// <summary>A fruit in the jar, kept inside it until it drops out through the press.</summary>
sealed class PoundJuiceFruitController : Controller<PoundJuicePage>
{
    public PolygonCollider fruitLimitArea = null!;
    public bool needDown;

    protected override void OnCreate() => fruitLimitArea = page.Node["machine/limits/fruitLimitArea"].Get<PolygonCollider>();

    protected override void OnFrame()
    {
        if (!needDown)
            Node.Position = Node.Position.XY.ClampToPolygon(fruitLimitArea).WithZ(0);
    }

    /// <summary>
    /// Setting needDown ends the clamping that would hold the fruit in the jar. The call also
    /// changes page.fruits, so a caller looping over it must allow for that.
    /// </summary>
    public void DownFruit()
    {
        var body = Node.Get<Body>();
        body.GravityScale = 2;
        body.AddImpulse(0, -20);
        Node.Get<Collider>().Enabled = false;
        needDown = true;
        Node.LeavesTheScreen();
        page.fruits.Remove(this);
    }
}

/// <summary>A drop of juice sloshing in the jar.</summary>
sealed class PoundWaterParController : Controller<PoundJuicePage>
{
    static readonly Color Juice = new(1, 0.6392157f, 0.47843137f, 1);

    public PolygonCollider? waterParLimitArea;
    public bool needDown;

    protected override void OnEnable() => BornAnim();

    void BornAnim()
    {
        var own = Node.InParents<PoundJuicePage>();
        // A drop enabled outside a page has no rules to set up, so it is left alone.
        if (own is null)
            return;
        own.InitColliderRule(true);
        var body = Node.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(Rand.Int(-2, 2), 0);
        Node.Color = Juice;
    }

    protected override void OnStart() => waterParLimitArea = page.Node["machine/limits/waterParLimitArea"].Get<PolygonCollider>();

    protected override void OnFrame()
    {
        // The area is fetched in OnStart, so it can still be null here.
        if (!needDown && waterParLimitArea is not null)
            Node.Position = Node.Position.XY.ClampToPolygon(waterParLimitArea).WithZ(0);
    }

    public void DownPar()
    {
        Node.Get<Body>().GravityScale = 5;
        Node.Get<Collider>().Enabled = false;
        needDown = true;
        page.waterPars.Remove(this);
    }
}

/// <summary>A stream of juice drawn between its two ends.</summary>
sealed class PoundJuiceLineController : Controller
{
    public Line lr = null!;
    public Node _rtJuicePoint1 = null!, _rtJuicePoint2 = null!;

    protected override void OnCreate()
    {
        lr = Node.Get<Line>();
        _rtJuicePoint1 = Node["pos01"];
        _rtJuicePoint2 = Node["pos02"];
    }

    protected override void OnLateFrame()
    {
        // Both ends are children of this node, so their local positions are in its own frame.
        lr[0] = _rtJuicePoint1.LocalPosition;
        lr[1] = _rtJuicePoint2.LocalPosition;
    }
}
