namespace Plinkaroo.Levels.BrushTheTougue;

/// <summary>
/// The toothbrush. Held, it scrubs the coating under its head; every small step of progress throws off a flake and
/// squashes the tongue. Let go, it drops back onto the vanity's top, and if the tongue is clean enough the level is won.
/// </summary>
sealed class BrushTheTongueBrushController : DragController<BrushTheTouguePage>
{
    /// <summary>The gain of the clean share that makes a progress step, and the least that counts as brushing.</summary>
    public float triggerStep = 0.0025f, brushedStep = 0.0015f;

    public BurshTheTongueController col = null!;
    public Node brushHead = null!;
    public Node obj = null!;
    public Node paste = null!;

    /// <summary>The height at which the brush lies on the vanity's top, its turn there, and how far its middle keeps from the sides.</summary>
    public float restY, restAngle, restHalfWidth;

    bool isPaintOk, isInAnim, playFirstSFX, isBrushed;
    float timer, lastProgress;
    Vector2 lastPos;

    protected override bool CanGrab(PointerEvent e) => !isPaintOk;

    float parentY;

    protected override void OnStart()
    {
        lastPos = Node.Position.XY;
        parentY = obj.Parent!.Anchored.y;
    }

    protected override void OnGrab(PointerEvent e)
    {
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.15f);
        Node.ScaleTo(1.05f, 0.15f);
        Vibrate(15);
        _PlaySFX("suliaonaqi");
        Node.ShadowTo((20, -20));
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isPaintOk)
            return;
        Node.Anchored = Node.ClampRectToCanvas(page.Node, -50, 0, -150, 0);
        col.CheckPaint(brushHead.ScreenPosition);
        float ratio = col.GetEraseCompletionRatio();
        isBrushed = ratio - lastProgress >= brushedStep;
        if (ratio - lastProgress < triggerStep)
            return;
        lastProgress = ratio;
        page.BornPar02(brushHead.Position.XY);
        page.currentProgress = ratio;
        if (isInAnim)
            return;
        isInAnim = true;
        // The tongue dips a little and squeezes, then comes back.
        var parent = obj.Parent!;
        parent.AnchorYTo(parentY - 20, 0.15f);
        obj.ScaleTo(1 / 1.08f, 1.08f, 0.15f).OnComplete(() =>
        {
            parent.AnchorYTo(parentY, 0.15f).Link(Node);
            obj.ScaleTo(1, 0.15f).Link(Node).OnComplete(() => isInAnim = false);
        });
    }

    /// <summary>The brushing sound: a full stroke when the brush moves fast, a softer one every so often when it creeps.</summary>
    protected override void OnFrame()
    {
        var now = Node.Position.XY;
        float moved = (now - lastPos).Length;
        if (isBrushed)
        {
            isBrushed = false;
            string clip = playFirstSFX ? "shuaya" : "shuaya2";
            if (moved > 0.5f)
            {
                timer = 0;
                Vibrate(Rand.Int(10, 15));
                _CheckSFX(clip, 1, 1);
            }
            else if (moved > 0.01f)
            {
                float volume = Maths.Lerp(0.5f, 0.8f, Maths.Clamp01(2 * moved));
                timer += Time.Delta;
                if (timer > 0.15f)
                {
                    timer = 0;
                    Vibrate(Rand.Int(5, 15));
                    _CheckSFX(clip, 1, volume);
                }
            }
            playFirstSFX = !playFirstSFX;
        }
        lastPos = now;
    }

    protected override void OnRelease()
    {
        col.ResetLastPoint();
        if (col.GetEraseCompletionRatio() > BrushTheTouguePage.CleanShare && !isPaintOk)
        {
            isPaintOk = true;
            page.WinAnim();
            paste.Hide();
        }
        Vibrate(15);
        _PlaySFX("suliaofangxia");
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        Node.ShadowTo((10, -10));
        // It drops back onto the vanity's top, tipping over as it lands.
        float seconds = 0.3f + MathF.Max(0, Node.Anchored.y - restY) / 4000;
        float x = Maths.Clamp(Node.Anchored.x, restHalfWidth - page.Node.Width / 2, page.Node.Width / 2 - restHalfWidth);
        Node.AnchorXTo(x, seconds * 0.6f).Ease(Ease.OutSine);
        Node.AnchorYTo(restY, seconds).Ease(Ease.OutBounce);
        Node.LocalTurnTo(restAngle, seconds * 0.7f).Ease(Ease.InOutSine);
    }
}
