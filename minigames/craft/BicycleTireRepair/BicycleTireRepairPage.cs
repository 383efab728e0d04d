namespace Plinkaroo.Levels.BicycleTireRepair;

/// <summary>
/// The flat tyre leaks from its holes. Drag a patch from the tin onto each hole (the wheel turns under the finger to bring one
/// round); then the pump comes: fit its hose onto the valve and stroke the handle down until the tyre is full. Won when the
/// pressure reaches its top.
/// </summary>
sealed class BicycleTireRepairPage : UILevel, ISinglePointerDownHandler, ISinglePointerUpHandler, ISinglePointerDragHandler, IHitFilter
{
    /// <summary>Where the bicycle rests, anchored to the page's left side.</summary>
    public static readonly Vector2 FrameRest = (720, -184);

    /// <summary>How near a hole a patch must be let go, and how near the valve the hose's end must come.</summary>
    const float PatchReach = 200, ValveReach = 150;

    /// <summary>How fast the tyre goes flat while holes remain: share of the way a second.</summary>
    const float FallPerSecond = 0.1f;

    /// <summary>The gauge's needle turns from this angle at no pressure to its mirror at full.</summary>
    const float GaugeEmpty = 120;

    public Material _maskable = null!;

    public float _maxPress = 100;

    /// <summary>Pressure lost a second while pumping.</summary>
    public float _pressDescrease = 10;

    Node _rtScreen = null!, _rtAirPump = null!, _rtFrame = null!, _rtWheel1 = null!, _rtPatchBox = null!, _rtMouth = null!;
    Node _patchPrefab = null!, _rtBallTemp = null!, _patchPool = null!, _ballPool = null!;
    Image _patchSprite = null!;
    BicycleTireRepairController _repairController = null!;
    readonly List<BicycleTireRepairHoleController> _holeControllers = [];
    float _fallRatio;
    /// <summary>The tin's resting scale, which its squashes return to.</summary>
    float _boxRest = 1;
    bool _repairedTheTire;
    IAMB? _louqiAMb;
    Node? _curDraingPatch;
    bool _isConnectMouth;
    float _curPress;
    float _animAppendRatio;
    Routine? _addPressCoro;
    Tween? _appendTween;

    public float Ratio => Maths.Clamp01(_curPress / _maxPress);

    /// <summary>The holes not yet covered.</summary>
    public IReadOnlyList<BicycleTireRepairHoleController> Holes => _holeControllers;

    public bool IsConnected => _isConnectMouth;

    /// <summary>The pump has come and takes the finger.</summary>
    public bool PumpReady { get; private set; }

    BicycleTireRepairAirPumpController AirPump => _rtAirPump.Get<BicycleTireRepairAirPumpController>();

