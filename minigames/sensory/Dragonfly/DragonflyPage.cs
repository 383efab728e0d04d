namespace Plinkaroo.Levels.Dragonfly;

/// <summary>
/// Rub the hands left and right to spin the bamboo dragonfly's blade: only a quick stroke against the last one adds spin,
/// and friction takes it away. At full power the hands rub on by themselves, let go, and the dragonfly flies. Won in the air.
/// </summary>
sealed class DragonflyPage : UILevel
{
    const int NoFinger = -1000;

    /// <summary>Finger travel, in screen pixels, that moves the hands from one end to the other.</summary>
    const float HandTravel = 700;

    /// <summary>
    /// The speed of a stroke that adds spin: 25 pixels a frame at 60 frames a second. It is measured as a speed, so that
    /// it asks the same of the finger at any frame rate.
    /// </summary>
    const float StrokeSpeed = 25 * 60;

    public UIChildLoopTool loopTool = null!;
    public Node progress_fill = null!;
    public Node backHandRt = null!;
    public Node faceHandRt = null!;
    public Node dragonfly = null!;
    public Node blade = null!;
    public RawImage texture = null!;
    public bool isDown;
    public int pointID = NoFinger;
    public float lastX;

    /// <summary>Where the hands are, from 0 to 1.</summary>
    public float ratio = 0.5f;

    /// <summary>The spin one good stroke adds, by the blade's speed.</summary>
    public Curve gainCurve = new((0, 7), (25, 5.5f), (50, 4));

    public float maxSpeed = 50;
    public float bladeSpeed;
    public float powerRatio;
    public float lastDir;
    public float spinDirection = 1;
    public bool isAutoShake;
    public bool isAutoShakeLocked;
    public float friction = 10;
    public float normalFricrtion = 10;
    public float upFriction = 30;
    public float maxFricrtion = 100;
    public float waitTime = 0.1f;
    public float pressTime;
    public bool hasDragged;
    public float lastEffectiveShakeTime;
    public float shakeInactiveTimeout = 0.5f;
    public float autoWaitTime = 1;
    public bool isShake;
    public float shakeIntensity = 1;
    public int shakeVib = 20;
    public int anchorVib = 10;

    /// <summary>The blade's turn about its upright axis, which the picture shows as a foreshortening.</summary>
    float bladeTurn;

    float lastDragTime;

    /// <summary>The arrows of the opening that show the rub, until the first stroke that spins the blade.</summary>
    public Node? hint;

