/*
 * Turns taps into a pressure from 0 to _maxPress and bends two chopstick lines by it. OnSingleDown
 * starts a routine that feeds pressure in over a moment, while OnLateFrame redraws the sticks,
 * moves the hands along with them, tests for the snap and drains the pressure. The bend is
 * PressRatio plus _animAppendRatio, a brief kick that does not count towards the snap. Snap sets
 * _isGamePause, which shuts out further taps, and 0.45 seconds later swaps the scene for the win
 * panel.
 */
namespace Plinkaroo.Levels.BreakingChopsticks;

/// <summary>
/// Tap quickly to pull the joined chopsticks apart: every tap adds pressure, which bends them outwards and drains away, fast once
/// the taps stop. At full pressure they snap in two, and then they are ready for the noodles.
/// </summary>
sealed class BreakingChopsticksPage : UILevel, ISinglePointerDownHandler
{
    bool _isGamePause;
    Node _rtShakeWave1 = null!, _rtShakeWave2 = null!;
    float _lastShakeTime = 0.1f;
    float _lastClickTIme;
    Node _rtScreen = null!;
    BreakingChopsticksController _leftChopstick = null!, _rightChopstick = null!;
    Node _rtLeftHand = null!, _rtRightHand = null!;
    /// <summary>
    /// The line point that the fist rides on, found once at the start; -1 means none was found, and
    /// SyncHand then leaves that hand where it is.
    /// </summary>
    int _leftHandConnectPointIndex = -1, _rightHandConnectPointIndex = -1;
    Vector2 _leftHandConnectPointOffset, _rightHandConnectPointOffset;
    float _animAppendRatio;
    float _curPress;
    /// <summary>
    /// A tap brings 8, so tapping five times a second adds 40 a second against a drain of 25, and
    /// the pressure fills in roughly 7 seconds.
    /// </summary>
    public float _maxPress = 100;
    public float _pressDescrease = 25;
    Routine? _addPressCoro;
    /// <summary>
    /// Lengths in seconds, matched by index to _audioClipName, so the two arrays must grow
    /// together.
    /// </summary>
    readonly float[] _audioClipDuration = [0.92f];
    readonly string[] _audioClipName = ["Zizizi03"];
    int _lastAudioClipIndex = -1;
    float _lastAudioClipTime = -100;
    readonly HashSet<ISFX> _runningSfxSet = [];

    /// <summary>The tag of the bend kicks and the pending sound stop, which a new press kills.</summary>
    const string PageTweens = "chopsticksPage";

    public float PressRatio => Maths.Clamp01(_curPress / _maxPress);
    /// <summary>
    /// Turns true at the snap itself, before Win is called, so the pictures of the split can change
    /// at once.
    /// </summary>
    public bool IsSnapped => _isGamePause;

    protected override void OnStart()
    {
        InitChopstick();
        _rtShakeWave1 = Node["shakeWave1"];
        _rtShakeWave2 = Node["shakeWave2"];
        _rtScreen = Node;
    }

    void InitChopstick()
    {
        _leftChopstick = Node["chopsticks/LChopstick"].Get<BreakingChopsticksController>();
        _rightChopstick = Node["chopsticks/RChopstick"].Get<BreakingChopsticksController>();
        _rtLeftHand = Node["leftHand"];
        _rtRightHand = Node["rightHand"];
        // The lines must be laid out before the hands are measured against them, since
        // FindConnectIndex reads the line's points.
        _leftChopstick.UpdateLine();
        _rightChopstick.UpdateLine();
        FindConnectIndex(_rtLeftHand, _leftChopstick.Line, out _leftHandConnectPointIndex, out _leftHandConnectPointOffset);
        FindConnectIndex(_rtRightHand, _rightChopstick.Line, out _rightHandConnectPointIndex, out _rightHandConnectPointOffset);
    }

    /// <summary>
    /// Compares the hand with the line's points in world space and keeps the nearest, the earlier
    /// one on a tie. The offset is a direction, so the page's position is added before ToLocal to
    /// cancel out the page's own place, leaving just its turn and scale.
    /// </summary>
    void FindConnectIndex(Node hand, Line line, out int index, out Vector2 offset)
    {
        index = -1;
        offset = Vector2.Zero;
        float best = float.MaxValue;
        Vector2 at = hand.Position;
        for (int i = 0; i < line.Count; i++)
        {
            Vector2 point = line.Node.ToWorld(line[i]);
            float distance = Vector2.Distance(point, at);
            if (distance < best)
            {
                best = distance;
                index = i;
                offset = at - point;
            }
        }
        // Kept as a direction in the page's own space.
        offset = Node.ToLocal((Vector3)offset + Node.Position).XY;
    }

    Vector2 SyncHandPos(Node hand, int index, Vector2 offset, Line line) =>
        Node.ToLocal(line.Node.ToWorld(line[index])).XY + offset;

