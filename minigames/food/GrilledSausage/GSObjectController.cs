/*
 * Carries one sausage from grill to customer. StartFire runs FireCoroutine, which on finishing
 * allows the pick and starts BurnCoroutine; a press in time moves the sausage to the board through
 * HandleFirstClick. There a sleeve sets ispocketed and later canClick, after which presses drag it
 * instead, and OnDrag hands it over through HandleOutAnim and the customer's GetGoods. The flags
 * canClick, ispocketed, isDown and isOut decide what a touch means, so their order of change
 * matters. A small component at the end holds a mask's picture in place.
 */
namespace Plinkaroo.Levels.GrilledSausage;

/// <summary>
/// One sausage: waits in the tray, grills (trembling, four cracks, the browning rising), then burns unless it is picked in
/// time; on the board it takes a paper sleeve, and once wrapped it is dragged up to the customer.
/// </summary>
sealed class GSObjectController : Controller<GrilledSausagePage>
{
    /// <summary>Seconds of browning: drawn between these for each sausage.</summary>
    const float CookMin = 3, CookMax = 5;

    /// <summary>Whole seconds a cooked sausage may lie on the grill before it burns: drawn between these.</summary>
    const int BurnMin = 7, BurnMax = 9;

    /// <summary>How far the brown rises over the sausage, and the band of it that browns the cracks.</summary>
    const float CookRise = 190, CrackBandFrom = 60, CrackBandTo = 160;

    const float BurnRise = 200;

    /// <summary>The height, in the grill's units, above which a wrapped sausage is handed to the customer.</summary>
    const float HandOutY = 500;

    public Node objTrans = null!;
    public Node rt = null!;
    public Node mask01 = null!;
    public Node mask02 = null!;
    public Node crackmask = null!;
    public Node shadowTrans = null!;
    /// <summary>
    /// The rest pose of the art, read once in OnCreate; the trembling is measured from it and
    /// browning ends by returning to it.
    /// </summary>
    public Vector2 originLocalPos;
    public Quaternion originLocalRotation;
    /// <summary>
    /// True in two separate spells: from the end of browning until the pick or the burn, and again
    /// once the sleeve is fully on. In between, presses are ignored.
    /// </summary>
    public bool canClick;
    /// <summary>
    /// Set by the sleeve as wrapping begins, before canClick returns; it switches a press from
    /// picking to dragging.
    /// </summary>
    public bool ispocketed;
    public Vector2 posDelta;
    public Vector3 originPos;
    /// <summary>
    /// Set once at hand-over and not cleared, so later touches do nothing.
    /// </summary>
    public bool isOut;
    public GSCustomerController customerCol = null!;
    /// <summary>
    /// The grill place, set by the tray before the jump; the next field is the board place, set on
    /// the pick. Each is given back to the page when the sausage leaves it.
    /// </summary>
    public GrilledSausagePage.TargetPosition targetOccupiedPos6;
    public GrilledSausagePage.TargetPosition targetOccupiedPos2;
    public IAMB? amb_kaorouchangyin;
    public bool isDown;

    /// <summary>Lies on the board, ready for a sleeve or to be handed out.</summary>
    public bool OnBoard { get; private set; }

    /// <summary>
    /// Stays true once BurnCoroutine has set it.
    /// </summary>
    public bool IsBurnt { get; private set; }

    protected override void OnCreate()
    {
        objTrans = Node["obj"];
        rt = objTrans;
        mask01 = objTrans["mask01"];
        mask02 = objTrans["mask02"];
        crackmask = objTrans["crackmask"];
        shadowTrans = Node["shadow"];
        customerCol = page.Node["customers"].Get<GSCustomerController>();
        originLocalPos = objTrans.LocalPosition.XY;
        originLocalRotation = objTrans.LocalRotation;
    }

    /// <summary>
    /// Starts silent, so the sizzle can simply be faded in when the sausage lands.
    /// </summary>
    protected override void OnStart() => amb_kaorouchangyin = _PlayAMB("kaorouchangyin").SetVolume(0);

    public void StartFire()
    {
        Node.HitTarget = true;
        StartRoutine(nameof(FireCoroutine));
    }

