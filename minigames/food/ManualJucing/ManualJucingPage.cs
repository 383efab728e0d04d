namespace Plinkaroo.Levels.ManualJucing;

/// <summary>
/// Rub the lemon half on the juicer from side to side: it turns, squeaks, and every so much rubbing squeezes a drop of juice into
/// the glass below, now and then with a bit of pulp that floats. Won the moment the glass is full: the lemon and juicer lift
/// away and a straw drops in.
/// </summary>
sealed class ManualJucingPage : UILevel
{
    /// <summary>The juice's height in the glass: never below the first, full at the last.</summary>
    public const float LowestJuice = 107, FullJuice = 939;
    /// <summary>How much one landed drop raises the juice.</summary>
    const float JuicePerDrop = 5;
    /// <summary>Juice taller than this splashes where a drop lands.</summary>
    public const float SplashAbove = 120;
    /// <summary>Drops in a row that may pass without pulp.</summary>
    const int MostDropsWithoutPulp = 7;
    /// <summary>The juice's surface ripples once the glass is this share full.</summary>
    const float RippleFrom = 0.2f;

    public Node dropObj = null!;
    public Node parObj = null!;
    public Node juicerTrans = null!;
    public Node waterRt = null!;
    public Node cupMask = null!;
    public ManualLemonController lemonCol = null!;
    public RawImage waterImg = null!;
    public float scrollSpeed = 1;
    public Node strawObj = null!;
    public int triggerCount;
    public bool isOk;
    public bool isInAnim;
    public bool canPlayAnim;

    public Node dropPool = null!;

    public float Ratio => waterRt.Height / FullJuice;

    protected override void OnCreate()
    {
        dropObj = Node["dropPool/drop"];
        parObj = Node["par"];
        juicerTrans = Node["juicer"];
        cupMask = Node["cup/mask"];
        waterRt = Node["cup/mask/water"];
        lemonCol = Node.InChildren<ManualLemonController>();
        waterImg = Node["cup/mask/water/waterUV"].Get<RawImage>();
        strawObj = Node["cup/mask/straw"];
    }

    protected override void OnStart()
    {
        dropPool = Pool.Create(dropObj, size: 5, DropReset, parent: dropObj.Parent);
        GetDrop();
        StartRoutine(nameof(AnimateWater));
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space))
            DropDown();
    }

    /// <summary>A drop has reached the juice: it rises by one step, and the glass may be full.</summary>
    public void GetDrop()
    {
        float before = waterRt.Height;
        float h = Maths.Clamp(before + JuicePerDrop, LowestJuice, FullJuice);
        waterRt.KillTweens();
        waterRt.SizeTo((waterRt.Width, h), 0.05f);
        float ratio = h / FullJuice;
        lemonCol.UpdateLemonPosition(ratio);
        // The juice below the lowest lies under the glass's foot; its surface shows once there is more.
        waterRt["surface"].Show(h > LowestJuice);
        if (waterRt.TryGet(out BoxCollider? box))
        {
            // The pulp floats in the trigger; while the juice is still shallow it is kept a sliver rather than turned inside out.
            box.Size = (waterRt.Width, MathF.Max(before - 250, 1));
            box.Offset = (0, before * 0.5f);
        }
        if (ratio > RippleFrom)
        {
            waterImg.Node.Show();
            canPlayAnim = true;
        }
        if (ratio >= 1 && !IsWin && !isOk)
        {
            isOk = true;
            waterImg.Node.Hide();
            canPlayAnim = false;
            WinAnim();
        }
    }

    /// <summary>Squeezes one drop out of the juicer's spout, and now and then a bit of pulp with it.</summary>
    public void DropDown()
    {
        var drop = Pool.Get(dropPool);
        drop.SetParent(juicerTrans, keepWorldPose: false);
        drop.Scale = (1, 1, 1);
        drop.LocalAngle = 0;
        drop.LocalPosition = (Rand.Int(-181, 176), -208, 0);
        if (Rand.Int(0, 5) != 0 && triggerCount < MostDropsWithoutPulp)
            triggerCount++;
        else
        {
            BornJuicePar(drop.Position);
            triggerCount = 0;
        }
        drop.Show();
        drop.Get<Body>().GravityScale = 10;
        Node.After(0.2f, () => drop.SetParent(cupMask, keepWorldPose: true));
    }

    /// <summary>The drop pool's reset: the drop waits, whole and unsplashed, for its next fall.</summary>
    public void DropReset(Node obj)
    {
        var body = obj.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.GravityScale = 0;
        obj.LocalMoveYTo(176, 0);
        obj.Get<Image>().Enabled = true;
        for (int i = 0; i < 2; i++)
        {
            var half = obj[i];
            half.KillTweens();
            half.Scale = (0.3f, 0.3f, 0.3f);
            half.LocalPosition = (0, 0, 0);
        }
    }

    /// <summary>A bit of pulp thrown out of the spout; it floats once it reaches the juice.</summary>
    public void BornJuicePar(Vector3 pos)
    {
        _PlaySFX("bo03");
        var par = parObj.Clone(juicerTrans, new Vector3(pos.x, pos.y, 0));
        par.Angle = Rand.Int(0, 180);
        par.Show();
        var body = par.Get<Body>();
        body.GravityScale = 10;
        par.Add<Buoyancy>();
        body.AddImpulse(Rand.Int(-2, 2), 4);
        Node.After(0.2f, () => par.SetParent(cupMask, keepWorldPose: true));
    }

    /// <summary>The glass is full: the lemon gives a last push and lifts away with the juicer, and a straw drops in.</summary>
    public void WinAnim()
    {
        Node.After(0.5f, () =>
        {
            strawObj.KillTweens();
            strawObj.Show();
            strawObj.Get<Body>().GravityScale = 0;
            strawObj.LocalMoveYTo(600, 0.4f)
                .Then(strawObj.LocalMoveYTo(650, 0.2f).OnStart(() => _PlaySFX("boliguanda")))
                .Then(strawObj.LocalMoveYTo(610, 0.4f));
        });
        if (!isInAnim)
        {
            isInAnim = true;
            var lemon = lemonCol.Node;
            lemon.KillTweens();
            juicerTrans.SetParent(lemon, keepWorldPose: true);
            lemon.LeavesTheScreen();
            lemon.LocalMoveTo(lemon.LocalPosition + new Vector3(0, -50, 0), 0.2f).OnComplete(() =>
            {
                lemon.KillTweens();
                lemon.MoveYTo(50, 0.3f);
            });
        }
        Win();
    }

    /// <summary>The juice's surface ripples sideways while it is allowed to.</summary>
    IEnumerator AnimateWater()
    {
        while (true)
        {
            if (canPlayAnim)
            {
                var uv = waterImg.UvRect;
                float x = uv.x + scrollSpeed * Time.Delta;
                if (x > 1)
                    x = 0;
                waterImg.UvRect = new(x, uv.y, uv.width, uv.height);
            }
            yield return null;
        }
    }

    /// <summary>Pulp floats while it is in the juice, and falls back when something throws it out.</summary>
    public sealed class Buoyancy : Controller<ManualJucingPage>
    {
        /// <summary>Gravity on a piece of pulp out of the juice.</summary>
        const float FallGravity = 5;

        public Body rb = null!;

        protected override void OnCreate() => rb = Node.Get<Body>();

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Node.Name == "water")
                rb.GravityScale = 0;
        }

        protected override void OnTriggerExit(Collider other)
        {
            if (other.Node.Name == "water")
                rb.GravityScale = FallGravity;
        }
    }
}

