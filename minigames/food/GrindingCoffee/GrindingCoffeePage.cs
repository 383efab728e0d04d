namespace Plinkaroo.Levels.GrindingCoffee;

/// <summary>
/// Turn the grinder's crank round and round. While it turns fast enough the beans rattle, the light in the burrs follows the
/// crank and ground coffee rains into the jar below. Won when the jar is full: the last beans drop into the burrs and the
/// coffee tops up.
/// </summary>
sealed class GrindingCoffeePage : UILevel
{
    /// <summary>The coffee's height in the jar: where it may start, where the jar is full, and how high it tops up at the end.</summary>
    public const float PileMin = 36, PileFull = 991, PileTopUp = 1090;
    /// <summary>What each grain that lands adds to the coffee.</summary>
    public const float GrainHeight = 5;
    /// <summary>The floor under the beans, in the hopper's units: at the start and when the jar is full.</summary>
    const float FloorStart = -132, FloorEnd = -776;
    /// <summary>Seconds between bursts of grains while the crank turns.</summary>
    const float GrindEvery = 0.15f;
    /// <summary>Grains kept ready in the pool.</summary>
    const int PoolSize = 5;

    public Node coffeePar = null!;
    public Sprite[] parSprites = [];
    public Node coffeeRt = null!;
    public List<Body> beanArray = [];
    public List<Body> forceBean = [];
    public Node downLimitTrans = null!;
    public Collider globalPolygonLimit = null!;
    public bool isOk;
    public bool isDrag;