    void SyncHand()
    {
        if (_leftHandConnectPointIndex >= 0)
            _rtLeftHand.LocalPosition = SyncHandPos(_rtLeftHand, _leftHandConnectPointIndex, _leftHandConnectPointOffset, _leftChopstick.Line).WithZ(0);
        if (_rightHandConnectPointIndex >= 0)
            _rtRightHand.LocalPosition = SyncHandPos(_rtRightHand, _rightHandConnectPointIndex, _rightHandConnectPointOffset, _rightChopstick.Line).WithZ(0);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (_isGamePause)
            return false;
        AddPress(8, 0.15f);
        // Old kicks and the pending sound stop go before new ones are made, because KillAll works
        // by tag and would take the new ones too. Restarting the 0.4 second timer on a tap keeps
        // the creaking alive while taps keep coming.
        Node.KillTweens();
        Tween.KillAll(PageTweens);
        DoAppendRatio(0.05f, 0.1f).OnComplete(() => DoAppendRatio(0, 0.1f).Ease(Ease.InOutSine));
        Tween.After(0.4f, StopAudio).Id(PageTweens).Link(Node);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        PlayAudio();
        foreach (var hand in new[] { _rtLeftHand, _rtRightHand })
            Tremble(hand, 0.05f, 2);
        _lastClickTIme = Time.Now;
        // The tap ring round his fist has told its story once the first tap lands.
        if (Node.Find("splitHint") is { Active: true } hint)
            hint.FadeTo(0, 0.2f).OnComplete(() => hint.Hide());
        ScreenLightShake();
        return true;
    }

    static void Tremble(Node hand, float scale, float degrees)
    {
        hand.KillTweens();
        // A shake cut short leaves the hand scaled or tilted, so it is put back to rest before the
        // next one starts.
        hand.Scale = Vector3.One;
        hand.LocalAngle = 0;
        hand.ShakeScale(0.15f, (scale, scale, 0), vibrato: 2, randomness: 90, fadeOut: true, harmonic: true);
        hand.ShakeRotation(0.15f, (0, 0, degrees), vibrato: 2, randomness: 90, fadeOut: true, harmonic: true);
    }

    /// <summary>
    /// A new press replaces the one still running, and what that one had not yet added is lost.
    /// Taps less than 0.15 seconds apart therefore bring less than 8 each, about 5.3 at 0.1
    /// seconds.
    /// </summary>
    public void AddPress(float pressDelta, float duration)
    {
        if (_addPressCoro is { } running)
            StopRoutine(running);
        _addPressCoro = StartRoutine(AddPressCoro(pressDelta, duration, Ease.Linear));
    }

    IEnumerator AddPressCoro(float pressDelta, float duration, Ease ease)
    {
        float timer = 0;
        while (timer < duration)
        {
            // Adds the progress made since the last frame, so the shares sum to pressDelta at any
            // frame rate and the drain can work on the same value meanwhile. With 8 over 0.15
            // seconds, a first frame of 0.1 adds 5.33 and the next adds the remaining 2.67.
            float old = Maths.Clamp01(timer / duration);
            timer += Time.Delta;
            float now = Maths.Clamp01(timer / duration);
            UpdatePress(_curPress + pressDelta * (now - old));
            yield return null;
        }
        _addPressCoro = null;
    }

    void UpdatePress(float value) => _curPress = Maths.Clamp(value, 0, _maxPress);

    Tween DoAppendRatio(float ratio, float duration) =>
        Tween.To(() => _animAppendRatio, v => _animAppendRatio = v, ratio, duration).Id(PageTweens).Link(Node);

    void UpdateRatio(float ratio)
    {
        // Clamped because the kick can push the sum above 1 and the snap drives it below 0. At 0.5
        // the tip stands at (-138, -833) with a bow of 30. Both sticks get the same point, as the
        // right one is mirrored by its scale.
        float r = Maths.Clamp01(ratio);
        var p1 = new Vector2(-276 * r, -866 + 66 * r);
        _leftChopstick.UpdateProperty(p1, 60 * r, 0.6f);
        _rightChopstick.UpdateProperty(p1, 60 * r, 0.6f);
    }

    protected override void OnLateFrame()
    {
        // The lines use the values UpdateRatio stored a frame earlier, and the hands follow the
        // lines just drawn. This part runs after the snap too, so that the sticks can straighten
        // and the hands stay on them.
        _leftChopstick.UpdateLine();
        _rightChopstick.UpdateLine();
        SyncHand();
        UpdateRatio(PressRatio + _animAppendRatio);
        if (_isGamePause)
            return;
        // Tested before the drain, which would otherwise take the pressure back below full and
        // hide that it had been reached.
        if (Maths.Approximately(PressRatio, 1))
            Snap();
        // The drain and the tremble still run in the frame of the snap; from the next frame on the pressure stays where it is.
        float drain = Time.Now - _lastClickTIme > 0.5f ? 200 : _pressDescrease;
        // Once half a second has passed without a tap, the drain of 200 a second empties full
        // pressure in another half second.
        _curPress = Maths.Clamp(_curPress - drain * Time.Delta, 0, _maxPress);
        if (_curPress > 0.001f)
            PlayerShake();
    }

