namespace Plinkaroo.Levels.EyeBrowShaping;

/// <summary>
/// One stray hair, on its handle, which lies over the whole hair with its pivot at the tip. Held, the hair bends after the handle
/// within its angles and drags the skin under it along; once the skin has moved far enough the hair comes out and flies off.
/// </summary>
sealed class EyeBrowShapingController : GrabController<EyeBrowShapingPage>
{
    /// <summary>How far, in world units, the skin moves before the hair comes out, and before it starts to sting.</summary>
    const float PluckPull = 0.4f;
    const float StingPull = 0.06f;

    /// <summary>The share of the handle's travel that the skin follows.</summary>
    const float SkinFollow = 0.175f;

    /// <summary>World units over which a pull grows from nothing to the finger's full travel.</summary>
    const float PullTakeUp = 1.3f;

    /// <summary>Sampled points closer than this, in world units, are skipped.</summary>
    const float PointGap = 0.05f;

    /// <summary>How far, in world units, a plucked hair flies.</summary>
    const float FlyAway = 40;

    /// <summary>The hair's profile along its length; its last key's time is the hair's reach.</summary>
    public Curve hairCurve = Curve.Linear(0, 1);

    /// <summary>The direction in which it grows, in degrees from straight up.</summary>
    public float bornAngle;

    /// <summary>The upper and lower limits of the pulled hair's turn from that direction.</summary>
    public float leftAngle = 45;
    public float rightAngle = -45;

    public float elastic = 1.2f;
    public float forceScale = 1;
    public float curveProgress;

    Line hairLr = null!;
    Node root = null!;
    Node boneTrans = null!;
    readonly List<Vector2> hairPointList = [];
    readonly List<Vector2> originHairPointList = [];
    float hairTotalLength;
    Tween? restoreHairTween;
    Vector2 initialPointerPos;
    Vector2 staticPoint;
    Vector2 hairOriginWorldPoint;
    Vector2 hairOriginLocalPoint;
    bool isDraging;
    Vector2 originBonePos;
    Vector2 originBoneLocalPos;
    bool isLocket;
    bool isPlayZizizi;

    public bool IsOk { get; private set; }

    /// <summary>From the hair's base to its tip, in the world.</summary>
    public Vector2 PullDirection => (Node.Position - Node.Parent!.Position).XY.Normalized;

    public Vector2 GetBornDir() => new Vector2(0, 1).Rotated(bornAngle).Normalized;

    public void Init()
    {
        InitHair();
        InitDragEvent();
    }

    void InitHair()
    {
        root = Node.Parent!;
        hairLr = root[0].Get<Line>();
        InitHairPoints(2, 2, GetBornDir());
    }

    void InitDragEvent()
    {
        staticPoint = root.Position.XY;
        hairOriginWorldPoint = Node.Position.XY;
        hairOriginLocalPoint = Node.Anchored;
        boneTrans = root.Parent!;
        originBonePos = boneTrans.Position.XY;
        originBoneLocalPos = boneTrans.Anchored;
    }

    /// <summary>Samples the profile out along the grow direction, in world units, into the line's own space.</summary>
    void InitHairPoints(float xScale, float yScale, Vector2 bornDir)
    {
        hairPointList.Clear();
        originHairPointList.Clear();
        hairLr.Count = 0;
        float reach = hairCurve.Keys[^1].Time;
        var origin = hairLr.Node.Position;
        float step = Time.Delta;
        var last = new Vector2(float.MaxValue, float.MaxValue);
        for (float s = 0; s < reach;)
        {
            s += step;
            float c = hairCurve.Evaluate(s / reach);
            var world = new Vector3(origin.x + bornDir.x * s * xScale, origin.y + bornDir.y * c * yScale, origin.z);
            var local = hairLr.Node.ToLocal(world).XY;
            if (Vector2.Distance(hairLr.Node.ToWorld(local).XY, hairLr.Node.ToWorld(last).XY) <= PointGap && last.x != float.MaxValue)
                continue;
            hairPointList.Add(local);
            originHairPointList.Add(local);
            last = local;
        }
        hairTotalLength += hairPointList.Zip(hairPointList.Skip(1)).Sum(pair => Vector2.Distance(pair.First, pair.Second));
        InitialRectTransformToLine();
        curveProgress = 1;
        UpdateHairLengthByProcess(1);
    }

