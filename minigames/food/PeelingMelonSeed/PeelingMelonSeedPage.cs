namespace Plinkaroo.Levels.PeelingMelonSeed;

/// <summary>
/// Drag each melon seed over the cracking machine's hopper and, moving down there, it drops into the slot; then push it down with
/// short strokes until it falls in and the machine spits out the kernel and the two halves of its shell. Won once every seed is
/// cracked: the machine rolls away and the bowl of kernels is served.
/// </summary>
sealed class PeelingMelonSeedPage : UILevel
{
    /// <summary>How far the eyes reach when they follow a seed, and when they glance about.</summary>
    const float LookReach = 17;
    static readonly Vector2 GlanceReach = (5, 16);

    /// <summary>Least time between two small shakes of the machine.</summary>
    const float ShakeGap = 0.1f;

    /// <summary>The crack after which the machine grunts, once.</summary>
    const int GruntAfter = 9;

    /// <summary>A drop this far above the table, in page units, lands at its front edge.</summary>
    const float FallReach = 2000;

    public int pointerId = -1000;
    public Node _rt = null!;
    public Node _rtSeedCollection = null!;
    public readonly List<PeelingMelonSeedController> _seeds = [];
    public readonly List<PeelingMelonSeedController> _seeds2 = [];
    public Node RtSeedClampRange { get; private set; } = null!;
    public Node _rtCheckRange = null!, _rtOrginPoint = null!;
    public PeelingMelonSeedController? _curDragingSeed;
    public Node _rtGroundRange = null!;
    public Node _rtMachine = null!, _rtNose = null!;
    Node _rtLeftEye = null!, _rtRightEye = null!, _rtLeftEyeBall = null!, _rtRightEyeBall = null!;
    bool _isLookAt;
    public int count;
    float _lastNormalShakeTime = -1;
    Node _rtSeedAndShellCollection = null!;
    Node _seedPrefab = null!;
    Node[] _shell1Prefabs = [], _shell2Prefabs = [];

    protected override void OnStart()
    {
        _rt = Node;
        _rtSeedCollection = Node["seeds"];
        RtSeedClampRange = Node["seedClampRange"];
        _rtCheckRange = Node["machine/checkRange"];
        _rtOrginPoint = Node["machine/point1"];
        _rtGroundRange = Node["groundRange"];
        _rtMachine = Node["machine"];
        _rtNose = _rtMachine["nose"];
        _rtLeftEye = _rtMachine["leftEye"];
        _rtRightEye = _rtMachine["rightEye"];
        _rtLeftEyeBall = _rtLeftEye[0];
        _rtRightEyeBall = _rtRightEye[0];
        _rtSeedAndShellCollection = Node["seedShellCollection"];
        _seedPrefab = _rtSeedAndShellCollection["seed"];
        _shell1Prefabs = [_rtSeedAndShellCollection["shell1"], _rtSeedAndShellCollection["shell3"]];
        _shell2Prefabs = [_rtSeedAndShellCollection["shell2"], _rtSeedAndShellCollection["shell4"]];
        var all = _rtSeedCollection.Children.Select(seed => seed.Get<PeelingMelonSeedController>()).ToList();
        _seeds.AddRange(all);
        _seeds2.AddRange(all);
        EyeAnim(true);
        UpdateSeedDepth(null, Vector2.Zero);
        StartRoutine(GameLogic());
    }

    IEnumerator GameLogic()
    {
        yield return Wait.Until(() => _seeds2.All(IsDone));
        yield return 1f;
        var body = _rtMachine.Get<Body>();
        var off = (Vector2)_rt.ToWorld(new Vector2(_rt.Width * 0.5f + _rtMachine.Width * 0.7f, _rtMachine.Anchored.y));
        _rtMachine.LeavesTheScreen();
        yield return body.MoveTo(off, 0.5f).Ease(Ease.InOutSine).OnFixedStep();
        var panel = Node["winPanel"];
        panel.Show(true);
        panel.Anchored = (_rt.Width * 0.5f + panel.Width * 0.7f, 0);
        yield return panel.AnchorTo(Vector2.Zero, 0.5f).Ease(Ease.InOutSine);
        _PlaySFX("xingxing");
        Win();
    }

    static bool IsDone(PeelingMelonSeedController seed) => seed.IsOk;

    public bool CheckSeed(PeelingMelonSeedController seed) => _curDragingSeed is not null && _curDragingSeed != seed;

    void KillEyeTweens()
    {
        _rtLeftEyeBall.KillTweens();
        _rtRightEyeBall.KillTweens();
    }

    /// <summary>An idle glance of both eyes, and another after it, for as long as nothing calls them away.</summary>
    public void EyeAnim(bool isFirst)
    {
        if (_isLookAt)
            return;
        var to = Rand.InUnitCircle * Rand.Float(GlanceReach.x, GlanceReach.y);
        float seconds = Rand.Float(1, 1.5f);
        float delay = isFirst ? 0 : Rand.Float(2, 3);
        KillEyeTweens();
        _isLookAt = true;
        _rtLeftEyeBall.LocalMoveTo(to, seconds).Delay(delay);
        _rtRightEyeBall.LocalMoveTo(to, seconds).Delay(delay).OnComplete(() =>
        {
            _isLookAt = false;
            EyeAnim(false);
        });
    }

