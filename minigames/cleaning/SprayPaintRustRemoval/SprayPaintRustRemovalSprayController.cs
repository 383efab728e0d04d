namespace Plinkaroo.Levels.SprayPaintRustRemoval;

/// <summary>The can: it sprays towards the middle of the door while it is held, and falls to the ground when let go.</summary>
sealed class SprayPaintRustRemovalSprayController : DragController<SprayPaintRustRemovalPage>
{
    /// <summary>The trigger's anchored y.</summary>
    public const float ReleasedY = 165;
    const float PressedY = 145;

    /// <summary>The ground's top edge, measured up from the bottom of the page.</summary>
    public float bottomGroundTopY;

    public Node shadow = null!;
    public Node trigger = null!;
    public Node triggerModel = null!;
    public Node startPoint = null!;
    public Node targetPoint = null!;
    public BrushShape brush;

    float targetOriginX;
    float startOriginX;
    bool isOnGround = true;
    IAMB? penqiAmb;
    Cooldown burst;

    Body Body => Node.Get<Body>();

    bool IsSpraying => MathF.Abs(trigger.Y - PressedY) < 0.01f;

    protected override void OnCreate() => (targetOriginX, startOriginX) = (targetPoint.X, startPoint.X);

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(1.1f, 0.1f);
        (Body.Type, isOnGround) = (BodyType.Static, false);
        FadeShadow(0);
        MoveTrigger(PressedY);
        StartShake();
        page.TheDoor.ResetLastPoint();
        penqiAmb = _PlayAMB("penqi");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Anchored = Node.ClampRectToCanvas(page.Node, bottomOffset: bottomGroundTopY);
        if (IsSpraying)
            page.TheDoor.Paint(targetPoint.ScreenPosition, brush);
    }

    protected override void OnRelease()
    {
        Node.Lift(1, 0.1f);
        Node.LocalAngle = 0;
        Body.Type = BodyType.Dynamic;
        MoveTrigger(ReleasedY);
        penqiAmb?.Stop();
        penqiAmb = null;
        Vibrate();
    }

    protected override void OnCollisionStay(Collision hit)
    {
        if (isOnGround || IsHeld)
            return;
        isOnGround = true;
        FadeShadow(0.3f);
        _PlaySFX("jinshubeizi");
    }

    protected override void OnFixedStep()
    {
        if (isOnGround)
            Body.Velocity = Vector2.Zero;
        if (IsSpraying && burst.Ready(0.02f))
            page.SparyLizi(startPoint.Position, targetPoint.Position, radius: 150, Rand.Int(20, 25));
    }

    protected override void OnFrame()
    {
        var band = page.ChangeDirRange;
        float across = 0.5f + band.ToLocal(Node.Position).x / band.Width;
        targetPoint.X = Maths.Lerp(targetOriginX, -targetOriginX, across);
        startPoint.X = across <= 0 ? -startOriginX : Maths.Lerp(startOriginX, -startOriginX, across);
        if (across is < 0.45f or > 0.55f)
            triggerModel.Scaled(across < 0.5f ? 1 : -1, 1);
    }

    void StartShake()
    {
        Node.LocalAngle = 0;
        Node.ShakeRotation(0.1f, 1, vibrato: 50, fadeOut: false).Loops(-1).OnLoop(() => Vibrate(Rand.Int(8, 15)));
    }

    void FadeShadow(float alpha)
    {
        shadow.KillFades();
        shadow.FadeTo(alpha, 0.1f);
    }

    void MoveTrigger(float y)
    {
        trigger.KillTweens();
        trigger.AnchorYTo(y, 0.1f);
    }
}
