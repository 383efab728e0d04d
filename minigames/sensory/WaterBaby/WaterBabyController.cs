namespace Plinkaroo.Levels.WaterBaby;

/// <summary>
/// A water bead. Dragged, it hangs where the finger holds it; let go over the bottle's mouth, once the cap is off, it drops
/// in for good, floats, bubbles and grows; let go anywhere else, it falls back to the ground.
/// </summary>
sealed class WaterBabyController : Controller<WaterBabyPage>
{
    const int NoFinger = -1000;
    /// <summary>Dropped into the bottle: never to be picked up again.</summary>
    const int InBottle = -9999;
    /// <summary>Size of the bead once it has grown in the water.</summary>
    const float GrownScale = 1.8f;
    /// <summary>Drawing order of a bead in the bottle, behind the glass's front.</summary>
    public const int BottleOrder = 8;

    Node _rt = null!;
    Body _rb2d = null!;
    WaterBabyPage _page = null!;
    public Collider[] CollArray { get; private set; } = [];
    public bool IsOk { get; private set; }
    Collider[] _coll = [];
    Canvas _canvas = null!;
    bool _isEnterBottle;
    int _pointerId = NoFinger;
    Vector3 _worldDeltaPos;
    /// <summary>Radius, in the bead's own units, of the circle round it where its bubbles appear.</summary>
    public float _bubbleGenRadius;
    Routine? oscillationRoutine;
    bool _shadowDisplaying = true;
    Shadow _shadow = null!;
    float _shadowDistance = 10;
    Routine? _syncShadowDirCoro;
    Tween? _shadowTween;

    float maxAngularVelocity => 80 * _page.PhysicsFactor;
    float torque => 80 * _page.PhysicsFactor;
    const float torqueDuration = 3;
    const float holdTime = 3;
    float brakeTorque => 40 * _page.PhysicsFactor;

    public bool IsInBottle => _pointerId == InBottle;

    protected override void OnCreate()
    {
        _page = page;
        _rt = Node;
        _rb2d = Node.Get<Body>();
        _canvas = Node.Get<Canvas>();
        CollArray = [.. Node.Descendants().Prepend(Node).SelectMany(n => n.GetAll<Collider>())];
        _coll = CollArray;
        foreach (var collider in CollArray)
            _page.SetColliderIgnore(collider, true);
        InitShadow();
    }

    public void InitShadow()
    {
        _shadow = Node[0].InChildren<Shadow>()!;
        _shadowDistance = _shadow.Distance.Length;
        _shadowDisplaying = Node.Name != "waterBaby5";
        if (!_shadowDisplaying)
            SetAlpha(_shadow, 0);
    }

