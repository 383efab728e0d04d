namespace Plinkaroo.Levels.WearingMask;

/// <summary>
/// A man at the chemist's counter coughs and coughs, spraying drops, while germs drift round him. Drag the face mask up
/// until one ear loop reaches an ear: it hooks on and the mask hangs from that ear. Pull it across the face until the
/// other loop reaches the other ear. Then the mask sits straight, he breathes easy, the germs fade and the level is won.
/// </summary>
sealed class WearingMaskPage : UILevel
{
    /// <summary>Drops in a spray are drawn from [min, max).</summary>
    const int MinDrops = 2, MaxDrops = 4;

    /// <summary>Degrees by which a drop's direction may stray from straight out of the mouth.</summary>
    static readonly Vector2 DropSpread = (-30, 30);

    public Node LeftEndPoint { get; set; } = null!;
    public Node RightEndPoint { get; set; } = null!;
    Node _rtPlayer = null!;
    Node _rtLeftPoint = null!;
    Node _rtRightPoint = null!;
    readonly List<Routine> _runningCoroList = [];

    /// <summary>Canvas units from the page's bottom edge up to the top of the counter.</summary>
    public float BottomYOffset { get; set; }

    Node _rtMouth = null!, _rtLeftEye = null!, _rtRightEye = null!, _rtEyeBrow1 = null!, _rtEyeBrow2 = null!;
    Node _rtWaterDrop = null!;
    Node dropPool = null!;

    public Node RtPlayer => _rtPlayer;
    public Node LeftTargetPoint => _rtLeftPoint;
    public Node RightTargetPoint => _rtRightPoint;

    protected override void OnStart()
    {
        _rtPlayer = Node["player"];
        _rtLeftPoint = _rtPlayer["leftPoint"];
        _rtRightPoint = _rtPlayer["rightPoint"];
        LeftEndPoint = _rtPlayer["leftDownPoint"];
        RightEndPoint = _rtPlayer["rightDownPoint"];
        InitPlayer();
        InitWaterPar();
        BottomYOffset = CaculateBottmY("barriers/bottom");
        foreach (var dust in Node["dusts"].Children)
        {
            dust.ScaleTo(Rand.Float(1.1f, 1.2f), Rand.Float(0.4f, 0.6f)).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
            _runningCoroList.Add(StartRoutine(RotateShakeCoro(dust, float.MaxValue, 10, 1)));
            _runningCoroList.Add(StartRoutine(LocalPosShakeCoro(dust, float.MaxValue, (200, 200), 1)));
        }
    }

    public void InitPlayer()
    {
        _rtMouth = _rtPlayer.Find("mouth")!;
        _rtLeftEye = _rtPlayer.Find("leftEye")!;
        _rtRightEye = _rtPlayer.Find("rightEye")!;
        _rtEyeBrow1 = _rtPlayer.Find("eyeBrow1")!;
        _rtEyeBrow2 = _rtPlayer.Find("eyeBrow2")!;
        PlayerAnim1();
    }

    public void InitWaterPar()
    {
        _rtWaterDrop = Node["waterDropPool/waterDropPrefab"];
        dropPool = Pool.Create(_rtWaterDrop, 12);
    }

    /// <summary>How high above the page's bottom edge the top of that box collider lies.</summary>
    public float CaculateBottmY(string bottomColliderName)
    {
        var bottom = Node[bottomColliderName];
        var box = bottom.Get<BoxCollider>();
        var top = bottom.ToWorld((0, box.Size.y / 2 + box.Offset.y));
        return Node.ToLocal(top).y + Node.Height / 2;
    }

    public IEnumerator RotateShakeCoro(Node rt, float duration, float intensity, float frequency)
    {
        float seed = Rand.Float(-200, 200);
        for (float timer = 0; timer < duration;)
        {
            timer += Time.Delta * frequency;
            rt.LocalAngle = intensity * (2 * Noise.Perlin(seed, frequency * timer) - 1);
            yield return null;
        }
    }

    public IEnumerator LocalPosShakeCoro(Node shakeTransform, float duration, Vector2 intensity, float frequency)
    {
        var start = shakeTransform.LocalPosition;
        float seedX = Rand.Float(0, 100), seedY = Rand.Float(0, 100);
        for (float timer = 0; timer < duration;)
        {
            timer += Time.Delta * frequency;
            float t = frequency * timer;
            shakeTransform.LocalPosition = start + new Vector3(
                intensity.x * (2 * Noise.Perlin(seedX, t) - 1), intensity.y * (2 * Noise.Perlin(seedY, t) - 1), 0);
            yield return null;
        }
    }

