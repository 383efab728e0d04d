namespace Plinkaroo.Levels.SleepPrincessPea;

/// <summary>
/// One pea under a mattress. Held and pulled, it stretches towards the finger like rubber, up to half its full stretch;
/// once the finger is the full stretch plus <see cref="PullOutExtra"/> from where it pressed, the pea pops out and flies off.
/// Let go sooner, it springs back.
/// </summary>
sealed class SleepPrincessPeaController : Controller<SleepPrincessPeaPage>
{
    /// <summary>World units beyond the full stretch at which the pea comes out.</summary>
    const float PullOutExtra = 1.8f;
    /// <summary>How fast the full stretch follows the pull's reach, per second.</summary>
    const float Adapt = 25;
    /// <summary>Seconds the points, the bone and the bed take back to rest.</summary>
    const float SpringBack = 0.1f;
    const float OutImpulse = 30, OutMass = 1.5f, OutGravity = 5, OutDrag = 10;
    const int NoFinger = -1000;

    /// <summary>Full-stretch distance in world units; it adapts while pulled and is never reset.</summary>
    public float dragMaxDistance = 2;
    public float maxDragDistance = 2;
    public float globalWeight = 1;
    /// <summary>From the stretch's share (0 to 0.5) to how strongly the points lean.</summary>
    public Curve dragAnimCurve = new((0, 0.55f), (0.5f, 1));
    public float dragFactor = 1;
    public Vector2 startPos;
    public Node center = null!;
    public StretchPull stretch = null!;
    /// <summary>The bending points, nearest the centre first, and their rest places.</summary>
    public Node[] pointes = [];
    public Vector2[] originPointsPos = [];
    public bool isok;
    public int count;
    public bool isDown;
    public Tween? shakeTween;
    public int pointID = NoFinger;
    public bool canSFX = true;
    public bool isShake;
    public Node bone_3 = null!;
    public Vector2 originBone3Pos;
    /// <summary>The mattress's bone sinks to this local y once its pea is out.</summary>
    public float targetY = -0.73f;

    Node item = null!;

    protected override void OnCreate()
    {
        item = Node["Item"];
        center = item["center"];
        count = item.ChildCount - 1;
        bone_3 = Node.Parent!["Item/bone_3"];
        originBone3Pos = bone_3.LocalPosition.XY;
        page.cols.Add(this);
    }

    protected override void OnStart()
    {
        stretch = new StretchPull(item, center);
        (pointes, originPointsPos) = (stretch.Points, stretch.Rest);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointID != NoFinger || isok || page.hasObj)
            return;
        isDown = true;
        pointID = e.Id;
        startPos = e.World;
        page.hasObj = true;
        center.KillTweens();
        stretch.Hold();
        bone_3.KillTweens();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isok || !isDown || e.Id != pointID)
            return;
        if (canSFX)
        {
            _CheckSFX("zizizi02", 1, 1);
            canSFX = false;
        }
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        var finger = e.World;
        float moveDistance = Vector2.Distance(finger, startPos);
        float full = dragMaxDistance * dragFactor;
        float s = MathF.Min(moveDistance, full * 0.5f);
        var d = stretch.LocalDirection(finger - startPos);
        globalWeight = dragAnimCurve.Evaluate(Maths.Clamp01(s / full));
        if (!isShake)
        {
            isShake = true;
            shakeTween = Node.ShakeRotation(0.03f, new Vector3(0, 0, 10), 20, 90).Link(Node).OnComplete(() => isShake = false);
        }
        page.ShakeBed();
        int strongest = stretch.Bend(s, d, globalWeight, bone_3, originBone3Pos);
        float r = Maths.Clamp01(stretch.ToWorld(Vector2.Distance(center.LocalPosition.XY, originPointsPos[strongest])));
        float target = Maths.Lerp(1, maxDragDistance, r);
        dragMaxDistance = Maths.Lerp(dragMaxDistance, target, Maths.Clamp01(Time.Delta * Adapt));
        CheckOut(e, moveDistance, d);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointID && !isok)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && isDown && !isok)
            PointUp();
    }

    public void CheckOut(PointerEvent e, float moveDistance, Vector2 moveDirection)
    {
        if (moveDistance < dragMaxDistance * dragFactor + PullOutExtra)
            return;
        PointUp();
        _PlaySFX("bo0" + Rand.Int(1, 4));
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        page.ShakeScreen();
        Node.Depth(200);
        isok = true;
        bone_3.LocalMoveYTo(targetY, SpringBack).Link(bone_3);
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.Body(BodyType.Dynamic, gravity: OutGravity, mass: OutMass);
        var body = Node.Get<Body>();
        body.Smooth = true;
        body.AddImpulse(stretch.WorldDirection(moveDirection) * (OutImpulse * dragMaxDistance));
        Tween.Value(0, OutDrag, 0.2f, v => body.Drag = v).Linear().Link(Node)
            .OnComplete(() => Tween.Value(OutDrag, 0, 0.2f, v => body.Drag = v).Linear().Link(Node));
        Node.LeavesTheScreen();
        page.CheckWin();
        Node.Destroy(3);
    }

    public void PointUp()
    {
        pointID = NoFinger;
        canSFX = true;
        isDown = false;
        page.hasObj = false;
        shakeTween?.Kill();
        isShake = false;
        page.SetUp();
        _StopSFX("zizizi02");
        stretch.Relax(SpringBack);
        bone_3.KillTweens();
        bone_3.LocalMoveTo(originBone3Pos.WithZ(0), SpringBack).Link(bone_3);
    }
}
