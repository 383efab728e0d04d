namespace Plinkaroo.Levels.Coin;

/// <summary>
/// A coin: held, it follows the finger; let go, it is thrown along the finger's last movement. Lifted above the low band it
/// turns on its edge; lowered on edge over the slot it locks to the slot's line and goes in. Lying low, it rocks.
/// </summary>
sealed class CoinController : Controller<CoinPage>
{
    const int History = 10;

    /// <summary>Distance from the slot's line, in canvas units, within which a coin counts as over the slot.</summary>
    const float OverSlot = 80;

    /// <summary>Distance from the slot's line within which a coin slows down sideways.</summary>
    const float NearSlot = 50;

    /// <summary>A coin must be turned further than this, in degrees, to go into the slot.</summary>
    const float OnEdge = -70;

    /// <summary>Speed, in world units a second, above which a knock is heard.</summary>
    const float KnockSpeed = 3;

    public bool isOk;
    public Body rb = null!;
    public Node rt = null!;
    public UIDepth uIDepth = null!;
    public readonly List<Vector2> lastPosList = [];
    public bool isDown;
    public Vector2 posDelta;
    public PointerEvent? pointerData;
    public float basicDistance = 350;
    public bool isUpper;
    public bool isCenter;
    public bool lockX;

    float LowTop => page.underY + basicDistance;

    bool IsLow => rt.Anchored.y <= LowTop;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        rt = Node;
        uIDepth = Node.Get<UIDepth>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || IsGameLevelPaused)
            return;
        Services.Sounds.PlayEFF($"yingbi{Rand.Int(1, 3)}", 1, 1);
        if (IsLow)
            ShakeAnim();
        isDown = true;
        lastPosList.Clear();
        RecordLastPos(e.Position);
        pointerData = e;
        posDelta = Node.Position.XY - e.World.XY;
        rb.GravityScale = 0;
        rb.Velocity = Vector2.Zero;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk || IsGameLevelPaused)
            return;
        pointerData = e;
        RecordLastPos(e.Position);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOk)
            return;
        rb.KillTweens();
        isDown = false;
        if (lockX)
        {
            PushCoin();
            return;
        }
        pointerData = e;
        rb.Velocity = Vector2.Zero;
        var q = GetLastPos(e.Position);
        var direction = (e.Position - q).Normalized;
        float strength = Maths.Clamp((q - e.Position).Length * 0.5f, 2, 150);
        rb.AddImpulse(direction * strength);
        rb.GravityScale = 8;
    }

    public void RecordLastPos(Vector2 pos)
    {
        if (lastPosList.Count >= History)
            lastPosList.RemoveAt(0);
        lastPosList.Add(pos);
    }

    /// <summary>The newest remembered position that differs from this one, or this one if none does.</summary>
    public Vector2 GetLastPos(Vector2 pos)
    {
        for (int i = lastPosList.Count - 1; i >= 0; i--)
        {
            if ((lastPosList[i] - pos).SqrLength >= 1e-10f)
                return lastPosList[i];
        }
        return pos;
    }

    /// <summary>Rocks from side to side, wider and slower the higher it lies above the lid, until its tweens are killed.</summary>
    public void ShakeAnim()
    {
        rb.KillTweens();
        float scale = Maths.Clamp01(MathF.Max(0, rt.Anchored.y - page.underY) / basicDistance);
        FreeConstraints();
        float seconds = 0.3f * scale + 0.2f;
        rb.TurnTo(-10 * scale - 5, seconds).Ease(Ease.InOutSine).OnComplete(() =>
            rb.TurnTo(10 * scale + 5, seconds).Ease(Ease.InOutSine).OnComplete(ShakeAnim));
    }

    void FreeConstraints() => (rb.FreezeX, rb.FreezeY, rb.FreezeRotation) = (false, false, false);

    protected override void OnFixedStep()
    {
        if (isOk || IsGameLevelPaused)
            return;
        if (MathF.Abs(rt.Anchored.x) < NearSlot)
            rb.Velocity = rb.Velocity with { x = rb.Velocity.x * 0.85f };
        float lowest = IsLow && !isDown && !lockX ? -20 : -90;
        if (rb.Angle < lowest)
            rb.Angle = lowest;
        else if (rb.Angle > 20)
            rb.Angle = 20;
        if (isDown && pointerData is { } finger)
        {
            var world = finger.World.XY;
            rb.MovePosition((lockX ? 0 : world.x + posDelta.x, world.y + posDelta.y));
            RecordLastPos(finger.Position);
        }
    }

    protected override void OnFrame()
    {
        if (isOk || IsGameLevelPaused)
            return;
        isCenter = MathF.Abs(rt.Anchored.x) < OverSlot;
        if (lockX && rt.Anchored.y <= page.underY + basicDistance * 0.5f)
        {
            PushCoin();
            return;
        }
        if (!lockX)
        {
            float s = Maths.Clamp01(MathF.Max(0, rt.Anchored.y - page.underY) / basicDistance);
            page.shadowRt.Scale = new Vector3(1 - s, 1 - s, 1);
            page.shadowRt.Anchored = (rt.Anchored.x, page.underY - 90);
        }
        if (!isUpper && rt.Anchored.y > LowTop)
            RiseOnEdge();
        else if (isUpper && rt.Anchored.y <= LowTop)
            ComeDown();
    }

    void RiseOnEdge()
    {
        isUpper = true;
        lockX = false;
        uIDepth.SetOrder(SortingLayer.GameUI, 20);
        rb.KillTweens();
        FreeConstraints();
        rb.TurnTo(-90, 0.2f).OnComplete(() =>
        {
            rb.Angle = -90;
            rb.FreezeRotation = true;
        });
    }

    void ComeDown()
    {
        isUpper = false;
        if (isCenter && rb.Angle < OnEdge)
        {
            lockX = true;
            uIDepth.SetOrder(SortingLayer.GameUI, 5);
            return;
        }
        rb.KillTweens();
        FreeConstraints();
        if (!isDown)
            rb.TurnTo(10, 0.1f);
        else
            rb.TurnTo(20, 0.2f).OnComplete(ShakeAnim);
    }

    /// <summary>Into the slot: it drops straight down through the lid, is counted, and is gone 3 s later.</summary>
    public void PushCoin()
    {
        isOk = true;
        rb.KillTweens();
        foreach (var collider in rb.Colliders())
            collider.Enabled = false;
        rb.Angle = -90;
        rb.GravityScale = 9;
        rb.Position = rb.Position with { x = 0 };
        (rb.FreezeX, rb.FreezeRotation) = (true, true);
        page.shadowRt.Scale = Vector3.Zero;
        Node.Destroy(3);
        page.AddCoin();
        Services.Sounds.PlayEFF("yinbicharu", 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.3f);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (rb.Velocity.Length > KnockSpeed)
        {
            Services.Sounds.PlayEFF($"yingbipengzhuang{Rand.Int(1, 4)}", 1, 1);
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        }
    }
}
