namespace Plinkaroo.Levels.LawnShredder;

/// <summary>
/// A piece of garden waste. Carried to the hopper it drops into place; then it only goes down, at a fifth of the finger's
/// speed, and the machine works while it does. Pushed 70 % of its way, it is swallowed.
/// </summary>
sealed class LawnShredderController : Controller<LawnShredderPage>
{
    /// <summary>Local units of push that would take the piece all the way in.</summary>
    public const float PushTravel = 600;

    /// <summary>Share of the push at which the piece is swallowed.</summary>
    public const float SwallowAt = 0.7f;

    /// <summary>How far the piece goes for the finger's travel, once it is in the hopper.</summary>
    const float PushGain = 0.2f;

    /// <summary>How far above the hopper's mouth a piece settles.</summary>
    const float SettleAbove = 200;

    Node rt = null!;
    Node canvasRt = null!;
    public bool canDrag;
    public bool isInArea;
    Node imgTrans = null!;
    Vector2 machineCheckPos;
    Vector2 lastMousePos;
    float startY;
    public float lastRatio;
    public bool isok;
    UIDepth _depth = null!;

    protected override void OnCreate()
    {
        rt = Node;
        canvasRt = MainCanvas;
        imgTrans = Node[0];
        machineCheckPos = page.Node["root/machine/pos"].Position;
        _depth = Node.Get<UIDepth>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isok || page.currentController != null || IsPausedOrWon)
            return;
        _PlaySFX("caizhai01");
        Vibrate();
        page.currentController = this;
        rt.KillTweens();
        rt.LocalTurnTo(80, 0.15f);
        rt.ScaleTo(1.1f, 0.15f);
        lastMousePos = e.Position;
        _depth.SetOrder(SortingLayer.GameUI, 5);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isok || page.currentController != this || IsPausedOrWon)
            return;
        float dy = e.Position.y - lastMousePos.y;
        if (!isInArea)
        {
            rt.ScaleTo(1, 0.15f);
            rt.LocalPosition += (Vector3)(e.Position - lastMousePos);
            rt.Anchored = rt.ClampRectToCanvas(canvasRt, 100, -100, 0, 0);
        }
        else if (canDrag)
            rt.LocalPosition += new Vector3(0, MathF.Min(PushGain * dy, 0), 0);

        if (imgTrans.Position.y <= machineCheckPos.y && !isInArea)
        {
            isInArea = true;
            var settle = rt.Parent!.ToLocal(machineCheckPos) + new Vector2(0, SettleAbove);
            rt.LocalMoveTo(settle.WithZ(0), 0.3f).OnComplete(() =>
            {
                canDrag = true;
                startY = rt.LocalPosition.y;
            });
        }
        lastMousePos = e.Position;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isok || page.currentController != this || IsPausedOrWon)
            return;
        lastMousePos = rt.LocalPosition;
        if (isInArea)
        {
            _depth.SetOrder(SortingLayer.GameUI, 4);
            return;
        }
        _depth.SetOrder(SortingLayer.GameUI, 3);
        rt.KillTweens();
        rt.LocalTurnTo(0, 0.15f);
        rt.ScaleTo(1, 0.15f);
        page.currentController = null;
    }

    protected override void OnFrame()
    {
        if (!canDrag)
            return;
        float ratio = Maths.Clamp01((startY - rt.LocalPosition.y) / PushTravel);
        page.canShake = !isok && ratio > lastRatio;
        if (MathF.Floor(ratio * 100) > MathF.Floor(lastRatio * 100))
        {
            var left = page.machine["bornPosL"].Position;
            var right = page.machine["bornPosR"].Position;
            page.BornRice(Rand.Float(left.x, right.x), left.y);
            _CheckSFX($"gecao{Rand.Int(1, 3)}", 1, 1);
        }
        if (MathF.Floor(ratio * 50) > MathF.Floor(lastRatio * 50))
        {
            page.BornPar(rt.Position.x, rt.Position.y);
            _CheckSFX($"yezicila0{Rand.Int(1, 3)}", 1, 1);
        }
        lastRatio = ratio;
        imgTrans.FillAmount = Maths.Clamp01(1 - ratio + 0.6f);
        if (ratio >= SwallowAt && !isok)
        {
            isok = true;
            page.ShakeMachineLast();
            rt.LocalMoveTo(rt.LocalPosition + new Vector3(0, -350, 0), 0.7f).Link(Node).OnComplete(() =>
            {
                page.CheckWin();
                Node.Hide();
            });
        }
    }
}
