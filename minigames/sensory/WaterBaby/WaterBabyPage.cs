namespace Plinkaroo.Levels.WaterBaby;

/// <summary>
/// A bottle of water stands capped, water beads lie on the ground before it. Tap the cap: it buzzes loose and pops off. Then
/// drag each bead over the bottle's mouth and let go: it drops in, floats on the slowly swelling water, bubbles, and in four
/// to six seconds grows to 1.8 times its size. Won once every bead has grown: they all rock, the cap jumps back on, and the
/// level is won. A bead let go anywhere else falls back to the ground.
/// </summary>
sealed class WaterBabyPage : UILevel
{
    /// <summary>World length of 100 page units at the size the physics is tuned for.</summary>
    public const float OriginLength = 1.21875f;
    /// <summary>Beads in the bottle may knock their bubbles up to here; above its top point a bubble is gone.</summary>
    const int BubblePoolSize = 30;

    public float BottomGroundTopY { get; private set; }
    Node _rt = null!;
    public float PhysicsFactor { get; private set; } = 1;
    /// <summary>True until the cap is off: until then no release counts as over the mouth.</summary>
    public bool IsGamePause { get; private set; } = true;
    Node _rtBottleTop = null!;
    Node _rtBottle = null!;
    Collider _bottleBuoyancyColl = null!;
    Collider _bottlePolyColl = null!;
    BuoyancyEffector _buoyancyEffector = null!;
    Node _rtWaterMask1 = null!;
    /// <summary>Lowest (x) and highest (y) density of the water's swell.</summary>
    Vector2 _buoyancyDensity = (0.65f, 1.2f);
    IAMB? _waterAMB;
    readonly List<WaterBabyController> _groundWaterBabyList = [];
    readonly List<WaterBabyController> _bottleWaterBabyList = [];
    Node _rtWaterBaby = null!;
    List<WaterBabyController> _waterBabyList = [];
    readonly Vector3[] _worldConors = new Vector3[4];
    Node _rtTopRange = null!;
    Node _rtBubbleTemp = null!;
    Body _bubbleRb = null!;
    Node _bubblePool = null!;

    public IReadOnlyList<WaterBabyController> Beads => _waterBabyList;
    public Node DropZone => _rtTopRange;

    protected override void OnCreate()
    {
        _rt = Node;
        InitBottleColl();
        InitPositionCheck();
        StartRoutine(StartRoutineSteps());
    }

    public void InitBottleColl()
    {
        _rtBottle = Node["bottle"];
        _rtBottleTop = _rtBottle["topPoint"];
        _bottlePolyColl = _rtBottle.Get<PolygonCollider>();
        _bottleBuoyancyColl = _rtBottle.Get<BoxCollider>();
        _buoyancyEffector = _rtBottle.Get<BuoyancyEffector>();
        _rtWaterMask1 = _rtBottle["model/waterMask1"];
    }

    public void InitPositionCheck() => _rtTopRange = Node["bottomCheckRange"];

    public void InitWaterPar()
    {
        _rtBubbleTemp = Node["bubbleCollection/bubbleTemp"];
        _bubblePool = Pool.Create(_rtBubbleTemp, BubblePoolSize);
        _bubbleRb = _rtBubbleTemp.Get<Body>();
    }

    public void InitWaterBaby()
    {
        _rtWaterBaby = Node["waterBabys"];
        foreach (var child in _rtWaterBaby.Children)
            _groundWaterBabyList.Add(child.Get<WaterBabyController>());
        _waterBabyList = [.. _groundWaterBabyList];
    }