    public void ShakeGS()
    {
        // Each jitter aims at an offset from the stored rest pose, not from the current one, so
        // the trembling cannot drift. Wrap180 keeps the angle near zero: 350 becomes -10, and the
        // target lies between -10.6 and -7.4.
        objTrans.LocalTurnTo(Rand.Float(-0.6f, 2.6f) + Maths.Wrap180(originLocalRotation.EulerAngles.z), 0.1f);
        objTrans.LocalMoveTo((originLocalPos.x + Rand.Float(-0.0013f, 0.0013f), originLocalPos.y + Rand.Float(-0.0013f, 0.0013f), 0), 0.1f);
    }

    IEnumerator ShakeGSCoroutine()
    {
        while (true)
        {
            ShakeGS();
            yield return 0.1f;
        }
    }

    IEnumerator FireCoroutine()
    {
        // Started by name so that StopRoutine can end it by name below; the loop has no end of its
        // own.
        StartRoutine(nameof(ShakeGSCoroutine));
        if (amb_kaorouchangyin is { } amb && amb.GetVolume() < 1)
            amb.FadeVolumeTo(1, 0.2f);
        // Does not advance during the opening wait and the cracks. With four cracks that is about
        // 0.5 + 4 × 0.6 = 2.9 s on top of the 3 to 5 s of browning.
        float timer = 0;
        float currentScale = objTrans.Scale.x;
        float maxTime = Rand.Float(CookMin, CookMax);
        yield return 0.5f;

        var cracks = objTrans["cracks"];
        // Opens at most four cracks and copes with art that has fewer.
        for (int i = 0; i < 4 && i < cracks.ChildCount; i++)
        {
            var crack = cracks[i];
            Node.After(0.4f, () => _PlaySFX("bo02"));
            Node.PunchScale((0.15f, 0.15f, 0.15f), 0.1f, 10, 1).Delay(0.5f);
            yield return crack.ScaleXTo(1, 0.1f).Delay(0.5f);
            // Not waited for, so the spatter runs alongside the next crack.
            StartRoutine(FryParticleCoroutine(2, 0.3f, 0.3f));
        }

        float y0 = mask01.LocalPosition.y;
        float bandFrom = y0 + CrackBandFrom, bandTo = y0 + CrackBandTo;
        // The last pass begins at or below maxTime and steps past it; the clamp then holds t at 1,
        // so the brown ends exactly at CookRise.
        while (timer <= maxTime)
        {
            timer += Time.FixedStep;
            float t = Maths.Clamp(timer / maxTime, 0, 1);
            float y = y0 + CookRise * t;
            mask01.LocalPosition = mask01.LocalPosition.WithY(y);
            // The cracks brown only while the edge crosses their band. Halfway through, the edge
            // is 95 above y0 and the fill is (95 - 60) / 100 = 0.35; above the band it is pinned
            // at 1, since a step can jump over the upper limit.
            if (y >= bandFrom && y <= bandTo)
                crackmask.FillAmount = Maths.InverseLerp(bandFrom, bandTo, y);
            else if (y > bandTo)
                crackmask.FillAmount = 1;
            float s = Maths.Lerp(currentScale, 1.1f, t);
            objTrans.Scale = (s, s, s);
            shadowTrans.Scale = objTrans.Scale;
            yield return Wait.FixedStep;
        }

        _PlaySFX("bo01");
        StartRoutine(FryParticleCoroutine(10, 1.5f, 1));
        mask01.LocalPosition = mask01.LocalPosition.WithY(y0 + CookRise);
        crackmask.FillAmount = 1;
        // The routine is stopped first, then its last tween, or a leftover jitter would compete
        // with the return to rest.
        StopRoutine(nameof(ShakeGSCoroutine));
        objTrans.KillTweens();
        objTrans.LocalTurnTo(0, 0.1f);
        objTrans.LocalMoveTo(originLocalPos.WithZ(0), 0.1f);
        Node.PunchScale((0.2f, 0.2f, 0.2f), 0.3f, 10, 1).OnComplete(() =>
        {
            // Picking opens and the burn clock starts together, only after the punch has finished.
            canClick = true;
            StartRoutine(nameof(BurnCoroutine));
            page.HintOnce("pick", Node, null, () => !canClick);
        });
    }

