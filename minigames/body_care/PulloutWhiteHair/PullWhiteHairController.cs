namespace Plinkaroo.Levels.PulloutWhiteHair;

/// <summary>
/// One white hair: a line grown along its curve, and a touch area laid along it with its pivot at the tip. Dragged, the hair
/// stretches after the finger like an elastic thread and the skin under it bulges in its growing direction; once the skin has
/// moved far enough the hair snaps out and flies away. Let go earlier, it springs back.
/// </summary>
sealed class PullWhiteHairController : Controller<PulloutWhiteHairPage>
{
    /// <summary>The share of the hair's travel that the skin under it follows.</summary>
    const float SkinFollow = 0.08f;

    /// <summary>How far, in world units, a pulled-out hair flies.</summary>
    const float FlyAway = 30;

    const float RestWidth = 0.35f, StretchedWidth = 0.15f;

    /// <summary>The hair is drawn a little finer than its width says, yet bold enough to read as a thread to take hold of.</summary>
    const float LineScale = 0.8f;

    public Curve moveCurve = Curve.Linear(0, 1);
    public Line lr = null!;

    /// <summary>How far, in world units, the skin under the hair may be pulled before the hair comes out.</summary>
    public float maxDistance = 0.6f;

    public List<Node> otherBones = [];
    public Vector2 angleLimit = (-60, 60);
    public float curveProgress;
    public bool isDragging;
    public Vector2 delta = (2, 2);
    public Vector2 direction;
    public bool isCheckPos;

    Node? targetBone;
    Node handBone = null!;
    readonly List<Vector2> points = [];
    readonly List<Vector2> initialPoints = [];
    const float minDistance = 9;
    Vector2 lastPoint;
    float totalDistance;
    public bool isOut;
    Vector2 bornDirection = (1, 1);
    Node hairParent = null!;
    const float elastic = 1.2f;
    Vector2 StaticParentPos;
    Vector2 initialPointerPos;
    Vector2 currentPos;
    Vector3 InitialLRPos;
    Vector2 InitialRectPos;
    Vector3 InitialBonePos;
    readonly List<Vector3> InitialHairPos = [];
    Quaternion InitialHandAngle;
    bool canSFX = true;
    int finger = -1000;

    /// <summary>From the hair's root to its tip at rest, in the world.</summary>
    public Vector2 RestDirection => (InitialRectPos - StaticParentPos).Normalized;

    protected override void OnCreate()
    {
        handBone = page.Node["people/people/bone_1"];
        currentPos = Node.LocalPosition;
        hairParent = Node.Parent!;
        lr.Node.LocalPosition = Node.LocalPosition;
        CheckStateByName();
        GenerateFullCurve(delta.x, delta.y);
        SetEndWidth(RestWidth);
        InitialLRPos = lr.Node.LocalPosition;
        targetBone = hairParent.Parent;
        if (targetBone is not null)
            InitialBonePos = targetBone.Position;
        foreach (var bone in otherBones)
            InitialHairPos.Add(bone.Position);
        StaticParentPos = hairParent.Position.XY;
        InitialHandAngle = handBone.Rotation;
    }

    /// <summary>The parent's name says which way the hair grows: its fifth letter R or L, its sixth U or D.</summary>
    void CheckStateByName()
    {
        var name = hairParent.Name;
        if (name.Length > 4)
            bornDirection.x = name[4] switch { 'R' => 1, 'L' => -1, _ => bornDirection.x };
        if (name.Length > 5)
            bornDirection.y = name[5] switch { 'U' => 1, 'D' => -1, _ => bornDirection.y };
    }

    /// <summary>Samples the curve out along the growing direction, in world units, into the line's own space.</summary>
    void GenerateFullCurve(float sx, float sy)
    {
        points.Clear();
        initialPoints.Clear();
        lr.Count = 0;
        float T = moveCurve.Keys[^1].Time;
        var s = Node.Parent!.ToWorld(Node.LocalPosition);
        if (isCheckPos)
            Log.Info($"{hairParent.Name} starts at {s}");
        // The frame's time, as the hair grows one sample a frame; before the first frame, a frame's worth.
        float step = Time.Delta > 0 ? Time.Delta : 1 / 120f;
        for (float u = 0; u < T;)
        {
            u += step;
            var world = new Vector3(s.x + u * sx * bornDirection.x, s.y + moveCurve.Evaluate(u / T) * sy * bornDirection.y, 0);
            var local = lr.Node.ToLocal(world).XY;
            if (Vector2.Distance(local, lastPoint) <= minDistance)
                continue;
            points.Add(local);
            initialPoints.Add(local);
            lastPoint = local;
        }
        lr.Count = points.Count;
        UpdateLineRendererWithProgress();
        totalDistance += points.Zip(points.Skip(1)).Sum(pair => Vector2.Distance(pair.First, pair.Second));
        InitialRectTransformToLine();
    }

    /// <summary>The touch area lies over the whole hair, its pivot at the tip.</summary>
    void InitialRectTransformToLine()
    {
        if (points.Count < 2)
            return;
        var (f, l) = (points[0], points[^1]);
        Node.Pivot = (1, 0.5f);
        Node.Size = ((l - f).Length + 20, Node.Height + 10);
        Node.Angle = MathF.Atan2(l.y - f.y, l.x - f.x) * Maths.Rad2Deg;
        Node.Anchored = l;
        InitialRectPos = Node.Position.XY;
    }

    public void UpdateLineRendererWithProgress()
    {
        if (points.Count == 0)
            return;
        int count = (int)MathF.Floor(curveProgress * points.Count);
        lr.SetPoints(points.Take(count).Select(point => point.WithZ(0)));
    }

    protected override void OnFrame()
    {
        if (isDragging)
            HairFollowMove();
        UpdateLineRendererWithProgress();
    }

