namespace Plinkaroo.Levels.EatWatermelon;

/// <summary>Hold the slice up to his mouth and move it about: he bites wherever red flesh is in reach. Won when the flesh is eaten.</summary>
sealed class EatWatermelonPage : UILevel, IHitFilter, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Least seconds between two bites.</summary>
    const float BiteEvery = 0.26f;

    /// <summary>Bite radius, in pixels of the flesh picture.</summary>
    const int BiteRadius = 50;

    /// <summary>Flesh pixels that must lie in reach for any bite after the first.</summary>
    const int LeastFlesh = 1000;

    /// <summary>Seconds after the last bite before his face settles while the slice is still held.</summary>
    const float FaceSettles = 0.6f;

    /// <summary>The slice follows the finger at this share of its travel.</summary>
    const float Follow = 0.5f;

    const float SeedStickChance = 0.3f;

    /// <summary>The length of his upper arm and of his forearm, in canvas units: the elbow bends out to keep them.</summary>
    const float ArmPart = 310;

    /// <summary>How steeply below the shoulder, as a slope against the outward way, the elbow leans.</summary>
    const float ElbowDrop = 0.3f;

    /// <summary>Half the turn at the elbow, in degrees, of an arm seen shortened.</summary>
    const float HalfBend = 40;

    /// <summary>Within this share of a right angle of that lean, the bend eases out into a straight arm.</summary>
    const float EaseBend = 0.3f;

    /// <summary>How far, in degrees, a hand turns on the rind to keep its cuff in line with the forearm.</summary>
    const float HandTurn = 35;

    Node _rtHumanBundle = null!, _rtWatermelon = null!, _rtInnerWatermelon = null!, _rtHuman = null!;
    public EatWatermelonController _eatWatermelon = null!;
    Collider _moveRange = null!;
    Line _leftUpperArmLine = null!, _leftForearmLine = null!, _rightUpperArmLine = null!, _rightForearmLine = null!;
    Node _rtLeftHand = null!, _rtRightHand = null!;
    Node _rtLeftPoint1 = null!, _rtRightPoint1 = null!, _rtLeftPoint2 = null!, _rtRightPoint2 = null!;
    float _leftHandRest, _rightHandRest;
    Vector3 _leftPointOffset, _rightPointOffset;
    UIItemPointerLocker _locker = null!;
    Node _rtTouchRange = null!;
    Node _rtMouth1 = null!, _rtMouth2 = null!, _rtMouth3 = null!;
    Node _rtLeftEyeBall1 = null!, _rtLeftEyeBall2 = null!, _rtRightEyeBall1 = null!, _rtRightEyeBall2 = null!;
    Node _rtHumanFaceItems = null!, _rtLeftJuiceSR = null!, _rtRightJuiceSR = null!, _juicePar = null!, juicePool = null!;
    float _lastEatTime = float.MinValue;
    bool _isFirst, _flag, ready;
    Vector2 _worldDeltaPos, _startDragPoint, restAt;

    protected override void OnStart() => StartRoutine(FirstFrame());

    IEnumerator FirstFrame()
    {
        _rtHumanBundle = Node["humanBundle"];
        _rtWatermelon = _rtHumanBundle["watermelon"];
        _rtInnerWatermelon = _rtWatermelon["innerWatermelon"];
        _eatWatermelon = _rtInnerWatermelon["content"].Get<EatWatermelonController>();
        _moveRange = Node["moveRange"].Get<Collider>();
        _rtHuman = _rtHumanBundle["human"];
        _leftUpperArmLine = _rtHuman["leftUpperArm"].Get<Line>();
        _leftForearmLine = _rtHuman["leftForearm"].Get<Line>();
        _rightUpperArmLine = _rtHuman["rightUpperArm"].Get<Line>();
        _rightForearmLine = _rtHuman["rightForearm"].Get<Line>();
        _rtLeftHand = _rtWatermelon["leftHand"];
        _rtRightHand = _rtWatermelon["rightHand"];
        _rtLeftPoint1 = _rtLeftHand["point1"];
        _rtRightPoint1 = _rtRightHand["point1"];
        (_leftHandRest, _rightHandRest) = (Maths.Wrap180(_rtLeftHand.LocalAngle), Maths.Wrap180(_rtRightHand.LocalAngle));
        _rtLeftPoint2 = _rtHuman["leftUpperArm/point2"];
        _rtRightPoint2 = _rtHuman["rightUpperArm/point2"];
        _locker = Node.Get<UIItemPointerLocker>();
        _rtTouchRange = _rtWatermelon["touchRange"];
        InitExpression();
        InitJuicePar();
        _leftPointOffset = _leftForearmLine[1] - _rtLeftPoint2.LocalPosition;
        _rightPointOffset = _rightForearmLine[1] - _rtRightPoint2.LocalPosition;
        _rtLeftJuiceSR = _rtHuman["mouth/leftJuiceSpwanRange"];
        _rtRightJuiceSR = _rtHuman["mouth/rightJuiceSpwanRange"];
        ChangeState(0);
        restAt = _rtWatermelon.Anchored;
        ready = true;
        yield return null;
        yield return Wait.Until(() => _eatWatermelon.IsOk);
        yield return 0.5f;
        _PlaySFX("yummy");
        Win();
        // He lowers the bare rind, so that his glad, juicy face shows.
        _locker.Lock();
        _rtWatermelon.KillTweens();
        _rtWatermelon.ScaleTo(1, 0.1f);
        _rtWatermelon.AnchorTo(restAt, 0.5f).Ease(Ease.InOutSine);
        ChangeState(3);
        // Hearts rise at his sides, clear of his face.
        yield return 0.4f;
        this.Celebrate(Rect.Between((-440, -820), (440, 900)), Celebration.Hearts);
    }

    void InitExpression()
    {
        var mouth = _rtHuman["mouth"];
        (_rtMouth1, _rtMouth2, _rtMouth3) = (mouth["mouth1"], mouth["mouth2"], mouth["mouth3"]);
        (_rtLeftEyeBall1, _rtLeftEyeBall2) = (_rtHuman["leftEye/eyeBall1"], _rtHuman["leftEye/eyeBall2"]);
        (_rtRightEyeBall1, _rtRightEyeBall2) = (_rtHuman["rightEye/eyeBall1"], _rtHuman["rightEye/eyeBall2"]);
        _rtHumanFaceItems = _rtHuman["faceItems"];
    }

    void InitJuicePar()
    {
        _juicePar = Node["juiceParPool/juicePar"];
        juicePool = Pool.Create(_juicePar, 25);
    }

    /// <summary>Shows one of the five faces.</summary>
    public void ChangeState(int stateId)
    {
        _rtMouth1.Show(stateId is 0 or 3);
        _rtMouth2.Show(stateId is 1 or 4);
        _rtMouth3.Show(stateId == 2);
        bool second = stateId is 2 or 3 or 4;
        _rtLeftEyeBall1.Show(!second);
        _rtRightEyeBall1.Show(!second);
        _rtLeftEyeBall2.Show(second);
        _rtRightEyeBall2.Show(second);
    }

    public bool AdmitsHit(Vector2 screenPoint) => ready && _rtTouchRange.ContainsScreenPoint(screenPoint);

    public bool OnSingleDown(PointerEvent e)
    {
        _rtWatermelon.KillTweens();
        _rtWatermelon.ScaleTo(1.02f, 0.1f).Ease(Ease.InOutSine);
        _worldDeltaPos = (Vector2)_rtWatermelon.Position - e.World;
        ChangeState(1);
        _startDragPoint = _rtWatermelon.Position;
        _rtMouth2.Scale = (1, 1);
        _rtMouth2.KillTweens();
        _rtMouth2.ScaleTo(1.05f, 0.2f).Ease(Ease.InOutSine).Yoyo(-1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        var wanted = _startDragPoint + (e.World + _worldDeltaPos - _startDragPoint) * Follow;
        _rtWatermelon.Position = _moveRange.ClosestPoint(wanted).WithZ(0);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rtWatermelon.KillTweens();
        _rtWatermelon.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
        if (_eatWatermelon.IsOk)
            return;
        ChangeState(0);
        _rtMouth2.Scale = (1, 1);
        _rtMouth2.KillTweens();
        foreach (var clip in new[] { "chixigua01", "chixigua02", "chixigua03" })
            _StopSFX(clip);
    }

    protected override void OnFrame()
    {
        if (ready && _locker.IsUsing && !IsGameLevelPaused)
            Eat();
    }

    void Eat()
    {
        if (Time.Now - _lastEatTime > BiteEvery)
        {
            var point = Camera.Main.WorldToScreen(_rtMouth2.Position);
            // The very first bite is taken wherever the mouth is.
            if (_isFirst && _eatWatermelon.GetPixelCount(point, BiteRadius) < LeastFlesh)
                return;
            _isFirst = true;
            if (_eatWatermelon.Paint(point, BiteRadius))
                Bite();
        }
        if (_flag && Time.Now - _lastEatTime > FaceSettles)
        {
            _flag = false;
            ChangeState(0);
        }
    }

    void Bite()
    {
        _lastEatTime = Time.Now;
        ChangeState(2);
        _rtMouth3.KillTweens();
        _rtMouth3.Scale = (1, 1);
        _rtMouth3.ScaleTo(1.1f, 0.8333333f, 0.1f).Ease(Ease.InOutSine).Yoyo(2).OnComplete(() =>
        {
            if (_locker.IsUsing && !_eatWatermelon.IsOk)
                ChangeState(4);
            else
            {
                _rtMouth2.KillTweens();
                ChangeState(_eatWatermelon.IsOk ? 3 : 0);
            }
        });
        _rtInnerWatermelon.KillTweens();
        _rtInnerWatermelon.ScaleTo(1.05f, 0.952381f, 0.1f).Ease(Ease.InOutSine)
            .Then(_rtInnerWatermelon.ScaleTo(0.98039216f, 1.02f, 0.1f).Ease(Ease.InOutSine))
            .Then(_rtInnerWatermelon.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _rtInnerWatermelon.ShakeRotation(0.2f, (0, 0, 5), 20, 90, fadeOut: true, harmonic: true);
        _rtHumanBundle.KillTweens();
        _rtHumanBundle.Scale = (1, 1);
        _rtHumanBundle.ScaleTo(1.01f, 0.990099f, 0.1f).Ease(Ease.InOutSine).Yoyo(2);
        JuiceParAnim();
        _flag = true;
        _StopSFX("chixigua02");
        _PlaySFX("chixigua02").SetPitch(Rand.Float(0.85f, 1));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    void JuiceParAnim()
    {
        var parent = juicePool;
        ThrowOnRangeInLocal(new Vector2(-1, 1).Normalized, 30, Rand.Int(5, 9), () => GetRandomWorldPos(_rtLeftJuiceSR), parent);
        ThrowOnRangeInLocal(new Vector2(1, 1).Normalized, 30, Rand.Int(5, 9), () => GetRandomWorldPos(_rtRightJuiceSR), parent);
        float aside = _ConvertUILocalToWorldLength(100);
        StayFaceJuice(GetRandomWorldPos(_rtLeftJuiceSR) - (aside, 0, 0));
        StayFaceJuice(GetRandomWorldPos(_rtRightJuiceSR) + (aside, 0, 0));
    }

    static Vector3 GetRandomWorldPos(Node range) =>
        range.ToWorld(((Rand.Value - 0.5f) * range.Width, (Rand.Value - 0.5f) * range.Height));

    void ThrowOnRangeInLocal(Vector2 midDir, float angleOffsetRange, int count, Func<Vector3> getRandomPoint, Node parent)
    {
        for (int i = 0; i < count; i++)
            WaterDropParSplashInLocal(getRandomPoint(), midDir, angleOffsetRange, parent);
    }

    void WaterDropParSplashInLocal(Vector3 worldPos, Vector2 midDir, float randomRange, Node parent) =>
        WaterDropAnimInLocalPos(worldPos, midDir.Rotated(Rand.Float(-randomRange, randomRange)), parent);

    void WaterDropAnimInLocalPos(Vector3 worldPos, Vector2 dir, Node parent)
    {
        var drop = Pool.Get(juicePool);
        drop.Scale = Vector2.Zero;
        drop.Position = worldPos.WithZ(0);
        drop.Show();
        drop.SetParent(parent, keepWorldPose: true);
        drop.Color = _juicePar.Color;
        float grown = Rand.Float(0.6f, 1);
        drop.ScaleTo(_juicePar.Scale.x * grown, _juicePar.Scale.y * grown, 0.2f).Then(drop.ScaleTo(0, 0.1f).Delay(0.15f));
        DoLocalParabola(drop, -5000, dir * Rand.Float(1000, 1400), 0.5f, () => Pool.Release(juicePool, drop));
    }

    void StayFaceJuice(Vector3 worldPos)
    {
        var splat = Pool.Get(juicePool);
        splat.SetParent(_rtHumanFaceItems, keepWorldPose: true);
        splat.Position = worldPos.WithZ(0);
        splat.Scale = Vector2.Zero;
        splat.Show();
        splat.ScaleTo(Rand.Float(1, 2) * _juicePar.Scale.x, Rand.Float(1, 2) * _juicePar.Scale.y, 0.2f).Ease(Ease.OutBack);
        splat.Color = _juicePar.Color;
        splat.KillFades();
        splat.FadeTo(0, 0.5f).Ease(Ease.InOutSine).Delay(Rand.Float(1, 2)).OnComplete(() =>
        {
            splat.SetParent(juicePool, keepWorldPose: true);
            Pool.Release(juicePool, splat);
        });
    }

    /// <summary>A bitten seed sticks to his face, or flies off.</summary>
    public void ThrowSeed(Node seed)
    {
        if (Rand.Value < SeedStickChance)
        {
            seed.SetParent(_rtHumanFaceItems, keepWorldPose: true);
            float s = MathF.Sign(Rand.Value - 0.5f);
            var p = Rand.InUnitCircle;
            float r = Rand.Float(0, 100);
            seed.KillTweens();
            seed.LocalJumpTo((s * 255 + p.x * r, 255 + p.y * r, 0), 200, 1, 0.3f).Link(Node);
            seed.LocalTurnTo(Rand.Float(0, 180), 0.3f);
        }
        else
        {
            seed.SetParent(Node["seedCollection"], keepWorldPose: true);
            float s = seed.Position.x - _rtMouth2.Position.x >= 0 ? 1 : -1;
            seed.LeavesTheScreen();
            DoLocalParabola(seed, -5000, new Vector2(s, 1).Normalized * 1000, 2, () => seed.Destroy());
        }
    }

    /// <summary>Throws an object along a parabola in its parent's units, its underside leading.</summary>
    Tween DoLocalParabola(Node target, float gravity, Vector2 initialVelocity, float duration, Action onComplete)
    {
        var start = target.LocalPosition;
        return Tween.Value(0, duration, duration, t =>
        {
            target.LocalPosition = start + new Vector3(initialVelocity.x * t, initialVelocity.y * t + gravity / 2 * t * t, 0);
            var velocity = new Vector2(initialVelocity.x, initialVelocity.y + gravity * t);
            target.LocalAngle = Vector2.SignedAngle(Vector2.Up, -velocity.Normalized);
        }).Linear().Link(target).OnComplete(onComplete);
    }

    protected override void OnLateFrame()
    {
        if (!ready)
            return;
        TurnHand(_rtLeftHand, _rtLeftPoint2, _leftHandRest);
        TurnHand(_rtRightHand, _rtRightPoint2, _rightHandRest);
        BendElbow(_leftUpperArmLine, _rtLeftPoint1, _rtLeftPoint2, -1);
        BendElbow(_rightUpperArmLine, _rtRightPoint1, _rtRightPoint2, 1);
        FitArm(_leftForearmLine, _leftUpperArmLine, _rtLeftPoint1, _rtLeftPoint2, _leftPointOffset);
        FitArm(_rightForearmLine, _rightUpperArmLine, _rtRightPoint1, _rtRightPoint2, _rightPointOffset);
    }

    /// <summary>Turns a hand about its grip, within reach of how it first held the rind, so that its cuff points at the elbow.</summary>
    static void TurnHand(Node hand, Node elbow, float rest)
    {
        var toElbow = (Vector2)hand.Parent!.ToLocal(elbow.Position) - (Vector2)hand.LocalPosition;
        if (toElbow.Length < 1)
            return;
        float wanted = Vector2.SignedAngle(Vector2.Down, toElbow.Normalized);
        hand.LocalAngle = rest + Maths.Clamp(Maths.Wrap180(wanted - rest), -HandTurn, HandTurn);
    }

    /// <summary>
    /// Puts the elbow where an arm of two equal parts from the shoulder to the hand would bend it, on the side of a point out
    /// and below his shoulder, so that the arm folds as the slice comes up and straightens as it goes back to his lap. A hand
    /// brought close to the shoulder comes towards us: the arm is seen shorter, keeping an open bend rather than folding flat.
    /// Where the hand lies right towards that point, the bend eases out into a straight arm rather than flipping over.
    /// </summary>
    static void BendElbow(Line upperArm, Node hand, Node elbow, float side)
    {
        var shoulder = (Vector2)upperArm[0];
        var reach = (Vector2)upperArm.Node.ToLocal(hand.Position) - shoulder;
        float d = MathF.Min(reach.Length, ArmPart * 2 * 0.999f);
        float part = MathF.Min(ArmPart, d / 2 / MathF.Cos(HalfBend * Maths.Deg2Rad));
        var along = reach.Length < 1 ? Vector2.Down : reach.Normalized;
        var pole = new Vector2(side, -ElbowDrop).Normalized;
        var lean = pole - along * Vector2.Dot(pole, along);
        var bend = shoulder + along * (d / 2) + lean / MathF.Max(lean.Length, EaseBend) * MathF.Sqrt(MathF.Max(0, part * part - d * d / 4));
        elbow.LocalPosition = ((Vector3)bend).WithZ(0);
    }

    static void FitArm(Line forearm, Line upperArm, Node hand, Node elbow, Vector3 offset)
    {
        forearm[0] = forearm.Node.ToLocal(hand.Position);
        forearm[1] = elbow.LocalPosition + offset;
        upperArm[1] = elbow.LocalPosition;
    }
}
