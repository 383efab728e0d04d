namespace Plinkaroo.Levels.PullTheVerovOut;

/// <summary>
/// Verov is stuck in a hole, tied by a rope over two pulleys to a handle. Pull the handle down: he rises by as much as it
/// goes down, and sinks again when it springs back. Won when he reaches the hole's rim height and pops out.
/// </summary>
sealed class PullTheVerovOutPage : UILevel
{
    /// <summary>How far, in world units, the handle may move sideways from its rest.</summary>
    const float SideReach = 3;
    /// <summary>How near, in world units, Verov must come to the exit height to be out.</summary>
    const float OutWithin = 1.5f;
    /// <summary>Where Verov pops to once out, in his parent's units.</summary>
    const float PoppedY = 589;

    public PullTheVerovRopeController handlerCol = null!, verovCol = null!;
    public Vector3 originHandlerPos;
    public Vector2 lastHandlerPos;
    public Vector2 checkPos;
    public bool isDown = true;
    public bool isReturning;
    public Vector2 posDelta;
    public float returnSpeed = 3;
    public bool isOk;
    public int eventPointerId;
    public bool playFirstSound = true;
    public float lastYPosition;
    /// <summary>Handle travel, in world units, between two creaks.</summary>
    public float yChangeThreshold = 2;

    Node Handle => handlerCol.Node;
    Node Verov => verovCol.Node;

    protected override void OnCreate()
    {
        handlerCol = Node["handler"].Get<PullTheVerovRopeController>();
        verovCol = Node["well/verov"].Get<PullTheVerovRopeController>();
        originHandlerPos = Handle.Position;
        lastHandlerPos = Handle.Position.XY;
        checkPos = Node["checkPos"].Position.XY;
        lastYPosition = Handle.Position.y;
    }

    protected override void OnStart() => StartRoutine(nameof(VerovEyeAnim));

    /// <summary>Whether the finger is on the handle's collider.</summary>
    static bool OnHandle(Vector2 world) => Physics.OverlapPoint(world) is { } hit && hit.Node.Name.StartsWith("handler");

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk)
            return;
        eventPointerId = e.Id;
        if (!OnHandle(e.World))
            return;
        isDown = true;
        isReturning = false;
        posDelta = Handle.Position.XY - e.World;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk || e.Id != eventPointerId || !isDown || !OnHandle(e.World))
            return;
        var finger = e.World;
        Handle.Position = (
            Maths.Clamp(finger.x + posDelta.x, originHandlerPos.x - SideReach, originHandlerPos.x + SideReach),
            MathF.Min(finger.y + posDelta.y, originHandlerPos.y),
            -0.01f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOk || e.Id != eventPointerId)
            return;
        isDown = false;
        isReturning = true;
    }

    protected override void OnFixedStep()
    {
        if (isDown || !isReturning || isOk)
            return;
        Handle.Position = Vector3.Lerp(Handle.Position, (originHandlerPos.x, originHandlerPos.y, 0), Maths.Clamp01(returnSpeed * Time.FixedStep));
    }

    protected override void OnFrame()
    {
        if (isOk)
            return;
        float y = Handle.Position.y;
        if (MathF.Abs(y - lastYPosition) >= yChangeThreshold)
        {
            _PlaySFX(playFirstSound ? "chuanlianda" : "chuanlianda2");
            Services.Plugin.Vibrate(10, 0, 0.5f, 0.6f);
            playFirstSound = !playFirstSound;
            lastYPosition = y;
        }
        Verov.Position += (0, lastHandlerPos.y - y);
        lastHandlerPos = Handle.Position.XY;

        if (MathF.Abs(Verov.Position.y - checkPos.y) < OutWithin)
            PopOut();
    }

    void PopOut()
    {
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        _PlaySFX("shanliangchuxian01");
        StarAnim(Verov["stars"], 0.4f, -1);
        isOk = true;
        Handle.MoveXTo(originHandlerPos.x, 0.5f);
        Handle.LocalMoveTo((0, -170, 0), 0.5f).Ease(Ease.OutBack).Additive()
            .OnComplete(() => StartRoutine(ShakeVerovOrHandler(Handle)));
        Verov.LocalMoveYTo(PoppedY, 0.5f).Ease(Ease.OutBack).Link(Node).OnComplete(() =>
        {
            StartRoutine(ShakeVerovOrHandler(Verov));
            Win();
        });
    }

    /// <summary>Twinkles the stars under the root, one after another.</summary>
    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);

    /// <summary>An endless happy sway about where the thing stands now.</summary>
    public IEnumerator ShakeVerovOrHandler(Node target)
    {
        var origin = target.LocalPosition;
        bool handle = target == Handle;
        while (true)
        {
            float x = handle ? Rand.Float(-50, 200) : Rand.Float(100, 200);
            float y = handle ? Rand.Float(25, 30) : Rand.Float(-50, -25);
            target.LocalMoveXTo(origin.x + x, 1).Ease(Ease.InOutSine).Yoyo(2);
            target.LocalMoveYTo(origin.y + y, 0.5f).Ease(Ease.InOutSine).Yoyo(4);
            yield return 2f;
        }
    }

    /// <summary>Verov's eyes glance from side to side, now quicker, now slower.</summary>
    IEnumerator VerovEyeAnim()
    {
        var pupils = new[] { Verov["eyeL"][0], Verov["eyeR"][0] };
        while (true)
        {
            float x = Rand.Int(-18, 18), seconds = Rand.Float(0.5f, 1), pause = Rand.Float(0, 0.5f);
            foreach (var pupil in pupils)
                pupil.LocalMoveXTo(x, seconds).Ease(Ease.InOutSine);
            yield return seconds + pause;
        }
    }
}

/// <summary>The loose end of the rope that hangs from the handle, or from Verov, swinging after it.</summary>
sealed class PullTheVerovRopeController : Controller<PullTheVerovOutPage>
{
    public Line? lr;
    public List<Vector3> tailPositions = [];
    public int tailSegments = 10;
    /// <summary>World units from the object to the rope's first point, and between the points at rest.</summary>
    public float initialDistance = 1, tailSpacing = 0.5f;
    public float smoothing = 5;

    protected override void OnCreate()
    {
        var pageNode = Node.InParents<PullTheVerovOutPage>().Node;
        lr = Node.Name switch
        {
            "handler" => pageNode["lrR"].Get<Line>(),
            "verov" => pageNode["lrL"].Get<Line>(),
            _ => null,
        };
    }

    Vector3 Head => Node.Position - Node.Up * initialDistance;

    protected override void OnStart()
    {
        if (lr == null)
            return;
        var first = Head;
        tailPositions = [.. Enumerable.Range(0, tailSegments).Select(i => first - Node.Up * tailSpacing * i)];
        lr.Points = [.. tailPositions];
    }

    protected override void OnFrame()
    {
        if (lr == null || tailPositions.Count == 0)
            return;
        tailPositions[0] = Head;
        float share = Maths.Clamp01(Time.Delta * smoothing);
        for (int i = 1; i < tailPositions.Count; i++)
            tailPositions[i] = Vector3.Lerp(tailPositions[i], tailPositions[i - 1] - Node.Up * tailSpacing, share);
        lr.Points = [.. tailPositions];
    }
}
