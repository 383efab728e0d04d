/*
 * Turns vertical finger travel into the height of one bag, from which the valve's place and the
 * finish test both follow. While the hand is dragged, OnSingleDrag changes the height and feeds
 * the downward travel to separate counters that pay out shakes, sounds and puffs; while the
 * pointer is neither in use nor locked, OnFrame lets the bag grow back. Both go through SetHeight,
 * so bag and valve stay together, and both rely on the nodes and full height that OnStart records.
 * Complete locks the pointer, swaps in the flat bag and schedules Win.
 */
namespace Plinkaroo.Levels.CompressionClothing;

/// <summary>
/// Squeeze the air out of the vacuum bag of clothes: drag the hand on top of it down, and the bag flattens while air puffs out
/// of its valve; lift the finger and the bag swells again. Won half a second after it is pressed nearly flat, when the flat bag
/// drops to the floor and the hand goes.
/// </summary>
sealed class CompressionClothingPage : UILevel, IHitFilter, ISinglePointerDownHandler, ISinglePointerBeginDragHandler,
    ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>A downward finger step reaches the bag at this share; an upward one in full.</summary>
    const float PressGain = 0.2f;

    /// <summary>How near its flattest, as a share of the way from full, the bag must come to be done.</summary>
    const float DoneWithin = 0.025f;

    /// <summary>The main canvas's scale factor: canvas units are screen pixels.</summary>
    const float CanvasScale = 1;

    Node _rtClothing = null!;
    Node _rtClothingComplete = null!;
    Node _rtVent = null!;
    float _ventOriginAnchorY;
    float _ventEndAnchorlY = -150;
    float _clothingTargetHeight = 200;
    float _clothingOriginHeight;
    float _lastLightShakeTime;
    float _lightShakeDragAmount;
    Node _handController = null!;
    Node _handModel = null!;
    float _lastHandShakeTime;
    float _handShakeDragAmount;
    UIItemPointerLocker _pointerLocker = null!;
    float _upSpeed = 400;
    float _airParGenDragAmount;
    Node _rtScreen = null!;
    float _lastDragTime;
    readonly float[] _audioClipDuration = [0.38775f, 0.762f];
    readonly string[] _audioClipName = ["zizi", "zizizi"];
    /// <summary>
    /// Index into the two clip arrays, which must keep the same order; -1 means no clip is held to
    /// be playing, so PlayAudio may start one at once.
    /// </summary>
    int _lastAudioClipIndex;
    float _lastAudioClipTime;
    IAMB _normalAmb = null!;
    bool _isPlaying;
    public Sprite[] _airSprites = [];
    Node _airPrefab = null!;
    float _gravity = 1500;

    public float ClothingHeight => _rtClothing.Height;

    protected override void OnStart()
    {
        base.OnStart();
        _rtClothing = Node["clothing"];
        _rtClothingComplete = Node["clothingComplete"];
        _rtVent = _rtClothing["vent"];
        _handController = Node["handController"];
        _handModel = _handController["model"];
        _pointerLocker = Node.Get<UIItemPointerLocker>();
        _rtScreen = Node;
        _airPrefab = Node["airPool/airPrefab"];
        // This height and the valve's place below must be read before the first SetHeight, which
        // overwrites both; the height must also differ from 200, as SetHeight divides by the gap.
        _clothingOriginHeight = _rtClothing.Height;
        _ventOriginAnchorY = _rtVent.Y;
        InitAirPar();
        InitSiAMB();
    }

    void InitAirPar() => Pool.Create(_airPrefab, size: 100, parent: _airPrefab.Parent);

    void InitSiAMB() => _normalAmb = _PlayAMB("yundoupenqi").SetVolume(0);

    /// <summary>Only the hand takes the finger.</summary>
    public bool AdmitsHit(Vector2 screenPoint) => _handController.ContainsScreenPoint(screenPoint);

    public bool OnSingleDown(PointerEvent e)
    {
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void OnSingleBeginDrag(PointerEvent e) => HandShake();

    public void OnSingleDrag(PointerEvent e)
    {
        float d = e.Delta.y / CanvasScale;
        // A downward step of 100 takes 20 off the height, so going from the scene's 620 to 200
        // costs 2100 units of finger travel, while an upward step of 100 gives back the full 100
        // until the clamp stops it.
        float h = Maths.Clamp(_rtClothing.Height + (d < 0 ? d * PressGain : d), _clothingTargetHeight, _clothingOriginHeight);
        float c = SetHeight(h);
        // The effects count the finger's travel before PressGain, and an upward step counts as 0.
        float push = MathF.Max(-d, 0);
        HandShakeWithDragAmount(push);
        LightShakeWithDragAmount(push);
        // The valve's position is read after SetHeight has moved it, so puffs start where the
        // valve now is.
        GenPar(_rtVent.Position, push);
        if (d < 0)
            _lastDragTime = Time.Now;
        // Between heights 620 and 200 this holds below 210.5, as 0.025 of the 420 between them is
        // 10.5.
        if (c < DoneWithin)
            Complete();
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e) { }

    protected override void OnFrame()
    {
        if (!_pointerLocker.IsUsing && !_pointerLocker.IsLocked)
        {
            float before = _rtClothing.Height;
            SetHeight(Maths.Clamp(before + _upSpeed * Time.Delta, _clothingTargetHeight, _clothingOriginHeight));
            LightShakeWithDragAmount(MathF.Abs(_rtClothing.Height - before));
        }
        // Downward steps alone renew _lastDragTime, so holding still or moving up for over 0.15
        // seconds silences both sounds; the checks in StopAMB and StopAudio make the repeated
        // calls on later frames do nothing.
        if (Time.Now - _lastDragTime > 0.15f)
        {
            StopAMB();
            StopAudio();
        }
    }

    /// <summary>Sets the bag's height and brings the valve along; returns how full the bag is, 0 flat to 1 full.</summary>
    float SetHeight(float h)
    {
        _rtClothing.Size = (_rtClothing.Width, h);
        float c = Maths.Clamp01((h - _clothingTargetHeight) / (_clothingOriginHeight - _clothingTargetHeight));
        _rtVent.Anchored = (_rtVent.X, Maths.Lerp(_ventOriginAnchorY, _ventEndAnchorlY, 1 - c));
        return c;
    }

    public void HandShake()
    {
        _handController.KillTweens();
        _handController.LocalEuler = Vector3.Zero;
        _handController.ScaleTo(1.0526316f, 0.95f, 0.1f).Then(_handController.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        _handModel.KillTweens();
        // The dip is played on the model, because the controller's own position is held to the bag
        // by its PositionConstraint.
        _handModel.AnchorYTo(-25, 0.1f).Then(_handModel.AnchorYTo(0, 0.1f).Ease(Ease.InOutSine));
    }

    public void HandShakeWithDragAmount(float dragVal)
    {
        if (dragVal > 0.01f)
            BuzzLightly();
        _handShakeDragAmount += dragVal;
        if (_handShakeDragAmount <= 100)
            return;
        // The count is cleared before the time check, so a threshold passed within 0.15 seconds of
        // the last shake is dropped; LightShakeWithDragAmount instead keeps its count until the
        // wait is over.
        _handShakeDragAmount = 0;
        if (Time.Now - _lastHandShakeTime > 0.15f)
        {
            _lastHandShakeTime = Time.Now;
            HandShake();
            PlayAudio();
        }
    }

    public void LightShakeWithDragAmount(float dragVal)
    {
        _lightShakeDragAmount += dragVal;
        if (_lightShakeDragAmount <= 50 || Time.Now - _lastLightShakeTime <= 0.15f)
            return;
        _lastLightShakeTime = Time.Now;
        _lightShakeDragAmount = 0;
        // A shake killed midway leaves its offset behind, so scale and rotation return to rest
        // here; otherwise stretch and tilt could build up.
        _rtClothing.KillTweens();
        _rtClothing.Scale = Vector3.One;
        _rtClothing.LocalEuler = Vector3.Zero;
        _rtClothing.ShakeScale(0.2f, new Vector3(0, 0.02f, 0), 3, 90, false, true);
        _rtClothing.ShakeRotation(0.2f, new Vector3(0, 0, 0.3f), 3, 90, false, true);
    }

    /// <summary>One puff out of the valve for every 100 units of downward drag.</summary>
    public void GenPar(Vector3 worldPos, float dragVal)
    {
        _airParGenDragAmount += dragVal;
        // The remainder carries over: 30 left from before plus a push of 250 makes 280, which
        // gives two puffs and keeps 80.
        while (_airParGenDragAmount > 100)
        {
            _airParGenDragAmount -= 100;
            GenAirOnRange(worldPos, 0, Rand.InUnitCircle);
            PlayAMB();
        }
    }

    public void GenAirOnRange(Vector3 worldPos, float radius, Vector2 dir)
    {
        var pool = _airPrefab.Parent!;
        var puff = Pool.Get(pool);
        puff.Scale = Vector3.Zero;
        puff.Sprite = _airSprites[Rand.Int(0, _airSprites.Length)];
        puff.Position = (worldPos.x, worldPos.y, 0);
        puff.KillTweens();
        float t = Rand.Float(2, 2.2f), s = Rand.Float(60, 120);
        puff.ScaleTo(s, t / 2).Ease(Ease.OutQuad);
        DoLocalParabola(puff, _gravity, dir * Rand.Float(200, 500), t, () => Pool.Release(pool, puff));
    }

    /// <summary>Throws a thing along a parabola in its parent's units, turning as it goes; here the pull is upward.</summary>
    public static Tween DoLocalParabola(Node target, float gravity, Vector2 initialVelocity, float duration, Action onComplete)
    {
        // The start is read once, so the caller must place the target first; each update works
        // from it, with t as the seconds elapsed.
        var start = target.LocalPosition;
        float spin = Rand.Float(60, 120) * (initialVelocity.x > 0 ? -1 : 1);
        return Tween.Value(0, duration, duration, t =>
        {
            // With gravity 1500 and a starting y speed of -500, the target is 2000 units up after
            // 2 seconds: -1000 + 3000.
            target.LocalPosition = start + new Vector3(initialVelocity.x * t, initialVelocity.y * t + gravity / 2 * t * t, 0);
            target.LocalEuler += (0, 0, spin * Time.Delta);
        }).Linear().Link(target).OnComplete(onComplete);
    }

    public void PlayAudio()
    {
        BuzzLightly();
        if (_lastAudioClipIndex != -1 && _audioClipDuration[_lastAudioClipIndex] > Time.Now - _lastAudioClipTime)
            return;
        _lastAudioClipTime = Time.Now;
        _lastAudioClipIndex = Rand.Int(0, 2);
        _PlaySFX(_audioClipName[_lastAudioClipIndex]);
    }

    public void StopAudio()
    {
        if (_lastAudioClipIndex == -1)
            return;
        _StopSFX(_audioClipName[_lastAudioClipIndex]);
        _lastAudioClipIndex = -1;
    }

    public void PlayAMB()
    {
        if (_isPlaying)
            return;
        _normalAmb.FadeVolumeTo(1, 0.1f);
        _isPlaying = true;
    }

    public void StopAMB()
    {
        if (!_isPlaying)
            return;
        _normalAmb.FadeVolumeTo(0, 0.1f);
        _isPlaying = false;
    }

    static void BuzzLightly() => Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));

    void Complete()
    {
        // The lock keeps OnFrame from swelling the bag again once the finger lifts.
        _pointerLocker.Lock();
        _rtClothing.Hide();
        var flat = _rtClothingComplete;
        flat.Show();
        flat.KillTweens();
        flat.ScaleYTo(0.6f, 0.15f).Ease(Ease.InOutSine).Then(flat.ScaleYTo(1, 0.1f).Ease(Ease.InOutSine));
        // From the scene's -500 the flat bag first rises to -300, then falls, hops to -400 and
        // lands after about 0.74 seconds, so Win at 0.5 seconds comes during the hop.
        var drop = flat.LocalMoveYTo(-300, 0.2f).Ease(Ease.InOutSine).Delay(0.15f);
        var fall = drop.Then(flat.LocalMoveYTo(-500, 0.13f).Ease(Ease.InOutSine));
        var hop = fall.Then(flat.LocalMoveYTo(-400, 0.13f).Ease(Ease.InOutSine)
            .OnStart(() => flat.ShakeRotation(0.2f, new Vector3(0, 0, 5), 4, 90, false, true)));
        hop.Then(flat.LocalMoveYTo(-500, 0.13f).Ease(Ease.InOutSine));
        var puffs = _airPrefab.Parent!;
        // Puffs move in this parent's units, so those in flight shift together; the flat bag still
        // stands at -500 here, which makes the shift 100 up.
        puffs.LocalMoveYTo(puffs.LocalPosition.y + (-400 - flat.LocalPosition.y), 0.2f).Ease(Ease.InOutSine).Delay(0.15f);
        _handController.KillTweens();
        // Left on, the constraint would hold the hand to the bag and work against the move up
        // below.
        _handController.Get<PositionConstraint>().Enabled = false;
        _handController.LocalMoveYTo(_handController.LocalPosition.y + _rtScreen.Height, 0.3f).Ease(Ease.InOutSine);
        CallAfter(0.5f, Win);
        StopAMB();
        StopAudio();
        _PlaySFX("suliaodailuodi");
    }
}
