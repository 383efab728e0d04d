namespace Plinkaroo.Levels;

/// <summary>
/// A leaf twisted about its base by circling the finger round it. Past its break angle it resists, turning a fifth as far as
/// the finger and creaking once; ten degrees further it snaps off and falls. Let go before that, it springs back upright.
/// </summary>
abstract class SnappingLeaf<TPage> : Controller<TPage> where TPage : class
{
    /// <summary>Leaf turn beyond the break angle at which the leaf snaps off.</summary>
    public const float SnapBeyond = 10;

    /// <summary>Inside the resisting zone the leaf turns this many times less than the finger.</summary>
    public const float Resistance = 5;

    const float SpringBack = 0.3f;

    /// <summary>The creak stops once the finger has rested this long.</summary>
    const float RestBeforeQuiet = 0.2f;

    /// <summary>The leaf's rest direction from its base, in the world.</summary>
    public Vector2 basicDirection = Vector2.Up;

    public bool isOk;
    public float fallAngle;
    public float currentAngle;
    public Vector3 originPos;
    public Body rb = null!;
    public bool isDown;
    public bool isOnece;

    Vector2 lastMousePos;
    float timer;
    float lastAngle;
    Tween? angleTweener;

    /// <summary>The break angle is drawn from this range, the upper end excluded.</summary>
    protected abstract (int From, int To) FallAngleRange { get; }

    /// <summary>The downward part of the snap's impulse is drawn from this range, the second end excluded.</summary>
    protected abstract (int From, int To) DropImpulse { get; }

    /// <summary>+1: the leaf only bends counter-clockwise; -1: only clockwise; 0: either way.</summary>
    protected virtual int BendSide => 0;

    /// <summary>The leaf has snapped off.</summary>
    protected virtual void OnSnapped() { }

    protected override void OnCreate()
    {
        basicDirection = basicDirection.Normalized;
        originPos = Node.Position;
        fallAngle = Rand.Int(FallAngleRange.From, FallAngleRange.To);
        rb = Node.Get<Body>();
    }

    /// <summary>Degrees from the rest direction to the finger, seen from the base, in -180..180.</summary>
    float FingerAngle(PointerEvent e) => Vector2.SignedAngle(basicDirection, e.World - originPos.XY);

    bool Refuses => isOk || IsGameLevelPaused;

    public override void OnPointerDown(PointerEvent e)
    {
        if (Refuses)
            return;
        Node.KillTweens();
        angleTweener?.Kill();
        lastAngle = FingerAngle(e);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (Refuses)
            return;
        isDown = true;
        timer = 0;
        lastMousePos = e.Position;
        Services.Sounds.PlayEFF("caiyekala", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (Refuses)
            return;
        float a = FingerAngle(e);
        // Through the shortest way round: a finger passing behind the base would otherwise jump a whole turn and snap the leaf.
        float step = Maths.DeltaAngle(lastAngle, a);
        lastAngle = a;
        float divisor = 1;
        if (MathF.Abs(currentAngle) > fallAngle)
        {
            if (!isOnece)
            {
                _CheckSFX("ji", 1, 1);
                isOnece = true;
            }
            divisor = Resistance;
        }
        else
            isOnece = false;
        currentAngle += step / divisor;
        if (BendSide > 0)
            currentAngle = MathF.Max(currentAngle, 0);
        else if (BendSide < 0)
            currentAngle = MathF.Min(currentAngle, 0);
        Node.Angle = currentAngle;
        if (MathF.Abs(currentAngle) > fallAngle + SnapBeyond)
            Snap(e);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOk)
            return;
        isDown = false;
        _StopSFX("caiyekala");
        Node.TurnTo(0, SpringBack).Ease(Ease.OutBack);
        angleTweener = Tween.To(() => currentAngle, v => currentAngle = v, 0, SpringBack).Ease(Ease.OutBack);
    }

    protected override void OnFrame()
    {
        if (!isDown)
            return;
        if (Vector2.Distance(Input.Position, lastMousePos) < 0.1f)
        {
            timer += Time.Delta;
            if (timer > RestBeforeQuiet)
                _StopSFX("caiyekala");
        }
        else
            timer = 0;
        lastMousePos = Input.Position;
    }

    void Snap(PointerEvent e)
    {
        _CheckSFX("zheduanka", 1, 1);
        _StopSFX("ji");
        _StopSFX("caiyekala");
        Services.Plugin.Vibrate(16, 0, 0.8f, Rand.Float(0.4f, 0.8f));
        isOk = true;
        isDown = false;
        rb.Type = BodyType.Dynamic;
        float spin = Rand.Int(10, 50);
        float push = Rand.Int(3, 8);
        float side = currentAngle > 0 ? -1 : 1;
        rb.AngularVelocity = -side * spin;
        rb.AddImpulse(side * push, Rand.Int(DropImpulse.From, DropImpulse.To));
        rb.MoveTo((e.World.x, Node.Position.y - 3), 0.1f);
        Node.LeavesTheScreen();
        OnSnapped();
    }
}
