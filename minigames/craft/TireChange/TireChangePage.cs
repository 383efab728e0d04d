namespace Plinkaroo.Levels.TireChange;

/// <summary>
/// Hold each nut of the worn wheel until it spins off and drops; tap the bare wheel to knock it away; drag the new wheel that
/// bounces in onto the hub; carry each fallen nut to a hole of the new wheel and hold it there until it is screwed tight. With
/// the last nut in, the car shakes and drives away on its new wheel, and the level is won. The car shakes at every step.
/// </summary>
sealed class TireChangePage : UILevel
{
    /// <summary>World length of 100 page units at which the physics needs no scaling.</summary>
    public const float OriginLength = 1.21875f;

    /// <summary>How near, in page units, a nut must come to a free hole, or the wheel to the hub, to go on.</summary>
    const float Reach = 300;

    /// <summary>Seconds between two small shakes of the car, at least.</summary>
    const float ShakeInterval = 0.12f;

    /// <summary>The rim length of the wheel that the drive-off turn is measured by, in page units.</summary>
    const float RimLength = 3769.9114f;

    public bool InstallScrewNut { get; private set; }
    public float BottomY { get; private set; }
    public float PhysicsFactor { get; private set; } = 1;

    Node _rtScreen = null!;
    Node _rtNewWheel = null!;
    Node _rtScrewNutSlots = null!;
    Node _rtNewWheelSlot = null!;
    Node _rtCar = null!;
    Vector2 _carOriginAnchorPos;
    float _lastShakeTime;
    readonly Queue<Body> scaleQueue = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        _rtScreen = Node;
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Play());
    }

    IEnumerator Play()
    {
        InitScrewWheel();
        var ground = Node["barriers/ground"];
        var box = ground.Get<BoxCollider>();
        var top = ground.ToWorld((0, 0.5f * box.Size.y + box.Offset.y));
        BottomY = Node.ToLocal(top).y + 0.5f * _rtScreen.Height;
        yield return null;

        UpdatePhysicsScaleFactor();
        var nuts = _rtCar["wheel"].InChildrenAll<TireChangeScrewNutController>(includeInactive: false).ToList();
        yield return Wait.Until(() => nuts.All(nut => nut.IsFall));

        var oldWheel = _rtCar["wheel"];
        var tap = oldWheel.GetOrAdd<TireRepairItemController>();
        tap.ResetItem();
        var wobble = StartRoutine(Wobble(oldWheel));
        yield return Wait.Until(() => tap.IsClick);
        StopRoutine(wobble);
        oldWheel.KillTweens();

        oldWheel.SetParent(Node, keepWorldPose: true);
        StageShake((15, 50));
        oldWheel.LeavesTheScreen();
        yield return oldWheel.AnchorJumpTo((0.5f * _rtScreen.Width + 0.6f * oldWheel.Width, oldWheel.Anchored.y), 400, 1, 0.5f).Linear();

        var wheel = _rtNewWheel.Get<TireChangeWheelController>();
        var home = _rtNewWheel.LocalPosition;
        var hits = _rtNewWheel.Get<Canvas>();
        hits.ReceivesHits = false;
        _rtNewWheel.Active = true;
        _rtNewWheel.LocalPosition = home.WithX(-(0.5f * _rtScreen.Width + 0.5f * _rtNewWheel.Width));
        yield return _rtNewWheel.LocalJumpTo(home, 500, 1, 0.5f).Linear();

        _rtNewWheel.Get<Body>().Type = BodyType.Dynamic;
        hits.ReceivesHits = true;
        yield return Wait.Until(() => wheel.IsOk);

        StageShake((10, 30));
        InstallScrewNut = true;
        yield return Wait.Until(() => nuts.All(nut => nut.IsInstall));

        StageShake((15, 50));
        yield return 0.5f;

        _rtCar.KillTweens();
        float d = _rtScreen.Width + 6000;
        _rtCar.AnchorXTo(_rtCar.Anchored.x + d, 1.5f).Ease(Ease.InSine);
        _rtNewWheel.TurnBy(-d / RimLength * 360, 1.5f).Ease(Ease.InSine);
        // The back wheel is part of the car's picture; it rolls along with the new one.
        _rtCar.Find("backWheel")?.TurnBy(-d / RimLength * 360, 1.5f).Ease(Ease.InSine);
        _rtCar.LeavesTheScreen();
        Win();
    }

    /// <summary>The bare wheel rocks on its hub now and then, to show that it is loose and waits for a knock.</summary>
    static IEnumerator Wobble(Node wheel)
    {
        while (true)
        {
            yield return 1.2f;
            wheel.ShakeRotation(0.4f, 5, 8);
        }
    }

    public void InitScrewWheel()
    {
        _rtCar = Node["car"];
        _rtNewWheel = Node["newWheel"];
        _rtScrewNutSlots = _rtNewWheel["screwNutSlots"];
        _rtNewWheelSlot = _rtCar["newWheelSlot"];
        _carOriginAnchorPos = _rtCar.Anchored;
    }

    /// <summary>A short jolt of the car, at most once every <see cref="ShakeInterval"/>.</summary>
    public void CarShake(float forceSacle)
    {
        if (Time.Now - _lastShakeTime <= ShakeInterval)
            return;
        _lastShakeTime = Time.Now;
        ResetCar();
        _rtCar.ShakePosition(0.1f, new Vector3(forceSacle * 5, forceSacle * 5), 15, 90);
    }

    /// <summary>The bigger shake that marks a stage.</summary>
    void StageShake(Vector2 strength)
    {
        ResetCar();
        _rtCar.ShakePosition(0.25f, new Vector3(strength.x, strength.y), 10, 0);
    }

    void ResetCar()
    {
        _rtCar.KillTweens();
        _rtCar.Anchored = _carOriginAnchorPos;
    }

    float ReachInWorld => Node.ConvertLocalToWorldLength(Reach);

    /// <summary>The nearest free hole of the new wheel within reach; of equally near ones, the first.</summary>
    public bool TryAbsScrewNut(Vector3 worldPos, out Node? slot)
    {
        slot = null;
        float best = ReachInWorld;
        foreach (var hole in _rtScrewNutSlots.Children)
        {
            if (hole.ChildCount > 0)
                continue;
            float distance = Vector2.Distance(hole.Position.XY, worldPos.XY);
            if (distance < best)
                (best, slot) = (distance, hole);
        }
        return slot is not null;
    }

    public bool TryAbsWheel(Vector3 worldPos, out Node slot)
    {
        slot = _rtNewWheelSlot;
        return Vector2.Distance(slot.Position.XY, worldPos.XY) < ReachInWorld;
    }

    public void UpdatePhysicsScaleFactor()
    {
        PhysicsFactor = Node.VectorToWorld((0, 100, 0)).Length / OriginLength;
        while (scaleQueue.TryDequeue(out var body))
            ScalePhysicsComponent(body, PhysicsFactor * PhysicsFactor);
    }

    public static void ScalePhysicsComponent(Body rb2d, float scale)
    {
        if (!rb2d.AutoMass)
            rb2d.Mass *= scale;
        rb2d.GravityScale *= scale;
        rb2d.Drag *= scale;
        rb2d.AngularDrag *= scale;
    }

    public void RigisterScaleRb(Body rb) => scaleQueue.Enqueue(rb);
}

/// <summary>Notices a press on the object it sits on, until it is reset.</summary>
sealed class TireRepairItemController : Controller
{
    public bool IsClick { get; private set; }

    public override void OnPointerDown(PointerEvent e) => IsClick = true;

    public void ResetItem() => IsClick = false;
}
