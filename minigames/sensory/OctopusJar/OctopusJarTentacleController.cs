namespace Plinkaroo.Levels.OctopusJar;

/// <summary>
/// One tentacle, held by one finger. It turns about its root to follow the finger, within its limits, and stretches as it
/// is pulled outwards; pulled with its outer end pointing up, it draws the octopus out of the jar.
/// </summary>
sealed class OctopusJarTentacleController : Controller<OctopusJarPage>
{
    const int Free = -1000, Locked = -89999;

    /// <summary>The outward pull, in local units, that stretches it fully and the pull that alone lifts the octopus out.</summary>
    const float FullStretch = 1300, StretchScale = 500, FullPull = 400;

    /// <summary>The two limiting world angles: x the counter-clockwise one, y the clockwise one.</summary>
    public Vector2 _angleLimit;
    /// <summary>Its rest angle, and the way it flaps, once the octopus is out.</summary>
    public float targetAngle1;
    public float sign = 1;

    OctopusJarPage _page = null!;
    Vector2 _lastPointerDownLocalPos, _lastPointerDownWorldPos;
    int _pointerId = Free;
    Node _model = null!, _innerModel = null!;
    float _curQuat, _orginlocalRotateion;
    Vector2 _orginWorldPos;

    public float Radio { get; private set; }
    public bool OnDraging => _pointerId >= -999;

    /// <summary>The outward direction at each limit.</summary>
    public Vector2 GetMinAngleLimitDir => Outward(_angleLimit.x);
    public Vector2 GetMaxAngleLimitDir => Outward(_angleLimit.y);

    /// <summary>It stretches along its local negative x axis.</summary>
    static Vector2 Outward(float worldAngle) => new Vector2(-1, 0).Rotated(worldAngle);

    protected override void OnStart()
    {
        _page = page;
        _model = Node["model"];
        _innerModel = _model[0];
        _curQuat = Node.Angle;
        _orginlocalRotateion = Node.LocalAngle;
        _orginWorldPos = Node.Position.XY;
    }

    public void NormalAnim()
    {
        _innerModel.KillTweens();
        float s = Rand.Coin ? 1 : -1;
        _innerModel.LocalTurnTo(-4 * s, 0.1f).Ease(Ease.InOutSine)
            .OnComplete(() => _innerModel.LocalTurnTo(4 * s, 0.6f).Ease(Ease.InOutSine).Yoyo(-1));
    }

    /// <summary>A short shiver of the picture, from the page's shake.</summary>
    public void Shiver()
    {
        _model.KillTweens();
        _innerModel.KillTweens();
        _model.LocalAngle = 0;
        _model.ShakeRotation(0.1f, (0, 0, 6), vibrato: 10, randomness: 90, fadeOut: false);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != Free)
            return;
        _pointerId = e.Id;
        _lastPointerDownWorldPos = e.World.XY;
        _lastPointerDownLocalPos = Node.ToLocal(e.World).XY;
        _model.KillTweens();
        _model.Scale = Vector3.One;
        _model.LocalAngle = 0;
        _innerModel.KillTweens();
        _innerModel.LocalTurnTo(0, 0.1f);
        Radio = 0;
        _page.TentacleTaken();
        _PlaySFX("yurudong");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || _pointerId < -999)
            return;
        var o = _orginWorldPos;
        var p0 = _lastPointerDownWorldPos;
        var p = e.World.XY;
        float angle = Vector2.SignedAngle(p0 - o, p - o);
        float a = Maths.Wrap360(_curQuat + angle);

        // Beyond its limits the tentacle snaps to the nearer one.
        var d = Outward(a);
        float m = Vector2.SignedAngle(d, GetMinAngleLimitDir);
        float n = Vector2.SignedAngle(d, GetMaxAngleLimitDir);
        if (!(m > 0 && n < 0))
            a = MathF.Abs(m) < MathF.Abs(n) ? _angleLimit.x : _angleLimit.y;
        Node.Angle = a;

        var l0 = Node.ToLocal(p0.WithZ(Node.Position.z)).XY;
        var l = Node.ToLocal(p.WithZ(Node.Position.z)).XY;
        float b = MathF.Max(0, l0.x - l.x);
        float f = Maths.Clamp01(b / FullStretch);
        float s = Maths.Clamp01(b * f / StretchScale);
        _model.Scale = new Vector3(1 + s, 1 - 0.3f * s, 1);

        float before = Radio;
        float k = b * f * -Node.Right.y;
        if (k >= 0)
            Radio = Maths.Clamp01(k / FullPull);
        if ((before < 0.2f && Radio > 0.2f) || (before < 0.7f && Radio > 0.7f))
        {
            _CheckSFX("pingzimoca0" + Rand.Int(1, 4), 1, 1);
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        }
    }

    protected override void OnLateFrame()
    {
        if (OnDraging)
            _page.ShakeAnim();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId || _pointerId < -999)
            return;
        _pointerId = Free;
        Node.KillTweens();
        Node.TurnTo(_curQuat, 0.1f);
        _model.KillTweens();
        _model.ScaleTo(1, 0.1f);
        Tween.Value(Radio, 0, 0.1f, v => Radio = v).Targeting(_model);
        _page.NormalAnim();
    }

    /// <summary>The octopus is out: the tentacle lets go of any finger and goes back to rest.</summary>
    public void StopMove()
    {
        _pointerId = Locked;
        Node.KillTweens();
        Node.LocalTurnTo(_orginlocalRotateion, 0.1f);
        _model.ScaleTo(1, 0.1f);
        _innerModel.LocalTurnTo(0, 0.1f);
    }

    /// <summary>A flap at each bounce, which ends the flapping.</summary>
    public void ScaleAnim1()
    {
        Node.KillTweens();
        Node.LocalTurnTo(targetAngle1 - 25 * sign, 0.15f).Ease(Ease.InOutSine)
            .Then(Node.LocalTurnTo(targetAngle1, 0.15f).Ease(Ease.InOutSine));
    }

    /// <summary>After the pop the tentacle spreads to its rest angle and flaps about it for good.</summary>
    public void ScaleAnim2()
    {
        Node.KillTweens();
        Node.LocalTurnTo(targetAngle1, 0.15f).Ease(Ease.InOutSine)
            .OnComplete(() => Node.LocalTurnTo(targetAngle1 + sign * 35, 0.3f).Ease(Ease.InOutSine).Yoyo(-1));
    }
}

/// <summary>On the octopus once it is out: it bounces on the deck four times, less each time, flapping its tentacles.</summary>
sealed class OctopusJarController : Controller<OctopusJarPage>
{
    OctopusJarPage _page = null!;
    Body _rb2d = null!;
    float lastTIme = -1000;
    int count;

    public int Bounces => count;

    protected override void OnStart()
    {
        _page = page;
        _rb2d = Node.Get<Body>();
        lastTIme = -1000;
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (!hit.Node.Name.Contains("ground") || Time.Now - lastTIme < 0.3f || count > 3)
            return;
        _PlaySFX("yurudong");
        lastTIme = Time.Now;
        _rb2d.AddImpulse(0, 40 * (1 - Maths.Clamp01(0.25f * count)));
        Node.KillTweens();
        Node.ScaleTo(1.2f, 0.9f, 0.2f).Ease(Ease.InOutSine).Then(Node.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        foreach (var tentacle in _page._octopuss)
            tentacle.ScaleAnim1();
        if (++count == 4)
            _page.NormalAnim();
    }
}