    /// <summary>The handle lies over the whole hair, its pivot at the tip.</summary>
    void InitialRectTransformToLine()
    {
        if (hairPointList.Count < 2)
            return;
        var span = hairPointList[^1] - hairPointList[0];
        Node.Pivot = (1, 0.5f);
        Node.Size = (span.Length + 20, Node.Height + 10);
        Node.LocalAngle = MathF.Atan2(span.y, span.x) * Maths.Rad2Deg;
        Node.Anchored = hairPointList[^1];
    }

    void UpdateHairLengthByProcess(float progress)
    {
        if (hairPointList.Count == 0)
            return;
        int count = (int)MathF.Floor(hairPointList.Count * progress);
        hairLr.SetPoints(hairPointList.Take(count).Select(point => point.WithZ(0)));
    }

    protected override void OnFrame()
    {
        if (isDraging)
            UpdateHairFollow();
        UpdateHairLengthByProcess(curveProgress);
    }

    /// <summary>The hair bends after its handle, the tip fastest, and stretches no more than its elastic allows.</summary>
    void UpdateHairFollow() => HairFollow.Towards(hairPointList, Node.Anchored, hairTotalLength * elastic);

    protected override bool IsExclusive => true;

    protected override bool CanGrab(PointerEvent e) => !isLocket && !page.isGamePause;

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        restoreHairTween?.Kill();
        isPlayZizizi = false;
        page.Grip(this);
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (!IsHeldBy(e) || isLocket || page.isGamePause)
            return;
        initialPointerPos = e.World.XY;
        isDraging = true;
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isLocket || page.isGamePause)
            return;
        isDraging = true;
        var pull = e.World.XY - initialPointerPos;
        float takeUp = Maths.Clamp(pull.Length / PullTakeUp, 0, 1);
        var c = pull * takeUp * forceScale;
        var tip = hairOriginWorldPoint + c;
        var bone = originBonePos + SkinFollow * c;
        var grow = GetBornDir();
        float turn = Maths.Clamp(Vector2.SignedAngle(grow, tip - staticPoint), rightAngle, leftAngle);
        if (turn == rightAngle || turn == leftAngle)
        {
            // Held on the limit's direction, at least a unit from the base.
            var r = grow.Rotated(turn);
            tip = staticPoint + r * MathF.Max(1, Vector2.Dot(r, tip - staticPoint));
            bone = originBonePos + r * MathF.Max(-0.1f, Vector2.Dot(r, bone - originBonePos));
        }
        boneTrans.Position = bone.WithZ(0);
        Node.Position = tip.WithZ(0);

        float skin = Vector2.Distance(boneTrans.Position.XY, originBonePos);
        // The creases of the tented skin show as it is pulled.
        boneTrans.Alpha = Maths.Clamp01(skin / PluckPull);
        if (skin > PluckPull)
        {
            PluckOut(pull);
            return;
        }
        if (skin > StingPull && !isPlayZizizi)
        {
            _PlaySFX("zizi");
            isPlayZizizi = true;
            Vibrate();
            page.Wince();
        }
    }

    void PluckOut(Vector2 pull)
    {
        isLocket = true;
        IsOk = true;
        Lock();
        isDraging = false;
        page.LetGo(this);
        boneTrans.KillTweens();
        boneTrans.AnchorTo(originBoneLocalPos, 0.1f);
        boneTrans.FadeTo(0, 0.3f);
        root.SetParent(page.Node, keepWorldPose: true);
        root.KillTweens();
        root.MoveTo(root.Position + (pull.Normalized * FlyAway).WithZ(0), 1).OnComplete(() => root.Hide());
        _PlaySFX("maobo");
        Vibrate(20);
        page.CheckWin();
    }

    protected override void OnRelease()
    {
        page.LetGo(this);
        Node.KillTweens();
        Node.AnchorTo(hairOriginLocalPoint, 0.1f);
        boneTrans.KillTweens();
        boneTrans.AnchorTo(originBoneLocalPos, 0.1f);
        boneTrans.FadeTo(0, 0.1f);
        isDraging = false;
        restoreHairTween?.Kill();
        restoreHairTween = Tween.Value(0, 1, 1, value =>
        {
            for (int i = 0; i < hairPointList.Count; i++)
                hairPointList[i] += (originHairPointList[i] - hairPointList[i]) * value;
        }).Link(Node);
    }
}
