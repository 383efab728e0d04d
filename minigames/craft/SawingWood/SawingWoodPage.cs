namespace Plinkaroo.Levels.SawingWood;

/// <summary>
/// Hold the saw and drag it to and fro: every stroke cuts deeper, and the longer the saw is held the further it runs per
/// stroke. Once the cut is more than <see cref="CutThrough"/> of the way through, the end of the log falls away and shows
/// a worm asleep in its hole; it snores for a while, wakes with a start, and the level is won. The cut-off round is knocked
/// off to the side of the last stroke and rolls over the grass in front of the log until the side of the screen stops it;
/// the saw drops out of the cut and lies on the grass in front of the log.
/// </summary>
sealed class SawingWoodPage : UILevel, IHitFilter, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Sideways saw travel, in the panel's units, that takes the cut all the way through the log.</summary>
    public const float FullCut = 25000;

    /// <summary>Share of <see cref="FullCut"/> past which the end of the log comes off.</summary>
    public const float CutThrough = 0.96f;

    /// <summary>Radius of the log's cross-section, in the log's units.</summary>
    public const float LogRadius = 358;

    /// <summary>Saw travel since the last jolt that brings the next one, and the least time between two.</summary>
    const float JoltEvery = 125, JoltPause = 0.05f;

    /// <summary>Held saw travel over which the saw's speed climbs from its slowest to its fastest.</summary>
    const float SpeedUpOver = 2000;

    /// <summary>How fast the held-on speed drains away while no finger is on the saw, per second.</summary>
    const float SpeedDrain = 1000;

    public Node _rtShakePanel = null!, _rtSaw = null!, _rtWood = null!, _inWood = null!, _outWood = null!;
    public Node _rtParRoot = null!, _leftParRange = null!, _rightParRange = null!;
    public Node _zObject = null!, _rtWaterDrop = null!;
    public UIItemPointerLocker _locker = null!;

    /// <summary>The saw's lowest and highest local x.</summary>
    public Vector2 _sawXRange = (0, 284.5f);

    /// <summary>The saw's local height at the start and at the end of the cut.</summary>
    public Vector2 _sawYRange = (574, -195);

    public string[] _audioClipName = ["jumutou01", "jumutou02"];
    public float[] _audioClipDuration = [0.2805f, 0.1935f];

    /// <summary>The sideways saw travel so far: how far the cut has come. Never goes back.</summary>
    public float _dragDistance;

    public float _theDragAmount;
    public float _dragAmount;
    public float _lastShakeTime = float.NegativeInfinity;
    public int _lastAudioClipIndex = -1;
    public float _lastAudioClipTime = float.NegativeInfinity;

    /// <summary>Set once the cut is through: the log's end and the saw are left to fall.</summary>
    public bool isCut;

    Node parPool = null!;

    /// <summary>The heap of sawdust under the log, which grows with the cut.</summary>
    Node? heap;

    /// <summary>The dark cut behind the log's end, shown from the top down to the saw's teeth.</summary>
    Node? kerf;

    /// <summary>The double arrow over the saw that tells its stroke, until the first one.</summary>
    Node? strokeHint;

    /// <summary>The woodcutter who watches, and whether he has begun to marvel at the cut.</summary>
    Node? watcher;
    bool watcherAmazed;

    /// <summary>The snores still drifting up out of the hole.</summary>
    readonly List<Node> snores = [];

    /// <summary>The cut's share of the way through the log.</summary>
    public float Progress => Maths.Clamp01(_dragDistance / FullCut);

    protected override void OnStart()
    {
        _rtShakePanel = Node.Descendants().First(n => n.Name == "shakePanel");
        _rtSaw = _rtShakePanel["saw"];
        _rtWood = _rtShakePanel["wood"];
        _inWood = _rtWood["inWood"];
        _outWood = _rtWood["outWood"];
        _rtParRoot = _outWood["parRoot"];
        _leftParRange = _rtParRoot["leftRange"];
        _rightParRange = _rtParRoot["rightRange"];
        _zObject = Node["zObject"];
        _rtWaterDrop = Node["woodParPool/woodParTemp"];
        _rtSaw.LocalPosition = (Maths.Lerp(_sawXRange.x, _sawXRange.y, 0.5f), _rtSaw.LocalPosition.y, 0);
        InitWaterPar();
        _locker = Node.Get<UIItemPointerLocker>();
        heap = Node.Find("heapSpot/heap");
        kerf = _rtWood.Find("kerf");
        strokeHint = Node.Find("strokeHint");
        strokeHint?.ScaleTo(1.12f, 0.45f).Ease(Ease.InOutSine).Yoyo(-1).Link(strokeHint);
        watcher = Node.Find("watcher");
        PlaceEmitters(Progress);
    }

    void InitWaterPar() => parPool = Pool.Create(_rtWaterDrop, size: 12, parent: _rtWaterDrop.Parent);

    /// <summary>Only the saw takes a press: elsewhere touches pass through.</summary>
    public bool AdmitsHit(Vector2 screenPoint) => _rtSaw.ContainsScreenPoint(screenPoint);

    public bool OnSingleDown(PointerEvent e)
    {
        _rtSaw.KillTweens();
        _rtSaw.ScaleTo(1.05f, 0.1f).Ease(Ease.InOutSine);
        _theDragAmount = 0;
        Vibrate(15);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        float speed = Maths.Lerp(0.15f, 0.5f, Maths.Clamp01(_theDragAmount / SpeedUpOver));
        Vector2 m = e.Delta / this.GetSystem<IUISystem>().UIScale * speed;
        _theDragAmount += m.Length;

        float x0 = _rtSaw.LocalPosition.x;
        float x1 = x0 + m.x;
        float x = Maths.Clamp(x1, _sawXRange.x, _sawXRange.y);
        float s = Maths.Clamp01((x - _sawXRange.x) / (_sawXRange.y - _sawXRange.x));
        _rtSaw.LocalAngle = (s - 0.5f) * -2 * 10;

        // Sawing against either end of the stroke still cuts: the teeth run on though the saw stays put.
        float a = MathF.Abs(x1 - x0);
        _dragDistance += a;
        float p = Progress;
        _rtSaw.LocalPosition = (x, Maths.Lerp(_sawYRange.x, _sawYRange.y, p), 0);
        PlaceEmitters(p);
        heap?.Scaled(Maths.Lerp(0.2f, 1.2f, p));
        ShowCut(p);

        var d = new Vector2(5 * m.x, m.y).Normalized;
        PlayerShake(a, 30 * d);
        if (p > CutThrough && !isCut)
            CutOff(d);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rtSaw.KillTweens();
        _rtSaw.ScaleTo(1, 0.1f).Ease(Ease.InOutSine);
    }

    /// <summary>The cut shows down to the saw's teeth (its pivot); the woodcutter marvels once it is halfway through.</summary>
    void ShowCut(float p)
    {
        if (strokeHint is { Active: true } && p > 0)
        {
            strokeHint.KillTweens();
            strokeHint.Hide();
        }
        if (kerf is not null)
        {
            // The saw's pivot is on its teeth, in the panel's units; the cut's picture is centred on the log's middle.
            float teeth = 0.5f - (_rtSaw.LocalPosition.y - _rtWood.Anchored.y) / kerf.Height;
            kerf.FillAmount = Maths.Clamp01(teeth) * Maths.Clamp01(p * 10);
        }
        if (watcher is not null && !watcherAmazed && p > 0.5f)
        {
            watcherAmazed = true;
            watcher.Sprite = Art["grandpaWow"];
            watcher.Squash(1.06f, 0.1f, 0.15f, rest: (Vector2)watcher.Scale);
        }
    }

    /// <summary>The sawdust comes out where the cut meets the bark: a chord of the log's round face at the cut's height.</summary>
    void PlaceEmitters(float p)
    {
        float h = Maths.Lerp(LogRadius, -LogRadius, p);
        float fromMiddle = LogRadius * MathF.Abs(2 * p - 1);
        float w = MathF.Sqrt(LogRadius * LogRadius - fromMiddle * fromMiddle);
        _rtParRoot.LocalPosition = (0, h, 0);
        _leftParRange.LocalPosition = (-(w + 50), 0, 0);
        _rightParRange.LocalPosition = (w + 50, 0, 0);
    }

    /// <summary>
    /// The end of the log comes off and falls away to the side of the last stroke, the saw drops out of the cut, and the worm
    /// inside shows.
    /// </summary>
    void CutOff(Vector2 d)
    {
        isCut = true;
        // The thud comes a moment after the end starts to fall.
        Node.After(0.15f, () => _PlaySFX("mutoudiaoluo"));
        _outWood.SetParent(Node, keepWorldPose: true);
        kerf?.Hide();
        var body = _outWood.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(new Vector2(Maths.Sign(d.x), -1).Normalized * Rand.Float(25, 30));
        _rtSaw.Get<Body>().Type = BodyType.Dynamic;
        _rtShakePanel.KillTweens();
        _rtShakePanel.LocalPosition = Vector3.Zero;
        _rtShakePanel.ShakePosition(0.13f, (50, 50), 20, 90, snapping: false, fadeOut: true);
        StartRoutine(WinAnim());
        _locker.Lock();
    }

    public void PlayerShake(float amountDelta, Vector2 dir)
    {
        _dragAmount += amountDelta;
        Buzz();
        if (_dragAmount <= JoltEvery || Time.Now - _lastShakeTime <= JoltPause)
            return;
        _dragAmount = 0;
        _lastShakeTime = Time.Now;
        _rtShakePanel.KillTweens();
        _rtShakePanel.LocalPosition = Vector3.Zero;
        _rtShakePanel.LocalMoveTo(dir.WithZ(0), 0.05f).Then(_rtShakePanel.LocalMoveTo(Vector3.Zero, 0.05f));
        ThrowOnRange(_leftParRange, (-1, 0.5f), Rand.Int(1, 3));
        ThrowOnRange(_rightParRange, (1, 0.5f), Rand.Int(1, 3));
        _CheckSFX("muxie", Rand.Float(0.8f, 1), Rand.Float(0.5f, 1));
        PlayAudio();
    }

    void Buzz() => Vibrate(Rand.Int(8, 15));

    public void PlayAudio()
    {
        Buzz();
        if (_lastAudioClipIndex != -1 && Time.Now - _lastAudioClipTime < _audioClipDuration[_lastAudioClipIndex])
            return;
        _lastAudioClipTime = Time.Now;
        _lastAudioClipIndex = Rand.Int(0, _audioClipName.Length);
        foreach (var clip in _audioClipName)
            _StopSFX(clip);
        _PlaySFX(_audioClipName[_lastAudioClipIndex]);
    }

    public void StopAudio()
    {
        if (_lastAudioClipIndex == -1)
            return;
        _StopSFX(_audioClipName[_lastAudioClipIndex]);
        _lastAudioClipIndex = -1;
    }

    protected override void OnLateFrame()
    {
        if (_locker.IsUsing)
            return;
        _theDragAmount = MathF.Max(0, _theDragAmount - SpeedDrain * Time.Delta);
        StopAudio();
    }

    public void ThrowOnRange(Node range, Vector2 fireDir, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var local = new Vector2(Rand.Float(-range.Width / 2, range.Width / 2), Rand.Float(-range.Height / 2, range.Height / 2));
            WaterDropParSplash(range.ToWorld(local), fireDir, (-30, 30));
        }
    }

    public void WaterDropParSplash(Vector3 worldPos, Vector2 midDir, Vector2 randomRange) =>
        StartRoutine(WaterDropAnim(worldPos, midDir.Rotated(Rand.Float(randomRange.x, randomRange.y))));

    /// <summary>One grain of sawdust, thrown out of the cut and falling with its tail behind it.</summary>
    IEnumerator WaterDropAnim(Vector3 worldPos, Vector2 dir)
    {
        float k = _ConvertUILocalToWorldLength(100) / 1.21875f;
        var grain = Pool.Get(parPool);
        var scale = _rtWaterDrop.Scale;
        grain.Scale = Vector3.Zero;
        grain.Position = worldPos.WithZ(0);
        grain.Show();
        var body = grain.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Stop();
        body.AddImpulse(dir * k * Rand.Float(5, 10));
        body.GravityScale = 7 * k;
        float f = Rand.Float(0.6f, 1);
        grain.ScaleTo(new Vector3(scale.x * f, scale.y * f, 0), 0.2f).Then(grain.ScaleTo(Vector3.Zero, 0.1f).Delay(0.15f));
        for (float t = 0; t < 0.5f; t += Time.FixedStep)
        {
            if (body.Velocity.Length > 0)
                grain.LocalAngle = Vector2.SignedAngle(Vector2.Up, -body.Velocity);
            yield return Wait.FixedStep;
        }
        body.Type = BodyType.Kinematic;
        body.Stop();
        Pool.Release(parPool, grain);
    }

    /// <summary>The worm sleeps on in its hole, snoring, then wakes with a start.</summary>
    IEnumerator WinAnim()
    {
        var worm = _inWood["hole/worm"];
        var vfx = _inWood["hole/vfx"];
        worm.ScaleTo(1.05f, 0.3f).Ease(Ease.InOutSine).Yoyo(5);
        _PlayAMB("dahulu02");
        for (int i = 0; i < 4; i++)
        {
            ZZZAnim();
            yield return 0.4f;
        }
        _StopAMB("dahulu02");
        // Awake with a start: the snores are gone at once.
        foreach (var z in snores.Where(z => z.IsAlive()))
        {
            z.KillTweens();
            z.ScaleTo(0, 0.12f).OnComplete(() => z.Destroy());
        }
        worm[0].Hide();
        worm[1].Show();
        worm.KillTweens();
        worm.ScaleYTo(1.5f, 0.12f).Ease(Ease.OutQuad)
            .Then(worm.ScaleTo(1, 0.12f).Ease(Ease.InOutSine)).OnComplete(() => vfx.Hide());
        _PlaySFX("jingxia2");
        vfx.KillTweens();
        vfx.ScaleTo(1, 0.1f);
        Win();
    }

    /// <summary>A "Z" that drifts up out of the hole, turning, and shrinks away.</summary>
    void ZZZAnim()
    {
        var z = _zObject.Clone(Node);
        snores.Add(z);
        z.Anchored += Rand.InUnitCircle * 5;
        z.Scaled(1).Show();
        var c = Rand.InUnitCircle;
        z.LocalTurnTo(Rand.Int(-100, 100), 1.65f).Relative();
        z.AnchorTo((Rand.Float(0, 100) + 50 * c.x, 200 + 50 * c.y), 1.65f).Relative()
            .Then(z.ScaleTo(0, 0.4f).Ease(Ease.InOutSine)).OnComplete(() => z.Destroy());
    }
}