    IEnumerator FryParticleCoroutine(int particleCount, float xRange, float yRange)
    {
        for (int i = 0; i < particleCount; i++)
        {
            var template = page.oilParList[Rand.Int(0, page.oilParList.Count)];
            // Cloned under the page, so drops do not move or scale with the sausage.
            var drop = template.Clone(page.Node);
            drop.Position = Node.Position + (Rand.Float(-xRange, xRange), Rand.Float(-yRange, yRange), 0);
            drop.Active = true;
            float s = Rand.Float(0.6f, 0.8f);
            drop.Scale = (s, s, s);
            var body = drop.Get<Body>();
            body.GravityScale = 4;
            // Pushes each drop away from the sausage's centre, along its own random offset.
            body.AddImpulse(((Vector2)(drop.Position - Node.Position)).Normalized * Rand.Float(5, 10));
            drop.FadeTo(0, 0.1f).Delay(0.3f).OnComplete(() => drop.Destroy());
            yield return null;
        }
    }

    IEnumerator BurnCoroutine()
    {
        float timer = 0;
        // The upper bound is exclusive, as the list indexing in FryParticleCoroutine also needs,
        // so the + 1 lets 9 be drawn: 7, 8 or 9 s.
        int maxTime = Rand.Int(BurnMin, BurnMax + 1);
        float y0 = mask02.LocalPosition.y;
        while (timer <= maxTime)
        {
            timer += Time.FixedStep;
            float t = Maths.Clamp(timer / maxTime, 0, 1);
            mask02.LocalPosition = mask02.LocalPosition.WithY(y0 + BurnRise * t);
            mask02[0].FillAmount = t;
            yield return Wait.FixedStep;
        }
        mask02.LocalPosition = mask02.LocalPosition.WithY(y0 + BurnRise);
        mask02[0].FillAmount = 1;
        _PlaySFX("jiaole");
        amb_kaorouchangyin?.Stop();
        amb_kaorouchangyin = null;
        // Closed before the punch, so a burnt sausage cannot be picked while it is still on the
        // grill.
        canClick = false;
        IsBurnt = true;
        objTrans["spots"].Active = true;
        Node.PunchScale((0.2f, 0.2f, 0.2f), 0.3f, 10, 1).OnComplete(() =>
        {
            Node.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, 20);
            // The true flag goes with grill places, false with board places. The place is given
            // back after the punch, 0.3 s before the sausage flies.
            page.ResetTargetPosition(targetOccupiedPos6, true);
            Node.After(0.3f, FlyAway);
        });
    }

    /// <summary>A burnt sausage is flung off the grill, up and out of the stand, to the side it lies on.</summary>
    void FlyAway()
    {
        Node.LeavesTheScreen();
        if (Node.Position.x > 0)
        {
            Node.LocalTurnTo((0, 0, -180), 0.3f);
            Node.LocalMoveTo((2000, 2000, 0), 0.5f).Relative().Additive();
        }
        else
        {
            Node.LocalTurnTo((0, 0, 180), 0.5f);
            Node.LocalMoveTo((-2000, 2000, 0), 0.5f).Relative().Additive();
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // Also covers an unwrapped sausage on its way to the board or lying there, as
        // HandleFirstClick has cleared canClick.
        if (!canClick || isOut)
            return;
        if (!ispocketed)
        {
            HandleFirstClick();
            return;
        }
        isDown = true;
        Vibrate();
        _PlaySFX("yitanrou");
        originPos = Node.Position;
        // Keeps the grip point: the sausage moves with the finger instead of jumping its centre to
        // it.
        posDelta = (Node.Position - e.World.WithZ(0)).XY;
        // Stops a return to the board that may still be running and would pull against the finger.
        Node.KillTweens();
        Node.LocalTurnTo((0, 0, 60), 0.1f);
        SetOrders(38, 40, 36);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!ispocketed || isOut || !isDown)
            return;
        Node.Position = (e.World + posDelta).WithZ(-0.01f);
        // Needs a customer whose bubble is open and who still wants more; otherwise the drag goes
        // on. The height is local, so it depends on the parent given at launch.
        if (Node.LocalPosition.y > HandOutY && customerCol.currentCustomer is { } customer && customer.canGetGoods())
        {
            // Set before the hand-over, so further drag events cannot serve the same sausage
            // twice.
            isOut = true;
            HandleOutAnim(customer.Node["main"].Position.XY + (0, -5));
            customer.GetGoods();
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        // After a hand-over, killing tweens here would stop the flight to the customer and the
        // callback that hides the node.
        if (!ispocketed || isOut)
            return;
        isDown = false;
        Node.KillTweens();
        Node.MoveTo(targetOccupiedPos2.position.Position, 0.2f);
        Node.LocalTurnTo(0, 0.1f);
        SetOrders(20, 21, 19);
    }

    /// <summary>A lost finger lets the wrapped sausage go back to its place.</summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused && isDown && !isOut)
        {
            // Clearing this also makes any later drag events of the lost touch do nothing.
            isDown = false;
            Node.KillTweens();
            Node.MoveTo(targetOccupiedPos2.position.Position, 0.2f);
            Node.LocalTurnTo(0, 0.1f);
            SetOrders(20, 21, 19);
        }
    }

    /// <summary>
    /// The sausage's order must lie between the sleeve's two halves, as in 38, 40, 36, to look
    /// tucked inside. High values are for dragging, 20, 21, 19 for resting and 8, 9, 7 for leaving.
    /// </summary>
    void SetOrders(int sausage, int front, int back)
    {
        Node.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, sausage);
        // Finds the sleeve by its clone name, under the sausage since wrapping. If the prefab is
        // renamed, the halves keep their old orders.
        if (Node.Find("pocketCursor(Clone)") is { } pocket)
        {
            pocket["front"].GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, front);
            pocket["back"].GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, back);
        }
    }

    public void HandleFirstClick()
    {
        // With the board full the sausage stays on the grill, still clickable and still burning.
        if (page.GetFirstUnoccupiedReadyPosition(Node) is not { } place)
            return;
        page.ResetTargetPosition(targetOccupiedPos6, true);
        targetOccupiedPos2 = place;
        canClick = false;
        // Without this the burn could complete in mid-jump and fling the sausage away.
        StopRoutine(nameof(BurnCoroutine));
        mask02.KillTweens();
        // The burn shade has risen by 200 at most, so a drop of 300 leaves it at least 100 below
        // its start.
        mask02.LocalMoveTo((0, -300, 0), 0.1f).Relative();

        Node.KillTweens();
        Node.ScaleTo(1.4f, 0.6f, 0.05f).Then(Node.ScaleTo(0.9f, 1.1f, 0.1f));
        _PlaySFX("so");
        Vibrate();
        amb_kaorouchangyin?.Stop();
        amb_kaorouchangyin = null;

        var depth = Node.GetOrAdd<UIDepth>();
        depth.SetOrder(SortingLayer.GameUI, 20);
        Node.JumpTo(place.position.Position.WithZ(0), 10, 1, 0.4f).Delay(0.1f).OnComplete(() =>
        {
            depth.SetOrder(SortingLayer.GameUI, 19);
            Node.ScaleTo(1, 0.1f).OnComplete(() =>
            {
                // The collider and OnBoard wait for the landing and the scale's return to 1, about
                // 0.6 s after the press.
                Node.Get<Collider>().Enabled = true;
                OnBoard = true;
                page.HintOnce("sleeve", page.Node["pocketStack"], targetOccupiedPos2.position, () => ispocketed);
            });
        });
    }

    public void HandleOutAnim(Vector2 targetPos)
    {
        page.ResetTargetPosition(targetOccupiedPos2, false);
        OnBoard = false;
        Node.ScaleTo(0.3f, 0.5f);
        SetOrders(8, 9, 7);
        _PlaySFX("ding");
        Vibrate();
        Node.MoveTo(targetPos.WithZ(0), 0.5f).OnComplete(() => Node.Active = false);
    }
}

/// <summary>Keeps a clipping window's picture still while the window itself slides over it.</summary>
sealed class MaskWindow : Component
{
    /// <summary>
    /// Runs late in the frame, after the window has been moved. A window at y = 95 puts its first
    /// child at -95, so the two cancel out; this assumes the window is neither turned nor scaled.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (Node.ChildCount > 0)
            Node[0].LocalPosition = -Node.LocalPosition;
    }
}
