namespace Plinkaroo.Levels.BreakingDurian;

/// <summary>
/// The durian. Circling the finger clockwise round the shell twists it open: its bones tear loose one by one as it turns,
/// and fully open it breaks off and falls away. Counter-clockwise moves do nothing.
/// </summary>
sealed class BreakingDurianController : GrabController<BreakingDurianPage>
{
    /// <summary>Share of the finger's sweep that the shell turns.</summary>
    const float TwistGain = 0.05f;

    /// <summary>The opening counts as complete from here.</summary>
    const float FullyOpen = 0.999999f;

    /// <summary>Added to the bone count so that the last bone comes loose a little before the shell is fully open.</summary>
    const float BoneLead = 0.2f;

    const float ShakeGap = 0.1f;

    /// <summary>Where the durian rests; a strong shake puts it back here first.</summary>
    public static readonly Vector2 Home = (-134, 0);

    static readonly string[] BoneOrder = ["bone_5", "bone_10", "bone_9", "bone_8", "bone_7", "bone_12", "bone_6"];

    public Node RtSmellPoint = null!;
    public bool IsOk;

    /// <summary>The shell's turn in degrees: x fully open, y closed.</summary>
    public Vector2 _angleClamp = (-20, 0);

    public float _curAngle;
    public int _index;
    public List<BreakingDurianBoneController> _bones = [];

    Node _rtDurianShell = null!;
    Vector2 _lastPointerDownWorldPos;
    float _lastStrongShakeTime = float.NegativeInfinity;
    float _lastNormalShakeTime = float.NegativeInfinity;

    /// <summary>Fully open: 0 closed, 1 open.</summary>
    public float Opening => Maths.Clamp01(_curAngle / _angleClamp.x);

    protected override void OnCreate()
    {
        RtSmellPoint = Node["smellPoint"];
        _rtDurianShell = Node["durianShell"];
        InitBone();
    }

    void InitBone()
    {
        var shell = _rtDurianShell["shell"];
        _bones = [.. BoneOrder.Select(name => new BreakingDurianBoneController(shell[name], Node))];
    }

    protected override bool CanGrab(PointerEvent e) => !IsOk;

    protected override void OnGrab(PointerEvent e)
    {
        _lastPointerDownWorldPos = e.World;
        _curAngle = Maths.Wrap180(_rtDurianShell.LocalAngle);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!IsHeldBy(e))
            return;
        PlayTear();
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    protected override void OnMove(PointerEvent e)
    {
        var p = e.World;
        var c = _rtDurianShell.Position.XY;
        float a = Vector2.SignedAngle(_lastPointerDownWorldPos - c, p - c);
        // A counter-clockwise move turns nothing, but the finger's place is kept: measured from the press, a long way round
        // would come out as a clockwise half turn and open the shell.
        _lastPointerDownWorldPos = p;
        if (a > 0)
            return;
        _curAngle = Maths.Clamp(_curAngle + TwistGain * a, _angleClamp.x, _angleClamp.y);
        _rtDurianShell.LocalEuler = (0, 0, _curAngle);

        float t = Opening;
        int released = (int)(t * (_bones.Count + BoneLead));
        if (released > _index)
        {
            for (int i = _index; i < released; i++)
            {
                var bone = _bones[i];
                bone.bone.KillTweens();
                bone.bone.LocalPosition = bone.originLocalPos;
                DurianStrongShake();
            }
            _index = released;
            PlayTear();
            Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        }
        if (t >= FullyOpen)
        {
            IsOk = true;
            Lock();
            CallAfter(0.2f, BreakShell);
            CallAfter(3, () => _rtDurianShell.Hide());
            _PlaySFX("zheduanka");
            Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        }
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (a < 0)
            DurianNormalShake();
    }

    void PlayTear()
    {
        _StopSFX("baizhiwu01");
        _StopSFX("baizhiwu02");
        _PlayRandomSFX("baizhiwu01", "baizhiwu02");
    }

    protected override void OnLateFrame() => UpdateBone();

    /// <summary>Bones not yet loose stay where they were on the durian while the shell turns, so the shell stretches between them.</summary>
    void UpdateBone()
    {
        for (int i = _index; i < _bones.Count; i++)
            _bones[i].bone.Position = Node.ToWorld(_bones[i].durianLocalPos);
    }

    void BreakShell()
    {
        _rtDurianShell.SetParent(page.Node);
        _rtDurianShell.LeavesTheScreen();
        var body = _rtDurianShell.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.AddImpulse(new Vector2(1, -2).Normalized * 35);
        body.AddAngularImpulse(-15);
        DurianStrongShake();
    }

    public void DurianNormalShake()
    {
        if (Time.Now - _lastNormalShakeTime < ShakeGap)
            return;
        _lastNormalShakeTime = Time.Now;
        Node.KillTweens();
        Node.ShakeRotation(0.1f, (0, 0, 0.7f), 10, 90, fadeOut: true);
    }

    public void DurianStrongShake()
    {
        if (Time.Now - _lastStrongShakeTime < ShakeGap)
            return;
        _lastStrongShakeTime = Time.Now;
        _lastNormalShakeTime = Time.Now;
        Node.Anchored = Home;
        Node.KillTweens();
        Node.ShakeRotation(0.1f, (0, 0, 3), 10, 90, fadeOut: true);
        Node.ShakePosition(0.1f, (30, 15), 25, 90, snapping: false, fadeOut: false);
    }
}
