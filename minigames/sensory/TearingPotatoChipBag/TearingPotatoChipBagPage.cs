namespace Plinkaroo.Levels.TearingPotatoChipBag;

/// <summary>
/// Two hands strain to pull a bag of crisps open, trembling, while a marker sweeps to and fro over a bar with a green
/// zone. Tap once to stop the marker: inside the zone the bag tears open, the hands let go and 25 crisps burst out in
/// three waves, and the level is won 2 s after the tap; outside it the hands jerk apart and back, and the bar starts again
/// with the zone somewhere new.
/// </summary>
sealed class TearingPotatoChipBagPage : UILevel, ISinglePointerDownHandler
{
    /// <summary>Seconds the hands take to jerk apart and back after a miss, before the bar runs again.</summary>
    const float FailSeconds = 0.2f;

    /// <summary>Seconds from the tearing tap to the win.</summary>
    const float WinDelay = 2;

    /// <summary>The crisps of each wave, in turn.</summary>
    static readonly int[] Waves = [8, 8, 9];

    LevelUIReactionBarController _reactionBar = null!;
    Node _rtLeftHand = null!, _rtRightHand = null!, _rtBag = null!, _rtBag1 = null!, _rtBag2 = null!, _rtGenRange = null!;
    TearingPotatoChipBagCoroController _leftHandCoro = null!, _rightHandCoro = null!;
    Vector2 _leftHandOriginAnchorPos, _rightHandOriginAnchorPos;
    public bool _isGamePause;
    readonly string[] _audioClipName = ["zizizi02"];
    readonly float[] _audioClipDuration = [0.6f];
    int _lastAudioClipIndex;
    float _lastAudioClipTime;

    public LevelUIReactionBarController ReactionBar => _reactionBar;

    protected override void OnCreate()
    {
        // Crisps pass the bag and each other on the way up, and land once they turn to come down.
        Physics.IgnoreLayers("Chip", "Default");
        Physics.IgnoreLayers("Chip", "Chip");
    }

    protected override void OnStart()
    {
        _reactionBar = Node["reactionBar"].Get<LevelUIReactionBarController>();
        _reactionBar.Reset(Rand.Value);
        _reactionBar.StartMove();
        _rtLeftHand = Node["leftHand"];
        _rtRightHand = Node["rightHand"];
        _leftHandCoro = new(_rtLeftHand, this);
        _rightHandCoro = new(_rtRightHand, this);
        _leftHandOriginAnchorPos = _rtLeftHand.LocalPosition.XY;
        _rightHandOriginAnchorPos = _rtRightHand.LocalPosition.XY;
        _rtBag = Node["theBag"];
        _rtBag1 = _rtBag["bag1"];
        _rtBag2 = _rtBag["bag2"];
        new TearingPotatoChipBagCoroController(_rtLeftHand["shakeWave"], this).StartJitter((50, 25), 7, Vector2.Zero);
        new TearingPotatoChipBagCoroController(_rtRightHand["shakeWave"], this).StartJitter((50, 25), 7, Vector2.Zero);
        _rtGenRange = _rtBag2["genRange"];
        IdleAnim();
    }

    public void IdleAnim()
    {
        _leftHandCoro.StartJitter((75, 30), 7, Vector2.Zero);
        _rightHandCoro.StartJitter((75, 30), 7, Vector2.Zero);
        _rightHandCoro.onUpdate = PlayAudio;
    }

    public void StopIdleAnim()
    {
        _leftHandCoro.StopJittler();
        _rightHandCoro.StopJittler();
        StopAudio();
    }

    public void PlayAudio()
    {
        if (_lastAudioClipIndex != -1 && Time.Now - _lastAudioClipTime < _audioClipDuration[_lastAudioClipIndex])
            return;
        _lastAudioClipTime = Time.Now;
        _lastAudioClipIndex = Rand.Int(0, _audioClipName.Length);
        _PlaySFX(_audioClipName[_lastAudioClipIndex]);
    }

    public void StopAudio()
    {
        if (_lastAudioClipIndex == -1)
            return;
        _StopSFX(_audioClipName[_lastAudioClipIndex]);
        _lastAudioClipIndex = -1;
    }