    public void LookAt(Vector2 worldPos)
    {
        _isLookAt = false;
        KillEyeTweens();
        var middle = ((Vector2)_rtLeftEye.Position + (Vector2)_rtRightEye.Position) / 2;
        var aim = (worldPos - middle).Normalized * LookReach;
        float share = Maths.Clamp01(Time.Delta * 10);
        _rtLeftEyeBall.Anchored = Vector2.Lerp(_rtLeftEyeBall.Anchored, aim, share);
        _rtRightEyeBall.Anchored = Vector2.Lerp(_rtRightEyeBall.Anchored, aim, share);
    }

    public void SetEyeState(int stateId)
    {
        foreach (var eye in new[] { _rtLeftEye, _rtRightEye })
            for (int i = 0; i < eye.ChildCount; i++)
                eye[i].Show(i == stateId);
    }

    public void NormalShake()
    {
        if (_lastNormalShakeTime >= 0 && Time.Now - _lastNormalShakeTime < ShakeGap)
            return;
        _lastNormalShakeTime = Time.Now;
        _rtNose.KillTweens();
        _rtNose.Scale = (1, 1, 1);
        _rtNose.ShakeScale(0.1f, 0.1f, 10, 90, fadeOut: true);
        _rtMachine.Scale = (1, 1, 1);
        _rtMachine.ShakeScale(0.1f, (0, 0.003f, 0), 10, 90, fadeOut: true);
    }

    public void NoseShake()
    {
        _rtNose.KillTweens();
        _rtNose.ScaleTo(1.2f, 0.1f).Ease(Ease.InOutSine).Then(_rtNose.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _rtMachine.Scale = (1, 1, 1);
        _rtMachine.ShakeScale(0.1f, (0, 0.005f, 0), 10, 90, fadeOut: true);
        _lastNormalShakeTime = Time.Now + 0.2f;
    }

    public void RemoveSeed(PeelingMelonSeedController seedController) => _seeds.Remove(seedController);

    public bool CheckRangeConstainsPoint(Vector2 point) => _rtCheckRange.WorldRect.Contains(point);

    public bool CheckOnGround(Vector2 curWorldPos)
    {
        var table = _rtGroundRange.WorldRect;
        return curWorldPos.x >= table.xMin && curWorldPos.x <= table.xMax && curWorldPos.y >= table.yMin && curWorldPos.y <= table.yMax;
    }

    /// <summary>Where a seed dropped off the table lands on it: the higher it was let go, the nearer the front.</summary>
    public Vector2 GetRandomLocalPos(Vector2 curWorldPos, out float moveTime)
    {
        var table = _rtGroundRange.WorldRect;
        float h = _rt.ConvertWorldToLocalLength(MathF.Max(0, curWorldPos.y - table.yMax));
        float y = Maths.Lerp(table.yMax, table.yMin, Maths.Clamp01(h / FallReach));
        var result = (Vector2)_rt.ToLocal(new Vector2(curWorldPos.x, y));
        moveTime = MathF.Abs(_rt.ToLocal(curWorldPos).y - result.y) / 1000 * 0.3f;
        return result;
    }

    /// <summary>Layers the seeds on the table: the lower one is drawn in front; the one being put down counts at its landing point.</summary>
    public void UpdateSeedDepth(PeelingMelonSeedController? sender, Vector2 targetLocalPos)
    {
        _seeds.Sort((a, b) => Compare(a, b, sender, targetLocalPos));
        for (int i = 0; i < _seeds.Count; i++)
            _seeds[i].UpdateDepth(40 + i);
    }

    public static int Compare(PeelingMelonSeedController a, PeelingMelonSeedController b, PeelingMelonSeedController? sender, Vector2 targetLocalPos)
    {
        if (a == b)
            return 0;
        if (a == sender)
            return targetLocalPos.y <= b.Rt.Anchored.y ? 1 : -1;
        if (b == sender)
            return a.Rt.Anchored.y < targetLocalPos.y ? 1 : -1;
        if (a.Rt.Anchored.y != b.Rt.Anchored.y)
            return a.Rt.Anchored.y < b.Rt.Anchored.y ? 1 : -1;
        return a.SortId > b.SortId ? 1 : -1;
    }

    public void PeelingSuccessAnim()
    {
        _rtMachine.KillTweens();
        SetEyeState(1);
        _PlaySFX("guazi0" + Rand.Int(1, 4));
        Vibrate(20);
        _rtMachine.ScaleTo(1.04f, 0.9615385f, 0.1f).Ease(Ease.InOutSine).OnFixedStep()
            .Then(_rtMachine.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).OnFixedStep())
            .OnComplete(() => SetEyeState(0));
        _rtMachine.ShakeRotation(0.1f, 3, 10, 90, fadeOut: true).OnFixedStep();
        GenShellAndSeed(_rtMachine["genSeedPoint"].Position);
        if (count++ == GruntAfter - 1)
            Node.After(0.2f + Rand.Float(0, 0.1f), () => _PlaySFX("zhu"));
    }

    public void GenShellAndSeed(Vector2 centerpos)
    {
        foreach (var template in new[] { _seedPrefab, Rand.Pick(_shell1Prefabs), Rand.Pick(_shell2Prefabs) })
        {
            var piece = template.Clone(_rtSeedAndShellCollection, (centerpos.x, centerpos.y, 0));
            piece.Rotation = Quaternion.Identity;
            Fire(piece.Get<Body>(), centerpos);
        }
    }

    public void Fire(Body rb, Vector2 centerPos)
    {
        rb.Node.Show(true);
        rb.Position = centerPos;
        rb.Type = BodyType.Dynamic;
        rb.Simulated = true;
        rb.AddImpulse(Vector2.Down.Rotated(-Rand.Float(-30, 30)) * Rand.Float(20, 30));
    }
}
