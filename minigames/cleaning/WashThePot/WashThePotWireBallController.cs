namespace Plinkaroo.Levels.WashThePot;

/// <summary>The wire ball. It keeps up with the finger on clean metal, and drags far behind it on grime.</summary>
sealed class WashThePotWireBallController : GrabController<WashThePotPage>
{
    /// <summary>The share of the way to the finger that it makes up in a second.</summary>
    const float FollowOnGrime = 9;
    const float FollowFreely = 60;

    /// <summary>A stroke that turns by more degrees than this starts a new sound.</summary>
    const float Reversal = 100;

    /// <summary>Seconds for which a scrubbing clip holds the next back, and can itself be cut short.</summary>
    const float ClipGuard = 0.3f;

    bool hasMoved;
    bool _isErasePixel;
    Vector2 _lastDragDir;
    float _lastDragTime;
    float _dragAmount;
    Cooldown jitter;
    bool _sfxFlag;
    float _lastPlayTime = float.NegativeInfinity;

    (string First, string Second) Clips => page.GetErasableState() == 3 ? ("shuaguo03", "shuaguo04") : ("shuaguo01", "shuaguo02");

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(1.1f, 0.1f);
        page._curErasable?.ResetLastPoint();
        (_lastDragTime, _lastDragDir) = (Time.Now, Vector2.Zero);
        _PlaySFX("caicaodi01");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        (hasMoved, _lastDragTime) = (true, Time.Now);
        if (!page.Erase(Node.Position))
            return;
        _isErasePixel = true;
        page.PotLightShake(e.Delta.Length * 0.3f);
        TryShakeWireBall(e.Delta.Length * 0.3f);
        if (_lastDragDir != Vector2.Zero && Vector2.AngleBetween(_lastDragDir, e.Delta) <= Reversal)
            return;
        PlayAudio();
        _lastDragDir = e.Delta.Normalized;
    }

    protected override void OnRelease()
    {
        hasMoved = false;
        Node.Lift(1, 0.1f);
        Node.AnchorTo(Node.ClampRectToCanvas(page.Node, bottomOffset: 100, topOffset: -100), 0.1f);
        Node.LocalTurnTo(0, 0.1f);
    }

    protected override void OnLateFrame()
    {
        if (Time.Now - _lastDragTime > 0.05f)
            StopAudio();
        if (hasMoved)
            Node.Position = Vector2.Lerp(Node.Position, Finger + GrabOffset, (_isErasePixel ? FollowOnGrime : FollowFreely) * Time.Delta);
        (hasMoved, _isErasePixel) = (false, false);
    }

    void TryShakeWireBall(float amountDelta)
    {
        _dragAmount += amountDelta;
        Vibrate(Rand.Int(8, 15));
        if (_dragAmount <= 50 || !jitter.Ready(0.1f))
            return;
        _dragAmount = 0;
        Node.ShakeRotation(0.1f, 15, vibrato: 3, fadeOut: false, harmonic: true);
        Node.ShakeScale(0.1f, 0.2f, vibrato: 3, fadeOut: false, harmonic: true);
    }

    void PlayAudio()
    {
        if (Time.Now - _lastPlayTime < ClipGuard)
            return;
        _lastPlayTime = Time.Now;
        _PlaySFX(_sfxFlag ? Clips.First : Clips.Second).SetPitch(page.GetErasableState() == 2 ? 0.8f : 1);
        _sfxFlag = !_sfxFlag;
    }

    void StopAudio()
    {
        if (Time.Now - _lastPlayTime > ClipGuard)
            return;
        _lastPlayTime = float.NegativeInfinity;
        if (page._curErasable is null)
            return;
        _StopSFX(Clips.First);
        _StopSFX(Clips.Second);
    }
}
