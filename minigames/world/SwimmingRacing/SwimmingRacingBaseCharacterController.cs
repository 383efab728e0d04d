namespace Plinkaroo.Levels.SwimmingRacing;

/// <summary>A swimmer: the floating and swimming poses, and a stroke's limbs and speed lines. Speeds are world units a second.</summary>
abstract class SwimmingRacingBaseCharacterController : Controller<SwimmingRacingPage>
{
    const float idleThreshold = 0.5f;
    const float minSpeedToStayActive = 0.05f;
    const float preventIdleDuration = 0.3f;

    /// <summary>Seconds for a phase of a stroke at rest (x) and at full speed (y).</summary>
    static readonly Vector2 reachDurationRange = (0.2f, 0.05f), glideDurationRange = (0.3f, 0.1f);

    static readonly string[] Limbs = ["body/armR", "body/armL", "body/legL", "body/legR"];

    public float moveSpeed;
    public float acceleration = 10;
    public TornRibbon ribbon = null!;

    /// <summary>No stroke is running.</summary>
    public bool canAnim = true;

    /// <summary>The limbs' angles at the end of the reach, and of the glide.</summary>
    protected readonly float[] step01AngleZ = [60, -60, 0, 0];
    protected readonly float[] step02AngleZ = [-40, 40, -40, 40];

    Vector2 originPos;
    float idleCheckTimer, preventIdleTimer, idleSince;
    bool isInIdleState;
    int speedLineIndex;

    protected override void OnCreate() => originPos = Node.Position;

    protected override void OnFrame()
    {
        if (isInIdleState)
            Node["Idle/IdleShadow"].Scaled(1 + 0.1f * MathF.Sin(2 * (Time.Now - idleSince)));
        if (page.isGamePlaying)
            Swim();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == "endLine")
            page.GameOver(this);
    }

    /// <summary>Back to the start, floating.</summary>
    public virtual void Init()
    {
        Node.Position = originPos;
        moveSpeed = 0;
        ribbon.ResetLine();
        ShowIdleState(true);
    }

    /// <summary>One frame of the race.</summary>
    protected abstract void Swim();

    /// <summary>Seconds for the two phases of a stroke, at a share of full speed.</summary>
    protected static (float Reach, float Glide) Durations(float speedRatio) =>
        (Maths.Lerp(reachDurationRange.x, reachDurationRange.y, speedRatio), Maths.Lerp(glideDurationRange.x, glideDurationRange.y, speedRatio));

    /// <summary>False while the last stroke is still running.</summary>
    protected bool BeginStroke()
    {
        if (!canAnim)
            return false;
        canAnim = false;
        preventIdleTimer = preventIdleDuration;
        if (isInIdleState)
            ShowIdleState(false);
        return true;
    }

    /// <summary>Turns the limbs, each starting <paramref name="lag"/> seconds after the one before, and returns the last turn.</summary>
    protected Tween TurnLimbs(float[] angles, float seconds, Ease ease, float lag = 0) =>
        Limbs.Select((limb, i) => Node[limb].LocalTurnTo(angles[i], seconds).Ease(ease).Delay(lag * i)).ToList()[^1];

    protected void UpdateIdleCheck()
    {
        if (preventIdleTimer > 0)
        {
            preventIdleTimer -= Time.Delta;
            return;
        }
        idleCheckTimer = moveSpeed <= minSpeedToStayActive ? idleCheckTimer + Time.Delta : 0;
        if (idleCheckTimer >= idleThreshold && !isInIdleState)
            ShowIdleState(true);
    }

    protected void PlaySpeedLineEffect()
    {
        float spread = Rand.Float(1, 2);
        bool first = speedLineIndex++ % 2 == 0;
        Sweep(first ? "SpeedLine_L" : "SpeedLine_L2", first ? (-0.48f, -0.31f) : (-0.25f, -1.84f), -spread);
        Sweep(first ? "SpeedLine_R" : "SpeedLine_R2", first ? (0.28f, -1.53f) : (0.14f, -0.46f), spread);
    }

    void Sweep(string name, Vector2 from, float sideways)
    {
        var line = Node["SpeedLineRoot"][name].At(from).Faded(1);
        line.Active = true;
        line.LocalMoveXTo(from.x + sideways, 0.3f);
        line.FadeTo(0, 0.3f).Ease(Ease.InQuad);
        line.After(0.3f, () => line.Hide()).RealTime();
    }

    void ShowIdleState(bool showIdle)
    {
        Node.KillTweens();
        Node.Scaled(0.85f).ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        Node["Idle"].Active = isInIdleState = showIdle;
        Node["body"].Active = !showIdle;
        idleSince = Time.Now;
    }
}
