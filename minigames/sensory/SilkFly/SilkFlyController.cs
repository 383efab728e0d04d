/*
 * Joins one bug to its knot, connectPoint, and reverses which leads depending on state. At rest
 * OnFrame places the bug from the knot; while held OnDrag places the knot from the bug, both
 * through the same pointDelta. isDown and isFall select the state, and page.currentObj, shared by
 * the bugs of the page, lets just one be held at a time. A drag past maxDistance sets isFall,
 * after which the pointer handlers return early and TearFree hands the bug to physics.
 */
namespace Plinkaroo.Levels.SilkFly;

/// <summary>
/// A bug stuck on a knot of the web. Held, it follows the finger, a little less the farther it goes, dragging its knot along.
/// Pulled beyond <see cref="maxDistance"/> from where the finger pressed, it tears free and tumbles away.
/// </summary>
sealed class SilkFlyController : Controller<SilkFlyPage>
{
    /// <summary>Beyond this pull the bug follows only <see cref="FarFollow"/> of the way.</summary>
    const float FollowFade = 600, FarFollow = 0.7f;
    /// <summary>Drawing orders: resting, held, and free.</summary>
    const int RestOrder = 2, HeldOrder = 10, FreeOrder = 20;
    const float TearImpulse = 250, SpinPerDegree = 0.2f, FallGravity = 10, BrakeDrag = 70, BrakeSeconds = 0.1f;
    /// <summary>Seconds from the tear to the fall, and to the bug's end.</summary>
    const float TearPause = 0.03f, Lifetime = 2;

    public SilkFlyPointController connectPoint = null!;
    /// <summary>Finger travel, in the web's units, that tears the bug free.</summary>
    public float maxDistance = 900;
    /// <summary>
    /// Set once at the tear and not cleared here, so a bug is counted once and can't be grabbed
    /// again.
    /// </summary>
    public bool isFall;
    public Node rt = null!;
    public Node imgRt = null!;
    /// <summary>
    /// Offset from knot to bug, measured in OnStart; both must already be in their resting places
    /// by then.
    /// </summary>
    public Vector2 pointDelta;
    public Body rb = null!;
    public UIDepth uiDepth = null!;
    public Node leftCry = null!;
    public Node rightCry = null!;
    public bool isDown;
    public Vector2 startPos;
    public Vector2 startEventPos;
    public bool isPlayedZiziziAudioClip;

    protected override void OnCreate()
    {
        rt = Node;
        imgRt = Node["Img"];
        rb = Node.Get<Body>();
        uiDepth = Node.Get<UIDepth>();
        leftCry = imgRt["LeftCry"];
        rightCry = imgRt["RightCry"];
    }

    protected override void OnStart()
    {
        pointDelta = rt.Anchored - connectPoint.rt.Anchored;
        // Started by name so that TearFree can stop it by the same name.
        StartRoutine(nameof(CryCoroutine));
    }

    protected override void OnFrame()
    {
        if (!isDown && !isFall)
            rt.Anchored = connectPoint.rt.Anchored + pointDelta;
    }

    IEnumerator CryCoroutine()
    {
        // Picked once per bug and reused as its interval, so neighbouring bugs cry out of step.
        float t = Rand.Float(0.08f, 0.2f);
        yield return t;
        while (true)
        {
            if (!isDown && !isFall)
                Cry();
            yield return t;
        }
    }

    /// <summary>Two tears spring from the eyes, swell and fall away.</summary>
    void Cry()
    {
        var left = page.GetCry();
        var right = page.GetCry();
        float scale = Rand.Float(0.1f, 0.3f);
        int a = Rand.Int(20, 70), b = Rand.Int(20, 70);
        float r1 = Rand.Float(-100, -20), r2 = Rand.Float(-100, -20);
        float s = Rand.Float(0.4f, 0.6f), d = Rand.Float(0.3f, 0.6f);
        foreach (var (tear, from, by) in new[] { (left, leftCry, new Vector2(-a, r1)), (right, rightCry, new Vector2(b, r2)) })
        {
            tear.SetParent(imgRt, keepWorldPose: false);
            tear.Anchored = from.Anchored;
            tear.Scale = Vector3.One * scale;
            tear.Show(true);
            // Pooled tears are reused, so tweens left from an earlier cry must go before new ones
            // start.
            tear.KillTweens();
            tear.ScaleTo(s, d).Delay(0.1f).Link(tear);
            var jump = tear.AnchorJumpTo(from.Anchored + by, Rand.Float(30, 60), 1, d + 0.1f).Link(tear);
            // Both jumps last d + 0.1 seconds, as does the delayed swelling, so the right tear's
            // end can return the pair.
            if (tear == right)
                jump.OnComplete(() =>
                {
                    page.ReleaseCry(left);
                    page.ReleaseCry(right);
                });
        }
    }