    public void UpdatePhysicsScale(float physicsScale)
    {
        _rb2d.GravityScale *= physicsScale;
        _rb2d.Drag *= physicsScale;
        _rb2d.AngularDrag *= physicsScale;
        CollArray[0].Density *= physicsScale;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger)
            return;
        _pointerId = e.Id;
        _worldDeltaPos = Node.Position - e.World.WithZ(0);
        _rb2d.Type = BodyType.Static;
        if (_shadowDisplaying)
        {
            StopSyncShadow();
            _shadowDisplaying = false;
            ShadowFadeTo(0, 0.1f);
        }
        _PlaySFX("naqizhuzi2");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        // A soft bead gives under the finger.
        Node[0].Squash(1.12f, 0.06f, 0.12f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        Node.Position = (e.World.WithZ(0) + _worldDeltaPos).WithZ(0);
        Node.Anchored = Node.ClampRectToCanvas(_page.Node, 100, -100, _page.BottomGroundTopY, 0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        if (!_page.OnBottleTop(Node.Position))
        {
            _pointerId = NoFinger;
            _rb2d.Type = BodyType.Dynamic;
            return;
        }
        _pointerId = InBottle;
        _canvas.SortingOrder = BottleOrder;
        _page.WaterBabyFallBottle(this);
        foreach (var collider in _coll)
            _page.SetColliderIgnore(collider, false);
        _page.IgnoreCollideWithGroundWaterbaby(this, true);
        _page.IgnoreCollideWithBottleWaterbaby(this, false);
        _rb2d.Type = BodyType.Dynamic;
        _shadow.Enabled = false;
        StopSyncShadow();
    }

    /// <summary>A bead lost by the finger (the window losing focus) falls back as if let go off the mouth.</summary>
    protected override void OnFocus(bool focused)
    {
        if (focused || _pointerId < 0)
            return;
        _pointerId = NoFinger;
        _rb2d.Type = BodyType.Dynamic;
    }

    protected override void OnCollisionStay(Collision hit)
    {
        if (_isEnterBottle || _shadowDisplaying || hit.Other.Node.Name != "ground")
            return;
        _shadowDisplaying = true;
        ShadowFadeTo(0.2f, 0.1f);
        StartSyncShadow();
        _PlaySFX("zhuzidiaoluo");
    }

    public Tween ShadowFadeTo(float targetColor, float druation)
    {
        _shadowTween?.Kill();
        return _shadowTween = Tween.Value(_shadow.Color.a, targetColor, druation, v => SetAlpha(_shadow, v)).Link(Node);
    }

    public static void SetAlpha(Shadow img, float alpha) => img.Color = img.Color.WithAlpha(alpha);

    public void StartSyncShadow() => _syncShadowDirCoro ??= StartRoutine(SyncShadowDirCoro());

    public void StopSyncShadow()
    {
        if (_syncShadowDirCoro == null)
            return;
        StopRoutine(_syncShadowDirCoro);
        _syncShadowDirCoro = null;
    }

    /// <summary>Keeps the shadow falling straight down on screen however the bead turns.</summary>
    IEnumerator SyncShadowDirCoro()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            var down = _shadow.Node.ToLocal(_shadow.Node.Position + Vector3.Down) - _shadow.Node.ToLocal(_shadow.Node.Position);
            _shadow.Distance = down.XY.Normalized * _shadowDistance;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isEnterBottle || other.Node.Name != "bottle")
            return;
        _isEnterBottle = true;
        _rb2d.Velocity += new Vector2(0, -20 * _page.PhysicsFactor);
        Node[0].ScaleTo(1.05f, 0.3f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo).OnFixedStep();
        Node.ScaleTo(GrownScale, Rand.Float(4, 6)).Linear().OnFixedStep().OnComplete(GrowthEnd);
        StartRoutine(RandomGenBubble());
        _PlaySFX("luoshui2");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        _page.WaterAnim();
        _page.StartWaterAMB();
    }

    float BubbleRadius => Node.ConvertLocalToWorldLength(_bubbleGenRadius);

    IEnumerator RandomGenBubble()
    {
        while (true)
        {
            _page.GenBubble(Node.Position, BubbleRadius, Rand.Int(1, 3));
            yield return 0.33f;
        }
    }

    /// <summary>The bead has taken its fill: it pops to its grown picture in a burst of bubbles and keeps breathing.</summary>
    void GrowthEnd()
    {
        Node[0].Active = false;
        Node[1].Active = true;
        Node[0].KillTweens();
        CollArray[1].Density *= _page.PhysicsFactor;
        Node.ScaleTo(2.1f, 0.1f).Ease(Ease.InOutSine).OnFixedStep()
            .Then(Node.ScaleTo(1.7f, Rand.Float(0.5f, 0.8f)).Ease(Ease.InOutSine).OnFixedStep())
            .Then(Node.ScaleTo(1.8f, Rand.Float(0.5f, 0.8f)).Ease(Ease.InOutSine).OnFixedStep().Loops(-1, Loop.Yoyo));
        _page.GenBubble(Node.Position, BubbleRadius, Rand.Int(10, 15));
        IsOk = true;
        _PlayRandomSFX("bianshen01", "bianshen02");
    }

    public void StartOscillation()
    {
        if (oscillationRoutine != null)
            StopRoutine(oscillationRoutine);
        oscillationRoutine = StartRoutine(OscillateByTorque());
    }

    public void StopOscillation()
    {
        if (oscillationRoutine != null)
            StopRoutine(oscillationRoutine);
        oscillationRoutine = null;
        _rb2d.AngularVelocity = 0;
    }

    /// <summary>Rocks the bead: torque one way for a while, a hold, a brake to rest, then the other way, for good.</summary>
    IEnumerator OscillateByTorque()
    {
        float direction = 1;
        while (true)
        {
            for (float elapsed = 0; elapsed < torqueDuration; elapsed += Time.FixedStep)
            {
                if (MathF.Abs(_rb2d.AngularVelocity) < maxAngularVelocity)
                    _rb2d.AddTorque(torque * direction);
                yield return Wait.FixedStep;
            }
            yield return holdTime;
            while (MathF.Abs(_rb2d.AngularVelocity) > 1)
            {
                _rb2d.AddTorque(-MathF.Sign(_rb2d.AngularVelocity) * brakeTorque);
                yield return Wait.FixedStep;
            }
            direction = -direction;
        }
    }
}
