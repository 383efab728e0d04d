namespace Plinkaroo.Levels.VerovSki;

/// <summary>The skier. He has a pose for each way, and each tips about the tail of its skis.</summary>
sealed class SkiingVerovController : Controller<VerovSkiPage>
{
    /// <summary>World units a second across the screen.</summary>
    const float Speed = 30;

    static readonly Vector2 Start = (-17.3f, 103.2f), BodyPlace = (2.87f, 1.18f);

    public Body rb = null!;
    public Node verov = null!, verovImg01 = null!, verovImg02 = null!, pos01 = null!, pos02 = null!, temp_rotationCenter = null!;
    public bool isFacingRight, isJumping, isDead, isOk, isInEnd;

    /// <summary>On a platform, where his speed is kept up.</summary>
    bool isGround;

    /// <summary>Has come down on a platform since the last jump.</summary>
    bool isOnGround;

    bool can01Rotate, can02Rotate;

    /// <summary>The skis throw up snow.</summary>
    bool canPlaySFX;

    IAMB amb_huaxue = null!;

    public float Facing => isFacingRight ? 1 : -1;

    public void Jump()
    {
        if (isDead || !isOnGround || isJumping || !Physics.RaycastAll(Node.Position, Vector2.Down, 2).Any(hit => IsPlatform(hit.Node)))
            return;
        Vibrate();
        FadeSliding(0);
        _StopSFX("xuediluodi");
        rb.AddImpulse(3 * Facing, 30);
        (isJumping, isOnGround, isGround, canPlaySFX) = (true, false, false, false);
        StartRoutine(TakeOffBurst(isFacingRight));
    }

    public void Reset()
    {
        can01Rotate = can02Rotate = isGround = isDead = canPlaySFX = false;
        isFacingRight = isJumping = true;
        foreach (var part in (ReadOnlySpan<Node>)[Node, verov, verovImg01, verovImg02])
            part.KillTweens();
        verov.SetParent(Node);
        temp_rotationCenter.SetParent(page.Node);
        Node.Position = Start;
        rb.Type = BodyType.Dynamic;
        rb.Stop();
        Node.Get<Collider>().Enabled = true;
        verov.At(BodyPlace).Scaled(1).Turned(0);
        verovImg01.Turned(-15).Show(true);
        verovImg02.Turned(15).Hide();
        StartRoutine(nameof(SlidingSpray));
    }

    protected override void OnStart()
    {
        amb_huaxue = _PlayAMB("huaxue").SetVolume(0);
        Reset();
    }

