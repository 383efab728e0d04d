/*
 * Lets a finger pull one strap's buckle up to its button, and keeps the band stretched between
 * shoulder and buckle. OnStart records the rest pose, which a release springs back to. Each drag
 * step places the buckle and asks the page whether it is near enough its button; a yes goes to
 * Fasten, which locks the strap and plays the snap in two tweened moves. OnLateFrame lays the
 * band's bones from wherever the buckle now is, so dragging and tweening need not touch them.
 */
namespace Plinkaroo.Levels.Overalls;

/// <summary>A shoulder strap: its buckle lags behind the finger, more the shorter the pull, and its band narrows as it stretches.</summary>
sealed class OverallsTapeController : Controller<OverallsPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>From a pull of this many canvas units on, the buckle follows the finger one to one.</summary>
    const float FullPull = 3000;

    /// <summary>How much narrower the band gets at a full pull.</summary>
    const float Narrowing = 0.3f;

    /// <summary>Where the button sits under a fastened buckle, in canvas units.</summary>
    const float ButtonUnderBuckle = -34;

    /// <summary>Seconds without a drag step after which the rubbing stops.</summary>
    const float QuietAfter = 0.08f;

    /// <summary>
    /// Seconds each clip of _audioClipName lasts, index for index, so the two arrays must stay in
    /// step.
    /// </summary>
    static readonly float[] _audioClipDuration = [1, 0.53f];
    static readonly string[] _audioClipName = ["zizizi", "zizizi02"];

    Node _buckle = null!;
    float _buckleRotationOffset;
    Vector2 _buckleOriginLocalPos;
    float _buckleOriginRotation;
    Node _tape = null!;
    Node _tapeBone1 = null!;
    Node _tapeBone2 = null!;
    Node _tapeMiddle = null!;
    Vector2 _bone2ConnectBuckleLocalPoint;
    Collider _buckleClampRange = null!;
    Vector2 _pointerDownBuckleWorldPos;
    Vector2 _worldDelta;
    /// <summary>
    /// Set as soon as the buckle catches, before the snap has played. It refuses new presses, and
    /// is also polled to hide the ring and trail and to end the walkthrough's pull.
    /// </summary>
    public bool _isLocket;
    Vector2 _lastWorldPos;
    int _lastAudioClipIndex = -1;
    float _lastAudioClipTime;
    float _lastTryPlayAudioTime;

    protected override void OnStart()
    {
        _buckle = Node["buckle"];
        _tape = Node["tape"];
        _tapeBone1 = _tape["bone_1"];
        _tapeMiddle = _tape["bone_2"];
        _tapeBone2 = _tape["bone_3"];
        var u = Along();
        float alpha = u.Length < 1e-15f ? 0 : Vector2.AngleBetween((0, 1), u);
        // AngleBetween has no sign, and the two straps lean opposite ways, so the right one's
        // angle is negated.
        float s = Node.Name.StartsWith("right") ? -1 : 1;
        _buckleRotationOffset = Maths.DeltaAngle(s * alpha, _buckle.LocalAngle);
        _bone2ConnectBuckleLocalPoint = _buckle.ToLocal(_tapeBone2.Position).XY;
        _buckleOriginLocalPos = _buckle.LocalPosition.XY;
        _buckleOriginRotation = _buckle.LocalAngle;
        _buckleClampRange = Node.Get<Collider>();
    }

    /// <summary>The unit vector from the buckle up the band to its fixed end.</summary>
    Vector2 Along() => (_tapeBone1.Position.XY - _buckle.Position.XY).Normalized;

    public bool OnSingleDown(PointerEvent e)
    {
        if (_isLocket)
            return false;
        _buckle.KillTweens();
        _buckle.ScaleTo(1.1f, 0.1f);
        _worldDelta = _buckle.Position.XY - e.World.XY;
        _pointerDownBuckleWorldPos = _buckle.Position.XY;
        _PlaySFX("jinshu02");
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        // The grip offset cancels out, leaving the finger's travel since the press. Scaling it by
        // k makes the buckle's travel grow with the square of the pull: 300 units move it 30, 1500
        // move it 750, and 3000 the full 3000, before clamping to the collider.
        var d = _worldDelta + e.World.XY - _pointerDownBuckleWorldPos;
        float k = Maths.Clamp01(d.Length / _ConvertUILocalToWorldLength(FullPull));
        var wanted = _pointerDownBuckleWorldPos + d * k;
        var p = _buckleClampRange.Contains(wanted) ? wanted : _buckleClampRange.ClosestPoint(wanted);
        _buckle.Position = new Vector3(p.x, p.y, 0);
        _buckle.Up = Along().Rotated(_buckleRotationOffset);
        _tape.Scale = (1 - Narrowing * k, 1, 1);
        page.HumanShake(_ConvertWorldToUILocalLength(Vector2.Distance(_lastWorldPos, p)), k);
        // The test uses the lagging, clamped buckle, not the finger. A true answer has already
        // raised the page's _pullCount, so it must lead to Fasten once per strap.
        if (page.TryBuckle(Node.Name, _buckle.Position.XY, out var info))
            Fasten(info);
        PlayAudio();
        _lastWorldPos = p;
    }

    void Fasten((Node button, Node other, Node end) info)
    {
        _isLocket = true;
        Node.Get<UISingleItemPointerLocker>().TryFreeControl();
        page.LockInputScope();
        // Killed only after the pointer is let go, so that a spring-back begun by then cannot pull
        // against the snap.
        _buckle.KillTweens();
        _buckle.ScaleTo(1.5f, 0.2f).Ease(Ease.InQuad);
        _buckle.LocalMoveTo(Node.ToLocal(info.button.Position), 0.2f).Ease(Ease.InSine).OnComplete(() =>
        {
            _buckle.ToFront();
            var hold = info.button.Get<PositionConstraint>();
            // From here the button follows the buckle, its offset easing to 34 units below while
            // both travel to the end point. Input stays locked until that second move ends, about
            // 0.4 seconds after the catch.
            hold.Enabled = true;
            Tween.Value(0, ButtonUnderBuckle, 0.2f, y => hold.Offset = (0, y, 0)).Link(_buckle);
            _buckle.KillTweens();
            _buckle.ScaleTo(1.1f, 0.2f);
            _buckle.LocalMoveTo(Node.ToLocal(info.end.Position), 0.2f).OnComplete(page.UnLockInputScope);
            info.button.LocalMoveTo(info.button.Parent!.ToLocal(info.end.Position), 0.2f);
            info.button.ScaleTo(1.1f, 0.2f);
            page.TryPullOtherBuckle(info.button, info.other, 0.2f);
            page.ForceHumanShake();
            _PlaySFX("jinshukala2");
            Vibrate(20);
        });
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _buckle.KillTweens();
        _buckle.ScaleTo(1, 0.1f);
        _buckle.LocalMoveTo(_buckleOriginLocalPos, 0.15f).Ease(Ease.OutBack);
        _buckle.LocalTurnTo(_buckleOriginRotation, 0.15f).Ease(Ease.OutBack);
        _tape.KillTweens();
        _tape.ScaleTo(1, 0.1f);
    }

    public void Lock() => _isLocket = true;

    public void UnLock() => _isLocket = false;

    void PlayAudio()
    {
        _lastTryPlayAudioTime = Time.Now;
        Vibrate(Rand.Int(8, 15));
        // A running clip is left to finish: 0.4 seconds into the 0.53 second one, nothing new
        // starts. The time stamp above is renewed regardless, which keeps OnLateFrame from
        // silencing a steady drag.
        if (_lastAudioClipIndex != -1 && _audioClipDuration[_lastAudioClipIndex] > Time.Now - _lastAudioClipTime)
            return;
        _lastAudioClipTime = Time.Now;
        _lastAudioClipIndex = Rand.Int(0, 2);
        _PlaySFX(_audioClipName[_lastAudioClipIndex]);
    }

    protected override void OnLateFrame()
    {
        // The band's loose end rides on the buckle, turned away from its fixed end; its middle keeps halfway.
        _tapeBone2.Position = _buckle.ToWorld(_bone2ConnectBuckleLocalPoint);
        var u = (_tapeBone1.Position.XY - _buckle.Position.XY).Normalized;
        _tapeBone2.Right = -u;
        _tapeMiddle.Position = (_tapeBone1.Position + _tapeBone2.Position) / 2;
        _tapeMiddle.Right = -u;
        TryClosePlayAudio();
    }

    void TryClosePlayAudio()
    {
        if (Time.Now - _lastTryPlayAudioTime > QuietAfter)
            StopAudio();
    }

    void StopAudio()
    {
        if (_lastAudioClipIndex != -1)
            _StopSFX(_audioClipName[_lastAudioClipIndex]);
        // With -1 later quiet frames stop nothing, and the next drag step starts a clip at once.
        _lastAudioClipIndex = -1;
    }
}
