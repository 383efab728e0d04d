namespace Plinkaroo.Levels.MonkeyClimbingTheTree;

/// <summary>The monkey as a slingshot: taking aim and letting go. Its flight is in the other half of the class.</summary>
sealed partial class MonkeyClimbingTheTreeMonkeyController : Controller<MonkeyClimbingTheTreePage>
{
    /// <summary>World units from the hands down to the hanging monkey.</summary>
    public const float ArmLength = 2.4f;

    /// <summary>World units by which the arms stretch at most.</summary>
    const float LongestPull = 1.5f;

    /// <summary>The share of the longest pull that has to be passed for the monkey to fly.</summary>
    const float WeakestShot = 0.35f;

    public Node handEndPoint = null!, leftHandEndPoint = null!, rightHandEndPoint = null!, shadow = null!;
    public Node _tranArrowHead = null!, _tranArrowLine = null!;
    public Particles monkeyParticle = null!;

    /// <summary>The grip point that the monkey belongs to.</summary>
    public Node curTargetPoint = null!;

    public bool isLocket;

    readonly Vector2 _arrowHeadLocalPos = (0, 3.9f);
    Vector2 monkeyOriginWorldPos, originMouseDownWorldPosition;
    float forceProgress;
    int forceProgressIndex = -1;

    /// <summary>False for a finger that came down during a flight: it has no starting point to pull from.</summary>
    bool isAiming;

    Vector2 MonkeyTopPos => handEndPoint.Position;

    bool IgnoresFinger => Input.TouchCount > 1 || isLocket;

    public static float LaunchSpeed(float forceProgress) => Maths.Lerp(5, 65, forceProgress);

    protected override void OnCreate() => monkeyOriginWorldPos = Node.Position;

    protected override void OnPress()
    {
        isAiming = !IgnoresFinger;
        if (!isAiming)
            return;
        originMouseDownWorldPosition = Input.World;
        Node.Lift(1.1f, 0.1f);
        (forceProgress, forceProgressIndex) = (0, -1);
        page.isControllerCamera = false;
        Node.Position = monkeyOriginWorldPos;
    }

    protected override void OnPressDrag()
    {
        if (isAiming && !IgnoresFinger)
            Drag3();
    }

    protected override void OnPressRelease()
    {
        if (!isAiming || IgnoresFinger)
            return;
        isAiming = false;
        page.isControllerCamera = true;
        _StopSFX("zizizi02");
        HideArrow();
        Node.KillTweens();
        if (!TryFire((MonkeyTopPos - Node.Position.XY).Normalized))
            Slacken();
    }

    bool TryFire(Vector2 moveDir)
    {
        if (forceProgress <= WeakestShot)
            return false;
        StartMonkeyFire(moveDir);
        return true;
    }

    void Drag3()
    {
        Vector2 finger = Input.World - MonkeyTopPos;
        var pressed = originMouseDownWorldPosition - MonkeyTopPos;
        var swung = (monkeyOriginWorldPos - MonkeyTopPos).Rotated(-Vector2.SignedAngle(finger, pressed));
        var stretch = finger - finger.Normalized * pressed.Length;
        float pull = Maths.Clamp(stretch.Length * 0.45f * Maths.Clamp01(stretch.Length / 1.5f), 0, LongestPull);
        Node.Position = MonkeyTopPos + swung + stretch.Normalized * pull;
        forceProgress = Vector2.Dot(finger, stretch) <= 0 ? 0 : pull / LongestPull;
        Node.Angle = handEndPoint.Angle = Vector2.SignedAngle(Vector2.Up, MonkeyTopPos - Node.Position.XY);
        Node.Scale = Vector2.Lerp((1.1f, 1.1f), (0.8f, 1.25f), forceProgress).WithZ(1);
        TickCharge();
        if (curTargetPoint == page.GetTopPoint() && forceProgress > WeakestShot)
            ShowArrow(forceProgress);
        else
            HideArrow();
    }

    /// <summary>The arms creak once for each third of the pull.</summary>
    void TickCharge()
    {
        int third = (int)(forceProgress * 3);
        if (forceProgressIndex < third && third <= 2)
        {
            forceProgressIndex++;
            _CheckSFX("zizizi02", 1, 1);
            Vibrate();
        }
        else if (third < forceProgressIndex)
            forceProgressIndex = third;
    }

    void ShowArrow(float percent)
    {
        _tranArrowLine.Show(true).Scale = (1, percent, 1);
        _tranArrowHead.Show(true);
        UpdateArrowHeadPos();
    }

    void UpdateArrowHeadPos() => _tranArrowHead.Position = _tranArrowLine.ToWorld(_arrowHeadLocalPos);

    void HideArrow()
    {
        _tranArrowLine.Hide();
        _tranArrowHead.Hide();
    }

    void Slacken()
    {
        Node.LocalMoveTo(monkeyOriginWorldPos, 0.1f);
        Node.ScaleTo(1, 0.1f);
        Node.LocalTurnTo(0, 0.1f);
        Straighten(handEndPoint);
    }

    static void Straighten(Node part)
    {
        part.KillTweens();
        part.LocalTurnTo(0, 0.1f);
    }
}