    protected override void OnFrame()
    {
        if (isGround)
            rb.Velocity = rb.Velocity.WithX(Speed * Facing);
        if (isDead || isOk)
            return;
        if (can01Rotate)
            verovImg01.TurnTowards(Maths.Clamp(Vector2.SignedAngle(Vector2.Right, rb.Velocity), -60, 0), Time.Delta * 10);
        if (can02Rotate)
            verovImg02.TurnTowards(Maths.Clamp(Vector2.SignedAngle(Vector2.Left, rb.Velocity), 0, 60), Time.Delta * 10);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isDead)
            return;
        string name = other.Node.Name;
        if (name == "tingzhiArea" && !isInEnd)
        {
            _PlaySFX("tingzhi");
            isInEnd = true;
            FadeSliding(0);
        }
        else if (name == "lastSquare")
        {
            verovImg01.KillTweens();
            verovImg01.LocalTurnTo(0, 0.5f);
        }
        else if (!isOk)
            Pass(other.Node);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isDead && !isOk && other.Node.Name[^1] is ('L' or 'R') and var end)
            (can01Rotate, can02Rotate, isGround) = (end == 'L', end == 'R', false);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (page.IsWin)
            return;
        if (hit.Node.Name == "Square")
        {
            StopAllRoutines();
            verovImg01.ShowOnly(1);
            LastCameraAnim();
        }
        else if (!isDead && !isOk && IsPlatform(hit.Node))
        {
            isJumping = false;
            FadeSliding(1);
        }
    }

    protected override void OnCollisionExit(Collision hit)
    {
        if (IsPlatform(hit.Node))
            FadeSliding(0);
    }

    static bool IsPlatform(Node thing) => thing.Name.StartsWith("plat");

    /// <summary>A name that ends in "L" marks a run's left end, where he turns to the right; "R" the other way about.</summary>
    void Pass(Node mark)
    {
        bool isPlatform = IsPlatform(mark);
        if (isPlatform)
        {
            isOnGround = true;
            _PlaySFX("xuediluodi");
            page.SetPassed(mark.SiblingIndex);
        }
        if (mark.Name == "lastPlat")
        {
            isOk = true;
            CheckAndFlip(isRight: false);
        }
        else if (mark.Name.StartsWith("stone"))
            Crash();
        else if (mark.Name.EndsWith('L'))
        {
            canPlaySFX |= isPlatform;
            isGround |= isPlatform && verovImg01.Active;
            can01Rotate = false;
            CheckAndFlip(isRight: false);
        }
        else if (mark.Name.EndsWith('R'))
        {
            (canPlaySFX, can02Rotate) = (true, false);
            isGround |= isPlatform;
            CheckAndFlip(isRight: true);
        }
    }

    /// <summary>Takes the pose for leaving the right end of the slope, or the left.</summary>
    void CheckAndFlip(bool isRight)
    {
        if (isFacingRight == isRight)
        {
            isFacingRight = !isRight;
            verov.KillTweens();
            verov.Pulse(1.1f, 0.1f, 0.1f);
        }
        verovImg01.Show(!isRight);
        verovImg02.Show(isRight);
        var pose = isRight ? verovImg02 : verovImg01;
        pose.KillTweens();
        pose.LocalTurnTo(isRight ? 15 : isOk ? -35 : -15, 0.1f);
    }

    void Crash()
    {
        Vibrate(20);
        FadeSliding(0);
        _PlaySFX("zhuangche");
        StopRoutine(nameof(SlidingSpray));
        (isDead, isGround) = (true, false);
        Node.Get<Collider>().Enabled = false;
        rb.Type = BodyType.Kinematic;
        rb.Stop();
        temp_rotationCenter.Position = Node["center"].Position;
        temp_rotationCenter.SetParent(Node, keepWorldPose: true);
        verov.SetParent(temp_rotationCenter);
        verov.LocalPosition = Vector3.Zero;
        Node.MoveTo(Node.Position.XY + (-50 * Facing, 50), 1).Linear();
        verov.LocalTurnTo(1000, 1, beyond360: true).Linear();
        page.RestartGame(0.2f);
    }

    void LastCameraAnim()
    {
        var rig = page.followCam;
        var damping = rig.Damping;
        rig.Damping = Vector2.Zero;
        Tween.Value(rig.LensSize, 15, 0.6f, size => rig.LensSize = size).Link(Node);
        Tween.Value(rig.ScreenPosition.x, 0.35f, 0.6f, x => rig.ScreenPosition = rig.ScreenPosition.WithX(x)).Link(Node).OnComplete(() =>
        {
            rig.Damping = damping;
            page.Win();
        });
    }

    void FadeSliding(float volume) => amb_huaxue.FadeVolumeTo(volume, 0.1f);

    IEnumerator SlidingSpray()
    {
        while (true)
        {
            if (canPlaySFX)
                Spray(isFacingRight, angleRange: 80, baseAngle: -50 * Facing, scale: 0.7f, strength: 2);
            yield return Rand.Float(0.03f, 0.05f);
        }
    }

    IEnumerator TakeOffBurst(bool toTheRight)
    {
        for (int i = 0; i < 10; i++)
        {
            Spray(toTheRight, angleRange: 100, baseAngle: toTheRight ? 20 : -20, scale: 1, strength: 4);
            yield return 0.01f;
        }
    }

    void Spray(bool toTheRight, float angleRange, float baseAngle, float scale, float strength) =>
        page.BornVFX(Node, (toTheRight ? pos01 : pos02).LocalPosition, angleRange, !toTheRight, baseAngle, scale, strength);
}
