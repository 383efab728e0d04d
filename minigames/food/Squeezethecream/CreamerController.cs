namespace Plinkaroo.Levels.Squeezethecream;

/// <summary>
/// The piping bag. Dragged, its nozzle pipes cream wherever it passes over the heart, and nowhere else; the heart is judged each
/// time the finger lifts. Touching a mark, it snaps there and pipes a dollop, and waits to be pressed again.
/// </summary>
sealed class CreamerController : Controller<SqueezethecreamPage>
{
    /// <summary>World units a frame that the bag must move for its piping to sound.</summary>
    const float Moving = 0.1f;

    public Node cream = null!, shadow = null!, headTrans = null!, loveCover = null!;
    public HeartCream targetRawImage = null!;
    public BrushShape brush = BrushShape.Disc(44);

    public bool triggerPaint, isLoveOK, canOut, isInAnim, canClick = true;
    public Vector2 currentPos, lastPos, posDelta;

    [Transient] IAMB? amb_monaiyou1;
    int pointerId = -1000;

    protected override void OnStart()
    {
        amb_monaiyou1 = _PlayAMB("monaiyou1").SetVolume(0);
        currentPos = lastPos = Node.Position.XY;
    }

    bool Ignores => isInAnim || canOut || !canClick;

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != -1000)
            return;
        pointerId = e.Id;
        if (Ignores)
            return;
        _PlaySFX("binggannaqi");
        Vibrate(15);
        posDelta = Node.Position.XY - e.World.XY;
        Node.KillTweens();
        shadow.KillTweens();
        Node.ScaleTo(1.1f, 0.15f);
        shadow.LocalMoveTo((30, -30, 0), 0.15f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != pointerId || Ignores)
            return;
        Node.Position = (e.World.XY + posDelta).WithZ(-0.01f).ClampToScreen(3, 3, 8, 0, Node);
        Paint();
    }

    /// <summary>Pipes under the nozzle; cream shows only inside the heart, and never twice on one place.</summary>
    void Paint() => triggerPaint = !isLoveOK && targetRawImage.CheckPaint(Camera.Main.WorldToScreen(headTrans.Position), brush);

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        pointerId = -1000;
        CalcCount();
        canClick = true;
        if (isInAnim || canOut)
            return;
        Node.KillTweens();
        shadow.KillTweens();
        Node.ScaleTo(1, 0.15f);
        shadow.LocalMoveTo(Vector3.Zero, 0.15f);
        page.CheckIchiGoFallDown();
        triggerPaint = false;
    }

    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (!focused && pointerId != -1000)
            OnPointerUp(new PointerEvent { Id = pointerId });
    }

    /// <summary>The heart, judged as the finger lifts: done, its finished cream shows.</summary>
    void CalcCount()
    {
        if (isLoveOK || !targetRawImage.CheckOk())
            return;
        isLoveOK = true;
        loveCover.FadeTo(1, 0.3f);
        page.CheckIchiGoFallDown();
    }

    protected override void OnFrame()
    {
        currentPos = Node.Position.XY;
        if (!isLoveOK && Vector2.Distance(currentPos, lastPos) > Moving && triggerPaint)
        {
            PlaySFX();
            Vibrate(Rand.Int(5, 15));
        }
        else
            StopSFX();
        lastPos = currentPos;
    }

    public void PlaySFX()
    {
        if (amb_monaiyou1 is { } amb && amb.GetVolume() != 1)
            amb.FadeVolumeTo(1, 0);
    }

    public void StopSFX()
    {
        if (amb_monaiyou1 is { } amb && amb.GetVolume() != 0)
            amb.FadeVolumeTo(0, 0);
    }

    /// <summary>The bag snaps over a mark and pipes a dollop onto it.</summary>
    public void HandleOneTargetPosAnim(SqueezethecreamPage.TargetPosController targetTrans)
    {
        isInAnim = true;
        canClick = false;
        Node.KillTweens();
        var t = Node.Parent!.ToLocal(targetTrans.Node.Position);
        Node.LocalMoveTo((t.x, t.y - 100, 0), 0.2f).OnComplete(() =>
        {
            _PlaySFX("jinaiyou");
            Vibrate(15);
            var dollop = cream.Clone(page.Node);
            dollop.LocalPosition = page.Node.ToLocal(headTrans.Position);
            dollop.Scale = Vector3.Zero;
            dollop.Show();
            dollop.LocalMoveTo((t.x, t.y, 0), 0.25f);
            dollop.ScaleTo(1, 0.25f);
            dollop.LocalTurnTo((0, 0, 80), 0.25f).OnComplete(() => dollop.SetParent(targetTrans.Node, keepWorldPose: true));
            Node.ScaleTo(1.2f, 0.8f, 0.15f).Then(Node.ScaleTo(0.8f, 1.2f, 0.1f)).Then(Node.ScaleTo(1, 1, 0.1f)).OnComplete(() =>
            {
                isInAnim = false;
                page.creamCount++;
                page.CheckIchiGoFallDown();
            });
        });
    }
}

/// <summary>The heart's cream, hidden until piped; only where the heart's picture is does cream show.</summary>
sealed class HeartCream : TextureErase<SqueezethecreamPage>
{
    /// <summary>The share of the heart that must be piped for it to count as done.</summary>
    public const float Done = 0.85f;

    public HeartCream() => (reveals, okPrecent, fadeSeconds) = (true, Done, 0);

    public bool CheckPaint(Vector2 screenPos, BrushShape shape) => Stroke(screenPos, shape);
}
