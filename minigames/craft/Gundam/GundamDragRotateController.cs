namespace Plinkaroo.Levels.Gundam;

/// <summary>A part that turns about its joint between two stops. It belongs at the stop farther from where it starts,
/// and clicks home once the finger turns it near enough.</summary>
sealed class GundamDragRotateController : GundamJoint
{
    const float Overshoot = 10;

    public Vector2 _angleClamp = (-16.5f, 16.5f);

    /// <summary>The arrow at the part's end that shows which way it turns home; it goes once the part is in.</summary>
    public Node? cue;

    float _curAngle;
    float _targetAngle;
    Vector2 _lastPointerDownLocalPos;

    /// <summary>How near its stop the part must come, in degrees: a forearm swings home from far off, a thigh must be lined up.</summary>
    float Tolerance => Node.Name switch
    {
        "forearm" => 60,
        "rightThigh" or "leftThigh" => 10,
        _ => 22.5f,
    };

    public float TargetAngle => _targetAngle;

    protected override void OnStart()
    {
        _curAngle = Normalised(Node.LocalAngle);
        _targetAngle = Distance(_curAngle, _angleClamp.x) < Distance(_curAngle, _angleClamp.y) ? _angleClamp.y : _angleClamp.x;
    }

    /// <summary>An angle in (-180, 180].</summary>
    static float Normalised(float degrees)
    {
        float wrapped = Maths.Wrap180(degrees);
        return wrapped <= -180 ? wrapped + 360 : wrapped;
    }

    static float Distance(float a, float b) => MathF.Abs(Maths.DeltaAngle(a, b));

    public override void SetParentJoint(IGundamJointController? joint)
    {
        _parentJoint = joint;
        _pointerId = joint is null ? NoFinger : Locked;
        TakesTouches = joint is null;
    }

    public override void OnParentJointCompelete()
    {
        if (IsOk)
            return;
        _pointerId = NoFinger;
        TakesTouches = true;
        cue?.PopIn();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger)
            return;
        _pointerId = e.Id;
        _lastPointerDownLocalPos = InParentSpace(e);
        Node.KillTweens();
        _curAngle = Normalised(Node.LocalAngle);
        Vibrate(15);
        _PlayRandomSFX(PickUpSounds);
    }

    Vector2 InParentSpace(PointerEvent e)
    {
        var world = e.World;
        return Node.Parent!.ToLocal(world.WithZ(0)).XY;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        var q = InParentSpace(e);
        var c = Node.LocalPosition.XY;
        float a = Vector2.SignedAngle(_lastPointerDownLocalPos - c, q - c);
        _curAngle = Maths.Clamp(_curAngle + a, _angleClamp.x, _angleClamp.y);
        _lastPointerDownLocalPos = q;
        Node.LocalAngle = _curAngle;
        if (Distance(_curAngle, _targetAngle) < Tolerance)
            Snap();
    }

    void Snap()
    {
        TakesTouches = false;
        _pointerId = Locked;
        IsOk = true;
        cue?.Hide();
        float s = _curAngle - _targetAngle >= 0 ? 1 : -1;
        Node.KillTweens();
        Node.LocalTurnTo(_targetAngle - Overshoot * s, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            Node.LocalTurnTo(_targetAngle, 0.1f).Ease(Ease.InOutSine).OnComplete(Compelte);
            PlayClick();
            page.GundamShake();
            Vibrate(20);
        });
        Vibrate(20);
    }
}