/// <summary>The lemon half: rubbed from side to side it turns and squeezes out drops; it sinks as the glass fills.</summary>
sealed class ManualLemonController : Controller<ManualJucingPage>
{
    /// <summary>The longest step of one pointer event that counts, in screen pixels.</summary>
    const float LongestStep = 300;
    /// <summary>A step longer than this squeaks.</summary>
    const float SqueakAbove = 30;
    /// <summary>Screen pixels of rubbing for a full turn of the lemon's skin.</summary>
    const float PixelsPerTurn = -700;
    /// <summary>The lemon's height on an empty glass and on a full one.</summary>
    const float HighY = 855, LowY = 649;

    public bool isDown;
    public float lastX;
    public bool lastMoveLeft;
    public RawImage rawImage = null!;
    public float rotationCount;
    public float rotationThreshold = 600;

    protected override void OnCreate() => rawImage = Node[0].Get<RawImage>();

    public override void OnPointerDown(PointerEvent e)
    {
        if (isDown || page.IsWin || page.isOk)
            return;
        isDown = true;
        lastX = e.Position.x;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.IsWin || page.isOk || !isDown)
            return;
        float dx = Maths.Clamp(e.Position.x - lastX, -LongestStep, LongestStep);
        if (MathF.Abs(dx) > SqueakAbove)
            _CheckSFX("jiyashuiguo", 1, 1);
        rotationCount += MathF.Abs(dx);
        if (rotationCount >= rotationThreshold)
        {
            page.DropDown();
            rotationCount = 0;
        }
        var uv = rawImage.UvRect;
        rawImage.UvRect = new(uv.x + dx / PixelsPerTurn, uv.y, uv.width, uv.height);
        lastX = e.Position.x;
        Vibrate(Rand.Int(5, 15));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.IsWin || page.isOk)
            return;
        isDown = false;
    }

    public void UpdateLemonPosition(float ratio)
    {
        if (page.isOk)
            return;
        Node.Anchored = (Node.Anchored.x, Maths.Lerp(HighY, LowY, ratio));
    }
}

/// <summary>A drop of juice: once it reaches the juice's surface it counts, splashes if the juice is deep, and goes back to the pool.</summary>
sealed class ManualDropCpntroller : Controller<ManualJucingPage>
{
    public Node checkPos = null!;
    public Node dropPool = null!;
    public Node leftPar = null!, rightPar = null!;
    public Node waterRt = null!;

    protected override void OnCreate()
    {
        checkPos = page.Node["cup/mask/water/checkPos"];
        dropPool = page.Node["dropPool"];
        (leftPar, rightPar) = (Node["left"], Node["right"]);
        waterRt = page.Node["cup/mask/water"];
    }

    protected override void OnEnable() => StartRoutine(nameof(CheckPositionCor));

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator CheckPositionCor()
    {
        while (Node.Position.y > checkPos.Position.y)
            yield return null;
        page.GetDrop();
        if (waterRt.Height > ManualJucingPage.SplashAbove)
            ParAnim();
        Services.Sounds.CheckEff("shuidi", 1, 0.3f);
        Node.Get<Image>().Enabled = false;
        Node.Get<Body>().Type = BodyType.Static;
        Node.After(0.3f, () => Pool.Release(dropPool, Node));
    }

    public void ParAnim()
    {
        foreach (var (half, x) in new[] { (leftPar, -80f), (rightPar, 80f) })
        {
            half.ScaleTo(1, 0.15f);
            half.LocalMoveTo((x, 120, 0), 0.2f).OnComplete(() => half.ScaleTo(0, 0.1f));
        }
    }
}