    IEnumerator StartRoutineSteps()
    {
        InitWaterPar();
        var ground = Node["barriers/ground"];
        var box = ground.Get<BoxCollider>();
        var top = ground.ToWorld(new Vector3(0, box.Size.y * 0.5f + box.Offset.y, 0));
        BottomGroundTopY = Node.ToLocal(top).y + _rt.Height * 0.5f;
        InitWaterBaby();
        yield return Wait.EndOfFrame;
        PhysicsFactor = Node.VectorToWorld(new Vector3(0, 100, 0)).Length / OriginLength;
        foreach (var bead in _groundWaterBabyList)
            bead.UpdatePhysicsScale(PhysicsFactor);
        _buoyancyDensity *= PhysicsFactor;
        _buoyancyEffector.Drag *= PhysicsFactor;
        _buoyancyEffector.AngularDrag *= PhysicsFactor;
        _buoyancyEffector.Density = _buoyancyDensity.x;
        // The water swells and ebbs, carrying its beads higher and lower every four seconds.
        Tween.Value(_buoyancyDensity.x, _buoyancyDensity.y, 2, v => _buoyancyEffector.Density = v).Ease(Ease.OutCubic)
            .Loops(-1, Loop.Yoyo).OnFixedStep().Link(_rtBottle);
        var cap = Node["cap"];
        yield return CapOpen(cap);
        IsGamePause = false;
        yield return Wait.Until(() => _waterBabyList.All(b => b.IsOk));
        foreach (var bead in _waterBabyList)
            bead.StartOscillation();
        yield return 0.3f;
        yield return CapBack(cap);
        Win();
    }

    public void SetColliderIgnore(Collider coll, bool isIgnore)
    {
        Physics.IgnorePair(coll, _bottleBuoyancyColl, isIgnore);
        Physics.IgnorePair(coll, _bottlePolyColl, isIgnore);
    }

    public void IgnoreCollideWithGroundWaterbaby(WaterBabyController baby, bool isIgnore) => IgnoreWith(baby, _groundWaterBabyList, isIgnore);

    public void IgnoreCollideWithBottleWaterbaby(WaterBabyController baby, bool isIgnore) => IgnoreWith(baby, _bottleWaterBabyList, isIgnore);

    static void IgnoreWith(WaterBabyController baby, List<WaterBabyController> others, bool isIgnore)
    {
        foreach (var other in others)
        {
            if (other == baby)
                continue;
            foreach (var a in baby.CollArray)
                foreach (var b in other.CollArray)
                    Physics.IgnorePair(a, b, isIgnore);
        }
    }

    public void WaterBabyFallBottle(WaterBabyController baby)
    {
        _groundWaterBabyList.Remove(baby);
        if (!_bottleWaterBabyList.Contains(baby))
            _bottleWaterBabyList.Add(baby);
    }

    public void WaterBabyComplete(WaterBabyController baby)
    {
        if (!_waterBabyList.Contains(baby))
            _waterBabyList.Add(baby);
    }

    public bool OnBottleTop(Vector3 worldPos) => !IsGamePause && IsPointInRectTransform(_rtTopRange, worldPos);

    public bool IsPointInRectTransform(Node rt, Vector3 worldPos)
    {
        var corners = rt.WorldCorners();
        for (int i = 0; i < 4; i++)
            _worldConors[i] = corners[i];
        return IsPointInRectangle(_worldConors, worldPos);
    }

    /// <summary>Inside, or on an edge of, the quadrilateral of these four corners in x and y.</summary>
    public static bool IsPointInRectangle(Vector3[] rectCorners, Vector3 point)
    {
        if (rectCorners.Length != 4)
        {
            Log.Error("矩形顶点数量必须为 4");
            return false;
        }
        static float Cross(Vector2 u, Vector2 v) => u.x * v.y - u.y * v.x;
        var p = point.XY;
        for (int i = 0; i < 4; i++)
        {
            Vector2 a = rectCorners[i].XY, b = rectCorners[(i + 1) % 4].XY, c = rectCorners[(i + 2) % 4].XY;
            if (Cross(b - a, p - a) * Cross(b - a, c - a) < 0)
                return false;
        }
        return true;
    }

    /// <summary>The water bumps as a bead falls in.</summary>
    public void WaterAnim()
    {
        _rtWaterMask1.KillTweens();
        _rtWaterMask1.ScaleYTo(1.03f, 0.25f).Ease(Ease.InOutSine).Then(_rtWaterMask1.ScaleYTo(1, 0.3f).Ease(Ease.InOutSine));
    }

    /// <summary>The bubbling loop, one for the whole page, faded in on the first bead in the water.</summary>
    public void StartWaterAMB()
    {
        if (_waterAMB != null)
            return;
        _waterAMB = _PlayAMB("qipao").SetVolume(0);
        _waterAMB.FadeVolumeTo(0.5f, 0.5f);
    }