    public bool OnSingleDown(PointerEvent eventData)
    {
        if (_isGamePause)
            return false;
        _isGamePause = true;
        StopIdleAnim();
        if (_reactionBar.Click())
        {
            SuccessPanel();
            _PlaySFX("sisuliaodai02");
        }
        else
        {
            FailPanel();
            _PlaySFX("sisuliaodai01");
        }
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void FailPanel()
    {
        const float d = FailSeconds;
        _rtLeftHand.KillTweens();
        _rtRightHand.KillTweens();
        _rtLeftHand.AnchorTo(_leftHandOriginAnchorPos + (-300, 0), 0.33f * d).Ease(Ease.OutQuad)
            .OnComplete(() => _rtLeftHand.AnchorTo(_leftHandOriginAnchorPos, d - 0.33f * d).Ease(Ease.InOutSine));
        _rtRightHand.AnchorTo(_rightHandOriginAnchorPos + (300, 0), 0.1f).Ease(Ease.OutQuad)
            .OnComplete(() => _rtRightHand.AnchorTo(_rightHandOriginAnchorPos, d - 0.33f * d).Ease(Ease.InOutSine));
        Node.After(d, RestartGame);
    }

    public void RestartGame()
    {
        _isGamePause = false;
        IdleAnim();
        _reactionBar.Reset(Rand.Value);
        _reactionBar.StartMove();
    }

    public void SuccessPanel()
    {
        StopIdleAnim();
        _rtLeftHand.Hide();
        _rtRightHand.Hide();
        _rtBag1.Hide();
        _rtBag2.Show();
        StartRoutine(WinAnim());
        CallAfter(WinDelay, Win);
    }

    IEnumerator WinAnim()
    {
        _rtBag2.KillTweens();
        _rtBag.ScaleXTo(1.2f, 0.1f).Ease(Ease.InOutSine).Yoyo(10);
        _rtBag.ShakeRotation(0.1f, new Vector3(0, 0, 5), vibrato: 10, randomness: 90, fadeOut: true).Yoyo(10);
        var chips = Node["fallChipCollection"].Children.ToList();
        chips.Shuffle();
        int next = 0;
        foreach (var (wave, count) in Waves.Index())
        {
            for (int i = 0; i < count; i++)
                ThrowChip(chips[next++].Get<Body>());
            // With the last crisps out, the bag hangs slack and empty.
            if (wave == Waves.Length - 1)
                Node.After(0.3f, () => _rtBag2.Get<Image>().Sprite = Node.Art["bagEmpty"]);
            yield return wave < Waves.Length - 1 ? 0.22f : 1.5f;
        }
        float lastCrunch = Time.Now;
        for (float end = Time.Now + 0.8f; Time.Now < end;)
        {
            if (Time.Now - lastCrunch > 0.1f)
            {
                lastCrunch = Time.Now;
                _PlaySFX("shupianluo01").SetPitch(Rand.Float(0.8f, 1)).SetVolume(Rand.Float(0.7f, 1));
            }
            yield return null;
        }
    }

    public void ThrowChip(Body chip)
    {
        Node.After(Rand.Float(0, 0.2f), () =>
        {
            var (position, direction) = GetRandomPosAndDir();
            var node = chip.Node;
            node.Position = position;
            node.Scale = new Vector3(1.5f, 1.5f, 1);
            node.Show();
            float f = Rand.Float(65, 100);
            chip.AddImpulse(direction * f);
            float rise = MathF.Abs(direction.y * f / (chip.GravityScale * Physics.Gravity.y * chip.Mass));
            node.After(rise, () =>
            {
                node.Layer = "Default";
                node.Get<Canvas>().SortingOrder = 100;
            });
        });
    }

    public (Vector3 Position, Vector2 Direction) GetRandomPosAndDir()
    {
        float hx = _rtGenRange.Width / 2 * _rtGenRange.Scale.x, hy = _rtGenRange.Height / 2 * _rtGenRange.Scale.y;
        float x = Rand.Float(-hx, hx), y = Rand.Float(-hy, hy);
        var direction = Vector2.Up.Rotated(Maths.Lerp(15, -15, Maths.Clamp01((x + hx) / (2 * hx))));
        return (_rtGenRange.ToWorld(new Vector2(x, y)), direction);
    }
}

/// <summary>Makes one object tremble about where it stood, with smooth noise, in a routine that its runner runs.</summary>
sealed class TearingPotatoChipBagCoroController(Node rt, Component runner)
{
    readonly Node _rt = rt;
    readonly Component _runner = runner;
    Routine? jitterRoutine;
    public Action? onUpdate;

    public void StartJitter(Vector2 intensity, float frequency, Vector2 center)
    {
        StopJittler();
        jitterRoutine = _runner.StartRoutine(Jitter(intensity, frequency, center));
    }

    public void StopJittler()
    {
        if (jitterRoutine is { } running)
            _runner.StopRoutine(running);
        jitterRoutine = null;
    }

    IEnumerator Jitter(Vector2 intensity, float frequency, Vector2 center)
    {
        var start = _rt.LocalPosition;
        float sx = Rand.Float(0, 100), sy = Rand.Float(0, 100), t = 0;
        while (true)
        {
            t += Time.Delta;
            float nx = Noise.Perlin(sx, t * frequency), ny = Noise.Perlin(sy, t * frequency);
            _rt.LocalPosition = new Vector3(start.x + intensity.x * 2 * (nx - 0.5f) + center.x, start.y + intensity.y * 2 * (ny - 0.5f) + center.y, start.z);
            onUpdate?.Invoke();
            yield return null;
        }
    }
}
