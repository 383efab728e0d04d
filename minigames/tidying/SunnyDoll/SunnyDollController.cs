namespace Plinkaroo.Levels.SunnyDoll;

/// <summary>A rain doll on the line. It slides sideways under the finger at its own height and swings after every hop.</summary>
sealed class SunnyDollController : Controller<SunnyDollPage>
{
    public const int NoPointer = -1000;

    public Node rt = null!;
    public UIDepth uIDepth = null!;

    /// <summary>The doll's place on the line, 0 the leftmost.</summary>
    public int Index { get; private set; }

    public float fixedY;
    public int pointID = NoPointer;
    public bool isDown;

    /// <summary>The swing, in degrees and degrees a second, as a damped spring.</summary>
    public float currentAngle, angularVelocity;

    public float elasticity = 60, damping = 3.5f;
    public bool isShaking;

    /// <summary>The first place change (the one that lays out the row) makes no sound.</summary>
    public bool isfirst = true;

    public bool isok;

    protected override void OnCreate()
    {
        rt = Node;
        uIDepth = Node.Get<UIDepth>();
        page.RegisterDoll(this);
        fixedY = rt.Anchored.y;
    }

    protected override void OnFrame()
    {
        if (!isShaking || isDown)
            return;
        float dt = Time.Delta;
        angularVelocity += dt * (-elasticity * currentAngle - damping * angularVelocity);
        currentAngle += angularVelocity * dt;
        rt.LocalAngle = currentAngle;
        if (MathF.Abs(currentAngle) < 0.1f && MathF.Abs(angularVelocity) < 0.1f)
        {
            currentAngle = angularVelocity = 0;
            isShaking = false;
            rt.LocalAngle = 0;
        }
    }

    public void SetSortingIndex(int idx, bool needAnim)
    {
        if (idx == Index)
            return;
        Index = idx;
        if (page.currentPickObj == this)
            return;
        if (isfirst)
            isfirst = false;
        else
        {
            _CheckSFX("bunaqi", 1, 1);
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        }
        float x = page.GetTargetX(this);
        if (needAnim)
            SnapToX(x, true);
        else
            rt.Anchored = new Vector2(x, fixedY);
    }

    /// <summary>Hops to its place; landing kicks the swing the way it went.</summary>
    public void SnapToX(float x, bool shake)
    {
        float direction = x >= rt.Anchored.x ? 1 : -1;
        rt.AnchorTo((x, fixedY), 0.15f).OnComplete(() =>
        {
            if (!shake)
                return;
            angularVelocity += direction * Rand.Float(60, 90);
            isShaking = true;
        });
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isok || page.currentPickObj != null || pointID != NoPointer)
            return;
        isDown = true;
        pointID = e.Id;
        page.currentPickObj = this;
        page.UpdateDepth();
        rt.KillTweens();
        rt.ScaleTo(1.03f, 0.1f);
        rt.LocalTurnTo(0, 0.1f);
        currentAngle = angularVelocity = 0;
        isShaking = false;
        _PlaySFX("bunaqi");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isok || !isDown || e.Id != pointID)
            return;
        var point = e.LocalIn(rt.Parent!);
        rt.Anchored = new Vector2(point.x, fixedY);
        page.UpdateSorting(this, true);
        page.UpdateDepth();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isok || !isDown || e.Id != pointID)
            return;
        PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        // A finger lost with the window never lifts: the doll hops into its place, or no doll could be taken again.
        if (!focused && isDown && !isok)
            PointUp();
    }

    public void PointUp()
    {
        pointID = NoPointer;
        isDown = false;
        page.currentPickObj = null;
        rt.KillTweens();
        rt.ScaleTo(1, 0.1f);
        page.UpdateSorting(null, true);
        page.UpdateDepth();
        SnapToX(page.GetTargetX(this), true);
        page.CheckWin();
    }

    /// <summary>The sky has cleared: the doll smiles and takes no more touches.</summary>
    public void HandleOK()
    {
        isok = true;
        rt["img/mouth"].ScaleYTo(1, 0);
    }
}
