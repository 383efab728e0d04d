namespace Plinkaroo.Levels.PulloutSock;

/// <summary>
/// Eight wet socks hang on a line and drip. Each drains first, its wet patch emptying from the top down; then pull its
/// toe down until it pops off the line and drops into the basket. Won with the eighth.
/// </summary>
sealed class PulloutSockPage : UILevel
{
    /// <summary>How many socks hang on the line.</summary>
    public const int SockCount = 8;
    /// <summary>Drain time of the one quick sock, and the range of the others' (whole seconds).</summary>
    const float QuickDrain = 5;
    const int SlowestFrom = 8, SlowestTo = 24;

    public Node dropPrefab = null!;
    Node dropPool = null!;
    public PulloutSocksController[] socks = new PulloutSocksController[SockCount];
    public int count;
    public float longestWaitTime;
    public PulloutSocksController? longestWaitSocks;

    protected override void OnCreate()
    {
        dropPrefab = Node["dropPool/drop"];
        Node["basket/front"].Depth(102);
        Node["basket/back"].Depth(8);
        Node["basket/ground"].Depth(7);
    }

    protected override void OnStart()
    {
        dropPool = Pool.Create(dropPrefab, 5, DropReset);
        socks = [.. Node.InChildrenAll<PulloutSocksController>(includeInactive: true)];
        int quick = Rand.Int(0, socks.Length);
        var first = socks[quick];
        first.waitTime = QuickDrain;
        first.DrainAnim();
        (longestWaitTime, longestWaitSocks) = (first.waitTime, first);
        for (int i = 0; i < socks.Length; i++)
        {
            if (i == quick)
                continue;
            var sock = socks[i];
            sock.waitTime = Rand.Int(SlowestFrom, SlowestTo + 1);
            sock.DrainAnim();
            if (sock.waitTime > longestWaitTime)
                (longestWaitTime, longestWaitSocks) = (sock.waitTime, sock);
        }
        longestWaitSocks.isLongestWaitTime = true;
    }

    /// <summary>Lets one drop fall from a point in the world.</summary>
    public void BornTear(Vector2 bornPos)
    {
        var drop = Pool.Get(dropPool);
        drop.Position = bornPos.WithZ(0);
        drop.Scale = Vector3.One * Rand.Float(0.6f, 1);
        drop.Show();
        var body = drop.Get<Body>();
        body.Stop();
        body.GravityScale = 3;
        drop.FadeTo(0, 0.1f).Delay(0.3f).OnComplete(() => Pool.Release(dropPool, drop));
    }

    public void DropReset(Node obj) => obj.Alpha = 1;

    public void CheckWin()
    {
        if (++count == SockCount)
            Win();
    }
}

/// <summary>One sock on the line: it drains, then its toe can be pulled down till the sock pops off into the basket.</summary>
sealed class PulloutSocksController : Controller<PulloutSockPage>
{
    /// <summary>World units from its rest at which the toe no longer follows, and at which the sock comes off.</summary>
    const float FollowRange = 17, OffAt = 6;
    /// <summary>How far the line sags with the toe.</summary>
    const float Sag = 0.7f;
    /// <summary>The wet patch's water line ends this far down.</summary>
    const float DrainedY = -439;
    /// <summary>Seconds between drops.</summary>
    const float DripEvery = 0.25f;
    /// <summary>World depths: the peg's front, the sock's bones, and a fallen sock.</summary>
    const float FrontPegZ = -50, BoneZ = -10, FallenZ = -100;

    public Vector2 angleLimit = (-10, 10);
    public Vector2 StaticPos;
    public Node bone_3 = null!, bone_2 = null!;
    public Vector2 initialBone3Pos, initialBone2Pos;
    public Vector3 initialBone3LocalPos;
    public float initialBone3Angle, initialBone2Angle;
    public Vector2 initialPointerPos;
    public bool canSFX = true;
    public Node rootTrans = null!;
    public Vector3 initialRootTrans;
    public Body segRb = null!;
    public bool isdragging, isOut;
    public Vector2 targetPos;
    public bool canDrag;
    public float waitTime = 8;
    public bool isLongestWaitTime;