    Node pool = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        coffeePar = Node["coffeePool/coffeeObj"];
        coffeePar.Add<CoffeeParController>();
        coffeeRt = Node["mask/cover"];
        beanArray = Node["beans"].Children.Select(b => b.Get<Body>()).ToList();
        forceBean = [.. beanArray];
        downLimitTrans = Node["blenderUp/downLimit"];
        globalPolygonLimit = Node["blenderUp/globalPolygonLimit"].Get<Collider>();
    }

    protected override void OnStart()
    {
        pool = Pool.Create(coffeePar, PoolSize, CoffeeParReset, coffeePar.Parent);
        StartRoutine(nameof(RotateFadeBeam));
        StartRoutine(nameof(RandomForce));
    }

    protected override void OnFrame()
    {
        if (!isOk)
            LimitCoffeePos();
        FollowFloorWithHeap();
    }

    /// <summary>The packed beans below the loose ones reach up to the floor, so the hopper empties as the jar fills.</summary>
    void FollowFloorWithHeap()
    {
        var heap = Node["blenderUp/heap"];
        float h = downLimitTrans.LocalPosition.y - GrindingCoffeeScene.HopperBottom;
        heap.Active = h > 1;
        if (heap.Active)
            heap.Size = (heap.Width, h);
    }

    /// <summary>The rattle of the beans quietens as the jar fills.</summary>
    public float GetProgressVolume() => Maths.Lerp(1, 0.3f, coffeeRt.Height / PileFull);

    /// <summary>Puts back any bean pushed out of the hopper or through its floor.</summary>
    public void LimitCoffeePos()
    {
        float floor = downLimitTrans.Position.y;
        foreach (var bean in beanArray)
        {
            Vector2 p = bean.Node.Position;
            var c = p.ClampToPolygon(globalPolygonLimit);
            if ((c - p).SqrLength > 1e-10f)
                bean.Node.Position = (c.x, c.y, bean.Node.Position.z);
            if (bean.Node.Position.y < floor)
                bean.Node.Position = (bean.Node.Position.x, floor, bean.Node.Position.z);
        }
    }

    public void CoffeeParReset(Node obj) { }

    public void RecyclePar(Node obj) => Pool.Release(pool, obj);

    /// <summary>One to three grains fall from the burrs.</summary>
    public void DropDown()
    {
        int n = Rand.Int(1, 4);
        int o = Rand.Int(-250, 250);
        for (int i = 0; i < n; i++)
        {
            var grain = Pool.Get(pool);
            grain.Sprite = parSprites[Rand.Int(0, parSprites.Length)];
            grain.Size = grain.Sprite!.Size;
            float s = Rand.Float(0.5f, 1);
            grain.Scale = (s, s, s);
            float t = Rand.Float(0, 15.707964f), r = Rand.Float(0, 100);
            grain.LocalPosition = (r * MathF.Cos(t) + o, r * MathF.Sin(t), 0);
            grain.Active = true;
            var body = grain.Get<Body>();
            body.GravityScale = Rand.Int(5, 10);
            body.Type = BodyType.Dynamic;
            grain.Get<CoffeeParController>().CheckPos();
        }
    }

    /// <summary>A grain has landed: the coffee rises, and the floor under the beans sinks with it.</summary>
    public void UpdateState()
    {
        if (isOk)
            return;
        float h = Maths.Clamp(coffeeRt.Height + GrainHeight, PileMin, PileFull);
        coffeeRt.KillTweens();
        coffeeRt.SizeTo((coffeeRt.Width, h), 0.2f);
        UpdateCoffeeDownLimit(h / PileFull);
        if (h / PileFull >= 1)
        {
            isOk = true;
            Node["fadeBeam"].Active = false;
            Node["fadeCircle"].Active = false;
            StopAllRoutines();
            StartRoutine(nameof(HandleBeanDropAndDestroy));
        }
    }

    public void UpdateCoffeeDownLimit(float ratio)
    {
        downLimitTrans.KillTweens();
        downLimitTrans.LocalMoveTo((downLimitTrans.LocalPosition.x, Maths.Lerp(FloorStart, FloorEnd, ratio), downLimitTrans.LocalPosition.z), 0.1f);
    }

    /// <summary>Kicks the beans about, the ones near the floor hardest.</summary>
    public void AddRandomForceToCoffee()
    {
        float a = downLimitTrans.Position.y;
        foreach (var body in forceBean)
        {
            if (!body.IsAlive() || body.Node.LocalPosition.y < -500)
                continue;
            float m = MathF.Max(1, 1 / MathF.Max(0.1f, MathF.Abs(body.Node.Position.y - a)));
            body.AddImpulse(m * Rand.Int(-2, 2), Rand.Float(5 * m, 10 * m));
            body.AddAngularImpulse(m * Rand.Int(1, 3));
        }
    }

    IEnumerator RandomForce()
    {
        while (true)
        {
            yield return GrindEvery;
            if (isDrag)
            {
                AddRandomForceToCoffee();
                DropDown();
            }
        }
    }

    /// <summary>The light in the burrs swings round after the crank.</summary>
    IEnumerator RotateFadeBeam()
    {
        var beam = Node["fadeBeam"].Get<Body>();
        var handler = Node["joystick/handler"];
        while (true)
        {
            yield return Wait.FixedStep;
            beam.MoveRotation(Maths.LerpAngle(beam.Angle, handler.Angle, Time.FixedStep * 10));
        }
    }

    /// <summary>The floor opens, the last beans drop into the burrs, and the coffee tops up.</summary>
    IEnumerator HandleBeanDropAndDestroy()
    {
        downLimitTrans.LocalMoveTo((0, -500, 0), 0.5f).Relative().Additive();
        foreach (var bean in beanArray)
        {
            bean.Velocity = (0, 0);
            bean.AngularVelocity = 0;
            bean.AngularDrag = 100;
            bean.AddImpulse(bean.Node.Position.x > 0 ? -5 : 5, -5);
        }
        yield return 0.5f;
        for (int i = beanArray.Count - 1; i >= 0; i--)
            beanArray[i].Node.Destroy();
        beanArray.Clear();
        coffeeRt.KillTweens();
        coffeeRt.SizeTo((coffeeRt.Width, PileTopUp), 0.5f);
        Win();
    }

    /// <summary>A grain of ground coffee on its way down into the jar.</summary>
    public sealed class CoffeeParController : Controller<GrindingCoffeePage>
    {
        /// <summary>Below this, in the spout's units, the grain is inside the jar and clipped by it.</summary>
        const float IntoJarY = -280;

        Node checkPos = null!;

        protected override void OnCreate() => checkPos = page.Node["mask/cover/checkPos"];

        public void CheckPos() => StartRoutine(nameof(CheckPositionCor));

        IEnumerator CheckPositionCor()
        {
            var mask = page.Node["mask"];
            while (Node.Position.y > checkPos.Position.y)
            {
                if (Node.LocalPosition.y < IntoJarY && Node.Parent != mask)
                    Node.SetParent(mask, keepWorldPose: true);
                yield return null;
            }
            page.UpdateState();
            Node.Get<Body>().Type = BodyType.Static;
            StopAllRoutines();
            page.RecyclePar(Node);
        }
    }
}
