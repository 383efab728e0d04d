namespace Plinkaroo.Levels.CrackEggs;

/// <summary>
/// Tap to throw the egg along the swinging arrow: aimed at the pan it cracks on the rim and pours in, aimed wide it is lost.
/// Won with the fifth egg in the pan.
/// </summary>
sealed class CrackEggsPage : UILevel
{
    /// <summary>Largest aiming error, in degrees, that still lands the egg on the rim.</summary>
    public const float _rotateMinAngleGap = 9;

    /// <summary>Throw speed, canvas units a second.</summary>
    public const float _fireSpeed = 3000;

    /// <summary>The arrow's angle that aims at the middle of the pan.</summary>
    public const float _arrowRightAngleZ = -148;

    /// <summary>The swing's ends, from the right angle.</summary>
    static readonly Vector2 _rotateAngleRange = (-45, 45);

    /// <summary>The arrow's sweep time for each egg, by the eggs cracked so far; as many eggs as entries win.</summary>
    public readonly List<float> _rotateDurationList = [];

    public static readonly Vector2 _eggOriginLocalPos = (-481, 476);
    const float _eggOriginLocalRotateion = -60;

    /// <summary>Ends of the stretch of the pan's rim that eggs land on.</summary>
    static readonly Vector2 _point1 = (-172, -227), _point2 = (-36, -112);

    static readonly Vector2 _pourPos = (401, 545), _panMiddle = (314, -397);

    /// <summary>The weight of a shell half as it tumbles away.</summary>
    const float ShellMass = 2f;

    public Node _rtScreen = null!;
    public Node _rtPot = null!;
    public Node _rtArrow = null!;
    public Node _rtEggPrefab = null!;
    public LevelUIProgressCtrl progress = null!;
    public Node? _curEgg;

    CrackEggsPotController _potController = null!;
    Node _eggPool = null!;
    Node _imgFill = null!;
    public int _crackEggCount;
    int _lastCrackEggCount;
    Routine? _restartGameCoro;
    public bool _isGamePause;
    IAMB? _normalAmb, _normalAmb1;
    bool _isPlaying, _isPlaying1;

    public int EggsToWin => _rotateDurationList.Count;

    protected override void OnStart()
    {
        _rtScreen = Node;
        _rtPot = Node["bracket/pot"];
        _potController = _rtPot.GetOrAdd<CrackEggsPotController>();
        _imgFill = progress.Node["Fill"];
        _imgFill.FillAmount = 0;
        InitInput();
        InitEgg();
        InitFireAMB();
        InitCookAMB();
        PlayFireAMB();
        _rotateDurationList.AddRange([0.7f, 0.5f, 0.56f, 0.46f, 0.46f]);
        _isGamePause = true;
        CheckGameResult();
        Node["fireRoot"].ScaleTo(1.25f, 1.8f, 0.3f).Ease(Ease.InOutSine).Yoyo(-1);
    }

    void InitInput() => _rtArrow = Node["arrow"];

    void InitEgg()
    {
        _rtEggPrefab = Node["eggPool/eggTemp"];
        _eggPool = Pool.Create(_rtEggPrefab, 2);
    }

    void InitFireAMB() => _normalAmb = _PlayAMB("huoxunhuan").SetVolume(0);

    void InitCookAMB() => _normalAmb1 = _PlayAMB("pengren").SetVolume(0);

    void PlayFireAMB() { if (!_isPlaying) { _normalAmb?.SetVolume(1); _isPlaying = true; } }
    void StopFireAMB() { if (_isPlaying) { _normalAmb?.SetVolume(0); _isPlaying = false; } }
    void PlayCookAMB() { if (!_isPlaying1) { _normalAmb1?.SetVolume(1); _isPlaying1 = true; } }
    void StopCookAMB() { if (_isPlaying1) { _normalAmb1?.SetVolume(0); _isPlaying1 = false; } }

    /// <summary>Brings the next egg, or after the last the plate; and shows the count on the bar.</summary>
    public void CheckGameResult()
    {
        if (_crackEggCount < EggsToWin)
            _restartGameCoro = StartRoutine(RestartGameCoro(_rotateDurationList[_crackEggCount]));
        else
            Node.After(0.8f, WinSequence);
        _imgFill.KillTweens();
        _imgFill.FillTo(Maths.Clamp01(_crackEggCount / (float)EggsToWin), 0.2f);
        if (_lastCrackEggCount < _crackEggCount)
            _PlaySFX("shangsheng2");
        _lastCrackEggCount = _crackEggCount;
    }

    IEnumerator RestartGameCoro(float rotateDuration)
    {
        yield return NewEggEnterScene();
        StartRotate(rotateDuration);
        _isGamePause = false;
        _restartGameCoro = null;
    }

