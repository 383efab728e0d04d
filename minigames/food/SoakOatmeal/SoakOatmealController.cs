namespace Plinkaroo.Levels.SoakOatmeal;

/// <summary>
/// One cereal bag. It comes sealed by a strip: circle a finger counter-clockwise round the strip's end and it turns up to
/// <see cref="MaxAngle"/> degrees, tearing free joint by joint, then flies off. From then on each tap on the bag shakes out one
/// piece, <see cref="Pours"/> in all; then the bag is done and the page takes it away.
/// </summary>
sealed class SoakOatmealController : Controller<SoakOatmealPage>
{
    /// <summary>Finger ids: none, and the first that a lost focus counts as held.</summary>
    const int NoFinger = -1000, LowestFinger = -999;

    /// <summary>Pieces in a bag.</summary>
    public const int Pours = 6;

    /// <summary>The strip turns by this share of the finger's circling, up to this angle in degrees.</summary>
    const float CircleShare = 0.2f, MaxAngle = 10;

    /// <summary>The throw that sends the torn strip off, and its spin, unscaled.</summary>
    const float StripThrow = 25, StripSpin = 5;

    /// <summary>Seconds after the last drag that the tearing sound goes on; least seconds between two shakes of a kind.</summary>
    const float TearSoundFor = 0.2f, ShakeGap = 0.11f;

    static readonly string[] BoneNames = ["bone_9", "bone_8", "bone_7", "bone_6", "bone_5", "bone_4", "bone_3", "bone_2", "bone_1"];

    Node _rtBag = null!, _rtBagHandle = null!, _rtOatmealRange = null!, _image = null!;
    SoakOatmealPage _page = null!;

    /// <summary>The colour of the pieces this bag pours.</summary>
    public Color _oatmealColor = Color.White;

    int _count = Pours;
    int _pointerId = NoFinger;
    int _curStateId;
    Vector2 _lastPointerDownWorldPos;
    Vector2 _angleClamp = (0, MaxAngle);
    float _curAngle, _lastDragTime, _lastNormalShakeTime, _lastStrongShakeTime;
    int _index;
    readonly List<BreakingDurianBoneController> _bones = [];

    public bool IsOk => _count < 1;

    /// <summary>The strip is off and the bag pours.</summary>
    public bool IsTorn => _curStateId == 1;
    public Node Rt => _rtBag;
    public Vector2 originAnchorPos { get; private set; }
    public Quaternion originLocalRotation { get; private set; }

    /// <summary>The bag's own ray-caster: whether its pictures take presses.</summary>
    public bool RayCaster
    {
        set => Node.Get<Canvas>().ReceivesHits = value;
    }

    public void Init()
    {
        _page = page;
        _rtBag = Node;
        _rtBagHandle = Node["handle"];
        _rtOatmealRange = Node["genRange"];
        _image = Node;
        InitBone();
        originAnchorPos = _rtBag.Anchored;
        originLocalRotation = _rtBag.LocalRotation;
    }

    void InitBone()
    {
        var sprite = _rtBagHandle["sprite"];
        foreach (var name in BoneNames)
            _bones.Add(new BreakingDurianBoneController(sprite[name], _rtBag));
    }

    protected override void OnLateFrame()
    {
        if (_page is null)
            return;
        UpdateBone();
        if (_curStateId == 0)
        {
            if (Time.Now - _lastDragTime < TearSoundFor)
                _page.PlayAMB();
            else
                _page.StopAMB();
        }
    }

