namespace Plinkaroo.LevelPlay;

/// <summary>A foil whose fold keeps its slope and sweeps across as it is pulled one way, with a tearing sound. Near the end it flies off.</summary>
public abstract class SweepPeel<TPage> : GrabController<TPage>, IHitFilter where TPage : class
{
    /// <summary>Until this much is peeled, a foil with colliders can be taken only by them: its tab.</summary>
    protected const float TabRatio = 0.15f;

    /// <summary>The share beyond which the foil comes off.</summary>
    protected virtual float OffRatio => 0.85f;

    /// <summary>The tearing clips, one drawn at random whenever the last has played out.</summary>
    protected virtual string[] TearingClips => ["sikai01", "sikai02"];

    /// <summary>The material's B with nothing peeled, and with all.</summary>
    public Vector2 _BRange = (1, 0);

    /// <summary>The way to pull, in degrees counter-clockwise from the foil's up.</summary>
    public float _dragAngle = 180;

    /// <summary>The weighted pull, in the foil's units, that would peel all of it.</summary>
    public float dragDistance = 400;

    /// <summary>The weight of the finger's travel at the start, and at the end.</summary>
    public Vector2 gain = (0.8f, 1);

    Vector2 _lastPointerDown;
    float _baseDis;
    float _lastSiTime = float.MinValue;
    string? tearing;
    [Transient] PeelMaterial? ownMaterial;

    /// <summary>The share that is peeled.</summary>
    public float Ratio { get; protected set; }

    public bool IsOk { get; private set; }

    public Vector2 Direction => Vector2.Up.Rotated(_dragAngle);

    protected PeelMaterial material => ownMaterial ??= Node.OwnPeel();

    public bool AdmitsHit(Vector2 screenPoint) =>
        Ratio >= TabRatio || !Node.Has<Collider>() || Node.GetAll<Collider>().Any(tab => tab.Contains(Camera.Main.ScreenToWorld(screenPoint)));

    /// <summary>A drag has peeled more.</summary>
    protected virtual void OnPeel(PointerEvent e) { }

    /// <summary>The foil has been thrown off, and now lies under the page.</summary>
    protected abstract void OnPeelOff();

    protected override void OnStart() => material.B = _BRange.x;

    protected override void OnLateFrame()
    {
        float quiet = Time.Now - _lastSiTime;
        if (quiet < 0.1f && tearing is null)
            _PlaySFX(tearing = Rand.Pick(TearingClips)).OnEnd(() => tearing = null);
        else if (quiet > 0.2f)
            StopTearing();
    }

    protected override void OnGrab(PointerEvent e)
    {
        _lastPointerDown = e.LocalIn(Node);
        _baseDis = dragDistance * Ratio;
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        float before = Ratio;
        float pull = Vector2.Dot((Vector2)e.LocalIn(Node) - _lastPointerDown, Direction);
        Ratio = Maths.Clamp01((_baseDis + Maths.Lerp(gain.x, gain.y, Ratio) * pull) / dragDistance);
        material.B = Maths.Lerp(_BRange.x, _BRange.y, Ratio);
        if (Ratio > before)
        {
            Vibrate(Rand.Int(8, 15));
            _lastSiTime = Time.Now;
            OnPeel(e);
        }
        if (Ratio > OffRatio)
            ComeOff();
    }

    protected override void OnRelease() => StopTearing();

    void ComeOff()
    {
        IsOk = true;
        Lock();
        StopTearing();
        Node.NoHit().SetParent(Services.Levels.CurrentPage!.Node, keepWorldPose: true);
        var impulse = Direction.Rotated(Rand.Float(-10, 10)) * Rand.Float(30, 40);
        var body = Node.GetOrAdd<Body>();
        (body.Type, body.Simulated) = (BodyType.Dynamic, true);
        body.AddImpulse(impulse.x, impulse.y);
        body.AddAngularImpulse(Maths.Sign(-impulse.x) * Rand.Float(1, 3));
        OnPeelOff();
    }

    void StopTearing()
    {
        if (tearing is not null)
            _StopSFX(tearing);
        (tearing, _lastSiTime) = (null, float.MinValue);
    }
}