    float NewEggEnterScene()
    {
        var egg = Pool.Get(_eggPool);
        egg.Scaled(1);
        for (int i = 0; i < egg.ChildCount; i++)
        {
            var (child, model) = (egg[i], _rtEggPrefab[i]);
            child.KillTweens();
            child.LocalPosition = model.LocalPosition;
            child.LocalEuler = model.LocalEuler;
            child.Scale = model.Scale;
            child.Active = model.Active;
        }
        foreach (var mark in egg.InChildrenAll<LeavesTheScreen>(includeInactive: true).ToList())
            mark.RemoveComponent();
        egg.Ordered(12);
        _curEgg = egg;
        egg.LocalPosition = (-_rtScreen.Width / 2 - egg.Width / 2, _eggOriginLocalPos.y);
        egg.LocalEuler = Vector3.Zero;
        egg.KillTweens();
        egg.LocalMoveTo(_eggOriginLocalPos, 0.3f).Ease(Ease.OutBack);
        egg.LocalTurnTo(_eggOriginLocalRotateion, 0.3f).Ease(Ease.OutBack);
        return 0.3f;
    }

    void StartRotate(float duration)
    {
        _rtArrow.LocalEuler = (0, 0, _arrowRightAngleZ + _rotateAngleRange.x);
        _rtArrow.Show();
        _rtArrow.KillTweens();
        _rtArrow.LocalTurnTo(_arrowRightAngleZ + _rotateAngleRange.y, duration).Linear().Yoyo(-1);
    }

    /// <summary>Signed degrees from the arrow to the right angle, counter-clockwise positive.</summary>
    public float AimError => Maths.DeltaAngle(_rtArrow.LocalEuler.z, _arrowRightAngleZ);

    public override void OnPointerDown(PointerEvent e)
    {
        if (_isGamePause || _curEgg is not { } egg || IsPausedOrWon)
            return;
        _isGamePause = true;
        Node["throwButton"].Squash(0.85f, 0.08f, 0.16f);
        _rtArrow.KillTweens();
        _rtArrow.Hide();
        float error = AimError;
        egg.GetOrAdd<CrackEggsEggController>();
        egg.KillTweens();
        if (_restartGameCoro is { } running)
            StopRoutine(running);
        _restartGameCoro = null;
        Vector2 direction = Vector2.FromAngle(90 + _rtArrow.LocalEuler.z);
        if (MathF.Abs(error) <= _rotateMinAngleGap)
            ThrowEggSuccess(egg, 1 - (error / _rotateMinAngleGap * 0.5f + 0.5f));
        else
            ThrowEggFailure(egg, direction);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    void ThrowEggSuccess(Node egg, float rightRatio)
    {
        _crackEggCount++;
        var target = _point1 + (_point2 - _point1) * Maths.Clamp01(rightRatio);
        egg.Ordered(12);
        egg.KillTweens();
        float seconds = Vector2.Distance(egg.LocalPosition.XY, target) / _fireSpeed;
        egg.LocalMoveTo(target, seconds).Linear().OnComplete(() => StartRoutine(CrackAndPour(egg)));
    }

    IEnumerator CrackAndPour(Node egg)
    {
        _PlaySFX("dajidan");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        _potController.PotShake();
        egg["whole"].Hide();
        egg["crack"].Show();
        var exp = egg["exp"].Show().Scaled(0);
        egg.ShakeRotation(0.1f, 5, vibrato: 10);
        yield return exp.ScaleTo(1, 0.1f).Ease(Ease.OutBack);

        exp.Hide();
        egg.LocalMoveTo(_pourPos, 0.3f);
        yield return egg.LocalTurnTo(90, 0.3f);

        egg["crack"].Hide();
        _PlayRandomSFX("jidansui01", "jidansui02", "jidansui03");
        egg.KillTweens();
        egg.ShakeRotation(0.1f, 5, vibrato: 10);
        var (top, bottom) = (egg["top"], egg["bottom"]);
        bottom.LocalMoveTo((24.49f, -40.09832f), 0.1f).Ease(Ease.InOutSine);
        bottom.LocalTurnTo(12.59f, 0.1f).Ease(Ease.InOutSine);
        top.LocalTurnTo(-28.67f, 0.1f);
        top.LocalMoveTo((52, 143), 0.1f);
        var liquid = egg["eggLiquid"].Clone(egg).Named("pour").Scaled(0).Show();
        yield return liquid.ScaleTo(1, 0.2f);
        yield return liquid.ScaleTo(1, 1.55f, 0.45f).Ease(Ease.InOutSine);

        Node.After(0.7f, () =>
        {
            liquid.ScaleTo(0, 0.1f).Ease(Ease.InOutSine);
            liquid.LocalTurnTo(90, 0.1f).Ease(Ease.InOutSine);
            PlayCookAMB();
            _normalAmb1?.SetVolume(Maths.Lerp(0.8f, 1, Maths.Clamp01(_crackEggCount / (float)EggsToWin)));
        });
        liquid.ScaleYTo(1, 0.6f).Ease(Ease.InOutSine);
        liquid.SetParent(Node);
        liquid.Ordered(12);
        yield return liquid.LocalMoveTo(_panMiddle, 0.8f).Ease(Ease.InQuad);

        _potController.PotShake();
        FryOne();
        // The halves tumble free of the egg, and go back into it when it returns to the pool.
        var halves = new[] { (top, new Vector2(1, 2), top.SiblingIndex), (bottom, new Vector2(1, 1), bottom.SiblingIndex) };
        foreach (var (half, toward, _) in halves)
        {
            half.SetParent(Node);
            half.Ordered(12);
            half.LeavesTheScreen();
            half.CircleCollider(70);
            // A shell is a little heavier than the bare default, so the push tosses it in an arc over into the shell basket.
            half.GetOrAdd<Body>().Mass = ShellMass;
            half.Launch(toward.Normalized * Rand.Float(35, 50), gravity: 7);
        }
        Node.After(1.5f, () =>
        {
            foreach (var (half, _, index) in halves)
            {
                half.Get<Body>().RemoveComponent();
                half.Get<CircleCollider>().RemoveComponent();
                half.SetParent(egg, keepWorldPose: false);
                half.SiblingIndex = index;
            }
            Pool.Release(_eggPool, egg);
        });
        CheckGameResult();
        liquid.Destroy();
    }

    /// <summary>The egg lands in the pan as a fried egg: its white sets and its edge browns over a few seconds.</summary>
    void FryOne()
    {
        var fried = _rtPot["eggs"][_crackEggCount - 1];
        fried.Show().Scaled(0.4f).ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        var raw = fried["raw"];
        raw.Alpha = 1;
        raw.FadeTo(0, 2.5f).Ease(Ease.InOutSine);
    }

    void ThrowEggFailure(Node egg, Vector2 direction)
    {
        var body = egg.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Velocity = direction.Normalized * _ConvertUILocalToWorldLength(_fireSpeed);
        _rtArrow.Hide();
        egg.Ordered(5);
        egg.LeavesTheScreen();
        CallAfter(1, CheckGameResult);
        Node.After(3, () => egg.ScaleTo(0, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            body.Type = BodyType.Static;
            Pool.Release(_eggPool, egg);
        }));
    }