    UIItemPointerLocker Locker => Node.Get<UIItemPointerLocker>();

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(StageRoutine());
    }

    IEnumerator StageRoutine()
    {
        _rtScreen = Node;
        _rtAirPump = Node["airPump"];
        _rtFrame = Node["frame"];
        _rtWheel1 = _rtFrame["wheel1"];
        _rtPatchBox = Node["patchBox"];
        _boxRest = _rtPatchBox.Scale.x;
        _repairController = _rtWheel1["tire"].Get<BicycleTireRepairController>();
        _rtMouth = _rtWheel1["mouthPoint"];
        _patchPrefab = Node["patchPool/patchPrefab"];
        _patchSprite = _patchPrefab.Get<Image>();
        _rtBallTemp = Node["ballCollection/ballTemp"];
        InitPatch();
        InitHole();
        InitBall();
        // The pump waits by the wheel, taking no touch until every hole is patched.
        AirPump.CloseInteractable();
        _louqiAMb = _PlayAMB("qitixielou01");
        yield return null;

        int total = _holeControllers.Count, last = total;
        while (_holeControllers.Count > 0)
        {
            if (_holeControllers.Count != last)
            {
                last = _holeControllers.Count;
                _louqiAMb?.SetVolume(Maths.Lerp(0.1f, 1, Maths.Clamp01((float)last / total)));
            }
            yield return null;
        }

        _louqiAMb?.Stop();
        _louqiAMb = null;
        _curPress = (1 - _fallRatio) * _maxPress;
        _repairedTheTire = true;
        _repairController._globalAmplitude = 0;
        _repairController._globalSpeed = 0;
        Locker.Lock();
        yield return 0.3f;

        // The tin is done with; the pump's turn comes, and it bobs to say so.
        _rtPatchBox.KillTweens();
        _rtPatchBox.ScaleTo(1.05f * _boxRest, 0.95f * _boxRest, 0.12f).Then(_rtPatchBox.ScaleTo(_boxRest, 0.12f).Ease(Ease.InOutSine));
        _rtAirPump.KillTweens();
        yield return _rtAirPump.ScaleTo(0.94f, 1.06f, 0.15f).Then(_rtAirPump.ScaleTo(1, 0.2f).Ease(Ease.OutBack));

        AirPump.OpenInteractable();
        PumpReady = true;
        var mouth = _rtAirPump.InChildren<BicycleTireRepairAirPumpMouthController>()!;
        FirstMoveHint(mouth.Node, to: _rtMouth, until: () => _isConnectMouth);
        var glow = _rtMouth["valveGlow"].Show();
        glow.Scale = Vector3.One * 0.9f;
        glow.ScaleTo(1.1f, 0.4f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        yield return Wait.Until(() => _isConnectMouth);
        glow.KillTweens();
        glow.Hide();

        var handle = _rtAirPump["handle"];
        FirstMoveHint(handle, to: _rtAirPump.Child("strokeTo").At(0, -200), until: () => Ratio > 0.35f);
        _repairController.isStopLoopAnim = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            float r = Maths.Clamp01(_curPress / _maxPress);
            _repairController.UpdateRatio(r + _animAppendRatio);
            if (Maths.Approximately(r, 1))
                break;
            UpdatePress(_curPress - _pressDescrease * Time.Delta);
        }

        _repairController.Node.Hide();
        var newWheel = _rtWheel1["newWheel"].Show();
        newWheel.ScaleTo(1.04f, 0.1f).Then(newWheel.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        yield return 0.3f;

        AirPump.MouthBack();
        yield return 0.3f;

        StarAnim(Node["starRoot"], 0.4f, -1);
        yield return 0.2f;

        _PlaySFX("ganjing2");
        Win();
    }

    void FirstMoveHint(Node from, Node to, Func<bool> until) => Node.FirstMoveHint(from, to: to, until: until);

    protected override void OnFrame()
    {
        // The pump's gauge reads the pressure.
        if (_rtAirPump is not null && _rtAirPump.ActiveInTree)
            _rtAirPump["needle"].LocalAngle = Maths.Lerp(GaugeEmpty, -GaugeEmpty, Ratio);
        if (_repairedTheTire || _repairController is null)
            return;
        _fallRatio += Time.Delta * FallPerSecond;
        _repairController.UpdateProp(Maths.Clamp01(_fallRatio));
    }

    public bool AdmitsHit(Vector2 screenPoint) => _rtPatchBox is not null && _rtPatchBox.ContainsScreenPoint(screenPoint);

    public bool OnSingleDown(PointerEvent e)
    {
        if (!_rtPatchBox.ContainsScreenPoint(e.Position) || _holeControllers.Count == 0)
            return false;
        var patch = GetPatch();
        _curDraingPatch = patch;
        patch.Position = e.World;
        patch.LocalEuler = Vector3.Zero;
        patch.Show();
        patch.Scale = Vector3.Zero;
        patch.KillTweens();
        patch.ScaleTo(_patchPrefab.Scale.XY.x, 0.1f);
        BoxDownAnim();
        _PlaySFX("zhixie0" + Rand.Int(1, 4));
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_curDraingPatch is { } patch)
            patch.Position = e.World;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_curDraingPatch is not { } patch)
            return;
        if (!TryRepairHole(patch.Position, patch))
        {
            patch.KillTweens();
            patch.LocalMoveTo(_rtPatchBox.LocalPosition + (0, 300, 0), 0.15f)
                .Then(patch.LocalMoveYTo(-200, 0.15f).Relative())
                .OnComplete(() =>
                {
                    patch.Hide();
                    ReleasePatch(patch);
                    BoxUpAnim();
                });
        }
        _curDraingPatch = null;
    }

    /// <summary>Whether the hose's end reaches the valve; if so it is handed the valve, and the wheel stops turning.</summary>
    public bool TryConnectMouth(Vector2 worldPos, out Node? point)
    {
        if (Vector2.Distance(_rtMouth.Position, worldPos) < _ConvertUILocalToWorldLength(ValveReach))
        {
            point = _rtMouth;
            _rtWheel1.Get<BicycleTireRepairWheelController>().CloseInteractable();
            _isConnectMouth = true;
            return true;
        }
        point = null;
        return false;
    }

    public Node GenBall() => Pool.Get(_ballPool);

    public void ReleaseBall(Node ballObj) => Pool.Release(_ballPool, ballObj);

    public void AddPress(float pressDelta, float duration)
    {
        if (!_isConnectMouth)
            return;
        if (_addPressCoro is { } running)
            StopRoutine(running);
        _addPressCoro = StartRoutine(AddPressCoro(pressDelta, duration, t => t));
        _appendTween?.Kill();
        _appendTween = DoAppendRatio(0.1f, 0.1f).OnComplete(() => _appendTween = DoAppendRatio(0, 0.1f).Ease(Ease.InOutSine));
        BicycleLightShake();
    }

    IEnumerator AddPressCoro(float pressDelta, float duration, Func<float, float> easeFunc)
    {
        float timer = 0;
        while (timer < duration)
        {
            float a = Maths.Clamp01(timer / duration);
            timer += Time.Delta;
            float b = Maths.Clamp01(timer / duration);
            UpdatePress(_curPress + Maths.Lerp(0, pressDelta, easeFunc(b)) - Maths.Lerp(0, pressDelta, easeFunc(a)));
            yield return null;
        }
        _addPressCoro = null;
    }

    public void UpdatePress(float curPress) => _curPress = Maths.Clamp(curPress, 0, _maxPress);

    Tween DoAppendRatio(float ratio, float duration) =>
        Tween.To(() => _animAppendRatio, v => _animAppendRatio = v, ratio, duration).Link(Node);

    /// <summary>Covers the nearest hole within reach of the patch, the later one in the list among equals.</summary>
    public bool TryRepairHole(Vector2 worldPos, Node patch)
    {
        float best = _ConvertUILocalToWorldLength(PatchReach);
        BicycleTireRepairHoleController? found = null;
        for (int i = _holeControllers.Count - 1; i >= 0; i--)
        {
            float distance = Vector2.Distance(_holeControllers[i].Node.Position, worldPos);
            if (distance < best)
            {
                best = distance;
                found = _holeControllers[i];
            }
        }
        if (found is null)
            return false;
        found.Repair(patch, () =>
        {
            patch.Get<Image>().Material = _maskable;
            BicycleShake();
            _PlayRandomSFX("tiezhi1", "tiezhi2");
        }, ReleasePatch);
        _holeControllers.Remove(found);
        return true;
    }

    void InitPatch() => _patchPool = Pool.Create(_patchPrefab, size: 5);

    Node GetPatch() => Pool.Get(_patchPool);

    void ReleasePatch(Node patch)
    {
        patch.Get<Image>().Material = _patchSprite.Material;
        Pool.Release(_patchPool, patch);
    }

    void InitHole()
    {
        _holeControllers.Clear();
        _holeControllers.AddRange(_repairController.Node.Descendants().Where(node => node.ActiveInTree)
            .Select(node => node.GetOrNull<BicycleTireRepairHoleController>()).OfType<BicycleTireRepairHoleController>());
    }

    void InitBall() => _ballPool = Pool.Create(_rtBallTemp, size: 15);

    void BicycleShake()
    {
        _rtFrame.KillTweens();
        _rtFrame.LocalEuler = Vector3.Zero;
        _rtFrame.ShakeRotation(0.2f, new Vector3(0, 0, 0.5f), 3, 90, fadeOut: true, harmonic: true);
    }

    /// <summary>The small jolt of a stroke, or of the hose snapping on; none once the tyre is full.</summary>
    public void BicycleLightShake()
    {
        if (Maths.Approximately(_curPress, _maxPress))
            return;
        _rtFrame.KillTweens();
        _rtFrame.Anchored = FrameRest;
        _rtFrame.ShakePosition(0.2f, new Vector3(3, 10, 0), 3, 90, snapping: false, fadeOut: true, harmonic: true);
    }

    void BoxDownAnim()
    {
        _rtPatchBox.KillTweens();
        _rtPatchBox.ScaleTo(0.95f * _boxRest, 1.05f * _boxRest, 0.12f).Then(_rtPatchBox.ScaleTo(_boxRest, 0.12f).Ease(Ease.InOutSine));
    }

    void BoxUpAnim()
    {
        _rtPatchBox.KillTweens();
        _rtPatchBox.ScaleTo(1.1f * _boxRest, 0.9f * _boxRest, 0.12f).Then(_rtPatchBox.ScaleTo(_boxRest, 0.12f).Ease(Ease.InOutSine));
    }

    void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);
}