    protected override void OnCreate()
    {
        StaticPos = Node["staticPos"].Position.XY;
        bone_2 = Node["Sock/sock/bone_2"];
        bone_3 = bone_2["bone_3"];
        initialBone3Pos = bone_3.Position.XY;
        initialBone2Pos = bone_2.Position.XY;
        initialBone3LocalPos = bone_3.LocalPosition;
        initialBone3Angle = bone_3.Angle;
        initialBone2Angle = bone_2.Angle;
        rootTrans = Node.Parent!;
        segRb = rootTrans.Get<Body>();
        initialRootTrans = rootTrans.Position;
        // The front of the peg stands nearest, then the sock's bones.
        SetWorldZ(Node["staticPos"][1], FrontPegZ);
        SetWorldZ(Node["Sock/sock/bone_1"], BoneZ);
        SetWorldZ(bone_2, BoneZ);
    }

    static void SetWorldZ(Node node, float z) => node.Position = node.Position.WithZ(z);

    public void DrainAnim() => StartRoutine(nameof(StartDrainAnim));

    IEnumerator StartDrainAnim()
    {
        yield return 0.2f;
        var img = Node["img"];
        var mask = img["mask"];
        mask.LocalMoveYTo(DrainedY, waitTime).Delay(Rand.Float(0, 0.2f)).Linear();
        yield return 0.1f;
        float bottom = img.WorldCorners()[0].y;
        int totalSteps = (int)MathF.Ceiling(waitTime / 0.45f), step = 0;
        while (true)
        {
            if (mask.Position.y <= bottom)
            {
                canDrag = true;
                img.Hide();
                Node["Sock"].Show();
                yield break;
            }
            var at = mask.Position.XY;
            page.BornTear((at.x + Rand.Float(-0.8f, 0.8f), at.y - 0.1f));
            Node.After(0.3f, () =>
            {
                if (isLongestWaitTime)
                    Services.Sounds.PlayEFF("verovi0" + Rand.Int(1, 4), 1, Maths.Lerp(1, 0, (float)step / totalSteps));
            });
            step++;
            yield return DripEvery;
        }
    }

    protected override void OnFrame()
    {
        SetWorldZ(bone_3, BoneZ);
        // A shortcut for trying the drops.
        if (Input.KeyDown(Key.Space) && Node["img"].ActiveInTree)
        {
            var at = Node["img/mask"].Position.XY;
            page.BornTear((at.x + Rand.Float(-0.5f, 0.5f), at.y));
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (canDrag)
            initialPointerPos = e.World;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOut || !canDrag)
            return;
        isdragging = true;
        if (canSFX)
        {
            Vibrate(20);
            Services.Sounds.CheckEff("zizizi", 1, 1);
            canSFX = false;
        }
        var finger = e.World;
        float dx = finger.x - initialPointerPos.x, dy = MathF.Min(finger.y - initialPointerPos.y, 0);
        float k = 1 - Maths.Clamp01(Vector2.Distance(bone_3.Position.XY, initialBone3Pos) / FollowRange);
        var b = initialBone3Pos + new Vector2(dx, dy) * k + (rootTrans.Position - initialRootTrans).XY;

        var e0 = (initialBone3Pos - StaticPos).Normalized;
        var e1 = (b - StaticPos).Normalized;
        float a = Maths.Clamp(Vector2.SignedAngle(e0, e1), angleLimit.x, angleLimit.y);
        bone_3.Angle = initialBone3Angle + 2 * a;
        bone_2.Angle = initialBone2Angle + 1.5f * a;

        var p = b;
        if (a <= angleLimit.x || a >= angleLimit.y)
        {
            var limit = e0.Rotated(a);
            var u = StaticPos + limit * (b - StaticPos).Length;
            float t = Maths.Clamp01(MathF.Abs(Vector2.SignedAngle(e1, limit)) / MathF.Abs(Vector2.SignedAngle(-e0, limit)));
            p = u + (StaticPos - u) * t;
        }
        bone_3.Position = p.WithZ(0);

        segRb.IsKinematic = true;
        targetPos = (initialRootTrans.x, initialRootTrans.y + Sag * (p.y - initialBone3Pos.y));

        if (Vector2.Distance(bone_3.Position.XY, initialBone3Pos) > OffAt && !isOut)
            HandleOut((dx, dy));
    }