    /// <summary>One cough: he hunches, the mouth opens wide and a spray flies out; then the next, until he is masked.</summary>
    public void PlayerAnim1()
    {
        _rtPlayer.KillTweens();
        _rtPlayer.ScaleYTo(1.02f, 0.3f).Ease(Ease.InOutSine);
        _rtMouth.KillTweens();
        _rtMouth.ScaleTo(1.3f, 0.3f).Ease(Ease.InOutSine);
        _rtPlayer.ScaleYTo(1, 0.1f).Delay(0.3f).OnStart(() => ThrowOnRange(_rtMouth, Rand.Int(MinDrops, MaxDrops)));
        _rtPlayer.ShakeRotation(0.1f, new Vector3(0, 0, 0.5f), 5, 90, fadeOut: true).Delay(0.3f);
        _rtMouth.ScaleTo(1, 0.1f).Delay(0.3f);
        _rtPlayer.After(0.6f, PlayerAnim1);
    }

    /// <summary>The mask is on: his eyes open, his brows relax and he gives one happy bob.</summary>
    public void PlayerAnim2()
    {
        foreach (var eye in new[] { _rtLeftEye, _rtRightEye })
        {
            eye[0].Hide();
            eye[1].Show();
        }
        _rtEyeBrow1.Hide();
        _rtEyeBrow2.Show();
        _rtPlayer.KillTweens();
        _rtPlayer.ScaleTo(1.02f, 0.1f).Ease(Ease.InOutSine).Then(_rtPlayer.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _rtPlayer.ShakeRotation(0.1f, new Vector3(0, 0, 0.5f), 5, 90, fadeOut: true);
    }

    public void ThrowOnRange(Node range, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = Rand.Float(-0.2f, 0.2f) * range.Width, y = Rand.Float(-0.2f, 0.2f) * range.Height;
            var from = range.ToWorld((x, y)).XY;
            WaterDropParSplash(from, new Vector2(x, y).Normalized, DropSpread);
        }
    }

    public void WaterDropParSplash(Vector2 worldPos, Vector2 midDir, Vector2 randomRange) =>
        StartRoutine(WaterDropAnim(worldPos, midDir.Rotated(Rand.Float(randomRange.x, randomRange.y))));

    /// <summary>One drop: thrown out of the mouth, it swells, trails its tip, shrinks away and goes back to the pool.</summary>
    public IEnumerator WaterDropAnim(Vector2 worldPos, Vector2 dir)
    {
        const float Lifetime = 0.5f;
        float k = _ConvertUILocalToWorldLength(100) / 1.21875f;
        var drop = Pool.Get(dropPool);
        drop.Scale = Vector3.Zero;
        drop.Position = worldPos.WithZ(0);
        drop.Active = true;
        var body = drop.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Stop();
        body.AddImpulse(dir * k * Rand.Float(15, 25));
        body.GravityScale = 7 * k;
        var size = _rtWaterDrop.Scale.XY * Rand.Float(0.6f, 1);
        drop.ScaleTo(size.x, size.y, 0.2f).OnComplete(() => drop.ScaleTo(0, 0.1f).Delay(0.15f));
        float start = Time.Now;
        while (Time.Now - start < Lifetime)
        {
            if (body.Velocity.Length > 0)
                drop.Angle = Vector2.SignedAngle((0, 1), -body.Velocity.Normalized);
            yield return Wait.FixedStep;
        }
        drop.KillTweens();
        body.Stop();
        Pool.Release(dropPool, drop);
    }

    /// <summary>Both loops are on: he stops coughing and the germs fade away.</summary>
    public void GameWin()
    {
        PlayerAnim2();
        Node.After(0.5f, FadeDust);
        CallAfter(0.5f, Win);
    }

    void FadeDust()
    {
        foreach (var dust in Node["dusts"].Children)
            dust.FadeTo(0, Rand.Float(1, 1.3f)).Delay(Rand.Float(0.2f, 0.5f));
        Node.After(2, () =>
        {
            foreach (var routine in _runningCoroList)
                StopRoutine(routine);
            _runningCoroList.Clear();
        });
    }
}
