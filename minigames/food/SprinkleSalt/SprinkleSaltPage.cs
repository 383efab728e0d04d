namespace Plinkaroo.Levels.SprinkleSalt;

/// <summary>
/// Tear the strip off the salt packet and tap the jar's cap off; then the packet shakes out salt in bursts across the kitchen and
/// the jar, slid left and right, catches it. A grain counts once it is still in the jar a moment after falling in. Won with the
/// ninetieth: the salt stops and the cap goes back on.
/// </summary>
sealed class SprinkleSaltPage : UILevel
{
    /// <summary>Grains to catch.</summary>
    public const int GrainsToWin = 90;

    /// <summary>Grains kept ready in the pool.</summary>
    const int PoolSize = 100;

    /// <summary>How far across the page a burst may come, either side of the middle.</summary>
    const int BurstReach = 500;

    public Sprite[] saltSprites = [];
    public Node saltObj = null!, pocketImg = null!, checkArea = null!, lastCollider = null!;
    public SprinkPocketController pocketCol = null!;
    public SaltBottleController bottleCol = null!;

    /// <summary>The puff where the cap pops off the jar.</summary>
    public Spawner pops = null!;

    public bool startDownSalt;

    [Transient] Node? pool;
    int hits;

    public int hitCount
    {
        get => hits;
        set
        {
            hits = value;
            if (hits <= GrainsToWin - 1)
                return;
            StopAllRoutines();
            bottleCol.CoverReturnOnComplete();
            lastCollider.Show();
            // The full jar is brought to the middle of the counter.
            if (!IsWin)
                bottleCol.Node.AnchorXTo(0, 0.4f).Ease(Ease.InOutSine);
            Win();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        pool = Pool.Create(saltObj, PoolSize, SaltReset);
    }

    static void SaltReset(Node grain)
    {
        grain.GetOrNull<SaltController>()?.RemoveComponent();
        grain.Get<Body>().Type = BodyType.Kinematic;
    }

    protected override void OnFrame()
    {
        if (!pocketCol.isOk || bottleCol.hasCover || startDownSalt)
            return;
        startDownSalt = true;
        Node.After(0.5f, () => StartRoutine(nameof(AutoDownSalt)));
    }

    IEnumerator AutoDownSalt()
    {
        while (true)
        {
            DownSalt();
            yield return hitCount switch
            {
                > 40 => Rand.Float(0.4f, 0.6f),
                > 25 => Rand.Float(0.6f, 0.8f),
                > 10 => Rand.Float(0.8f, 1.0f),
                _ => Rand.Float(1.0f, 1.5f),
            };
        }
    }

    /// <summary>One shake of the packet: a few grains from one place along its open edge.</summary>
    public void DownSalt()
    {
        Vibrate(10);
        Services.Sounds.PlayEFF("lingshinaqi", 1, 1);
        int x0 = Rand.Int(-BurstReach, BurstReach);
        pocketImg.ShakePosition(0.3f, (0, 20, 0), 10, 90, fadeOut: true);
        // A little salt dust where the burst leaves the open edge.
        pops.Puff(pocketImg.ToWorld((x0, -215)).XY, drift: (0, -140), scale: 0.35f, seconds: 0.45f);
        int count = hitCount switch
        {
            <= 5 => 1,
            <= 20 => Rand.Int(1, 3),
            _ => Rand.Int(1, 5),
        };
        for (int i = 0; i < count; i++)
        {
            var grain = Pool.Get(pool!);
            grain.LocalPosition = (x0 + Rand.Int(-30, 30), Rand.Int(800, 1000), 0);
            grain.Sprite = saltSprites[Rand.Int(0, saltSprites.Length)];
            grain.Size = grain.Sprite!.Size;
            grain.Show();
            grain.Add<SaltController>().StartCheckIn();
            grain.Get<Body>().Type = BodyType.Dynamic;
        }
    }
}

/// <summary>A falling grain: it counts if it lands in the jar and is still there a moment later.</summary>
sealed class SaltController : Controller<SprinkleSaltPage>
{
    /// <summary>Seconds a grain falls before it is given up.</summary>
    const float FallLimit = 2;

    /// <summary>Seconds between falling in and being counted, and before a grain that bounced out goes back to the pool.</summary>
    const float SettleTime = 0.2f, MissedTime = 1.5f;

    public bool isIn;

    Node bottle => page.Node["bottle"];

    public void StartCheckIn() => StartRoutine(nameof(CheckSaltCondition));

    IEnumerator CheckSaltCondition()
    {
        for (float timer = 0; timer < FallLimit; timer += Time.Delta)
        {
            if (IsInside())
            {
                isIn = true;
                Node.SetParent(bottle, keepWorldPose: true);
                Node.After(SettleTime, CheckAfter);
                yield break;
            }
            yield return null;
        }
        Pool.Release(Node);
    }

    public void CheckAfter()
    {
        if (IsInside())
        {
            page.hitCount++;
            return;
        }
        Node.SetParent(page.Node["pocket/saltPool"], keepWorldPose: true);
        Node.After(MissedTime, () => Pool.Release(Node));
    }

