namespace Plinkaroo.Levels.SoakOatmeal;

/// <summary>
/// A bowl of milk waits at the bottom; its surface waves and what floats in it bobs. Bags of cereal come in one after another
/// from the right. Tear each bag's strip off by circling a finger round it, then tap the bag six times: every tap shakes one
/// piece out, which drops into the bowl on a worked-out arc, splashes, bubbles and swells up, then pulses gently in the milk.
/// An empty bag slides back out and the next comes in. Once every bag is empty the finished dish drops in with "yummy", and
/// the level is won.
/// </summary>
sealed class SoakOatmealPage : UILevel
{
    /// <summary>The world length of 100 canvas units on the screen the figures were made for.</summary>
    public const float OriginLength = 1.21875f;

    /// <summary>How far left of the spout a piece may land, in canvas units.</summary>
    const float ThrowReach = 450;

    /// <summary>Seconds between a soaking piece's bubbles, and the chance that it gives two at once.</summary>
    const float BubbleEvery = 0.7f, TwoBubbleChance = 0.2f;

    /// <summary>Bubbles in the burst when a piece has swollen.</summary>
    const int SwellBurst = 6;

    /// <summary>Seconds that a piece takes to swell, from its smaller start to its full size.</summary>
    const float SwellFrom = 2.2f, SwellTo = 3;

    public Node _rtScreen = null!;
    public readonly List<SoakOatmealController> _oatmealController = [];

    /// <summary>World length of 100 canvas units here over <see cref="OriginLength"/>: scales drags, gravity and bubble speeds.</summary>
    public float PhysicsFactor { get; private set; } = 1;

    public Vector2 _buoyancyDensity = (0.9f, 1.1f);
    BuoyancyEffector _buoyancyEffector = null!;

    /// <summary>The milk's waves: height in the outline's units, phase step between neighbouring points, and angular speed.</summary>
    public float amplitude = 0.5f, frequency = 1, speed = 2;

    SplineShape _shape = null!;
    List<SplinePoint> _spline = [];
    readonly List<SoakOatmealWaveInfo> _waveIndexList = [];

    public Node _rtBowl = null!, _rtBowlFallRange = null!, _rtBubbleTemp = null!, _rtOatmealTemp = null!, _rtWaterDrop = null!;
    Body _bubbleRb = null!;
    Node oatmealPool = null!, bubblePool = null!, dropPool = null!;

    readonly List<Routine> _runningCoroList = new(18);
    IAMB? _qipaoAmb, _normalAmb;
    bool _isPlaying;
    float _playRandomAudioInterval = 0.1f, _lastPlayTime;

    protected override void OnStart()
    {
        base.OnStart();
        // Fresh pieces fall through each other; once swollen they jostle.
        Physics.IgnoreLayers("Oat", "Oat");
        StartRoutine(Begin());
    }

    IEnumerator Begin()
    {
        yield return null;
        _rtScreen = Node;
        InitPhysic();
        InitBowl();
        InitOatmeals();
        InitBubble();
        InitWave();
        InitDrop();
        InitSiAMB();
        StartRoutine(GameLogic());
    }

    void InitPhysic()
    {
        PhysicsFactor = _ConvertUILocalToWorldLength(100) / OriginLength;
        var milk = Node["bowl/millk"];
        _buoyancyEffector = milk.Get<BuoyancyEffector>();
        _buoyancyEffector.Drag *= PhysicsFactor;
        _buoyancyEffector.AngularDrag *= PhysicsFactor;
        _buoyancyEffector.Density = _buoyancyDensity.x;
        // The milk swells and ebbs, so that what floats rises and sinks every four seconds.
        Tween.Value(_buoyancyDensity.x, _buoyancyDensity.y, 2, v => _buoyancyEffector.Density = v).Ease(Ease.OutCubic)
            .Loops(-1, Loop.Yoyo).OnFixedStep().Link(milk);
    }

    void InitBowl()
    {
        _rtBowl = Node["bowl"];
        _rtBowlFallRange = _rtBowl["fallRange"];
    }

    void InitOatmeals()
    {
        _rtOatmealTemp = Node["oatmeals/oatmealTemp"];
        oatmealPool = Pool.Create(_rtOatmealTemp, 18);
    }