    IEnumerator StopFrameCoroutine(Action? action)
    {
        yield return TearPause;
        action?.Invoke();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.currentObj is not null || isFall)
            return;
        page.currentObj = Node;
        uiDepth.SetOrder(SortingLayer.GameUI, HeldOrder);
        connectPoint.pc.Enabled = false;
        startPos = rt.Anchored;
        startEventPos = page.TransfromToAlignDown(e.World);
        isDown = true;
        isPlayedZiziziAudioClip = false;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || isFall)
            return;
        var p = page.TransfromToAlignDown(e.World);
        float dist = Vector2.Distance(p, startEventPos);
        var dir = (p - startEventPos).Normalized;
        // The share falls evenly from 1 to 0.7 over the first 600 units: at 300 it is 0.85 and the
        // bug moves 255, at 900 it is 0.7 and the bug moves 630.
        float f = FarFollow + (1 - FarFollow) * (1 - Maths.Clamp01(dist / FollowFade));
        rt.Anchored = startPos + dir * dist * f;
        connectPoint.rt.Anchored = rt.Anchored - pointDelta;
        if (!isPlayedZiziziAudioClip)
        {
            isPlayedZiziziAudioClip = true;
            _PlaySFX("zizizi02");
        }
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        // Compares the finger's travel, not the bug's shorter one.
        if (dist > maxDistance)
        {
            // Set before the pause so that OnFrame doesn't pull the bug back to its knot
            // meanwhile. Clearing currentObj lets another bug be grabbed at once.
            isFall = true;
            isDown = false;
            page.currentObj = null;
            _StopSFX("zizizi02");
            _PlaySFX("bo0" + Rand.Int(1, 4));
            StartRoutine(StopFrameCoroutine(() => TearFree(dir)));
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isDown || isFall)
            return;
        page.currentObj = null;
        uiDepth.SetOrder(SortingLayer.GameUI, RestOrder);
        connectPoint.pc.Enabled = true;
        isDown = false;
    }

    void TearFree(Vector2 dir)
    {
        uiDepth.SetOrder(SortingLayer.GameUI, FreeOrder);
        // Leaves the web before AddCount shakes alignDownRt, so the shake doesn't carry the loose
        // bug along.
        Node.SetParent(page.Node, keepWorldPose: true);
        page.AddCount();
        Services.Plugin.Vibrate(20, 0, 1, 0.8f);
        connectPoint.pc.Enabled = true;
        // Must come before the impulses, which move only a dynamic body.
        rb.Type = BodyType.Dynamic;
        rb.Simulated = true;
        var worldDir = page.alignDownRt.VectorToWorld(dir.WithZ(0)).XY.Normalized;
        rb.AddImpulse(worldDir * TearImpulse);
        float g = Vector2.SignedAngle(Vector2.Up, dir);
        // Spin grows with the pull's angle from straight up: 90 degrees gives a strength of 18. A
        // pull exactly upwards counts as 1 degree, so the bug still turns.
        rb.AddAngularImpulse((g == 0 ? 1 : g) * SpinPerDegree);
        // Drag peaks halfway to check the launch, then fades as gravity takes over: at v = 0.25
        // drag is 35 and gravity 2.5, at v = 1 they are 0 and 10.
        Tween.Value(0, 1, BrakeSeconds, v =>
        {
            rb.GravityScale = Maths.Lerp(0, FallGravity, v);
            rb.Drag = v <= 0.5f ? Maths.Lerp(0, BrakeDrag, 2 * v) : Maths.Lerp(BrakeDrag, 0, 2 * (v - 0.5f));
        }).Link(Node);
        Node.LeavesTheScreen();
        StopRoutine(nameof(CryCoroutine));
        Node.Destroy(Lifetime);
    }
}