    bool IsInside()
    {
        var corners = page.checkArea.WorldCorners();
        var p = Node.Position;
        return corners[0].y <= p.y && p.y <= corners[1].y && corners[0].x <= p.x && p.x <= corners[2].x;
    }
}

/// <summary>The tear-off strip along the packet's open edge. Which way it tears is settled by the first press.</summary>
sealed class SprinkPocketController : StickerComponent
{
    /// <summary>Seconds without tearing after which the tearing sound stops.</summary>
    const float QuietAfter = 0.1f;

    public bool isOk;

    bool isChanged;
    float timer, lastRatio;

    public SprinkPocketController()
    {
        IsReal = true;
        AllowReturn = false;
        OnRatioValueChanged = Changed;
        OnComplete = () => isOk = true;
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (allowWin)
            return;
        base.OnBeginDrag(e);
        // The first stroke settles which way it tears, for good.
        if (!IsGameLevelPaused)
            AutoRefresh = false;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!allowWin)
            base.OnDrag(e);
    }

    public override void OnPointerUp(PointerEvent e) => Vibrate(15);

    void Changed()
    {
        isChanged = ratio != lastRatio;
        if (isChanged)
            Services.Sounds.CheckEff("sichang", 1, 1);
        lastRatio = ratio;
    }

    protected override void OnFrame()
    {
        if (isChanged)
        {
            timer = 0;
            isChanged = false;
            return;
        }
        timer += Time.Delta;
        if (timer <= QuietAfter)
            return;
        timer = 0;
        Services.Sounds.StopEFF("sichang");
    }
}

/// <summary>The salt jar: the first press knocks its cap off, and then it slides left and right along the counter.</summary>
sealed class SaltBottleController : Controller<SprinkleSaltPage>
{
    public bool hasCover = true;
    public Node coverTrans = null!;
    public Vector2 originCoverPos, posDelta;

    int pointerId = -1000;

    protected override void OnCreate() => originCoverPos = coverTrans.LocalPosition.XY;

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != -1000)
            return;
        pointerId = e.Id;
        if (hasCover)
            CoverFlying();
        posDelta = Node.Position.XY - e.World.XY;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (hasCover || e.Id != pointerId)
            return;
        Node.Position = (e.World.x + posDelta.x, Node.Position.y, -0.01f);
        float half = Screen.Width * 0.5f;
        Node.X = Maths.Clamp(Node.X, -half + Node.Width * Node.Pivot.x, half - Node.Width * (1 - Node.Pivot.x));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointerId)
            pointerId = -1000;
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused)
            pointerId = -1000;
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.A))
            CoverReturnOnComplete();
    }

    /// <summary>The cap pops off and flies away over the top of the screen.</summary>
    public void CoverFlying()
    {
        Vibrate(15);
        Services.Sounds.PlayEFF("bo01", 1, 1);
        page.pops.Pop(coverTrans.Position.XY, scale: 1.2f, grow: 0.12f, hold: 0.08f, shrink: 0.3f);
        hasCover = false;
        coverTrans.SetParent(page.Node, keepWorldPose: true);
        coverTrans.KillTweens();
        coverTrans.LeavesTheScreen();
        coverTrans.MoveTo((30, 30, 0), 0.8f);
        coverTrans.LocalTurnTo((0, 0, -180), 0.2f);
    }

    /// <summary>The cap comes back and screws onto the full jar.</summary>
    public void CoverReturnOnComplete()
    {
        hasCover = true;
        coverTrans.SetParent(Node, keepWorldPose: true);
        coverTrans.KillTweens();
        coverTrans.LocalMoveTo(originCoverPos.WithZ(0), 0.4f);
        coverTrans.LocalTurnTo((0, 0, 360), 0.2f, beyond360: true).Delay(0.1f);
    }
}

/// <summary>Once the packet is open, the capped jar rocks now and then, to say that its cap comes off next.</summary>
sealed class CapNudge : Controller<SprinkleSaltPage>
{
    /// <summary>Seconds between two rocks.</summary>
    const float Every = 1.4f;

    float wait;

    protected override void OnFrame()
    {
        if (!page.pocketCol.allowWin || !page.bottleCol.hasCover || page.startDownSalt)
            return;
        if ((wait -= Time.Delta) > 0)
            return;
        wait = Every;
        Node.Rock(0.4f, degrees: 6);
    }
}

/// <summary>The salt seen through the packet's window: it runs low as the jar fills.</summary>
sealed class SaltLeft : Controller<SprinkleSaltPage>
{
    static readonly string[] Stages = ["saltFull", "saltHalf", "saltLow"];

    int shown;

    protected override void OnFrame()
    {
        int stage = Math.Min(Stages.Length - 1, page.hitCount * Stages.Length / SprinkleSaltPage.GrainsToWin);
        if (stage == shown)
            return;
        shown = stage;
        Node.Sprite = Art[Stages[stage]];
    }
}
