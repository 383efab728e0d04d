namespace Plinkaroo.Levels.ParrotPairing;

/// <summary>One parrot. Carried by the finger; let go on another parrot it trades places with it, anywhere else it hops home.</summary>
sealed class OneParrotController : Controller<ParrotPairingPage>
{
    /// <summary>How long a swap or a hop home takes, in seconds.</summary>
    const float HopTime = 0.15f;

    const int NoFinger = -1000;

    public Vector2 posDelta;
    UIDepth _uiDepth = null!;
    public Vector2 originPos;
    public bool isDown;
    public bool isInChangePosAnim;
    public bool isInReturnToAnim;

    /// <summary>The finger that took the parrot: another finger neither carries nor drops it.</summary>
    int pointerId = NoFinger;

    bool Busy => isInChangePosAnim || isInReturnToAnim;

    protected override void OnCreate()
    {
        _uiDepth = Node.Get<UIDepth>();
        originPos = Node.Position.XY;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.hasObj)
            return;
        page.hasObj = true;
        if (!page.canDrag || Busy)
        {
            // A swap or hop that is still running clears the hold when it ends; with none running nothing would.
            if (page.canDrag)
                page.hasObj = false;
            return;
        }
        page.canDrag = false;
        isDown = true;
        pointerId = e.Id;
        _uiDepth.SetOrder(SortingLayer.GameUI, 10);
        posDelta = Node.Position.XY - Camera.Main.ScreenToWorld(e.Position).XY;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF("jiujiu", 1, 1);
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.1f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || e.Id != pointerId)
            return;
        Node.Position = (Camera.Main.ScreenToWorld(e.Position).XY + posDelta).WithZ(-0.01f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isDown || e.Id != pointerId)
            return;
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        isDown = false;
        pointerId = NoFinger;
        _uiDepth.SetOrder(SortingLayer.GameUI, 5);
        foreach (var hit in Input.HitsAt(e.Position))
        {
            if (!hit.TryGet(out OneParrotController? other) || !other!.Enabled || other == this
                || !hit.Name.StartsWith("parrot", StringComparison.Ordinal) || other.Busy || Busy)
                continue;
            ChangePos(hit);
            return;
        }
        ReturnTo();
    }

    protected override void OnFocus(bool focused)
    {
        // A finger lost with the window never lifts: the parrot goes home so the branches take touches again.
        if (focused || !isDown)
            return;
        Node.KillTweens();
        Node.Scale = (1, 1);
        isDown = false;
        pointerId = NoFinger;
        _uiDepth.SetOrder(SortingLayer.GameUI, 5);
        ReturnTo();
    }

    public void ChangePos(Node targetTrans)
    {
        var target = targetTrans.Get<OneParrotController>();
        if (isInChangePosAnim || target.isInChangePosAnim)
            return;
        isInChangePosAnim = target.isInChangePosAnim = true;
        var p = targetTrans.Position.XY;
        var ownPerch = Node.Parent!;
        var theirPerch = targetTrans.Parent!;
        targetTrans.SetParent(ownPerch, keepWorldPose: true);
        Node.SetParent(theirPerch, keepWorldPose: true);
        var home = originPos;
        targetTrans.MoveTo(home.WithZ(0), HopTime).Ease(Ease.OutBack).OnComplete(() =>
        {
            target.originPos = home;
            targetTrans.Parent!.Get<ParrotPairController>().IsMatch();
            target.isInChangePosAnim = false;
        });
        Node.MoveTo(p.WithZ(0), HopTime).Ease(Ease.OutBack).OnComplete(() =>
        {
            originPos = Node.Position.XY;
            Node.Parent!.Get<ParrotPairController>().IsMatch();
            page.canDrag = true;
            isInChangePosAnim = false;
            page.hasObj = false;
        });
    }

    public void ReturnTo()
    {
        if (isInReturnToAnim)
            return;
        isInReturnToAnim = true;
        Node.MoveTo(originPos.WithZ(0), HopTime).Ease(Ease.OutBack).OnComplete(() =>
        {
            page.canDrag = true;
            originPos = Node.Position.XY;
            isInReturnToAnim = false;
            page.hasObj = false;
            Node.Parent!.Get<ParrotPairController>().IsMatch();
        });
    }
}
