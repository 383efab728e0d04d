namespace Plinkaroo.Levels.InsertHoleShoe;

/// <summary>
/// A charm. Carried by the page's one finger; let go near a free hole it hovers, swells and is pushed in by its stem. In its own
/// hole it stays and rings; in another it pops out 0.3 s after the drop and flies back to its place in the box.
/// </summary>
sealed class InsertHoleShoeNailController : Controller<InsertHoleShoePage>
{
    /// <summary>How high over a hole, in the hole's units, a charm hovers before it is pushed in, and how high it pops out.</summary>
    const float Hover = 150;

    /// <summary>How far the lifted charm's shadow falls, down and to the right, in canvas units.</summary>
    const float ShadowFall = 30;

    /// <summary>World units kept clear at the top and bottom of the screen while dragging.</summary>
    const float ScreenMargin = 2;

    public Vector2 posDelta;
    public Node rt = null!;
    public UIDepth uiDepth = null!;
    public Node RtHandle { get; set; } = null!;
    public bool onShoe;
    bool isOk;
    public bool isLock;
    public Node? rtMask;
    public Node rtShadow = null!;
    public Vector2 shadowOriginPos;
    public Vector2 itemOriginPos;

    /// <summary>Whether the charm shows its rim in a hole; a charm without a mask shows none.</summary>
    public bool canShowMask = true;

    public bool IsOk => isOk;

    protected override void OnCreate()
    {
        RtHandle = Node["handle"];
        rtMask = Node.Find("mask");
        uiDepth = Node.Get<UIDepth>();
        rt = Node;
        rtShadow = Node["shadow"];
        shadowOriginPos = rtShadow.Anchored;
        itemOriginPos = rt.Anchored;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.pointerId != -1000 || isLock || isOk)
            return;
        page.pointerId = e.Id;
        _PlaySFX("binggannaqi");
        Vibrate();
        posDelta = rt.Position.XY - e.World.XY;
        ItemUp();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != page.pointerId || isLock || isOk)
            return;
        rt.Position = (e.World.XY + posDelta).WithZ(0).ClampToScreen(0, 0, ScreenMargin, ScreenMargin, rt).WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != page.pointerId || isLock || isOk)
            return;
        page.pointerId = -1000;
        if (!page.CheckOnHoleRange(this, out var hole))
        {
            Vibrate();
            ItemDown();
            return;
        }
        PressInto(hole!);
    }

    /// <summary>Lifts the charm, out of its hole if it sits in one; the one lifted last is drawn on top.</summary>
    public void ItemUp()
    {
        if (onShoe)
        {
            page.RemoveNail(this);
            onShoe = false;
            RtHandle.ScaleYTo(1, 0.1f).Ease(Ease.InOutSine);
            rtMask?.Hide();
            rtShadow.Show();
            rtShadow.Scale = Vector3.Zero;
        }
        rtShadow.Show();
        rtShadow.KillTweens();
        rtShadow.ScaleTo(1, 0.05f).Ease(Ease.InOutSine);
        rtShadow.AnchorTo(shadowOriginPos + new Vector2(1, -1).Normalized * ShadowFall, 0.1f).Ease(Ease.InOutSine);
        page.uiDepth++;
        uiDepth.SetOrder(uiDepth.layer, page.uiDepth);
        rt.KillTweens();
        rt.ScaleTo(1.25f, 0.1f);
        rt.LocalTurnTo(Vector3.Zero, 0.1f);
    }

    /// <summary>Sets the charm down where it is, a little askew.</summary>
    public void ItemDown()
    {
        ShadowHome();
        rt.KillTweens();
        rt.ScaleTo(1, 0.1f);
        rt.LocalTurnTo(new Vector3(0, 0, Rand.Float(-30, 30)), 0.1f);
    }

    void ShadowHome()
    {
        rtShadow.KillTweens();
        rtShadow.AnchorTo(shadowOriginPos, 0.1f).Ease(Ease.InOutSine);
        rtShadow.ScaleTo(0, 0.1f).Ease(Ease.InOutSine).OnComplete(() => rtShadow.Hide());
    }

    void PressInto(Node hole)
    {
        onShoe = true;
        isLock = true;
        bool isRight = hole.Name == Node.Name;
        rt.SetParent(hole, keepWorldPose: true);
        rt.AnchorTo((0, Hover), 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            page.ShoeShake().Delay(0.05f);
            rt.AnchorYTo(0, 0.1f).Ease(Ease.InOutSine);
            RtHandle.ScaleYTo(0, 0.1f).Ease(Ease.InOutSine);
        });
        rt.ScaleTo(1.45f, 0.1f).Ease(Ease.InOutSine).OnComplete(() => Settle(isRight));
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        _PlaySFX(string.Format("bo0{0}", Rand.Int(1, 4)));
        if (!isRight)
            return;
        isOk = true;
        Node.After(0.2f, () => _PlaySFX("ding"));
        page.CheckWin();
    }

    /// <summary>Once the charm has swelled over its hole: the shadow goes, the charm shrinks home and shows its rim; a wrong one is thrown out.</summary>
    void Settle(bool isRight)
    {
        ShadowHome();
        rt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            if (canShowMask)
                rtMask?.Show();
            if (!isRight)
                Node.After(0.1f, Reject);
        });
    }

    /// <summary>A charm in a hole that is not its own pops out and flies back to its place, where it can be taken again.</summary>
    void Reject()
    {
        _PlaySFX("cuowu");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        ItemUp();
        page.ShoeShake().Delay(0.05f);
        rt.AnchorYTo(Hover, 0.1f).Relative().Ease(Ease.InOutSine).OnComplete(() =>
        {
            rt.KillTweens();
            rt.AnchorTo(itemOriginPos, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                ItemDown();
                isLock = false;
            });
        });
    }
}
