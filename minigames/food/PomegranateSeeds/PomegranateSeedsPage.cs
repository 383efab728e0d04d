namespace Plinkaroo.Levels.PomegranateSeeds;

/// <summary>
/// Twist the rind cap off the opened pomegranate by dragging round it; then rub over the two halves: every seed within reach of
/// the finger is knocked loose and drops into the bowl below. Won when no seed is left in the fruit.
/// </summary>
sealed class PomegranateSeedsPage : UILevel
{
    /// <summary>Seeds sown in each half.</summary>
    public const int SeedsPerHalf = 700;

    /// <summary>How far from a first point in a half each seed is sown, in world units.</summary>
    const float SowNear = 1, SowFar = 2;

    public Sprite[] seedSprites = [];
    public Node seedrenderOnlyObj = null!;
    public Node seedDownObj = null!;
    public PolygonCollider[] Areas = [];
    public List<Node> seeds = [];
    public bool coverOut;

    /// <summary>Reach of the finger in world units.</summary>
    public float radius = 0.8f;

    Node _downPool = null!, _heap = null!;

    /// <summary>Seeds sown so far, for the bowl's heap.</summary>
    public int sown;

    protected override void OnCreate()
    {
        Areas = [Node["Area01"].Get<PolygonCollider>(), Node["Area02"].Get<PolygonCollider>()];
        seedrenderOnlyObj = Node["seed"];
        seedDownObj = Node["seedDownPool/downSeed"];
        Node["cover"].Add<CoverController>();
        _heap = Node["bowl/heap"];
    }

    protected override void OnStart()
    {
        GeneratePoints();
        _downPool = Pool.Create(seedDownObj, 100, seedDownReset);
    }

    static void seedDownReset(Node seed)
    {
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space))
            GeneratePoints();
        // The heap in the bowl grows with every seed knocked out.
        float done = sown == 0 ? 0 : 1 - seeds.Count / (float)sown;
        _heap.Scale = (1, Maths.Lerp(0.15f, 1, done), 1);
    }

    void GeneratePoints()
    {
        foreach (var area in Areas)
        {
            for (int i = 0; i < SeedsPerHalf; i++)
            {
                var first = GetRandomPointInPolygon(area);
                var p = GetRandomPointInCircle(area, first, SowNear, SowFar);
                var seed = seedrenderOnlyObj.Clone(area.Node);
                seed.Position = p.WithZ(0);
                seed.LocalAngle = 0;
                var image = seed.Get<Image>();
                image.Sprite = seedSprites[Rand.Int(0, seedSprites.Length)];
                image.SetNativeSize();
                seed.Active = true;
                seeds.Add(seed);
                sown++;
            }
        }
    }

    static Vector2 GetRandomPointInPolygon(PolygonCollider area)
    {
        var box = area.Bounds;
        while (true)
        {
            var p = new Vector2(Rand.Float(box.Min.x, box.Max.x), Rand.Float(box.Min.y, box.Max.y));
            if (area.Contains(p))
                return p;
        }
    }

    static Vector2 GetRandomPointInCircle(PolygonCollider area, Vector2 center, float near, float far)
    {
        while (true)
        {
            float r = Rand.Float(near, far), angle = Rand.Float(0, 6.2831855f);
            var p = center + r * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            if (area.Contains(p))
                return p;
        }
    }

    public override void OnPointerDown(PointerEvent e) => HandleCollisionDetection(e);

    public override void OnDrag(PointerEvent e) => HandleCollisionDetection(e);

    void HandleCollisionDetection(PointerEvent e)
    {
        if (!coverOut)
            return;
        Vector2 finger = e.World.XY;
        var knocked = new List<Node>();
        foreach (var seed in seeds)
        {
            if (Vector2.Distance(seed.Position.XY, finger) > radius)
                continue;
            seed.Hide();
            knocked.Add(seed);
            var down = Pool.Get(_downPool);
            down.Position = seed.Position;
            var image = down.Get<Image>();
            image.Sprite = seed.Get<Image>().Sprite;
            image.SetNativeSize();
            down.Active = true;
            down.Launch((Rand.Int(-5, 5), Rand.Int(5, 10)), gravity: 10);
            StartRoutine(CheckOutScreen(down));
        }
        foreach (var seed in knocked)
        {
            seeds.Remove(seed);
            if (seeds.Count == 0)
                Serve();
        }
        if (knocked.Count > 0)
        {
            Services.Sounds.CheckEff("kaihua", 1, 1);
            Vibrate();
        }
    }

    /// <summary>Won: the bowl stays where it stood, heaped with the seeds, beside the emptied halves.</summary>
    void Serve()
    {
        if (IsWin)
            return;
        Win();
    }

    IEnumerator CheckOutScreen(Node seed)
    {
        while (true)
        {
            var at = Camera.Main.WorldToScreen(seed.Position);
            if (at.x < 0 || at.y < 0 || at.x > Screen.Width || at.y > Screen.Height)
            {
                seed.Get<Body>().Stop();
                Pool.Release(_downPool, seed);
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// The rind cap: dragged round its middle, it twists with the finger; once the net twist passes its hold it comes loose and
    /// falls away, uncovering the seeds.
    /// </summary>
    public sealed class CoverController : Controller<PomegranateSeedsPage>
    {
        /// <summary>Twist beyond the cap's hold at which it comes off, in degrees.</summary>
        const float Beyond = 10;

        public bool isOk;
        public float fallAngle;
        public float currentAngle;
        public Vector2 basicDirection = (0, 1);
        public Vector3 originPos;
        public Body rb = null!;
        public Tween? angleTweener;
        public float lastAngle;
        public bool canSFX = true;

        protected override void OnCreate()
        {
            basicDirection = basicDirection.Normalized;
            originPos = Node.Position;
            fallAngle = Rand.Int(40, 45);
            rb = Node.Get<Body>();
        }

        float AngleOf(PointerEvent e) => Vector2.SignedAngle(-basicDirection, originPos.XY - e.World.XY);

        public override void OnPointerDown(PointerEvent e)
        {
            Node.KillTweens();
            angleTweener?.Kill();
            lastAngle = AngleOf(e);
        }

        public override void OnDrag(PointerEvent e)
        {
            if (isOk)
                return;
            if (canSFX)
            {
                canSFX = false;
                Services.Sounds.PlayEFF("zheduanka", 1, 1);
                Vibrate();
            }
            float a = AngleOf(e);
            // The change is taken the short way round, so a finger passing below the middle does not count a whole turn.
            currentAngle += Maths.DeltaAngle(lastAngle, a);
            lastAngle = a;
            Node.LocalAngle = currentAngle;
            if (MathF.Abs(currentAngle) > fallAngle + Beyond)
                FallOff(e);
        }

        void FallOff(PointerEvent e)
        {
            isOk = true;
            rb.GravityScale = 10;
            rb.Type = BodyType.Dynamic;
            rb.AngularVelocity = Rand.Int(10, 50) * Maths.Sign(currentAngle);
            rb.AddImpulse(currentAngle > 0 ? (-5, -10) : (5, -10));
            rb.MoveTo((e.World.x, Node.Position.y - 3), 0.1f);
            // It drops off the table's far side, so it looks smaller as it tumbles away behind the bowl.
            Node.ScaleTo(0.5f, 0.4f).Ease(Ease.InSine);
            Node.LeavesTheScreen();
            page.coverOut = true;
        }

        public override void OnPointerUp(PointerEvent e)
        {
            if (!isOk)
                canSFX = true;
        }
    }
}
