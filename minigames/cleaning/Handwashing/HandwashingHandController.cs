namespace Plinkaroo.Levels.Handwashing;

/// <summary>A hand with a film of mud and some lumps. It is dragged about, and flinches as the water takes them off.</summary>
sealed class HandwashingHandController : DragController<HandwashingPage>
{
    public ErasableLayer _dirty = null!;

    /// <summary>It is this hand's turn under the tap.</summary>
    public bool isenableWashing;

    readonly List<HandwashingSolidDirty> _soildDirtyList = [];
    float _lastShakeTime;

    public bool IsOk => _dirty.IsOk && _soildDirtyList.Count == 0;

    public void Init() => _soildDirtyList.AddRange(_dirty.Node.Children.Select(lump => new HandwashingSolidDirty(lump)));

    protected override bool CanGrab(PointerEvent e) => isenableWashing;

    protected override Vector2 Limit(Vector2 wanted) => page.ClampRange.WorldRect.Clamp(wanted);

    protected override void OnFrame()
    {
        if (!isenableWashing || IsGameLevelPaused)
            return;
        bool painted = page.WashingHand(_dirty);
        var (hit, burst) = page.WashingSolidDirty(_soildDirtyList);
        if (burst > 0)
            HardShake();
        else if (hit > 0 || painted)
            LightShake();
    }

    void HardShake() => Shake(scale: 0.95f, seconds: 0.1f, degrees: 1.6f);

    void LightShake()
    {
        if (Time.Now - _lastShakeTime <= 0.2f)
            return;
        Shake(scale: 0.98f, Rand.Float(0.05f, 0.1f), degrees: 0.8f);
        Vibrate(Rand.Int(8, 15));
    }

    void Shake(float scale, float seconds, float degrees)
    {
        _lastShakeTime = Time.Now;
        Node.Rock(0.15f, degrees).Linear();
        Node.Pulse(scale, seconds, seconds);
    }
}