    void Snap()
    {
        _isGamePause = true;
        _animAppendRatio = 0;
        Node.KillTweens();
        Tween.KillAll(PageTweens);
        // Pulls the sum of pressure and kick down to 0 or less, so the halves spring straight
        // while _curPress itself is left alone.
        DoAppendRatio(-1, 0.1f);
        var left = _leftChopstick.Node;
        var right = _rightChopstick.Node;
        left.LocalMoveTo(left.LocalPosition + new Vector3(-350, 0, 0), 0.1f).Link(Node);
        left.LocalTurnTo(12, 0.1f).Link(Node);
        right.LocalMoveTo(right.LocalPosition + new Vector3(350, 0, 0), 0.1f).Link(Node);
        right.LocalTurnTo(-12, 0.1f).Link(Node);
        var crack = Node["crack"];
        crack.PopIn(1.2f, 0.12f, 0.08f);
        crack.After(0.35f, () => crack.Hide());
        ScreenShake();
        _PlaySFX("kala02");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        Node.After(0.45f, () =>
        {
            // The win panel is a child as well, so it has to be switched on after this loop.
            foreach (var child in Node.Children)
                child.Active = false;
            Node["winPanel"].Active = true;
            _PlaySFX("chimian");
            Win();
            ShowNoodles();
        });
        _rtShakeWave1.Hide();
        _rtShakeWave2.Hide();
        StopAudio();
    }

    /// <summary>The split pair goes straight into the noodles: the boy lifts a slurp of them, glad.</summary>
    void ShowNoodles()
    {
        var panel = Node["winPanel"];
        panel["boy"].Squash(1.06f, 0.12f, 0.2f);
    }

    void PlayerShake()
    {
        // OnLateFrame calls this on each frame with pressure left, but a new shake starts at most
        // every 0.2 seconds.
        if (Time.Now - _lastShakeTime < 0.2f)
            return;
        _lastShakeTime = Time.Now;
        if (!_rtShakeWave1.Active)
            _rtShakeWave1.Show();
        if (!_rtShakeWave2.Active)
            _rtShakeWave2.Show();
        foreach (var wave in new[] { _rtShakeWave1, _rtShakeWave2 })
        {
            wave.KillTweens();
            wave.ShakePosition(0.2f, (50, 50, 0), vibrato: 15, randomness: 90, snapping: false, fadeOut: false, harmonic: true);
            wave.ShakeRotation(0.2f, (0, 0, 5), vibrato: 15, randomness: 90, fadeOut: false, harmonic: true);
        }
        _rtShakeWave2.After(0.3f, () =>
        {
            _rtShakeWave1.Hide();
            _rtShakeWave2.Hide();
        });
        // Leaves the stronger tremble of a fresh tap to play out, since Tremble would cut it off.
        if (Time.Now - _lastClickTIme > 0.2f)
        {
            Tremble(_rtLeftHand, 0.02f, 0.5f);
            Tremble(_rtRightHand, 0.02f, 0.5f);
        }
    }

    void ScreenLightShake()
    {
        _rtScreen.KillTweens();
        _rtScreen.Anchored = Vector2.Zero;
        _rtScreen.ShakePosition(0.12f, (10, 10, 0), vibrato: 30, randomness: 90, snapping: false, fadeOut: false, harmonic: true);
    }

    void ScreenShake()
    {
        _rtScreen.KillTweens();
        _rtScreen.Anchored = Vector2.Zero;
        _rtScreen.ShakePosition(0.15f, (50, 50, 0), vibrato: 30, randomness: 90, snapping: false, fadeOut: true, harmonic: true);
    }

    void PlayAudio()
    {
        // Quick taps do not stack the clip on itself. StopAudio sets the index to -1, so the first
        // tap after a pause sounds at once.
        if (_lastAudioClipIndex >= 0 && Time.Now - _lastAudioClipTime < _audioClipDuration[_lastAudioClipIndex])
            return;
        int index = Rand.Int(0, _audioClipName.Length);
        _lastAudioClipIndex = index;
        _lastAudioClipTime = Time.Now;
        // Declared first so that the end callback can refer to the channel it removes from the
        // set.
        ISFX? channel = null;
        channel = _PlaySFX(_audioClipName[index]).OnEnd(() => _runningSfxSet.Remove(channel!));
        _runningSfxSet.Add(channel);
    }

    void StopAudio()
    {
        if (_lastAudioClipIndex == -1)
            return;
        _lastAudioClipIndex = -1;
        foreach (var channel in _runningSfxSet)
            channel.Stop();
        _runningSfxSet.Clear();
    }
}
