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
    bool isErasePixel;
    Vector2 lastDragDir;
    float lastDragTime;
    float dragAmount;
    Cooldown jitter;
    bool sfxFlag;
    float lastPlayTime = float.NegativeInfinity;

    (string First, string Second) Clips => page.GetErasableState() == 3 ? ("shuaguo03", "shuaguo04") : ("shuaguo01", "shuaguo02");

    protected override void OnGrab(PointerEvent e)
    {
        Node.Lift(1.1f, 0.1f);
        page.curErasable?.ResetLastPoint();
        (lastDragTime, lastDragDir) = (Time.Now, Vector2.Zero);
        _PlaySFX("caicaodi01");
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        (hasMoved, lastDragTime) = (true, Time.Now);
        if (!page.Erase(Node.Position))
            return;
        isErasePixel = true;
        page.PotLightShake(e.Delta.Length * 0.3f);
        TryShakeWireBall(e.Delta.Length * 0.3f);
        if (lastDragDir != Vector2.Zero && Vector2.AngleBetween(lastDragDir, e.Delta) <= Reversal)
            return;
        PlayAudio();
        lastDragDir = e.Delta.Normalized;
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
        if (Time.Now - lastDragTime > 0.05f)
            StopAudio();
        if (hasMoved)
            Node.Position = Vector2.Lerp(Node.Position, Finger + GrabOffset, (isErasePixel ? FollowOnGrime : FollowFreely) * Time.Delta);
        (hasMoved, isErasePixel) = (false, false);
    }

    void TryShakeWireBall(float amountDelta)
    {
        dragAmount += amountDelta;
        Vibrate(Rand.Int(8, 15));
        if (dragAmount <= 50 || !jitter.Ready(0.1f))
            return;
        dragAmount = 0;
        Node.ShakeRotation(0.1f, 15, vibrato: 3, fadeOut: false, harmonic: true);
        Node.ShakeScale(0.1f, 0.2f, vibrato: 3, fadeOut: false, harmonic: true);
    }

    void PlayAudio()
    {
        if (Time.Now - lastPlayTime < ClipGuard)
            return;
        lastPlayTime = Time.Now;
        _PlaySFX(sfxFlag ? Clips.First : Clips.Second).SetPitch(page.GetErasableState() == 2 ? 0.8f : 1);
        sfxFlag = !sfxFlag;
    }

    void StopAudio()
    {
        if (Time.Now - lastPlayTime > ClipGuard)
            return;
        lastPlayTime = float.NegativeInfinity;
        if (page.curErasable is null)
            return;
        _StopSFX(Clips.First);
        _StopSFX(Clips.Second);
    }
}