    /// <summary>A few bubbles round a point, thrown up and outwards, gone above the bottle's top point or after a short life.</summary>
    public void GenBubble(Vector3 centerPos, float radius, int count)
    {
        if (count < 1)
            return;
        float sx = Rand.Float(0.25f, 2) * PhysicsFactor, sy = Rand.Float(0.25f, 2) * PhysicsFactor;
        for (int i = 0; i < count; i++)
        {
            var bubble = Pool.Get(_bubblePool);
            var c = Rand.InUnitCircle;
            bubble.Position = (centerPos.XY + c * radius * Rand.Float(0.5f, 1)).WithZ(0);
            bubble.Active = true;
            var body = bubble.Get<Body>();
            body.Type = BodyType.Dynamic;
            float a = Rand.Float(60, 120);
            var direction = new Vector2(0, 1).Rotated(-a * (c.x < 0 ? -1 : 1));
            body.Velocity = new Vector2(sx * direction.x, sy * direction.y);
            body.GravityScale = _bubbleRb.GravityScale * PhysicsFactor;
            bubble.Scale = Vector3.Zero;
            bubble.KillTweens();
            bubble.ScaleTo(Rand.Float(0.7f, 1.13f), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine).OnFixedStep()
                .OnUpdate(() => PopAboveTop(bubble))
                .OnComplete(() => Tween.After(Rand.Float(0.3f, 0.5f), () =>
                {
                    if (bubble.Active)
                        Pool.Release(_bubblePool, bubble);
                }).OnFixedStep().Link(Node).OnUpdate(() => PopAboveTop(bubble)));
        }
    }

    void PopAboveTop(Node bubble)
    {
        if (!bubble.Active || bubble.Position.y <= _rtBottleTop.Position.y)
            return;
        bubble.KillTweens();
        Pool.Release(_bubblePool, bubble);
    }

    /// <summary>Waits for a tap on the cap, then loosens it with a buzz and pops it off to the top right, wobbling the bottle.</summary>
    public IEnumerator CapOpen(Node rtCap)
    {
        var tap = rtCap.Add<WaterBabyCapController>();
        yield return Wait.Until(() => tap.IsPointerDown);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        float h = rtCap.Height, W = _rt.Width, w = rtCap.Width;
        var target = new Vector2(W * 0.5f + w * 0.5f, rtCap.Anchored.y + 1000);
        rtCap.KillTweens();
        rtCap.AnchorYTo(h * 0.25f, 0.2f).Relative().Ease(Ease.InCubic);
        _PlaySFX("zizizi");
        yield return rtCap.ScaleYTo(1.5f, 0.2f).Ease(Ease.InCubic);
        _rtBottle.LocalTurnTo(7, 0.1f).Ease(Ease.InOutSine)
            .Then(_rtBottle.LocalTurnTo(-3.5f, 0.1f).Ease(Ease.InOutSine))
            .Then(_rtBottle.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine));
        _StopSFX("zizizi");
        _PlaySFX("pinggai");
        rtCap.ScaleYTo(1, 0.3f).Linear();
        yield return rtCap.AnchorJumpTo(target, 1000, 1, 0.3f).Linear();
    }

    /// <summary>The cap jumps back onto the bottle and squashes down on it.</summary>
    public IEnumerator CapBack(Node rtCap)
    {
        yield return rtCap.AnchorJumpTo((-23, 700), 1000, 1, 0.7f).Linear();
        _PlaySFX("gaimusai");
        rtCap.KillTweens();
        rtCap.AnchorYTo(-100, 0.5f).Relative().Ease(Ease.InQuad);
        yield return rtCap.ScaleYTo(0.8f, 0.5f).Ease(Ease.InQuad);
        yield return rtCap.ScaleYTo(1.1f, 0.15f).Ease(Ease.InOutSine);
        yield return rtCap.ScaleYTo(1, 0.15f).Ease(Ease.InOutSine);
    }
}

/// <summary>Tells the page that the cap was tapped.</summary>
sealed class WaterBabyCapController : Controller
{
    public bool IsPointerDown { get; private set; }

    public override void OnPointerDown(PointerEvent e) => IsPointerDown = true;
}
