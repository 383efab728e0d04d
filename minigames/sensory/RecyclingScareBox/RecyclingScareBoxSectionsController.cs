namespace Plinkaroo.Levels.RecyclingScareBox;

/// <summary>
/// The spring, its head and the hand on it. The coils lie along the curve at their own rest gaps; pushed, every gap shrinks
/// towards <see cref="SECTION_MIN_DISTANCE"/> and the head rides on the last coil. Within <see cref="CloseWithin"/> of fully
/// squashed, the head drops into the box and the lid shuts.
/// </summary>
sealed class RecyclingScareBoxSectionsController : Controller<RecyclingScareBoxPage>
{
    public const float SECTION_MIN_DISTANCE = 10, SECTION_MAX_DISTANCE = 100;
    /// <summary>A squash this near the shortest spring closes the box.</summary>
    const float CloseWithin = 10;
    /// <summary>Finger travel between two ratchet clicks, and the pull that flings the eyes hardest.</summary>
    const float ClickEvery = 150, FullFling = 1200, EyeKick = 30;
    /// <summary>A spring let go shorter than its rest by more than this twangs.</summary>
    const float TwangBeyond = 100;
    const float VibrateEvery = 0.1f;
    const int NoFinger = -1000;

    /// <summary>The bounce after letting go: lengths short of the rest, as shares of the push, and seconds.</summary>
    static readonly (float Short, float Seconds)[] SpringBack = [(20, 0.1f), (1000, 0.14f), (20, 0.14f), (500, 0.14f), (0, 0.15f)];

    public List<Node> _sections = [];
    public List<float> _sectionsOriginSpacing = [];
    public RecyclingScareBoxPathController _pathController = null!;
    public Node _rtSectionPrefab = null!;
    public float _pathOriginTotalDistance;
    public float _pathMinTotalDistance;
    public float _curDragDistance;
    public float _curProgress;
    public RecyclingScareBoxPage _theBoxPage = null!;
    public Node _theBox = null!;
    public Node _theBoxCover = null!;
    public Node _rtHead = null!;
    public Body _leftEyeRigidbody = null!, _rightEyeRigidbody = null!;
    public float dragScale = 1;
    public int _pointerId = NoFinger;
    public bool _isInputLock;
    public float _dragAmount;
    public float _playDragAudioClipId = 1;
    public float _lastVirbrateTime;
    /// <summary>The two middle control points' offsets from what holds them.</summary>
    public Vector3 point2Offset, point3Offset;

    public bool IsClosed => _isInputLock;

    protected override void OnStart()
    {
        _theBoxPage = page;
        _theBox = page.Node["theBox"];
        _theBoxCover = _theBox["cover"];
        InitSections();
        InitInput();
        InitPointPositionConstraint();
        _curDragDistance = _pathOriginTotalDistance;
        _rtHead.Anchored = B(_curProgress);
        _rtHead.Up = _pathController.GetTangent(MathF.Max(_curProgress, 0.01f)).WithZ(0);
        UpdateDistance(_pathOriginTotalDistance);
        // The main canvas shows one canvas unit to a screen pixel: its scale factor is 1.
        dragScale = 1;
    }

    Vector2 B(float t) => _pathController.CalculateBezierPoint(t);

    float T(float d) => _pathController.ConvertDistanceToT(d);

    void Place(Node section, float t)
    {
        section.Anchored = B(t);
        section.Up = _pathController.GetTangent(t).WithZ(0);
    }

    void InitSections()
    {
        _rtSectionPrefab = Node["sections/sectionTemp"];
        _pathController = Node.Get<RecyclingScareBoxPathController>();
        _pathController.CalculateLoopupTable();
        float d = 1;
        int i = 0;
        while (d < _pathController.TotalDistance - 10)
        {
            var copy = _rtSectionPrefab.Clone(_rtSectionPrefab.Parent!);
            copy.Show(true);
            Place(copy, MathF.Min(T(d), 0.999f));
            _sections.Add(copy);
            float g = Rand.Float(SECTION_MIN_DISTANCE, SECTION_MAX_DISTANCE);
            if (i > 0)
                _sectionsOriginSpacing.Add(g);
            d += g;
            i++;
        }
        _pathOriginTotalDistance = d;
        _curProgress = MathF.Min(T(d), 0.999f);
        _pathMinTotalDistance = SECTION_MIN_DISTANCE * _sectionsOriginSpacing.Count;
    }

    void InitInput()
    {
        _rtHead = Node["theHead"];
        var leftEye = _rtHead["model/leftEye"].Get<Collider>();
        var rightEye = _rtHead["model/rightEye"].Get<Collider>();
        var leftSocket = _rtHead["model/leftCollider"].Get<Collider>();
        var rightSocket = _rtHead["model/rightCollider"].Get<Collider>();
        Physics.IgnorePair(leftEye, rightSocket);
        Physics.IgnorePair(rightEye, leftSocket);
        Physics.IgnorePair(leftEye, rightEye);
        _leftEyeRigidbody = leftEye.Node.Get<Body>();
        _rightEyeRigidbody = rightEye.Node.Get<Body>();
        Tween.After(0.1f, () =>
        {
            _leftEyeRigidbody.Type = BodyType.Dynamic;
            _rightEyeRigidbody.Type = BodyType.Dynamic;
        }).RealTime().Link(Node);
    }