    void InitBubble()
    {
        _rtBubbleTemp = Node["bubbleCollection/bubbleTemp"];
        bubblePool = Pool.Create(_rtBubbleTemp, 45);
        _bubbleRb = _rtBubbleTemp.Get<Body>();
    }

    /// <summary>Records the surface points of the milk's outline, the smooth ones, from left to right.</summary>
    void InitWave()
    {
        _shape = Node["bowl/millk"].Get<SplineShape>();
        _spline = _shape.Points;
        for (int i = 0; i < _spline.Count; i++)
        {
            var point = _spline[i];
            if (IsContinuous(point))
                _waveIndexList.Add(new SoakOatmealWaveInfo(i, point.Position, point.LeftTangent, point.RightTangent));
        }
        _waveIndexList.Sort((a, b) => a.originLocalPos.x.CompareTo(b.originLocalPos.x));
    }

    /// <summary>A point with handles runs smoothly through; the corners have none and never move.</summary>
    static bool IsContinuous(SplinePoint point) => point.LeftTangent != Vector2.Zero || point.RightTangent != Vector2.Zero;

    protected override void OnFrame()
    {
        if (_shape is null)
            return;
        float t = Time.Now;
        for (int i = 0; i < _waveIndexList.Count; i++)
        {
            var info = _waveIndexList[i];
            _spline[info.index].Position = (info.originLocalPos.x, info.originLocalPos.y + MathF.Sin(t * speed + frequency * i) * amplitude);
        }
    }

    void InitDrop()
    {
        _rtWaterDrop = Node["waterDropCollection/waterDropTemp"];
        dropPool = Pool.Create(_rtWaterDrop, 12, ResetAction);
    }

    static void ResetAction(Node obj) => obj.Active = false;

    void InitSiAMB() => _normalAmb = _PlayAMB("sizhikadakada").SetVolume(0);

    /// <summary>The tearing loop sounds while a finger works the strip.</summary>
    public void PlayAMB()
    {
        if (_isPlaying)
            return;
        _normalAmb?.FadeVolumeTo(1, 0.1f);
        _isPlaying = true;
    }

    public void StopAMB()
    {
        if (!_isPlaying)
            return;
        _normalAmb?.FadeVolumeTo(0, 0.1f);
        _isPlaying = false;
    }

    IEnumerator GameLogic()
    {
        foreach (var bag in Node["oatmealBag"].Children)
            _oatmealController.Add(bag.Get<SoakOatmealController>());
        yield return 0.33f;

        foreach (var bag in _oatmealController)
        {
            bag.Init();
            bag.RayCaster = false;
            var rt = bag.Rt;
            var fromPos = new Vector2((_rtScreen.Width + rt.Width) * 0.5f, rt.LocalPosition.y);
            rt.LocalRotation = Quaternion.Identity;
            rt.LocalPosition = (fromPos.x, fromPos.y, 0);
            rt.Active = true;
            rt.KillTweens();
            rt.LocalMoveTo((bag.originAnchorPos.x, bag.originAnchorPos.y, 0), 0.45f).Ease(Ease.InOutSine);
            yield return rt.LocalTurnTo(bag.originLocalRotation.EulerAngles, 0.3f).Delay(0.2f).Ease(Ease.InOutSine);

            bag.RayCaster = true;
            yield return Wait.Until(() => bag.IsOk);
            bag.RayCaster = false;
            yield return 0.33f;

            rt.LocalMoveTo((fromPos.x, fromPos.y, 0), 0.3f).Ease(Ease.InOutSine);
            rt.LeavesTheScreen();
            yield return rt.LocalTurnTo(Vector3.Zero, 0.3f).Ease(Ease.InOutSine);
            rt.Active = false;
            yield return 0.5f;
        }

        yield return 2f;
        foreach (var routine in _runningCoroList)
            StopRoutine(routine);
        yield return 1f;

        _rtBubbleTemp.Parent!.Active = false;
        Node["bottom"].Active = false;
        Node["oatmeals"].Active = false;
        _rtBowl.Active = false;
        var panel = Node["winPanel"];
        panel.Active = true;
        panel.LocalMoveYTo(-500, 0.3f).Ease(Ease.InOutSine);
        panel.ScaleYTo(1.05f, 0.3f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            panel.ScaleYTo(1, 0.1f).Ease(Ease.InOutSine);
            _PlaySFX("yummy");
        });

