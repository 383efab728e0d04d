/*
 * Drives the spray can through being held, falling and standing. OnGrab makes the body static and
 * presses the trigger; once the trigger is down, OnMove paints the door along the drag and
 * OnFixedStep sends bursts of drops even when the can is held still. OnFrame turns the aim towards
 * the middle of the door. OnRelease gives the body back to gravity, and OnCollisionStay settles it
 * once per fall.
 */
namespace Plinkaroo.Levels.SprayPaintRustRemoval;

/// <summary>The can: it sprays towards the middle of the door while it is held, and falls to the ground when let go.</summary>
sealed class SprayPaintRustRemovalSprayController : DragController<SprayPaintRustRemovalPage>
{
    /// <summary>The trigger's anchored y.</summary>
    public const float ReleasedY = 165;
    const float PressedY = 145;

    /// <summary>The ground's top edge, measured up from the bottom of the page.</summary>
    public float _bottomGroundTopY;

    public Node _imgShadow = null!;
    public Node _rtTrigger = null!;
    public Node _rtTriggerModel = null!;
    public Node _rtStartPoint = null!;
    public Node _rtTargetPoint = null!;
    public BrushShape _brush;

    float _targetOriginX;
    float _startOriginX;
    bool _isOnGround = true;
    IAMB? _penqiAmb;
    Cooldown burst;

    Body Body => Node.Get<Body>();

    /// <summary>
    /// The trigger takes 0.1 seconds to travel from 165 to 145, so spraying starts only when it
    /// arrives and stops as soon as it moves back.
    /// </summary>
    bool IsSpraying => MathF.Abs(_rtTrigger.Y - PressedY) < 0.01f;

    protected override void OnCreate() => (_targetOriginX, _startOriginX) = (_rtTargetPoint.X, _rtStartPoint.X);

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(1.1f, 0.1f);
        (Body.Type, _isOnGround) = (BodyType.Static, false);
        FadeShadow(0);
        MoveTrigger(PressedY);
        StartShake();
        page.TheDoor.ResetLastPoint();
        _penqiAmb = _PlayAMB("penqi");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        Node.Anchored = Node.ClampRectToCanvas(page.Node, bottomOffset: _bottomGroundTopY);
        if (IsSpraying)
            page.TheDoor.Paint(_rtTargetPoint.ScreenPosition, _brush);
    }

    protected override void OnRelease()
    {
        Node.Lift(1, 0.1f);
        Node.LocalAngle = 0;
        Body.Type = BodyType.Dynamic;
        MoveTrigger(ReleasedY);
        _penqiAmb?.Stop();
        _penqiAmb = null;
        Vibrate();
    }

    protected override void OnCollisionStay(Collision hit)
    {
        if (_isOnGround || IsHeld)
            return;
        _isOnGround = true;
        FadeShadow(0.3f);
        _PlaySFX("jinshubeizi");
    }

    protected override void OnFixedStep()
    {
        if (_isOnGround)
            Body.Velocity = Vector2.Zero;
        if (IsSpraying && burst.Ready(0.02f))
            page.SparyLizi(_rtStartPoint.Position, _rtTargetPoint.Position, radius: 150, Rand.Int(20, 25));
    }

    protected override void OnFrame()
    {
        var band = page.ChangeDirRange;
        float across = 0.5f + band.ToLocal(Node.Position).x / band.Width;
        // The share across is 0 at the band's left edge and 1 at its right. At x = -210 in a band
        // 840 wide it is 0.25, so an origin of 210 gives 105; past the middle the result turns
        // negative and the can aims left.
        _rtTargetPoint.X = Maths.Lerp(_targetOriginX, -_targetOriginX, across);
        _rtStartPoint.X = across <= 0 ? -_startOriginX : Maths.Lerp(_startOriginX, -_startOriginX, across);
        // Between 0.45 and 0.55 the model keeps its last facing, so it doesn't flicker at the
        // middle.
        if (across is < 0.45f or > 0.55f)
            _rtTriggerModel.Scaled(across < 0.5f ? 1 : -1, 1);
    }

    void StartShake()
    {
        Node.LocalAngle = 0;
        Node.ShakeRotation(0.1f, 1, vibrato: 50, fadeOut: false).Loops(-1).OnLoop(() => Vibrate(Rand.Int(8, 15)));
    }

    void FadeShadow(float alpha)
    {
        _imgShadow.KillFades();
        _imgShadow.FadeTo(alpha, 0.1f);
    }

    void MoveTrigger(float y)
    {
        // Without this, a quick tap could leave the press tween running against the release.
        _rtTrigger.KillTweens();
        _rtTrigger.AnchorYTo(y, 0.1f);
    }
}