    void InitPointPositionConstraint()
    {
        point2Offset = Node["pathPoints/point2"].Get<PositionConstraint>().Offset;
        point3Offset = Node["pathPoints/point3"].Get<PositionConstraint>().Offset;
    }

    public void UpdateDistance(float nextDistance)
    {
        float d = Maths.Clamp(nextDistance, _pathMinTotalDistance, _pathOriginTotalDistance);
        _curProgress = MathF.Min(T(d), 0.999f);
        float tMin = T(_pathMinTotalDistance);
        _curDragDistance = d;
        UpdateSections(1 - (_curProgress - tMin) / (1 - tMin), SECTION_MIN_DISTANCE);
        _rtHead.Anchored = _sections[^1].Anchored;
        _rtHead.Up = _pathController.GetTangent(_curProgress).WithZ(0);
    }

    public void UpdateSections(float progress, float lerpValue)
    {
        progress = Maths.Clamp01(progress);
        Place(_sections[0], T(1));
        float s = 0;
        for (int k = 1; k < _sections.Count; k++)
        {
            s += Maths.Lerp(_sectionsOriginSpacing[k - 1], lerpValue, progress);
            Place(_sections[k], T(s));
        }
    }

    public Tween UpdateDistanceTo(float toDistance, float duration) =>
        Tween.Value(_curDragDistance, toDistance, duration, UpdateDistance).Ease(Ease.InOutSine).Id(HeadTweens).Link(Node);

    /// <summary>The spring's own length tweens, killed with the head's.</summary>
    string HeadTweens => "scareSpring" + Node.GetHashCode();

    void KillHead()
    {
        _rtHead.KillTweens();
        Tween.KillAll(HeadTweens);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger || _isInputLock)
            return;
        _pointerId = e.Id;
        KillHead();
        _rtHead.ScaleTo(1.05f, 0.1f).Ease(Ease.InOutSine).Link(_rtHead);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || _isInputLock)
            return;
        var v = e.Delta * dragScale;
        var u = _pathController.GetTangent(_curProgress);
        float a = Vector2.SignedAngle(v, u);
        float f = Maths.Lerp(a < 0 ? 1.4f : 1.0f, a < 0 ? 1.8f : 1.1f, 1 - Maths.Clamp01(MathF.Abs(a) / 90));
        float step = f * v.Length * (MathF.Abs(a) >= 90 ? 1 : -1);
        UpdateDistance(_curDragDistance - step);
        // The push that shuts the box still buzzes and clicks like any other.
        if (_curDragDistance - _pathMinTotalDistance < CloseWithin)
            Close();
        if (Time.Now - _lastVirbrateTime > VibrateEvery)
        {
            Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
            _lastVirbrateTime = Time.Now;
        }
        _dragAmount += MathF.Abs(step);
        if (_dragAmount > ClickEvery)
        {
            _dragAmount = 0;
            _PlaySFX("chilun" + (int)_playDragAudioClipId);
            _playDragAudioClipId = _playDragAudioClipId % 3 + 1;
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = NoFinger;
        if (_isInputLock)
            return;
        KillHead();
        _rtHead.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).Link(_rtHead);
        float drag = Maths.Clamp01(MathF.Abs(_curDragDistance - _pathOriginTotalDistance) / FullFling);
        var kick = _rtHead.Up.XY * (EyeKick * drag);
        _leftEyeRigidbody.AddImpulse(kick);
        _rightEyeRigidbody.AddImpulse(kick);
        if (_curDragDistance < _pathOriginTotalDistance - TwangBeyond)
            _PlaySFX("tanhuangbianshen01");
        BounceLeg(0, _pathOriginTotalDistance, drag);
    }

    /// <summary>One leg of the bounce; the next starts as it ends, and a new press stops them.</summary>
    void BounceLeg(int leg, float rest, float drag)
    {
        if (leg == SpringBack.Length)
            return;
        var (shortBy, seconds) = SpringBack[leg];
        UpdateDistanceTo(rest - shortBy * drag, seconds).OnComplete(() => BounceLeg(leg + 1, rest, drag));
    }

    void Close()
    {
        _isInputLock = true;
        _pointerId = NoFinger;
        Node["sections"].Hide();
        _PlaySFX("ka01");
        Tween.Sequence()
            .Append(_rtHead.AnchorTo((0, -1200), 0.3f).Ease(Ease.InOutSine))
            .AppendInterval(0.1f)
            .Append(_theBoxCover.LocalTurnTo(Vector3.Zero, 0.13f).Ease(Ease.InSine))
            .AppendCallback(() => _PlaySFX("guanxiangzi"))
            .Append(_theBox.ScaleTo(1.1f, 0.12f).Ease(Ease.InOutSine))
            .Append(_theBox.ScaleTo(1, 0.1f).Ease(Ease.InOutSine))
            .AppendCallback(page.Win)
            .Link(Node);
    }
}