    protected override void OnFixedStep()
    {
        if (isdragging)
            segRb.MovePosition(targetPos);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        isdragging = false;
        segRb.IsKinematic = false;
        canSFX = true;
        Services.Sounds.StopEFF("zizizi");
        if (!isOut)
            SpringBack(initialBone3LocalPos);
    }

    Tween SpringBack(Vector3 toeAt)
    {
        bone_3.KillTweens();
        bone_2.KillTweens();
        bone_3.LocalMoveTo(toeAt, 0.15f);
        bone_3.TurnTo(initialBone3Angle, 0.15f);
        return bone_2.TurnTo(initialBone2Angle, 0.15f);
    }

    /// <summary>The sock pops off the line and falls, loose, into the basket.</summary>
    public void HandleOut(Vector2 posDelta)
    {
        isOut = true;
        Services.Sounds.StopEFF("zizizi");
        Services.Sounds.PlayEFF("bo01", 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.5f);
        var sock = Node["Sock"];
        sock.MoveTo(posDelta.Normalized.WithZ(0) * 3, 0.3f).Relative();
        SpringBack(initialBone3LocalPos.WithZ(bone_3.LocalPosition.z)).OnComplete(() =>
        {
            isdragging = false;
            sock.Hide();
            var fallen = Node["dropObj"];
            fallen.Position = sock.Position;
            fallen.Show();
            var body = fallen.Get<Body>();
            body.IsKinematic = false;
            body.Simulated = true;
            fallen.SetParent(page.Node, keepWorldPose: true);
            segRb.IsKinematic = false;
            fallen.Depth(101);
            SetWorldZ(fallen, FallenZ);
            page.CheckWin();
        });
    }
}

/// <summary>The washing line: a chain of segments, each drawn as a short stretch of line to the one it hangs from.</summary>
sealed class PuloutSockRopeController : Controller<PulloutSockPage>
{
    public Vector2 mousePos;
    /// <summary>How far in front of its segments the line is drawn.</summary>
    public float depth = 0.01f;
    public Node? staticSeg;
    public List<PointMono> points = [];
    public bool isOk;

    protected override void OnCreate()
    {
        foreach (var child in Node.Children.ToList())
            points.Add(child.GetOrAdd<PointMono>());
    }

    protected override void OnFrame()
    {
        // Once every segment has let go, the whole line is carried away.
        if (isOk || points.Count == 0 || !points.All(p => p.isOk))
            return;
        isOk = true;
        Node.MoveTo(mousePos.Normalized.WithZ(0) * 50, 3).OnComplete(() => Node.Destroy(0));
    }
}

/// <summary>One segment of the washing line.</summary>
sealed class PointMono : Controller<PulloutSockPage>
{
    public bool isOk;
    public Body rb = null!;
    public Line lr = null!;
    public DistanceJoint? dj;
    public PuloutSockRopeController controller = null!;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        lr = Node["line"].Get<Line>();
        dj = Node.GetOrNull<DistanceJoint>();
        controller = Node.Parent!.Get<PuloutSockRopeController>();
    }

    protected override void OnStart()
    {
        if (rb.Type == BodyType.Static)
            controller.staticSeg = Node;
    }

    protected override void OnLateFrame()
    {
        if (dj?.Connected is not { } other)
            return;
        lr.WorldSpace = true;
        var inFront = new Vector3(0, 0, controller.depth);
        lr.SetPoints(Node.Position - inFront, other.Node.Position - inFront);
    }
}
