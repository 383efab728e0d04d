namespace Plinkaroo.Levels.Threading;

/// <summary>The hand. It follows a held finger a little behind, never nearer the needle than <see cref="NeedleClearance"/>,
/// and stays frozen where it is let go; the thread swings from its fingers.</summary>
sealed class ThreadingController : Controller<ThreadingPage>
{
    /// <summary>The nearest the hand's middle comes to the needle, in page units; only the thread reaches further.</summary>
    const float NeedleClearance = 1200;

    /// <summary>How far past the screen's right edge the hand may be drawn, in page units.</summary>
    const float RightReach = 800;

    /// <summary>The share of the gap to the finger that the hand closes per second of physics.</summary>
    const float FollowRate = 10;

    public Node touchRt = null!;
    public Node rt = null!;
    public Body rb = null!;
    public float minX;
    public Vector3 targetPos;
    public bool isDown;
    public Vector3 posDelta;
    public bool isPlayedSFX;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        touchRt = page.Node["Touch"];
        rt = Node;
        minX = page.Node["Needle"].X;
        Node["Line/bone_11"].Add<LineHeadMono>();
    }

    protected override void OnStart() => StartRoutine(nameof(MoveCoroutine));

    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        isDown = true;
        posDelta = Node.Position - e.World;
        targetPos = e.World + posDelta;
        rb.Stop();
        rb.Type = BodyType.Kinematic;
        isPlayedSFX = false;
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.IsWin)
            return;
        targetPos = e.World + posDelta;
        if (isPlayedSFX)
            return;
        isPlayedSFX = true;
        Services.Sounds.PlayEFF("maoxiangundong", 1, 1);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.IsWin)
            return;
        isDown = false;
        rb.Stop();
        rb.Type = BodyType.Static;
        _StopSFX("maoxiangundong");
        Vibrate(15);
    }

    IEnumerator MoveCoroutine()
    {
        while (!page.IsWin)
        {
            if (isDown)
                Follow();
            yield return Wait.FixedStep;
        }
    }

    void Follow()
    {
        touchRt.Position = targetPos;
        float s = page.scaleFactor;
        float halfW = Screen.Width / s * 0.5f;
        float halfH = Screen.Height / s * 0.5f;
        float h = rt.Height;
        var at = touchRt.Anchored;
        touchRt.Anchored = (Maths.Clamp(at.x, minX + NeedleClearance, halfW + RightReach), Maths.Clamp(at.y, -halfH + h * 0.5f, halfH - h * 0.5f));
        var p = rb.Position;
        var q = touchRt.Position.XY;
        rb.MovePosition(p + (q - p) * Maths.Clamp01(Time.FixedStep * FollowRate));
    }

    /// <summary>The thread's loose end: it tells the page when it is through the eye, and taps against the needle.</summary>
    public sealed class LineHeadMono : Controller<ThreadingPage>
    {
        /// <summary>Tip speed, in world units a second, at which a knock on the needle sounds at full volume.</summary>
        const float LoudKnock = 3;

        public Body rb = null!;
        public bool isWin;
        public bool isCrossed;

        protected override void OnCreate() => rb = Node.Get<Body>();

        protected override void OnTriggerEnter(Collider other)
        {
            if (isWin)
                return;
            if (other.Node.Name == "Cross" && !isCrossed)
            {
                isCrossed = true;
                Services.Sounds.PlayEFF("shengzi1", 1, 1);
            }
            else if (other.Node.Name == "Win")
            {
                isWin = true;
                _StopSFX("maoxiangundong");
                Services.Sounds.PlayEFF("shoujing", 1, 1);
                page.CheckWin();
            }
        }

        protected override void OnCollisionEnter(Collision hit) =>
            Services.Sounds.PlayEFF("zhaishuyeka", 1, MathF.Min(1, rb.Velocity.Length / LoudKnock));
    }
}
