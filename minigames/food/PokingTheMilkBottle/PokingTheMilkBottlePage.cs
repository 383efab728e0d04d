namespace Plinkaroo.Levels.PokingTheMilkBottle;

/// <summary>
/// Drag the straw onto the bottle's foil lid, where it snaps upright, then push it down through the foil.
/// The foil stretches and squeaks as it resists; at the bottom of the stroke it breaks, the milk sloshes and the level is won.
/// </summary>
sealed class PokingTheMilkBottlePage : UILevel
{
    public Node bottle = null!;
    public bool isShaking;

    protected override void OnCreate() => bottle = Node["bottle"];

    /// <summary>Trembles the bottle once; a shake that is running is left to end.</summary>
    public void ShakeScreen(float angle, int vi)
    {
        if (isShaking)
            return;
        isShaking = true;
        bottle.ShakeRotation(0.1f, (0, 0, angle), vi, 90, fadeOut: true).Link(Node).OnComplete(() => isShaking = false);
    }
}

/// <summary>The straw: carried loose to the lid, where it snaps upright; then pushed down until the foil breaks.</summary>
sealed class PokingTheMilkStrawController : Controller<PokingTheMilkBottlePage>
{
    /// <summary>How near the lid, in the bottle's units, a carried straw snaps onto it.</summary>
    public const float minDistance = 200;

    /// <summary>Push depth at which the foil gives.</summary>
    const float BreakRatio = 0.99f;

    /// <summary>Where the straw's tip ends, inside the bottle, once the foil is broken.</summary>
    const float ThroughY = 252;

    /// <summary>Of a downward stroke, the share that moves the straw.</summary>
    const float LeastPushFactor = 0.5f;

    /// <summary>Lengths of the two squeaks, so that one never overlaps the last.</summary>
    const float SqueakLength = 1.016f, SqueakShortLength = 0.542f;

    public Vector2 originPos;
    public Node rt = null!;
    public Node strawRef_start = null!, strawRef_ok = null!;
    public Node visualParent = null!, visual = null!, brokenObj = null!;
    public float ratio;
    public bool isInAnim;
    /// <summary>Push resistance by depth: the share of the finger's downward travel that moves the straw.</summary>
    public Curve dragCurve = new((0, 0.9f), (0.55f, 0.5f), (1, 0.75f));
    public bool isDown;
    public int pointID = -1000;
    public bool isAttached;
    public Vector2 posDelta;
    public bool isok;
    public Vector2 lastMousePos;
    float _lastTime;
    float sfxTime;

    protected override void OnCreate()
    {
        rt = Node;
        originPos = Node.Position;
        var parent = Node.Parent!;
        strawRef_start = parent["strawRef_start"];
        strawRef_ok = parent["strawRef_ok"];
        visualParent = parent["visualParent"];
        visual = visualParent["visual"];
        brokenObj = visualParent["broken"];
    }

    Vector2 InParent(PointerEvent e) => rt.Parent!.ToLocal(e.World);

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointID != -1000 || isok)
            return;
        isDown = true;
        pointID = e.Id;
        if (isAttached)
        {
            if (isInAnim)
                return;
            rt.KillTweens();
            lastMousePos = InParent(e);
        }
        else
        {
            rt.KillTweens();
            rt.LocalTurnTo(0, 0.15f).Link(Node);
            posDelta = (Vector2)rt.Position - e.World;
            _PlaySFX("suliaoka");
        }
        Vibrate();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointID || !isDown || isok)
            return;
        if (!isAttached)
        {
            var at = e.World + posDelta;
            rt.Position = (at.x, at.y, -0.01f);
            CheckSnap();
            return;
        }
        if (isInAnim)
            return;
        var p = InParent(e);
        float dy = p.y - lastMousePos.y;
        float f = 1;
        if (dy <= 0)
        {
            f = MathF.Max(LeastPushFactor, dragCurve.Evaluate(ratio));
            page.ShakeScreen(0.5f, 10);
            Squeak();
            Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        }
        rt.Anchored = (strawRef_start.Anchored.x, Maths.Clamp(rt.Anchored.y + dy * f, strawRef_ok.Anchored.y, strawRef_start.Anchored.y));
        lastMousePos = p;
    }

    void Squeak()
    {
        if (sfxTime >= Time.Now - _lastTime)
            return;
        if (Rand.Value > 0.5f)
        {
            _PlaySFX("zizizi");
            sfxTime = SqueakLength;
        }
        else
        {
            _PlaySFX("zizizi02");
            sfxTime = SqueakShortLength;
        }
        _lastTime = Time.Now;
    }

    void CheckSnap()
    {
        if (Vector2.Distance(rt.Anchored, strawRef_start.Anchored) >= minDistance)
            return;
        _PlaySFX("sisuliaodai01");
        isInAnim = isAttached = true;
        rt.KillTweens();
        if (rt.TryGet(out Shadow? shadow))
            shadow.Enabled = false;
        rt.LocalAngle = 0;
        rt.AnchorTo(strawRef_start.Anchored + new Vector2(0, 500), 0.15f).Link(Node)
            .Then(rt.AnchorTo(strawRef_start.Anchored, 0.15f).Link(Node)
                .OnStart(() => rt.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 14)))
            .OnComplete(() =>
            {
                isInAnim = false;
                page.ShakeScreen(1, 10);
            });
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointID)
            LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && isDown)
            LetGo();
    }

    void LetGo()
    {
        if (!isDown || isok)
            return;
        isDown = false;
        pointID = -1000;
        if (isAttached)
        {
            if (isInAnim)
                return;
            rt.KillTweens();
            rt.AnchorYTo(strawRef_start.Anchored.y, 0.15f).Link(Node);
        }
        else
        {
            rt.KillTweens();
            rt.LocalTurnTo(90, 0.15f).Link(Node);
            rt.MoveTo((originPos.x, originPos.y, 0), 0.15f).Link(Node);
        }
    }

    protected override void OnFrame()
    {
        if (!isAttached || isInAnim || isok)
            return;
        ratio = Maths.InverseLerp(strawRef_start.Anchored.y, strawRef_ok.Anchored.y, rt.Anchored.y);
        visualParent.Scale = (1, Maths.Lerp(0.5f, 1.5f, ratio), 1);
        if (ratio >= BreakRatio)
            Break();
    }

    void Break()
    {
        _StopSFX("zizizi");
        _StopSFX("zizizi02");
        _PlaySFX("chaxiguan");
        Node.After(0.1f, () => _PlaySFX("shuihuangdong"));
        isok = true;
        isDown = false;
        pointID = -1000;
        var milk = rt.Parent!["milkMask/milk"].Get<WaterSurfaceVisual>();
        milk.ApplyDownwardForce(10);
        milk.angularVelocity += Rand.Float(-30, 30);
        var bottle = rt.Parent!;
        rt.AnchorYTo(ThroughY, 0.15f).Link(Node).OnComplete(() =>
        {
            page.ShakeScreen(8, 20);
            bottle.ScaleThrough(((1.1f, 0.9090909f), 0.1f), ((0.9090909f, 1.1f), 0.1f), ((1, 1), 0.1f));
        });
        visualParent.ScaleTo(1, 2, 0.05f).Link(Node).OnComplete(() =>
        {
            visual.Hide();
            brokenObj.Show(true);
            visualParent.ScaleTo(1, 0.1f).Link(Node);
        });
        Node.After(0.8f, page.Win);
    }
}
