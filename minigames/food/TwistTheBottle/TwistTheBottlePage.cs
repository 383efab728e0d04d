namespace Plinkaroo.Levels.TwistTheBottle;

/// <summary>
/// Press the screw cap of the sparkling wine and drag sideways to twist it: the cap's ridges roll round and it rises out of the
/// neck. The first drag of the level decides which way loosens; the other way screws it back down. A flick keeps it turning a
/// moment. Past 0.8 the cap pops off, foam sprays out of the neck and runs down, and the level is won 2 s later.
/// </summary>
sealed class TwistTheBottlePage : UILevel
{
    /// <summary>The cap's height on the bottle when screwed down and when fully undone.</summary>
    const float CapDown = 482, CapUp = 1617;
    /// <summary>Twist progress past which the cap pops.</summary>
    public const float PopRange = 0.8f;
    /// <summary>Stiffness at no progress; it falls to none at full progress.</summary>
    const float Stiffness = 0.6f;
    /// <summary>Progress per pixel of drag, and turn of the cap's ridges per pixel.</summary>
    const float RangePerPixel = 0.0001f, RollPerPixel = 0.006f;
    /// <summary>A release after a drag step larger than this, in pixels, flicks the cap on.</summary>
    const float FlickSpeed = 5;
    /// <summary>Seconds from the pop to the win, and to the end of the spray.</summary>
    const float WinDelay = 2, SprayTime = 5;

    public Node bottle = null!;
    public Node bottleCap = null!;
    public RawImage bottleCapImage = null!;
    public Rect originRect;
    public Node parPrefab = null!;
    public bool isDown;
    public bool firstDecide;
    public bool isRight;
    public float range;
    public float dragSpeed;
    public bool canSfx = true;
    public bool canShake = true;
    public bool isOk;

    protected override void OnCreate()
    {
        base.OnCreate();
        bottle = Node["bottle"];
        bottleCap = Node["bottle/bottleCap"];
        bottleCapImage = bottleCap[0].Get<RawImage>();
        originRect = bottleCapImage.UvRect;
        parPrefab = Node["parPool/par"];
    }

    protected override void OnStart()
    {
        base.OnStart();
        Pool.Create(parPrefab, 5, ParticleReset, parPrefab.Parent);
    }

    static float StiffnessAt(float r) => Maths.Lerp(Stiffness, 0, r);

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk)
            return;
        if (Input.HitsAt(e.Position).Any(hit => hit.Name == "bottleCap"))
            isDown = true;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || isOk)
            return;
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (!firstDecide)
        {
            firstDecide = true;
            isRight = e.Delta.x > 0;
            return;
        }
        float d = e.Delta.x;
        dragSpeed = d;
        float k = StiffnessAt(range);
        range = Maths.Clamp01(range + (isRight ? 1 : -1) * k * d * RangePerPixel);
        if (canSfx && range > 0)
        {
            _PlaySFX("pinggaixuanzhuang");
            Vibrate(15);
            canSfx = false;
        }
        if (range > 0)
        {
            originRect.x += k * d * RollPerPixel;
            bottleCapImage.UvRect = originRect;
            UpdateCap(range);
        }
        if (canShake)
        {
            canShake = false;
            bottle.ShakePosition(0.1f, new Vector3(3, 3, 0), 3, 90, snapping: false, fadeOut: true).Link(Node)
                .OnComplete(() => bottle.AnchorTo(Vector2.Zero, 0.1f).Link(Node).OnComplete(() => canShake = true));
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isDown || isOk)
            return;
        canSfx = true;
        isDown = false;
        originRect.x = bottleCapImage.UvRect.x;
        float k = StiffnessAt(range);
        if (MathF.Abs(dragSpeed) > FlickSpeed && range < PopRange)
            StartRoutine(SimpleSlide(k * dragSpeed));
    }

    /// <summary>Lifts the cap for a progress, and pops it past <see cref="PopRange"/>.</summary>
    public void UpdateCap(float r)
    {
        bottleCap.Anchored = (0, Maths.Lerp(CapDown, CapUp, r));
        if (r <= PopRange)
            return;
        CallAfter(WinDelay, Win);
        isOk = true;
        ShakeScreen(Node, 0.1f, new Vector3(10, 14, 0), 40);
        bottleCap.KillTweens();
        bottleCap.LeavesTheScreen();
        bottleCap.LocalMoveTo((0, 2000, 0), 0.3f).Relative().Additive();
        _StopSFX("pinggaixuanzhuang");
        _PlaySFX("putaojiupinggai");
        Services.Plugin.Vibrate(25, 0, 1, 0.8f);
        bottle.ShakeRotation(5, new Vector3(3, 3, 3), 20, 90, fadeOut: true);
        CallAfter(SprayTime, StopAllRoutines);
        StartRoutine(nameof(BornParCoroutine));
    }

    public IEnumerator SimpleSlide(float initialSpeed)
    {
        float speed = initialSpeed;
        while (MathF.Abs(speed) > 1 && !isDown && !isOk)
        {
            float k = StiffnessAt(range);
            float step = speed * Time.Delta * 30;
            range = Maths.Clamp01(range + (isRight ? 1 : -1) * step * RangePerPixel * k);
            if (range > 0)
            {
                originRect.x += step * 0.01f * k;
                bottleCapImage.UvRect = originRect;
                UpdateCap(range);
            }
            speed *= 0.95f;
            yield return null;
        }
    }

    public IEnumerator BornParCoroutine()
    {
        _PlaySFX("mozifeichu");
        while (true)
        {
            BornPar();
            BornPar();
            yield return 0.1f;
        }
    }

    public void BornPar()
    {
        Node posL = bottle["posL"], posR = bottle["posR"];
        float x = Rand.Float(posL.Position.x, posR.Position.x), y = posL.Position.y;
        var par = Pool.Get(parPrefab.Parent!);
        par.Position = (x, y, 0);
        Node.After(0.5f, () => par.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 20));
        par.Scale = Vector3.One * Rand.Float(0.5f, 1.1f);
        par.Show();
        var body = par.Get<Body>();
        body.Stop();
        body.AddImpulse(Rand.Int(-10, 0), 5);
        StartRoutine(CheckParPos(par));
    }

    public IEnumerator CheckParPos(Node par)
    {
        var check = bottle["posCheck"];
        float initialScale = par.Scale.x;
        float midY = (par.Position.y + check.Position.y) * 0.3f;
        while (true)
        {
            float y = par.Position.y, cy = check.Position.y;
            if (y <= midY)
            {
                float t = Maths.Clamp01((y - cy) / (midY - cy));
                par.Scale = Vector3.One * Maths.Lerp(initialScale * Rand.Float(0.5f, 0.7f), initialScale, t);
            }
            if (y < cy)
            {
                foreach (var c in par.Get<Body>().Colliders())
                    c.Enabled = false;
                StartRoutine(CheckOutScreen(par));
                yield break;
            }
            yield return Wait.FixedStep;
        }
    }

    public IEnumerator CheckOutScreen(Node par)
    {
        while (true)
        {
            var p = Camera.Main.WorldToScreen(par.Position);
            if (p.x < 0 || p.y < 0 || p.x > Screen.Width)
            {
                Pool.Release(par.Parent!, par);
                yield break;
            }
            yield return null;
        }
    }

    public void ParticleReset(Node obj)
    {
        obj.Hide();
        obj.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 5);
        foreach (var c in obj.InChildrenAll<Collider>())
            c.Enabled = true;
    }
}