        _qipaoAmb?.Stop();
        Win();
    }

    static void UpdatePhysicsScale(Body rb2d, float physicsScale)
    {
        rb2d.GravityScale *= physicsScale;
        rb2d.Drag *= physicsScale;
        rb2d.AngularDrag *= physicsScale;
    }

    Body GetOatmeals() => Pool.Get<Body>(oatmealPool);

    /// <summary>Pours one piece from the spout: it flies on a worked-out arc to land on the milk, somewhat to the left.</summary>
    public void ThrowOatmeal(Vector2 genPoint, Color color)
    {
        var piece = GetOatmeals();
        var node = piece.Node;
        node.Active = true;
        node.Position = (genPoint.x, genPoint.y, 0);
        node["model"].Color = color;
        UpdatePhysicsScale(piece, PhysicsFactor);
        piece.Type = BodyType.Dynamic;

        float reach = _ConvertUILocalToWorldLength(ThrowReach);
        float xLeft = _rtBowlFallRange.ToWorld(new Vector2(-_rtBowlFallRange.Width / 2, 0)).x;
        float landingX = Rand.Float(MathF.Max(genPoint.x - reach, xLeft), genPoint.x);
        float a = MathF.Abs(Physics.Gravity.y * piece.GravityScale);
        float d = MathF.Abs(genPoint.y - _rtBowlFallRange.Position.y);
        float t = CalculateMoveTime(0, a, d);
        piece.AddImpulse((landingX - genPoint.x) / t * piece.Mass, 0);
        Node.After(t, () =>
        {
            _PlayRandomSFX("zhuziluoshui", "luoshui2");
            Throw(piece);
        });
    }

    /// <summary>The smallest time, not below zero, in which a start speed and a steady acceleration cover a distance; -1 if none.</summary>
    public static float CalculateMoveTime(float initialVelocity, float acceleration, float distance)
    {
        float a = acceleration * 0.5f;
        float d = initialVelocity * initialVelocity + 4 * a * distance;
        if (d < 0)
        {
            Log.Error("无实数解，无法计算时间");
            return -1;
        }
        float s = MathF.Sqrt(d);
        float t1 = (-initialVelocity - s) / (2 * a);
        float t2 = (s - initialVelocity) / (2 * a);
        if (t1 >= 0 && t2 >= 0)
            return MathF.Min(t1, t2);
        if (t2 >= 0)
            return t2;
        if (t1 >= 0)
            return t1;
        Log.Error("无正数解，无法计算时间");
        return -1;
    }

    /// <summary>The piece lands in the milk, splashes and starts to soak: it breathes, bubbles and swells.</summary>
    void Throw(Body oatmeal)
    {
        var node = oatmeal.Node;
        node[0].ScaleTo(1.05f, 0.3f).Ease(Ease.InOutSine).Yoyo(-1).OnFixedStep();
        node.ScaleTo(1, Rand.Float(SwellFrom, SwellTo)).Linear().OnFixedStep()
            .OnUpdate(PlayRandomIntervalSFX)
            .OnComplete(() => SwellFinale(oatmeal));
        _runningCoroList.Add(StartRoutine(GenBubble(oatmeal)));
        WaterDropAnim1(node.Position.XY, Rand.Int(3, 6), Vector2.Up, 1);
        PlayQipaoAMB();
        Vibrate(15);
    }

    void SwellFinale(Body oatmeal)
    {
        var node = oatmeal.Node;
        node[0].KillTweens();
        node.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine).OnFixedStep()
            .Then(node.ScaleTo(0.9f, Rand.Float(0.5f, 0.8f)).Ease(Ease.InOutSine).OnFixedStep())
            .Then(node.ScaleTo(1, Rand.Float(0.5f, 0.8f)).Ease(Ease.InOutSine).Yoyo(-1).OnFixedStep());
        node.OnLayer("Default");
        GenBubble(node.Position.XY, node.ConvertLocalToWorldLength(node.Width * 0.5f), SwellBurst);
    }

    void PlayQipaoAMB() => _qipaoAmb ??= _PlayAMB("qipao");

    /// <summary>One timer for every swelling piece: a little bubbling sound and buzz at most every 0.3 to 0.6 s.</summary>
    void PlayRandomIntervalSFX()
    {
        if (Time.Now - _lastPlayTime <= _playRandomAudioInterval)
            return;
        _lastPlayTime = Time.Now;
        _playRandomAudioInterval = Rand.Float(0.3f, 0.6f);
        _PlayRandomSFX("bo0" + Rand.Int(1, 4));
        Vibrate(Rand.Int(8, 15));
    }

    IEnumerator GenBubble(Body oatmeal)
    {
        var node = oatmeal.Node;
        while (true)
        {
            GenBubble(node.Position.XY, node.ConvertLocalToWorldLength(node.Width * 0.5f), Rand.Value < TwoBubbleChance ? 2 : 1);
            yield return BubbleEvery;
        }
    }

    /// <summary>Bubbles leave a piece sideways, away from its middle, and pop at the milk's surface.</summary>
    void GenBubble(Vector2 centerPos, float radius, int count)
    {
        float vx = Rand.Float(0.25f, 2), vy = Rand.Float(0.25f, 2);
        float ceiling = _rtBowlFallRange.Position.y;
        for (int i = 0; i < count; i++)
        {
            var bubble = Pool.Get(bubblePool);
            var q = Rand.InUnitCircle;
            var at = centerPos + q * radius * Rand.Float(0.5f, 1);
            bubble.Position = (at.x, at.y, 0);
            bubble.Active = true;
            var body = bubble.Get<Body>();
            body.Type = BodyType.Dynamic;
            float side = q.x >= 0 ? 1 : -1;
            var direction = Vector2.Up.Rotated(-Rand.Float(60, 120) * side);
            body.Velocity = (vx * PhysicsFactor * direction.x, vy * PhysicsFactor * direction.y);
            body.GravityScale = _bubbleRb.GravityScale * PhysicsFactor;
            bubble.Scale = Vector3.Zero;
            bubble.KillTweens();
            // The bubble goes back once: when it rises out of the milk, or when its time is up.
            bool gone = false;
            Tween? wait = null;
            void Gone()
            {
                if (gone)
                    return;
                gone = true;
                bubble.KillTweens();
                wait?.Kill();
                Pool.Release(bubblePool, bubble);
            }
            void PopAtSurface()
            {
                if (bubble.Position.y > ceiling)
                    Gone();
            }
            bubble.ScaleTo(Rand.Float(0.7f, 1.13f), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine).OnFixedStep()
                .OnUpdate(PopAtSurface)
                .OnComplete(() =>
                {
                    if (!gone)
                        wait = Tween.Value(0, 1, Rand.Float(0.3f, 0.5f), _ => PopAtSurface()).OnFixedStep().Link(Node).OnComplete(Gone);
                });
        }
    }

    /// <summary>A few drops jump up round where a piece lands.</summary>
    void WaterDropAnim1(Vector2 centerPos, int count, Vector2 midDir, float forceScale)
    {
        for (int i = 0; i < count; i++)
        {
            var d = midDir.Rotated(Rand.Float(-15, 15));
            float side = Rand.Value - 0.5f >= 0 ? 1 : -1;
            var start = centerPos + Vector2.Down * _ConvertUILocalToWorldLength(100) + Vector2.Right * side * _ConvertUILocalToWorldLength(Rand.Float(30, 50));
            StartRoutine(WaterDropAnim(start, d.Normalized, forceScale));
        }
    }

    IEnumerator WaterDropAnim(Vector2 worldPos, Vector2 dir, float forceScale)
    {
        yield return Rand.Float(0, 0.2f);
        var drop = Pool.Get(dropPool);
        drop.Scale = Vector3.Zero;
        drop.Position = (worldPos.x, worldPos.y, 0);
        drop.Active = true;
        var body = drop.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Stop();
        body.AddImpulse(dir * Rand.Float(15, 20));
        float r = Rand.Float(0.6f, 1);
        var rest = _rtWaterDrop.Scale;
        drop.ScaleTo((rest.x * r, rest.y * r, 0), 0.2f).OnComplete(() => drop.ScaleTo(0, 0.1f).Delay(0.15f));
        for (float until = Time.Now + 0.5f; Time.Now < until;)
        {
            var v = body.Velocity;
            if (v != Vector2.Zero)
                body.Angle = Vector2.SignedAngle(Vector2.Up, -v.Normalized);
            yield return Wait.FixedStep;
        }
        Pool.Release(dropPool, drop);
    }
}
