namespace Plinkaroo.Levels.PickOutXanthium;

/// <summary>
/// One bur in the coat. Every press starts a pull from where it lands, and any finger on it drives it: it stretches towards the
/// finger up to half its full stretch, and once the finger is the full stretch plus <see cref="PullOffExtra"/> away it comes off.
/// </summary>
sealed class PickOutXanthiumController : Controller<PickOutXanthiumPage>
{
    /// <summary>World units beyond the full stretch at which the bur comes off.</summary>
    const float PullOffExtra = 1.8f;
    /// <summary>The full stretch follows the pull's reach between these, at this rate a second.</summary>
    const float ShortestStretch = 1, LongestStretch = 8, Adapt = 25;
    const float SpringBack = 0.1f;
    const float OffImpulse = 30, OffMass = 1.5f, OffGravity = 5, OffDrag = 10;
    /// <summary>Drawing orders: pressed, resting after a pull, and coming off.</summary>
    const int PressedOrder = 20, RestOrder = 15, OffOrder = 30;

    public float dragMaxDistance = 6;
    public bool isFalling;
    public Vector2 startPos;
    public Vector2 originCenterPos;
    public Node center = null!;
    public Node[] pointes = [];
    public Vector2[] originPointsPos = [];
    public float globalWeight = 1;
    public Curve dragAnimCurve = new((0, 0.6f), (0.5f, 1));
    public int count;
    public float dragFactor = 1;
    public bool canSFX = true;

    Node item = null!;
    StretchPull stretch = null!;

    protected override void OnCreate()
    {
        item = Node["Item"];
        center = item["center"];
        count = item.ChildCount - 1;
    }

    protected override void OnStart()
    {
        stretch = new StretchPull(item, center);
        (pointes, originPointsPos) = (stretch.Points, stretch.Rest);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isFalling)
            return;
        startPos = e.World;
        center.KillTweens();
        stretch.Hold();
        Node.Depth(PressedOrder);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isFalling)
            return;
        if (canSFX)
        {
            _CheckSFX("canger03", 1, 1);
            canSFX = false;
        }
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        float moveDistance = Vector2.Distance(e.World, startPos);
        float full = dragMaxDistance * dragFactor;
        float s = MathF.Min(moveDistance, full * 0.5f);
        var d = stretch.LocalDirection(e.World - startPos);
        globalWeight = dragAnimCurve.Evaluate(Maths.Clamp01(s / full));
        int strongest = stretch.Bend(s, d, globalWeight);
        float r = Maths.Clamp01(stretch.ToWorld(Vector2.Distance(originPointsPos[strongest], originCenterPos)));
        float target = Maths.Lerp(ShortestStretch, LongestStretch, r);
        dragMaxDistance = Maths.Lerp(dragMaxDistance, target, Maths.Clamp01(Time.Delta * Adapt));
        if (moveDistance >= dragMaxDistance * dragFactor + PullOffExtra)
            ComeOff(d);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isFalling)
            Release();
    }

    void Release()
    {
        canSFX = true;
        center.KillTweens();
        center.LocalMoveTo(originCenterPos.WithZ(0), SpringBack).Link(Node).OnComplete(() => Node.Depth(RestOrder));
        stretch.Relax(SpringBack);
    }

    void ComeOff(Vector2 d)
    {
        Release();
        _PlayRandomSFX("canger01", "canger02", "canger04", "canger05");
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        var screen = page.Node;
        screen.LocalPosition = Vector3.Zero;
        screen.ShakePosition(0.1f, new Vector3(10, 14), 30, 90).OnFixedStep().Link(screen);
        Node.Depth(OffOrder);
        isFalling = true;
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.Body(BodyType.Dynamic, gravity: OffGravity, mass: OffMass);
        var body = Node.Get<Body>();
        body.Smooth = true;
        body.AddImpulse(stretch.WorldDirection(d) * (OffImpulse * dragMaxDistance));
        Tween.Value(0, OffDrag, 0.2f, v => body.Drag = v).Linear().Link(Node)
            .OnComplete(() => Tween.Value(OffDrag, 0, 0.2f, v => body.Drag = v).Linear().Link(Node));
        Node.LeavesTheScreen();
        page.CheckWin();
        Node.Destroy(3);
    }
}