    void WinSequence()
    {
        Node["throwButton"].LocalMoveYTo(Node["throwButton"].LocalPosition.y - _rtScreen.Height / 2, 0.3f).Ease(Ease.InOutSine);
        float half = _rtScreen.Height / 2;
        foreach (var part in new[] { "bracket", "table", "fireRoot" })
            Node[part].LocalMoveYTo(Node[part].LocalPosition.y - half, 0.3f).Ease(Ease.InOutSine);
        var plate = Node["thePlate"];
        var home = plate.LocalPosition;
        plate.LocalPosition = (_rtScreen.Width / 2 + plate.Width / 2, home.y);
        plate.KillTweens();
        plate.LocalMoveTo(home, 0.5f).Ease(Ease.InOutSine).Delay(0.3f).OnStart(() =>
        {
            plate.Show();
            StopCookAMB();
            StopFireAMB();
        });
        Node.After(0.5f, () => _PlaySFX("qiaomuban"));
        Node.After(0.6f, () => _PlaySFX("zhengqi03"));
        progress.Node.Get<CanvasGroup>().FadeTo(0, 0.3f).Ease(Ease.InOutSine);
        Win();
    }
}

/// <summary>The pan: it jolts when an egg cracks on it or lands in it.</summary>
sealed class CrackEggsPotController : Controller<CrackEggsPage>
{
    float _lastShakeTime = 0.1f;
    Node _rt = null!;
    Body _rb2d = null!;

    Node _shake = null!;

    protected override void OnStart()
    {
        _rt = Node;
        _rb2d = _rt.Get<Body>();
        _shake = Node.Parent!.Child("potShake");
    }

    public void PotShake()
    {
        if (Time.Now - _lastShakeTime <= 0.2f)
            return;
        _lastShakeTime = Time.Now;
        _shake.KillTweens();
        _rb2d.MoveRotation(0);
        DoShakeRotation(_shake, _rb2d, 0.15f, 5, 10, fadeOut: false);
    }

    public bool ShookJustNow => _lastShakeTime == Time.Now;

    /// <summary>Shakes a body about its resting angle in the physics step, and puts it back at that angle when killed.</summary>
    static Tween DoShakeRotation(Node dummy, Body body, float duration, float strength, int vibrato, bool fadeOut)
    {
        float start = body.Angle;
        dummy.LocalEuler = Vector3.Zero;
        return dummy.ShakeRotation(duration, (0, 0, strength), vibrato, 90, fadeOut: fadeOut).OnFixedStep()
            .OnUpdate(() => body.MoveRotation(start + Maths.Wrap180(dummy.LocalEuler.z)))
            .OnKill(() => body.MoveRotation(start));
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (!hit.Other.Node.Name.StartsWith("eggTemp"))
            return;
        PotShake();
        if (ShookJustNow)
            _PlaySFX("tieguo");
    }
}

/// <summary>A thrown egg: a shell half tumbling from the last one knocks on it.</summary>
sealed class CrackEggsEggController : Controller<CrackEggsPage>
{
    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Other.Node.Name == "top")
            _PlaySFX("mutoudiaoluo");
    }
}
