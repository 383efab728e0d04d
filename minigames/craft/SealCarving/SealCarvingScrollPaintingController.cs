/*
 * Dragging, finishing and sound meet here around one value, the roller's anchored y. Init caches
 * the nodes and must run before the first touch. Each drag then moves the roller and feeds the
 * shake and the sound, while the late frame fits the paper to the roller and silences the sound
 * once movement stops. Passing the finishing height sets IsOk, closes the scroll to touches and
 * lets a tween run the rest.
 */
namespace Plinkaroo.Levels.SealCarving;

/// <summary>
/// The hanging scroll. Dragging its roller down unrolls the painting from under the top rod; far enough down it finishes
/// unrolling by itself, shows the circle where the seal goes, and takes no more touches.
/// </summary>
sealed class SealCarvingScrollPaintingController : Controller<SealCarvingPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>The roller's height below the rod, rolled up and unrolled, and where it finishes by itself.</summary>
    public const float Rolled = -270;
    public const float Unrolled = -2090;
    const float FinishesBelow = -1950;

    /// <summary>
    /// Paired by index with the names below, so both arrays must keep the same length.
    /// </summary>
    static readonly float[] _audioClipDuration = [0.45f];
    static readonly string[] _audioClipName = ["lakaijuanzhou"];

    Node _rt = null!;
    Vector3 _originLocalPos;
    Node _rtBottom = null!;
    float _shakeDragAmount;
    float _lastShakeTime = float.MinValue;
    Node _imgCircle = null!;
    Node _rtTheSeal = null!;
    /// <summary>
    /// Index of the clip now sounding; -1 means there is none to stop.
    /// </summary>
    int _lastAudioClipIndex;
    float _lastAudioClipTime = float.MinValue;
    float _lastPlayAudioTime = float.MinValue;

    public bool IsOk { get; private set; }

    public Node Rt => _rt;

    public Node TheSeal => _rtTheSeal;

    public bool IsOpen => Node.ActiveInTree && !Node.Get<UIItemPointerLocker>().IsLocked && Node.Get<Canvas>().ReceivesHits;

    /// <summary>
    /// The position held at this moment is the one OnSingleUp returns to, so the scroll must
    /// already be in place.
    /// </summary>
    public void Init()
    {
        _rt = Node;
        _originLocalPos = _rt.LocalPosition;
        _rtBottom = Node["bottom"];
        _imgCircle = _rtBottom["painting/circle"];
        _rtTheSeal = _rtBottom["painting/theSeal"];
    }

    public bool OnSingleDown(PointerEvent eventData)
    {
        _rt.KillTweens();
        _rt.ScaleTo(1.02f, 0.1f);
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent eventData)
    {
        float d = eventData.Delta.y;
        // Down is negative: from -1900 a move of -100 gives -2000, which is past -1950 and
        // finishes. The clamp keeps the roller between its two ends however fast the finger goes.
        float y = Maths.Clamp(_rtBottom.Anchored.y + d, Unrolled, Rolled);
        _rtBottom.Anchored = (0, y);
        ModelShake(MathF.Abs(d));
        if (y >= FinishesBelow)
            return;
        IsOk = true;
        // IsOk is already true while this last stretch runs; the circle fades in only when the
        // tween ends.
        _rtBottom.KillTweens();
        _rtBottom.AnchorYTo(Unrolled, 0.2f).OnComplete(ShowTarget);
        _rt.ScaleTo(1, 0.1f);
        CloseInteractable();
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? eventData)
    {
        // The roller's own height is left alone, so the next drag goes on from where this one
        // stopped.
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        _rt.LocalMoveTo(_originLocalPos, 0.15f);
    }

    /// <summary>The painting shows down to the roller.</summary>
    protected override void OnLateFrame()
    {
        // Reading the roller here covers both the drag and the finishing tween; -270 gives a
        // height of 270. The check lets frames before Init pass.
        if (_rtBottom is not null)
            Node["paper"].Height = -_rtBottom.Anchored.y;
        TryStopAudio();
    }

    /// <summary>The unrolling sound stops 0.1 s after the roller stops moving.</summary>
    void TryStopAudio()
    {
        if (Time.Now - _lastPlayAudioTime > 0.1f)
            StopAudio();
    }

    void ModelShake(float deltaMove)
    {
        Vibrate(Rand.Int(8, 15));
        _shakeDragAmount += deltaMove;
        // Both travel and time must be enough: moves of 60 and 50 add up to 110 and shake, but
        // within 0.15 s of the last shake the sum is kept for a later move.
        if (_shakeDragAmount > 100 && Time.Now - _lastShakeTime > 0.15f)
        {
            _shakeDragAmount = 0;
            _lastShakeTime = Time.Now;
            PaintingShake();
        }
        PlayAudio();
    }

    public void PaintingShake()
    {
        _rt.KillTweens();
        // A shake cut short would otherwise leave its tilt behind.
        _rt.LocalAngle = 0;
        _rt.ShakeRotation(0.15f, 1, 1, 90, fadeOut: true);
    }

    void PlayAudio()
    {
        // Noted even when the clip is still running, because TryStopAudio measures the pause from
        // the last movement.
        _lastPlayAudioTime = Time.Now;
        if (_lastAudioClipIndex != -1 && Time.Now - _lastAudioClipTime < _audioClipDuration[_lastAudioClipIndex])
            return;
        _lastAudioClipIndex = Rand.Int(0, _audioClipName.Length);
        _lastAudioClipTime = Time.Now;
        _PlaySFX(_audioClipName[_lastAudioClipIndex]);
    }

    void StopAudio()
    {
        if (_lastAudioClipIndex == -1)
            return;
        _StopSFX(_audioClipName[_lastAudioClipIndex]);
        _lastAudioClipIndex = -1;
    }

    public void HideTarget() => _imgCircle.FadeTo(0, 0.2f).Ease(Ease.InOutSine);

    public void ShowTarget() => _imgCircle.FadeTo(1, 0.2f).Ease(Ease.InOutSine);

    public void CloseInteractable()
    {
        // IsOpen reads the lock and the hit flag, so the two are changed together.
        Node.Get<UIItemPointerLocker>().Lock();
        Node.Get<Canvas>().ReceivesHits = false;
    }

    public void OpenInteractable()
    {
        Node.Get<UIItemPointerLocker>().UnLock();
        Node.Get<Canvas>().ReceivesHits = true;
    }
}
