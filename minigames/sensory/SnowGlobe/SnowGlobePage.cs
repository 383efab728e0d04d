namespace Plinkaroo.Levels.SnowGlobe;

/// <summary>
/// Take the snow globe and shake it hard about the screen: quick shakes stir up snowflakes inside. When it is full of snow
/// it settles in the middle with a bounce, the village inside turns white, the water sinks away and snow falls over the
/// village. Won then.
/// </summary>
sealed class SnowGlobePage : UILevel
{
    /// <summary>Flakes drift through one another.</summary>
    public const string FlakeLayer = "Flake";

    /// <summary>Pressure between one new flake and the next.</summary>
    const float PressurePerFlake = 5;

    /// <summary>More flakes than this in the globe and no more are made.</summary>
    const int MostFlakes = 110;

    public Node bubblePool = null!;
    public Node bubbleObj = null!;
    public SnowGlobeController globeCol = null!;
    public Node bubbleBornPos = null!;
    public float nextBubblePressure = 1;
    public readonly List<Body> bubbleList = [];
    public bool isOk;

    Node pool = null!;

    protected override void OnCreate()
    {
        bubblePool = Node["bubblePool"];
        bubbleObj = bubblePool["par"];
        bubbleObj.Add<ParController>();
        globeCol = Node.InChildren<SnowGlobeController>();
        bubbleBornPos = Node["Globe/pos"];
    }

    protected override void OnStart()
    {
        Physics.IgnoreLayers(FlakeLayer, FlakeLayer);
        pool = Pool.Create(bubbleObj, size: 10, BubbleReset, parent: bubblePool);
        StartRoutine(MakeFlakes());
    }

    IEnumerator MakeFlakes()
    {
        while (true)
        {
            if (globeCol.pressure >= nextBubblePressure)
            {
                Node["shakeArrows"].Hide();
                GeneratePar();
                nextBubblePressure += PressurePerFlake;
            }
            yield return null;
        }
    }

    /// <summary>One flake, born near the top of the glass.</summary>
    public void GeneratePar()
    {
        if (bubbleList.Count > MostFlakes)
            return;
        Vibrate(15);
        var flake = Pool.Get(pool);
        var globe = globeCol.Node;
        flake.SetParent(globe, keepWorldPose: false);
        flake.Scale = Vector3.One * Rand.Float(0.4f, 0.5f);
        float bornY = globe.ToLocal(bubbleBornPos.Position).y;
        flake.LocalPosition = (Rand.Int(-240, 240), bornY + Rand.Int(-10, 10), 0);
        flake.Show();
        var body = flake.Get<Body>();
        body.AddImpulse(Rand.Int(-3, 3), 0);
        flake.ScaleTo(Rand.Float(1.5f, 2.5f), Rand.Float(0.5f, 0.9f));
        bubbleList.Add(body);
    }

    /// <summary>A burst of flakes, two every 0.05 s; nothing calls it.</summary>
    public IEnumerator BurstCor()
    {
        while (true)
        {
            GeneratePar();
            GeneratePar();
            yield return 0.05f;
        }
    }

    public static void BubbleReset(Node flake) { }

    /// <summary>The loose flakes swell and go, while the water dips.</summary>
    public void WinState01()
    {
        foreach (var flake in bubbleList)
            flake.Node.ScaleTo(flake.Node.Scale.x * 1.3f, 0.1f);
        Node["Globe/inside/fill"].LocalMoveYTo(-25, 0.1f).OnComplete(() =>
        {
            foreach (var flake in bubbleList)
            {
                flake.Node.KillTweens();
                flake.Node.Destroy();
            }
            bubbleList.Clear();
        });
    }

    /// <summary>Snow falls in the glass, the village inside turns white, the water sinks away, and the level is won.</summary>
    public void WinState02()
    {
        var yuki = Node["Globe/inside/yuki"].Get<Particles>();
        Node.After(0.5f, yuki.Play);
        isOk = true;
        Node["Globe/inside/winter"].FillTo(1, 2).Delay(0.1f);
        Node.After(0.3f, () => Node["Globe/inside/fill"].LocalMoveYTo(-1093, 3));
        Node.After(2.8f, Win);
    }

    /// <summary>Keeps a flake inside the glass.</summary>
    public sealed class ParController : Controller<SnowGlobePage>
    {
        public Collider polygonCollider = null!;

        protected override void OnCreate() => polygonCollider = page.Node["Globe"].Get<PolygonCollider>();

        protected override void OnFrame()
        {
            if (page.isOk)
                return;
            Node.Position = Node.Position.ClampToPolygon(polygonCollider);
        }
    }
}
