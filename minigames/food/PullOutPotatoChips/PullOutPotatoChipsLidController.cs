namespace Plinkaroo.Levels.PullOutPotatoChips;

/// <summary>The plastic lid: it stretches as it is pulled upward, and pops off once it has stretched to twice its height.</summary>
sealed class PullOutPotatoChipsLidController : Controller<PullOutPotatoChipsPage>, ISinglePointerDownHandler, ISinglePointerDragHandler,
    ISinglePointerUpHandler, PullOutPotatoChipsPage.IPullOutPotatoStage
{
    /// <summary>The lid's height at which it pops off.</summary>
    const float PopStretch = 2;
    /// <summary>Pull, in canvas units, that the stretch counts in full, and the sideways pull that tilts it the most (5 degrees).</summary>
    const float FullPull = 2000, FullTilt = 500;
    /// <summary>Seconds without a pull before the straining sound stops.</summary>
    const float QuietAfter = 0.07f;

    /// <summary>Canvas units of fall per second squared once the lid is off, and the pop that throws it up and to the side.</summary>
    const float Fall = 1000, Pop = 60;

    public Node _rt = null!;
    public Vector2 _lastPointerDownWorldPos;
    public Body _rb2d = null!;
    public float[] _audioClipDuration = [0.363f];
    public string[] _audioClipName = ["yonglila01"];
    public int _lastAudioClipIndex;
    public float _lastAudioClipTime = float.MinValue;
    public float _lastDragTime = float.MinValue;

    public bool IsOk { get; private set; }

    PullOutPotatoChipsPage _page => page;

    protected override void OnCreate()
    {
        _rt = Node;
        _rb2d = Node.Get<Body>();
    }

    public void EnableInteraction() => Node.HitTarget = true;

    public bool OnSingleDown(PointerEvent e)
    {
        if (IsOk || IsPausedOrWon)
            return false;
        _lastPointerDownWorldPos = e.World.XY;
        _rt.KillTweens();
        _rt.ScaleTo(1.01f, 0.1f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (IsOk)
            return;
        var v = e.World.XY - _lastPointerDownWorldPos;
        if (Vector2.AngleBetween(v, Vector2.Up) >= 90)
            return;
        float d = _ConvertWorldToUILocalLength(MathF.Abs(v.y));
        float w = _ConvertWorldToUILocalLength(MathF.Abs(v.x));
        _page.BottomLightShake(d);
        float s = d * 0.0015f * Maths.Clamp01(d / FullPull) + 1.01f;
        _rt.Scale = (1.01f, s, 1);
        _rt.LocalAngle = -Maths.Sign(v.x) * Maths.Lerp(0, 5, w / FullTilt);
        if (s <= PopStretch)
        {
            PlayAudio();
            return;
        }
        IsOk = true;
        Node.Get<UIItemPointerLocker>().Lock();
        Node.HitTarget = false;
        _rt.ScaleTo(1, 0.1f);
        _rt.SetParent(_rt.Parent!.Parent!, keepWorldPose: true);
        // It pops up off the can, tumbles away under its own weight, and is gone 2 s later.
        _rb2d.Type = BodyType.Dynamic;
        _rb2d.Simulated = true;
        _rb2d.GravityScale = _ConvertUILocalToWorldLength(Fall);
        var impulse = new Vector2(Maths.Sign(v.x), 3).Normalized * Pop;
        _rb2d.AddImpulse(impulse.x, impulse.y);
        _rb2d.AddAngularImpulse(-Maths.Sign(v.x) * Rand.Float(4, 8));
        _page.BottleShake(1);
        _PlaySFX("bo01");
        PullOutPotatoChipsPage.VibrateOff();
        StopAudio();
        Node.LeavesTheScreen();
        Node.After(2, () => Node.Hide());
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        _rt.LocalTurnTo(0, 0.1f);
    }

    public void PlayAudio()
    {
        _lastDragTime = Time.Now;
        PullOutPotatoChipsPage.VibrateLight();
        this.PlayNext(_audioClipName, _audioClipDuration, ref _lastAudioClipIndex, ref _lastAudioClipTime);
    }

    public void StopAudio()
    {
        this.StopTurn(_audioClipName, ref _lastAudioClipIndex);
    }

    protected override void OnLateFrame()
    {
        if (Time.Now - _lastDragTime > QuietAfter)
            StopAudio();
    }
}
