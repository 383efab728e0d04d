namespace Plinkaroo.Levels.PeelingBambooShoot;

/// <summary>
/// A sheath, bent about its base by the finger: one to one up to its limit, a fifth as fast beyond it, and off
/// with a crack 5 degrees past the limit. Let go earlier, it springs back.
/// </summary>
sealed class PeelingBambooShootController : Controller<PeelingBambooShootPage>
{
    /// <summary>Degrees past the limit at which the sheath snaps off.</summary>
    const float SnapBeyond = 5;
    /// <summary>How much slower the sheath follows past its limit.</summary>
    const float StiffBeyond = 5;
    /// <summary>Bend at which the sheath creaks, once a drag.</summary>
    const float CreakAngle = 2.5f;
    /// <summary>Seconds a sheath falls before it is laid on its basket, and its size there.</summary>
    const float DropSeconds = 0.12f, RestScale = 0.42f;

    public Vector3 originPos;
    public Body rb = null!;
    public Collider coll = null!;
    public Quaternion originLocalRotation;
    public float fallAngle = 40;
    public float currentAngle;
    public float lastAngle;
    public Tween? angleTweener;
    public bool isOnce;
    public bool isOk;

    protected override void OnCreate()
    {
        originPos = Node.Position;
        rb = Node.Get<Body>();
        coll = Node.Get<Collider>();
        originLocalRotation = Node.LocalRotation;
    }

    public Vector2 GetBasicsDir() => (originLocalRotation * (Vector3)Vector2.Up).XY.Normalized;

    float AngleOf(PointerEvent e) => Vector2.SignedAngle(-GetBasicsDir(), originPos.XY - e.World.XY);

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || page.pointerId != -1000 || IsPausedOrWon)
            return;
        if (Node.Name == "leave1" && page.OkCount < page.ControllerArray.Length - 1)
            return;
        page.pointerId = e.Id;
        Node.KillTweens();
        angleTweener?.Kill();
        lastAngle = AngleOf(e);
        Vibrate();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (e.Id == page.pointerId)
            isOnce = false;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != page.pointerId || isOk)
            return;
        float a = AngleOf(e);
        float delta = Maths.DeltaAngle(lastAngle, a);
        lastAngle = a;
        if (MathF.Abs(currentAngle) > CreakAngle && !isOnce)
        {
            _PlaySFX("ji");
            Vibrate();
            isOnce = true;
        }
        currentAngle += MathF.Abs(currentAngle) > fallAngle ? delta / StiffBeyond : delta;
        Node.Rotation = Quaternion.AboutZ(currentAngle) * originLocalRotation;
        if (MathF.Abs(currentAngle) > fallAngle + SnapBeyond)
            SnapOff(e);
    }

    void SnapOff(PointerEvent e)
    {
        isOk = true;
        Node.SetParent(page.Node, keepWorldPose: true);
        _PlaySFX("caiyekala");
        Vibrate(20);
        float spin = Rand.Int(10, 50);
        float push = Rand.Int(3, 8);
        rb.Type = BodyType.Dynamic;
        rb.Simulated = true;
        rb.AngularVelocity = currentAngle > 0 ? spin : -spin;
        rb.AddImpulse(currentAngle > 0 ? -push : push, Rand.Int(-14, -9));
        rb.MoveTo((e.World.x, Node.Position.y - 3), 0.1f);
        Node.HitTarget = false;
        StartRoutine(LandInBasket(currentAngle > 0));
        page.CheckWin();
    }

    /// <summary>Once it has dropped a little, the sheath is laid across the basket on the side it was bent to.</summary>
    IEnumerator LandInBasket(bool left)
    {
        yield return DropSeconds;
        rb.Simulated = false;
        rb.Type = BodyType.Kinematic;
        var (at, angle) = page.RestOnBasket(left);
        Node.AnchorTo(at, 0.3f).Ease(Ease.OutQuad);
        Node.LocalTurnTo(angle, 0.3f);
        Node.ScaleTo(RestScale, 0.15f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != page.pointerId)
            return;
        page.pointerId = -1000;
        if (isOk)
            return;
        Node.LocalTurnTo(originLocalRotation.EulerAngles, 0.3f).Ease(Ease.OutBack);
        angleTweener = Tween.To(() => currentAngle, v => currentAngle = v, 0, 0.3f).Ease(Ease.OutBack).Link(Node);
        Vibrate();
    }
}