    /// <summary>Each point eases towards its place on the straight line from the root to the tip, the tip fastest; the whole stretches no more than its elastic allows.</summary>
    void HairFollowMove() => HairFollow.Towards(points, Node.LocalPosition, totalDistance * elastic);

    public override void OnPointerDown(PointerEvent e)
    {
        if (finger != -1000 || IsPausedOrWon)
            return;
        finger = e.Id;
        StopAllRoutines();
        page.SetCurrentHairController(this);
        initialPointerPos = e.Position;
        currentPos = Node.LocalPosition;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOut || e.Id != finger)
            return;
        isDragging = true;
        if (canSFX)
        {
            Vibrate(15);
            _PlaySFX("zizizi");
            canSFX = false;
        }
        direction = e.Position - initialPointerPos;
        var W = Node.Parent!.ToWorld((currentPos + direction).WithZ(0)).XY;
        var a = RestDirection;
        float theta = Vector2.SignedAngle(a, (W - StaticParentPos).Normalized);
        float L = Node.Parent!.VectorToWorld((totalDistance, 0, 0)).XY.Length;
        if (!(theta > angleLimit.x && theta < angleLimit.y))
            W = StaticParentPos + (W - StaticParentPos).ClampLength(L);
        Node.Position = W.WithZ(0);
        var off = Node.Position.XY - StaticParentPos;
        float clamped = Maths.Clamp(Vector2.SignedAngle(a, off.Normalized), angleLimit.x, angleLimit.y);
        Node.Position = (StaticParentPos + a.Rotated(clamped) * off.Length).WithZ(0);
        HandleHandRotate(clamped);
        UpdateBonePos(Node.Position.XY - InitialRectPos, e);
    }

    /// <summary>The head tilts a little after the pull.</summary>
    void HandleHandRotate(float angle) => handBone.Rotation = Quaternion.Slerp(Quaternion.Identity, Quaternion.AboutZ(angle), 0.02f) * InitialHandAngle;

    void UpdateBonePos(Vector2 displacement, PointerEvent e)
    {
        if (targetBone is null)
            return;
        // Only the part of the pull in the growing direction moves the skin.
        var (dx, dy) = (displacement.x, displacement.y);
        dx = bornDirection.x > 0 ? MathF.Max(dx, 0) : MathF.Min(dx, 0);
        dy = bornDirection.y > 0 ? MathF.Max(dy, 0) : MathF.Min(dy, 0);
        var shift = new Vector2(dx, dy) * SkinFollow;
        targetBone.Position = (InitialBonePos.XY + shift).WithZ(InitialBonePos.z);
        for (int i = 0; i < otherBones.Count; i++)
            otherBones[i].Position = (InitialHairPos[i].XY + shift).WithZ(InitialHairPos[i].z);

        float stretch = Vector2.Distance(targetBone.Position.XY, InitialBonePos.XY);
        SetEndWidth(Maths.Lerp(RestWidth, StretchedWidth, Maths.Clamp01(stretch / maxDistance)));
        if (stretch <= maxDistance)
            return;
        isOut = true;
        Vibrate(20);
        _StopSFX("zizizi");
        _PlaySFX("maobo");
        page.HairCount++;
        page.Yelp();
        Up();
        hairParent.KillTweens();
        hairParent.MoveTo(hairParent.Position + (direction.Normalized * FlyAway).WithZ(0), 0.3f).Linear().OnComplete(() => hairParent.Destroy());
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == finger)
            Up();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && finger != -1000)
            Up();
    }

    void Up()
    {
        finger = -1000;
        canSFX = true;
        _StopSFX("zizizi");
        page.ResetEyePos();
        if (page.currentCol == this)
            page.currentCol = null;
        isDragging = false;
        RestoreState();
        StartRoutine(nameof(RestorePoints));
    }

    void RestoreState()
    {
        currentPos = Node.LocalPosition;
        lr.Node.KillTweens();
        lr.Node.LocalMoveTo(InitialLRPos, 0.2f);
        Tween.Value(EndWidth, RestWidth, 0.2f, SetEndWidth).Link(Node);
        if (targetBone is not null)
        {
            targetBone.KillTweens();
            targetBone.MoveTo(InitialBonePos, 0.2f);
        }
        for (int i = 0; i < otherBones.Count; i++)
        {
            otherBones[i].KillTweens();
            otherBones[i].MoveTo(InitialHairPos[i], 0.2f);
        }
        handBone.KillTweens();
        handBone.LocalTurnTo(InitialHandAngle.EulerAngles, 0.2f);
    }

    /// <summary>The hair springs back to its rest curve over two seconds.</summary>
    IEnumerator RestorePoints()
    {
        const float restoreDuration = 2;
        float timer = 0;
        while (timer < restoreDuration)
        {
            timer += Time.Delta;
            float k = Maths.Clamp01(timer / restoreDuration);
            for (int i = 0; i < points.Count; i++)
                points[i] = Vector2.Lerp(points[i], initialPoints[i], k);
            Node.Position = InitialRectPos.WithZ(0);
            UpdateLineRendererWithProgress();
            yield return null;
        }
    }

    float EndWidth => RestWidth * (lr.WidthCurve?.Evaluate(1) ?? 1);

    /// <summary>
    /// The hair keeps its width at the root and thins towards the tip as it stretches. At its full width it has no width curve,
    /// as an even line draws as a plain stroke, far cheaper than a strip whose width varies.
    /// </summary>
    void SetEndWidth(float world)
    {
        lr.Width = RestWidth * Screen.UnitsPerWorldUnit * LineScale;
        lr.WidthCurve = world >= RestWidth ? null : Curve.Linear(1, world / RestWidth);
    }
}