    protected override void OnCreate()
    {
        backHandRt = Node["root/part01/hand_back"];
        faceHandRt = Node["root/part01/hand_front"];
        dragonfly = Node["root/dragonfly_root/dragonfly"];
        blade = dragonfly["blade"];
        texture = dragonfly["beam/texture"].Get<RawImage>();
        progress_fill = Node["root/Progress/Fill"];
        loopTool = Node.InChildren<UIChildLoopTool>();
        SetHandByRatio(ratio);
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space))
            LaunchDragonfly();
    }

    public void SetHandByRatio(float r)
    {
        backHandRt.X = Maths.Lerp(-152, 106, r);
        faceHandRt.X = Maths.Lerp(83, -231, r);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointID != NoFinger || isAutoShake)
            return;
        isDown = true;
        pointID = e.Id;
        pressTime = 0;
        hasDragged = false;
        lastX = e.Position.x;
        lastDragTime = Time.Now;
        Log.Info("🟢 PointerDown 开始记录按压时间");
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointID || !isDown || isAutoShake)
            return;
        float diff = e.Position.x - lastX;
        float seconds = MathF.Max(Time.Now - lastDragTime, Time.Delta);
        ratio = Maths.Clamp01(ratio - diff / HandTravel);
        SetHandByRatio(ratio);
        float sign = diff < 0 ? -1 : 1;
        spinDirection = sign;
        if (MathF.Abs(diff) / seconds > StrokeSpeed && sign != lastDir)
        {
            bladeSpeed += gainCurve.Evaluate(bladeSpeed);
            if (hint is not null)
            {
                hint.Destroy();
                hint = null;
            }
            lastDir = sign;
            lastEffectiveShakeTime = Time.Now;
        }
        hasDragged = true;
        lastX = e.Position.x;
        lastDragTime = Time.Now;
        friction = normalFricrtion;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointID)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && isDown)
            PointUp();
    }

    public void PointUp()
    {
        if (isAutoShake)
            return;
        isDown = false;
        pressTime = 0;
        pointID = NoFinger;
        friction = upFriction;
        Log.Info("🔴 PointerUp 松手，应用upFriction");
    }

    protected override void OnFixedStep()
    {
        float step = Time.FixedStep;
        if (bladeSpeed > 0.01f)
        {
            ShakeDragonFly();
            bladeTurn += spinDirection * bladeSpeed * step * 60;
            blade.Scale = (MathF.Cos(bladeTurn * Maths.Deg2Rad), 1, 1);
            if (!isAutoShakeLocked)
            {
                bladeSpeed = MathF.Max(0, bladeSpeed - friction * step);
                if (powerRatio >= 1 && friction == maxFricrtion)
                {
                    friction = normalFricrtion;
                    Log.Info("✅ 达到最大能量，恢复 normalFricrtion");
                }
            }
            UpdateTextureByBladeSpeed();
            if (powerRatio >= 1 && !isAutoShake && !isAutoShakeLocked)
            {
                friction = 0;
                isAutoShake = true;
                StartRoutine(nameof(AutoHandMovement));
                Node.After(autoWaitTime, LaunchDragonfly);
                Log.Info("🚀 达到最大能量，开始自动搓动");
            }
        }
        powerRatio = Maths.Clamp01(bladeSpeed / maxSpeed);
        progress_fill.FillAmount = Maths.Lerp(progress_fill.FillAmount, powerRatio, step * 20);
        if (isDown && friction != maxFricrtion && !isAutoShake)
        {
            pressTime += step;
            if (!hasDragged && pressTime >= waitTime)
            {
                friction = maxFricrtion;
                Log.Info("⚠️ 长按未拖动，切换到 maxFricrtion");
            }
            if (Time.Now - lastEffectiveShakeTime > shakeInactiveTimeout)
            {
                friction = upFriction;
                Log.Info("⚠️ 拖动未触发加速，切换到 upFriction");
            }
        }
        // The blur round the blade shows the spin.
        texture.Node.Alpha = Maths.Clamp01(powerRatio * 1.5f);
    }

    public void ShakeDragonFly()
    {
        if (isShake)
            return;
        isShake = true;
        dragonfly.ShakeRotation(0.1f, (0, 0, 4 * shakeIntensity), vibrato: shakeVib, randomness: 90, fadeOut: true);
        dragonfly.ShakePosition(0.1f, (15 * shakeIntensity, 0), vibrato: anchorVib, randomness: 90, snapping: false, fadeOut: true)
            .OnComplete(() => isShake = false).Link(Node);
    }

    public void UpdateTextureByBladeSpeed()
    {
        var uv = texture.UvRect;
        texture.UvRect = new Rect(Maths.Repeat(uv.x + bladeSpeed * Time.FixedStep * 0.1f, 1), uv.y, uv.width, uv.height);
    }

    /// <summary>The hands rub by themselves: to the farther end, then back and forth.</summary>
    IEnumerator AutoHandMovement()
    {
        float from = ratio;
        float to = ratio > 0.5f ? 0 : 1;
        for (float t = 0; t < 1; t += Time.FixedStep / 0.1f)
        {
            ratio = Maths.Lerp(from, to, t);
            SetHandByRatio(ratio);
            yield return Wait.FixedStep;
        }
        ratio = to;
        while (isAutoShake)
        {
            from = ratio;
            to = 1 - ratio;
            for (float t = 0; t < 1 && isAutoShake; t += Time.FixedStep / 0.07f)
            {
                ratio = Maths.Lerp(from, to, t);
                SetHandByRatio(ratio);
                yield return Wait.FixedStep;
            }
            ratio = to;
        }
    }

    public void LaunchDragonfly()
    {
        // Only once: a second call, from the shortcut key or after it, would start the flight over again.
        if (isAutoShakeLocked)
            return;
        bladeSpeed = maxSpeed;
        StopRoutine(nameof(AutoHandMovement));
        friction = 0;
        isAutoShake = false;
        isAutoShakeLocked = true;
        Tween.Value(ratio, 0, 0.06f, SetRatio).Ease(Ease.OutCubic).Link(Node)
            .Then(Tween.Value(0, 1, 0.05f, SetRatio).Ease(Ease.InCubic).Link(Node))
            .OnComplete(() =>
            {
                Tween.To(() => bladeSpeed, v => bladeSpeed = v, 20, 2).Ease(Ease.OutCubic).Link(Node);
                StartRoutine(nameof(MoveClouds));
                Tween.To(() => shakeIntensity, v => shakeIntensity = v, 0.1f, 2).Ease(Ease.OutCubic).Link(Node);
                StartRoutine(nameof(DragonFlyRound));
                Node["root/part01"].AnchorTo(Node["part01_target"].Anchored, 0.5f);
                Node["root/Progress"].AnchorYTo(-389, 0.6f);
                Log.Info("💥 最后一击完成！");
                Node["root/clouds"].AnchorTo((0, 0), 2).Ease(Ease.InOutSine).Link(Node).OnComplete(() => Node.After(0.3f, Win));
            });
    }

    void SetRatio(float value)
    {
        ratio = Maths.Clamp01(value);
        SetHandByRatio(ratio);
    }

    IEnumerator MoveClouds()
    {
        while (true)
        {
            loopTool.LoopValue -= 100 * Time.Delta;
            yield return null;
        }
    }

    IEnumerator DragonFlyRound()
    {
        RotateDragonfly();
        var round = dragonfly.Parent!;
        var centre = round.LocalPosition;
        float angle = -90;
        round.LocalPosition = centre + new Vector3(0, -50, 0);
        while (true)
        {
            angle += 360 * Time.Delta;
            var target = centre + new Vector3(50 * MathF.Cos(angle * Maths.Deg2Rad), 50 * MathF.Sin(angle * Maths.Deg2Rad), 0);
            var next = Vector3.Lerp(round.LocalPosition, target, Maths.Clamp01(Time.Delta * 10));
            round.LocalPosition = next.WithZ(0);
            yield return null;
        }
    }

    /// <summary>The flying dragonfly leans and sways.</summary>
    public void RotateDragonfly()
    {
        var round = dragonfly.Parent!;
        round.LocalTurnTo(9.275f, 2).Link(Node)
            .Then(round.LocalTurnTo(6, 1).Ease(Ease.InOutSine).Link(Node))
            .OnComplete(() => round.LocalTurnTo(9.275f, 1).Ease(Ease.InOutSine).Yoyo(-1).Link(Node));
    }
}
