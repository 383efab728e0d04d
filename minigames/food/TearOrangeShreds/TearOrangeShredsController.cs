namespace Plinkaroo.Levels.TearOrangeShreds;

/// <summary>
/// A strand of pith. Pulled down, it peels from its top; the finger must keep coming down, since going back up gains nothing until
/// it is below where it was. Past most of its length it drops off.
/// </summary>
sealed class TearOrangeShredsController : Controller<TearOrangeShredsPage>, IHitFilter
{
    const int NoFinger = -1000;
    /// <summary>Share of the finger's travel that pulls the strand.</summary>
    const float Pull = 0.45f;
    /// <summary>Up to this share the peel follows at once; beyond it, in steps.</summary>
    const float FirstShare = 0.12f;
    /// <summary>Peeled past this share, the strand drops off.</summary>
    const float OffShare = 0.95f;
    /// <summary>Pull gathered between two animated steps.</summary>
    const float StepPull = 60;
    /// <summary>The peel line's slope, and its height with nothing peeled and with all.</summary>
    const float Slope = 0.1f, WholeB = 3, TopB = 0.95f;

    public Node rt = null!;
    public RawImage rawImage = null!;
    public PeelMaterial material = null!;
    public Body rb = null!;
    public Collider coll = null!;
    public bool isOk;
    public int pointerId = NoFinger;
    public float _dragAmount;
    public float _removeAmount;
    public float _dragStep = 0.1f;
    public bool _isPlayedPeelAudio;
    public float _lastPlayTime;
    public float _curRatio;
    Tween? fill;

    protected override void OnCreate()
    {
        rt = Node;
        rawImage = Node.Get<RawImage>();
        material = Node.OwnPeel();
        rb = Node.Get<Body>();
        coll = Node.Get<Collider>();
    }

    protected override void OnStart() => (material.K, material.B) = (Slope, WholeB);

    public bool AdmitsHit(Vector2 screenPoint) => coll.Contains(Camera.Main.ScreenToWorld(screenPoint));

    public void UpdateRatio(float ratio)
    {
        _curRatio = ratio;
        material.K = Slope;
        material.B = Maths.Lerp(TopB, 0, ratio);
    }

    /// <summary>Eases the peel to a share over 0.2 s, whatever the duration asked.</summary>
    public Tween DoFillRatio(float targetRatio, float druation = 0.2f)
    {
        fill?.Kill();
        return fill = Tween.Value(_curRatio, targetRatio, 0.2f, UpdateRatio).Ease(Ease.InOutSine).Link(Node);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != NoFinger || isOk)
            return;
        _dragStep = 0;
        pointerId = e.Id;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        pointerId = NoFinger;
        Vibrate(15);
    }

    /// <summary>Losing focus lets go as a lifted finger does.</summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused)
            pointerId = NoFinger;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointerId || isOk)
            return;
        float d = Pull * e.Delta.y;
        _removeAmount = MathF.Max(0, _removeAmount - d);
        if (_removeAmount < _dragAmount)
            return;
        _dragAmount = MathF.Max(0, _dragAmount - d);
        float r = Maths.Clamp01(_dragAmount / rt.Height);
        if (r > OffShare)
            ComeOff();
        else if (r > FirstShare)
        {
            _dragStep = MathF.Max(0, _dragStep - d);
            if (_dragStep <= StepPull)
                return;
            page.OrangeNormalShake();
            DoFillRatio(r);
            _dragStep = 0;
            if (Time.Now - _lastPlayTime > 0.2f)
            {
                _lastPlayTime = Time.Now;
                TearSound();
            }
            Vibrate(Rand.Int(8, 15));
        }
        else
        {
            UpdateRatio(r);
            if (!_isPlayedPeelAudio)
            {
                _isPlayedPeelAudio = true;
                TearSound();
                Vibrate(Rand.Int(8, 15));
            }
        }
    }

    /// <summary>
    /// Peeled all but a little, the strand hangs folded down from its foot. Once it is free it falls as the whole strand it is:
    /// laid out straight where the fold hung, so that it lands and lies whole.
    /// </summary>
    void LetGoWhole()
    {
        float a = rt.LocalEuler.z * Maths.Deg2Rad;
        float length = rt.ConvertLocalToWorldLength(rt.Height);
        rt.Position += new Vector3(MathF.Sin(a), -MathF.Cos(a), 0) * length;
        (material.K, material.B) = (Slope, WholeB);
    }

    void TearSound()
    {
        string clip = "boguopi0" + Rand.Int(1, 4);
        _StopSFX(clip);
        _PlaySFX(clip);
    }

    void ComeOff()
    {
        fill?.Kill();
        isOk = true;
        pointerId = NoFinger;
        rt.SetParent(page.Node, keepWorldPose: true);
        LetGoWhole();
        rb.Type = BodyType.Dynamic;
        rb.Simulated = true;
        rb.GravityScale = 5;
        rb.AddImpulse(0, -20);
        // The grab was a wide trigger; falling, the strand is a solid as thin as its picture, so that it lands on the plate and lies there.
        coll.Enabled = false;
        rt.BoxCollider(70, rt.Height - 40);
        rb.Continuous = true;
        rb.AngularVelocity = rt.LocalEuler.z < 0 ? -30 : 30;
        page.OrangeNormalShake();
        rawImage.HitTarget = false;
        _PlaySFX("sixia").SetPitch(Rand.Float(0.8f, 1));
        Vibrate(20);
    }
}