    /// <summary>Joints not yet torn stay glued to the bag, whatever the strip does.</summary>
    void UpdateBone()
    {
        for (int i = _index; i < _bones.Count; i++)
        {
            var at = _rtBag.ToWorld(_bones[i].durianLocalPos);
            _bones[i].bone.Position = (at.x, at.y, 0);
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger)
            return;
        _pointerId = e.Id;
        if (_curStateId == 0)
        {
            _lastPointerDownWorldPos = Camera.Main.ScreenToWorld(e.Position).XY;
            _curAngle = Maths.Wrap180(_rtBagHandle.LocalAngle);
            return;
        }
        if (_count < 1)
            return;
        _count -= 1;
        DurianShake2();
        float w = _rtOatmealRange.Width;
        var spout = _rtOatmealRange.ToWorld(new Vector2(Rand.Float(-w / 2, w / 2), 0));
        _page.ThrowOatmeal(spout.XY, _oatmealColor);
        _PlaySFX("lingshinaqi");
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_curStateId != 0 || e.Id != _pointerId)
            return;
        var p = Camera.Main.ScreenToWorld(e.Position).XY;
        var h = _rtBagHandle.Position.XY;
        float angle = Vector2.SignedAngle(_lastPointerDownWorldPos - h, p - h);
        if (angle < 0)
            return;
        _lastPointerDownWorldPos = p;
        _curAngle = Maths.Clamp(_curAngle + angle * CircleShare, _angleClamp.x, _angleClamp.y);
        _rtBagHandle.LocalRotation = Quaternion.AboutZ(_curAngle);

        float r = Maths.Clamp01(_curAngle / MaxAngle);
        int end = (int)Maths.Lerp(0.1f, _bones.Count + 0.2f, r);
        while (_index < end && _index < _bones.Count)
        {
            var joint = _bones[_index];
            joint.bone.KillTweens();
            joint.bone.LocalPosition = (joint.originLocalPos.x, joint.originLocalPos.y, 0);
            DurianStrongShake(false);
            _index++;
        }
        if (r >= 0.999999f)
        {
            _pointerId = NoFinger;
            _curStateId = 1;
            _image.HitTarget = true;
            // Under the strip the bag stands open, the cereal showing.
            Node.Find("mouth")?.PopIn(1.1f, 0.12f, 0.08f);
            Node.After(0.2f, ThrowStripOff);
            Node.After(3, () => _rtBagHandle.Active = false);
            _page.StopAMB();
        }
        if (angle > 0)
        {
            DurianNormalShake();
            Vibrate(Rand.Int(8, 15));
        }
        _lastDragTime = Time.Now;
    }

    /// <summary>The torn strip flies off upwards with a spin.</summary>
    void ThrowStripOff()
    {
        _rtBagHandle.SetParent(page.Node, keepWorldPose: true);
        _rtBagHandle.LeavesTheScreen();
        var body = _rtBagHandle.Get<Body>();
        body.Type = BodyType.Dynamic;
        var up = _rtBagHandle.Up;
        body.AddImpulse(up.XY * StripThrow);
        body.AddAngularImpulse(StripSpin * (-up.x >= 0 ? 1 : -1));
        DurianStrongShake(false);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_pointerId != NoFinger && e.Id == _pointerId)
            _pointerId = NoFinger;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && _pointerId >= LowestFinger)
            _pointerId = NoFinger;
    }

    void BackToRest()
    {
        _rtBag.KillTweens();
        _rtBag.LocalRotation = originLocalRotation;
        _rtBag.Anchored = originAnchorPos;
    }

    void DurianNormalShake()
    {
        if (Time.Now - _lastNormalShakeTime <= ShakeGap)
            return;
        _lastNormalShakeTime = Time.Now;
        BackToRest();
        _rtBag.ShakeRotation(0.1f, new Vector3(0, 0, 0.3f), 10, 90, fadeOut: true);
    }

    void DurianStrongShake(bool ifForce)
    {
        if (Time.Now - _lastStrongShakeTime <= ShakeGap && !ifForce)
            return;
        _lastStrongShakeTime = _lastNormalShakeTime = Time.Now;
        BackToRest();
        _rtBag.ShakeRotation(0.1f, new Vector3(0, 0, 1), 10, 90, fadeOut: true);
        _rtBag.ShakePosition(0.1f, new Vector3(20, 10), 25, 90, snapping: false, fadeOut: false);
        Vibrate(20);
    }

    /// <summary>Every pour: a knock, a jolt and a squash.</summary>
    void DurianShake2()
    {
        BackToRest();
        _rtBag.ShakeRotation(0.15f, new Vector3(0, 0, 5), 10, 90, fadeOut: true);
        _rtBag.ShakePosition(0.15f, new Vector3(0, 30), 10, 90, snapping: false, fadeOut: true);
        _rtBag.ScaleTo((1.05f, 0.95f, 0), 0.1f).Ease(Ease.InOutSine).Then(_rtBag.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
    }
}
